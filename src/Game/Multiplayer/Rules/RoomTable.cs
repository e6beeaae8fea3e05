/*
 * Turns a game mode into the options with which a room is created. For sets the identity and size
 * of the room, then WithRulesOf copies the rules from the mode, and WithMatchNotBegun puts the
 * course of the match at its start. A new key needs a place in MastersOwn if only the master may
 * change it, and in Listed if the lobby has to see it.
 */
using static Skirmish.Game.MultiplayerHelper;
using static Skirmish.Game.RoomKeys;

namespace Skirmish.Game;

/// <summary>The properties that a room starts with, and who may see and change them.</summary>
public static class RoomTable
{
    const int NameLength = 10;
    const int FirstCountdownSeconds = 10;

    /// <summary>
    /// Has to stay above MastersOwn, which spreads it: static fields are initialised in textual
    /// order, so below it this would still be null. GameMode is qualified because both static
    /// imports bring in that name.
    /// </summary>
    static readonly PropertyKey[] Listed = [Map, RoomKeys.GameMode, Enemies, Password, GameName];

    /// <summary>All but the kill rule, the teams' counts and scores, and the owners of the points.</summary>
    static readonly PropertyKey[] MastersOwn =
    [
        .. Listed, MaxPlayers, MinPlayers, Target, TargetValue, TimeLimitMinutes,
        UseTeams, Spawning, Rounds, OneShotOneKill,
        CapturePayInterval, CaptureScore, CaptureImmediately, HardPointSeconds, PointCount,
        WaitedTime, PrivateCountdown, StartCountdown, Bots, EveryonePlaced, GameStarted, MatchStartTime, CurrentRound,
        CurrentHardPoint, RoyaleCountdown, RoyaleWaiting, RedRoundsWon, BlueRoundsWon,
        ProgressOfA, ProgressOfB, ProgressOfC, ProgressOfHardPoint,
    ];

    /// <summary>A room under a random name, with no password and no title.</summary>
    public static RoomOptions For(
        MultiplayerHelper.GameMode mode, int modeNumber, int map, int capacity, int minPlayers) =>
        new RoomOptions(Helper.GenerateRandomString(NameLength), capacity)
        {
            ListedKeys = Listed,
            MasterKeys = MastersOwn,
            PasswordKey = Password,
        }
        .Set(RoomKeys.GameMode, modeNumber).Set(Map, map).Set(Password, "").Set(GameName, "")
        .Set(MaxPlayers, (byte)capacity).Set(MinPlayers, minPlayers)
        .WithRulesOf(mode)
        .WithMatchNotBegun();

    /// <summary>
    /// Takes the mode's Room values where they exist, since those settle combinations that make no
    /// sense: Domination without teams, for one, arrives as Kills with targetKills. No time limit
    /// is stored as 0, and a pointsCount of 0 becomes 3, any other number 1.
    /// </summary>
    static RoomOptions WithRulesOf(this RoomOptions room, MultiplayerHelper.GameMode mode) => room
        .Set(Target, mode.RoomTarget)
        .Set(TargetValue, mode.RoomTargetValue)
        .Set(TimeLimitMinutes, mode.TimeLimit ? mode.targetTime : 0)
        .Set(UseTeams, mode.Teams)
        .Set(Spawning, mode.RoomSpawning)
        .Set(KillRule, mode.RoomKillRule)
        .Set(Enemies, mode.Enemies)
        .Set(Rounds, mode.RoomRounds)
        .Set(OneShotOneKill, mode.oneShotOneKill)
        .Set(CapturePayInterval, mode.capturePointTimeout)
        .Set(CaptureScore, mode.captureScore)
        .Set(CaptureImmediately, mode.captureImmediately)
        .Set(HardPointSeconds, mode.hardPointTimeout)
        .Set(PointCount, mode.pointsCount == 0 ? 3 : 1);

    /// <summary>
    /// Rounds count from 1, and every point starts without an owner. PrivateCountdown, Bots,
    /// MatchStartTime, RoyaleCountdown and RoyaleWaiting are left out and so begin absent; for
    /// RoyaleWaiting, absence itself means that the zone has not started.
    /// </summary>
    static RoomOptions WithMatchNotBegun(this RoomOptions room) => room
        .Set(StartCountdown, FirstCountdownSeconds).Set(WaitedTime, 0)
        .Set(EveryonePlaced, false).Set(GameStarted, false).Set(CurrentRound, 1).Set(CurrentHardPoint, 0)
        .Set(RedCount, 0).Set(RedScore, 0).Set(RedRoundsWon, 0)
        .Set(BlueCount, 0).Set(BlueScore, 0).Set(BlueRoundsWon, 0)
        .Set(OwnerOfA, Teams.Null).Set(ProgressOfA, 0)
        .Set(OwnerOfB, Teams.Null).Set(ProgressOfB, 0)
        .Set(OwnerOfC, Teams.Null).Set(ProgressOfC, 0)
        .Set(OwnerOfHardPoint, Teams.Null).Set(ProgressOfHardPoint, 0);
}
