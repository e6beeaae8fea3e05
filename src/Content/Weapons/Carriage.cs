namespace Skirmish.Content;

/// <summary>
/// Where one family of weapons is carried. Places are in the space of the upper body; angles are Euler angles.
/// </summary>
/// <param name="InView">Where the sight is in first person, from the camera.</param>
/// <param name="InViewAngles">How the weapon is turned there.</param>
sealed record Carriage(Vector3 InView, Vector3 InViewAngles)
{
    static readonly Carriage LongGun = new(new(0.135f, -0.008f, 0.27f), new(0, -17, -6))
    {
        Worked = (new(0.155f, -0.055f, 0.39f), new(0, -5, 2)),
        Lowered = ByStock(new(0.19f, 0.41f, 0.05f), pitch: 24, yaw: -30, roll: 8),
        Crouched = ByStock(new(0.18f, 0.42f, 0.04f), pitch: 6, yaw: -24, roll: 6),
        Raised = ByStock(new(0.14f, 0.47f, 0.01f)),
        AtWall = ByGrip(new(0.19f, 0.33f, 0.27f), pitch: -14, yaw: -66, roll: 10),
    };

    static readonly Carriage Pistol = new(new(0.1f, -0.045f, 0.33f), new(0, -10, -4))
    {
        Lowered = ByGrip(new(0.1f, 0.17f, 0.34f), pitch: 38, yaw: -8),
        Crouched = ByGrip(new(0.1f, 0.28f, 0.36f), pitch: 14, yaw: -6),
        Raised = ByGrip(new(0.08f, 0.47f, 0.5f)),
        AtWall = ByGrip(new(0.12f, 0.42f, 0.33f), pitch: -55, yaw: -16),
    };

    static readonly Carriage Heavy = new(new(0.19f, -0.07f, 0.46f), new(0, -5, 2))
    {
        Lowered = ByGrip(new(0.19f, 0.1f, 0.2f), pitch: 6, yaw: -26),
        Crouched = ByGrip(new(0.19f, 0.2f, 0.2f), pitch: -4, yaw: -22),
        Raised = ByGrip(new(0.2f, 0.17f, 0.2f)),
        AtWall = LongGun.AtWall,
    };

    static readonly Carriage Launcher = new(new(0.13f, -0.03f, 0.42f), new(0, -3, 0))
    {
        Lowered = ByStock(new(0.2f, 0.43f, 0), pitch: 14, yaw: -8),
        Crouched = ByStock(new(0.2f, 0.43f, 0), pitch: 4, yaw: -6),
        Raised = ByStock(new(0.19f, 0.44f, 0)),
        AtWall = ByGrip(new(0.22f, 0.3f, 0.26f), pitch: -50, yaw: -20),
    };

    static readonly Carriage Blade = new(new(0.2f, -0.19f, 0.42f), new(28, -16, 8))
    {
        Lowered = ByGrip(new(0.3f, 0.08f, 0.2f), pitch: 55, yaw: -6),
        Crouched = ByGrip(new(0.28f, 0.2f, 0.26f), pitch: 35, yaw: -8),
        Raised = ByGrip(new(0.27f, 0.28f, 0.3f), pitch: 28, yaw: -10),
        AtWall = ByGrip(new(0.24f, 0.32f, 0.24f), yaw: -30),
    };

    // Its clips are worked from the machete's hold, which the copy keeps; only the first-person view is its own.
    static readonly Carriage Grenade = Blade with
    {
        InView = new(0.17f, -0.14f, 0.4f),
        InViewAngles = new(-12, -24, 0),
        Lowered = ByGrip(new(0.27f, 0.16f, 0.24f), pitch: 5, yaw: -20),
        Raised = ByGrip(new(0.19f, 0.5f, 0.44f), pitch: -30, yaw: -24),
    };

    /// <summary>
    /// The sight, from the camera, and the weapon's angles in the hold that the clips are worked from. A third-person
    /// soldier moves by the clips alone, so the first-person view can be framed anew without changing how he fires.
    /// </summary>
    public (Vector3 Sight, Vector3 Angles) Worked { get; init; } = (InView, InViewAngles);

    /// <summary>In third person: at ease, crouching and aiming.</summary>
    public required Carry Lowered { get; init; }

    public required Carry Crouched { get; init; }

    public required Carry Raised { get; init; }

    /// <summary>Under every camera.</summary>
    public required Carry AtWall { get; init; }

    public static Carriage Of(HoldStyle style) => style switch
    {
        HoldStyle.Pistol => Pistol,
        HoldStyle.Heavy => Heavy,
        HoldStyle.Launcher => Launcher,
        HoldStyle.Blade => Blade,
        HoldStyle.Grenade => Grenade,
        _ => LongGun,
    };

    static Carry ByStock(Vector3 point, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(true, point, new(pitch, yaw, roll));

    static Carry ByGrip(Vector3 point, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(false, point, new(pitch, yaw, roll));

    /// <summary>The stock or the grip on a point.</summary>
    public readonly record struct Carry(bool IsByStock, Vector3 Point, Vector3 Angles);
}
