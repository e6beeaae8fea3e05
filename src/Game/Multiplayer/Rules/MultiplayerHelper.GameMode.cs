namespace Skirmish.Game;

public static partial class MultiplayerHelper
{
    /// <summary>
    /// A mode as its designer sets it. Not every combination makes sense: a room gets what follows from them.
    /// </summary>
    public sealed record GameMode(string Name) : IShared
    {
        public Texture? Image { get; init; }

        public string Description { get; init; } = "\n\n\n";

        public bool Teams { get; init; }

        /// <summary>Both count for each team in a mode with teams.</summary>
        public int minPlayerCount { get; init; } = 2;

        /// <inheritdoc cref="minPlayerCount"/>
        public int maxPlayersCount { get; init; } = 20;

        public MatchTarget matchTarget { get; init; } = MatchTarget.WithoutTarget;

        public int targetKills { get; init; } = 20;

        public int targetPoints { get; init; } = 200;

        public int Rounds { get; init; } = 1;

        public bool TimeLimit { get; init; }

        /// <summary>In minutes.</summary>
        public int targetTime { get; init; } = 10;

        /// <summary>Without it the match is one of survival, whatever its target.</summary>
        public bool CanRespawn { get; init; } = true;

        public bool oneShotOneKill { get; init; }

        public bool Enemies { get; init; }

        public SpawnMethod spawnMethod { get; init; }

        public CanKillOthers KillMethod { get; init; } = CanKillOthers.Everyone;

        /// <summary>0 for the three points A, B and C; anything else for one hard point that moves.</summary>
        public int pointsCount { get; init; }

        public bool captureImmediately { get; init; }

        /// <summary>A held point pays <see cref="captureScore"/> every so many seconds.</summary>
        public float capturePointTimeout { get; init; } = 3;

        public int captureScore { get; init; } = 2;

        /// <summary>Seconds before the hard point moves.</summary>
        public int hardPointTimeout { get; init; } = 60;

        public MethodOfUse weaponsMethodOfUse { get; init; }

        public IReadOnlyList<WeaponSlot> WeaponsForThisMode { get; init; } = [];

        public MethodOfUse mapsMethodOfUse { get; init; }

        public IReadOnlyList<MultiplayerLevel> mapsForThisMode { get; init; } = [];

        public int FewestPlayers => minPlayerCount * Sides;

        public int Capacity => maxPlayersCount * Sides;

        public MatchTarget RoomTarget =>
            !CanRespawn ? MatchTarget.Survive
            : matchTarget == MatchTarget.Domination && !Teams ? MatchTarget.Kills
            : matchTarget;

        public int RoomTargetValue => RoomTarget switch
        {
            MatchTarget.Kills => targetKills,
            MatchTarget.Points or MatchTarget.Domination => targetPoints,
            _ => 0,
        };

        public int RoomRounds => Teams && RoomTarget != MatchTarget.WithoutTarget ? Rounds : 1;

        public SpawnMethod RoomSpawning => Teams ? spawnMethod : SpawnMethod.Random;

        public CanKillOthers RoomKillRule =>
            KillMethod == CanKillOthers.OnlyOpponents && !Teams ? CanKillOthers.Everyone : KillMethod;

        int Sides => Teams ? 2 : 1;
    }

    /// <param name="Name">Of the map's scene, and its title.</param>
    public sealed record MultiplayerLevel(string Name, Texture? Image = null) : IShared;

    public readonly record struct CameraPosition(Vector3 position, Quaternion rotation);
}
