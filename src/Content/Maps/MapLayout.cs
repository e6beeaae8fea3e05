namespace Skirmish.Content;

/// <summary>Where the things go that the rules need. Every position is on the floor.</summary>
public sealed record MapLayout
{
    /// <summary>What can be walked in. An invisible wall runs round it.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>For matches without teams, and for teams that spawn at random.</summary>
    public SpawnArea[] Spawns { get; init; } = [];

    public SpawnArea[] RedSpawns { get; init; } = [];

    public SpawnArea[] BlueSpawns { get; init; } = [];

    /// <summary>Nine, one for each bot of a full room.</summary>
    public Spot[] Bots { get; init; } = [];

    /// <summary>A, B and C, in that order.</summary>
    public Vector3[] CapturePoints { get; init; } = [];

    public HardPointArea[] HardPoints { get; init; } = [];

    public Spot[] HealthKits { get; init; } = [];

    public Spot[] AmmoKits { get; init; } = [];

    public Spot[] Weapons { get; init; } = [];

    public Viewpoint[] Spectators { get; init; } = [];

    /// <summary>
    /// Battle royale: a pack lands up to 19 m further along both x and z, so that diagonal must be free.
    /// </summary>
    public Spot[] AmmoPacks { get; init; } = [];

    /// <inheritdoc cref="AmmoPacks"/>
    public Spot[] HealthPacks { get; init; } = [];

    /// <summary>Battle royale: the safe zone starts as one of these.</summary>
    public CircleArea[] FirstCircles { get; init; } = [];

    /// <summary>Battle royale: the safe zone ends as one of these.</summary>
    public CircleArea[] LastCircles { get; init; } = [];
}

/// <summary>A place to stand, and the way to face there.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Entity AddToScene(string name) => new(name) { Position = Position, Rotation = Rotation };
}

public readonly record struct SpawnArea(Spot Centre, float Width = 3, float Depth = 3)
{
    public SpawnZone AddToScene(string name) =>
        new Entity(name) { Position = Centre.Position, LocalScale = new(Width, 1, Depth) }
            .Add(new SpawnZone { spawnDirection = Centre.Yaw });
}

public readonly record struct HardPointArea(Spot Centre, float Width = 8, float Depth = 8);

public readonly record struct CircleArea(Spot Centre, float Radius);

public readonly record struct Viewpoint(Vector3 From, Vector3 At)
{
    public Camera AddCamera(string name = "Camera") =>
        new Entity(name) { Position = From, Rotation = Quaternion.Looking(At - From) }.Add(new Camera());
}
