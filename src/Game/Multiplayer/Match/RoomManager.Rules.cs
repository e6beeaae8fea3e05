using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// The rules that the room's creator chose. They come from another client, so each is held to a range that works.
public sealed partial class RoomManager
{
    const float ShortestPayInterval = 0.1f;

    public MatchTarget MatchTarget => room.Get(RoomKeys.Target);

    public bool useTeams => room.Get(RoomKeys.UseTeams);

    /// <summary>Who may hurt whom now. Between rounds nobody may, so that a result stands once it is reached.</summary>
    public CanKillOthers KillRule => GameStarted ? room.Get(RoomKeys.KillRule) : CanKillOthers.NoOne;

    public bool IsSurvival => MatchTarget == MatchTarget.Survive;

    bool HasTarget => MatchTarget != MatchTarget.WithoutTarget;

    int Mode => room.Get(RoomKeys.GameMode);

    bool IsPrivate => room.Get(RoomKeys.Password) != "";

    int FewestPlayers => Math.Clamp(room.Get(RoomKeys.MinPlayers), 1, RoomLimits.Players) * (useTeams ? 2 : 1);

    int TargetScore => room.Get(RoomKeys.TargetValue);

    int roundsCount => Math.Max(room.Get(RoomKeys.Rounds), 1);

    bool useMatchTime => TimeForMatch > 0;

    /// <summary>In seconds.</summary>
    float TimeForMatch => room.Get(RoomKeys.TimeLimitMinutes) * 60f;

    /// <summary>3 for the points A, B and C; anything else for the hard point.</summary>
    int pointsCount => room.Get(RoomKeys.PointCount);

    bool captureImmediately => room.Get(RoomKeys.CaptureImmediately);

    int captureScore => Math.Max(room.Get(RoomKeys.CaptureScore), 0);

    float getCaptureScoresTimeout => MathF.Max(room.Get(RoomKeys.CapturePayInterval), ShortestPayInterval);

    float changeHardPointTimeout => Math.Max(room.Get(RoomKeys.HardPointSeconds), 1);

    /// <summary>What ranks the players of a match without teams.</summary>
    PlayerKey<int> ScoreKey => MatchTarget == MatchTarget.Kills ? PlayerKeys.Kills : PlayerKeys.MatchScore;
}
