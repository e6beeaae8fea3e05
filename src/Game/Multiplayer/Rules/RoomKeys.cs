/*
 * Names the typed properties through which the clients of a room share its rules, its progress and
 * its scores. Each key joins a short text to a value type and, in some cases, to the value read
 * when the property is missing. RoomTable fills in the starting values and decides which keys are
 * listed and which are the master's; RoomManager reads them during the match. The texts must stay
 * distinct, and some are close, such as brw, brt and brwt.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>The properties of a room.</summary>
public static class RoomKeys
{
    // Seen from the lobby too.
    public static readonly RoomKey<int> Map = new("m");
    public static readonly RoomKey<int> GameMode = new("gm");
    public static readonly RoomKey<bool> Enemies = new("e");
    public static readonly RoomKey<string> Password = new("psw");
    public static readonly RoomKey<string> GameName = new("gn");

    // The rules, as the creator set them.
    public static readonly RoomKey<byte> MaxPlayers = new("maxp");
    /// <summary>
    /// Counted per team in a match with teams: RoomManager doubles it, so 4 means 8 players there.
    /// MaxPlayers is for the whole room.
    /// </summary>
    public static readonly RoomKey<int> MinPlayers = new("mp");
    /// <summary>
    /// A missing target reads as WithoutTarget, not as Points, which is the enum's zero.
    /// </summary>
    public static readonly RoomKey<MatchTarget> Target = new("tar", MatchTarget.WithoutTarget);
    public static readonly RoomKey<int> TargetValue = new("tv");
    /// <summary>
    /// 0 means no limit. RoomManager turns the minutes into seconds, so 10 becomes 600.
    /// </summary>
    public static readonly RoomKey<int> TimeLimitMinutes = new("tl");
    public static readonly RoomKey<bool> UseTeams = new("ut");
    public static readonly RoomKey<SpawnMethod> Spawning = new("sm");
    public static readonly RoomKey<CanKillOthers> KillRule = new("km", CanKillOthers.NoOne);
    public static readonly RoomKey<int> Rounds = new("r");
    public static readonly RoomKey<bool> OneShotOneKill = new("oshok");
    public static readonly RoomKey<float> CapturePayInterval = new("cpt");
    public static readonly RoomKey<int> CaptureScore = new("cps");
    public static readonly RoomKey<bool> CaptureImmediately = new("ci");
    public static readonly RoomKey<int> HardPointSeconds = new("hpt");
    /// <summary>
    /// 3 stands for A, B and C, while a GameMode says the same with 0. RoomTable converts between
    /// them.
    /// </summary>
    public static readonly RoomKey<int> PointCount = new("pc");

    // The course of the match. Timers are in whole seconds.
    public static readonly RoomKey<int> WaitedTime = new("rt");
    /// <summary>
    /// Absent in a new room. Until the master publishes it, the other clients go by their own
    /// clocks.
    /// </summary>
    public static readonly RoomKey<int> PrivateCountdown = new("prt");
    public static readonly RoomKey<int> StartCountdown = new("st");
    public static readonly RoomKey<int> Bots = new("bots");
    public static readonly RoomKey<bool> EveryonePlaced = new("wpmg");
    public static readonly RoomKey<bool> GameStarted = new("gs");
    public static readonly RoomKey<double> MatchStartTime = new("mt");
    public static readonly RoomKey<int> CurrentRound = new("cr");
    public static readonly RoomKey<int> CurrentHardPoint = new("chp");
    public static readonly RoomKey<float> RoyaleCountdown = new("brt");

    /// <summary>Absent until the zone starts, and false from then on.</summary>
    public static readonly RoomKey<bool> RoyaleWaiting = new("brwt");

    // The teams.
    public static readonly RoomKey<int> RedCount = new("rc"), BlueCount = new("bc");
    public static readonly RoomKey<int> RedScore = new("rs"), BlueScore = new("bs");
    public static readonly RoomKey<int> RedRoundsWon = new("rrw"), BlueRoundsWon = new("brw");

    // The capture points: who owns each, and how far its capture has come, from 0 to 1.
    public static readonly RoomKey<Teams> OwnerOfA = new("act", Teams.Null);
    /// <summary>
    /// The default matters because the zero of Teams is Red: without it, a missing owner would read
    /// as a point held by red.
    /// </summary>
    public static readonly RoomKey<Teams> OwnerOfB = new("bct", Teams.Null);
    public static readonly RoomKey<Teams> OwnerOfC = new("cct", Teams.Null);
    public static readonly RoomKey<Teams> OwnerOfHardPoint = new("hpct", Teams.Null);
    public static readonly RoomKey<float> ProgressOfA = new("acv"), ProgressOfB = new("bcv"), ProgressOfC = new("ccv");
    public static readonly RoomKey<float> ProgressOfHardPoint = new("hpcv");
}
