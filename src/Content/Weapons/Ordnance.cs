namespace Skirmish.Content;

/// <summary>The small things that weapons fire, eject, leave behind and are aimed through.</summary>
public static class Ordnance
{
    const float HoleSeconds = 12, StainSeconds = 4;
    const int LensSides = 20;

    public static readonly Template Shell = Model("Shell", Effects.Shell);
    public static readonly Template ShotgunShell = Model("Shotgun shell", Effects.ShotgunShell);
    public static readonly Template LaunchedGrenade = Model("Grenade",
        Shape.Mesh("Launched grenade", () => WeaponModels.LaunchedGrenade));

    /// <summary>A rocket's smoke, for as long as it is played in every step.</summary>
    public static readonly Template RocketSmoke = new("Rocket smoke", root => root.Add(new ParticleEmitter
    {
        Effect = Effects.RocketTrail with { Duration = 2 * Clock.PhysicsStep },
        DestroysWhenDone = true,
    }));

    public static readonly Template BulletHole = new("Bullet hole", root =>
    {
        root.Add(new Decal { Texture = Sprites.BulletHole, Size = 0.13f });
        root.Add(new DestroyObject { DestroyTime = HoleSeconds });
    });

    /// <summary>It is placed a little in front of a wound, looking at it.</summary>
    public static readonly Template BloodStain = new("Blood stain", root =>
    {
        new Entity("Stain", root) { LocalPosition = Vector3.Forward * 0.145f, LocalEulerAngles = new(0, 180, 0) }
            .Add(new Decal { Texture = Sprites.BloodStain, Size = 0.12f });
        root.Add(new DestroyObject { DestroyTime = StainSeconds });
    });

    /// <summary>A disc of diameter 1 that shows the middle of a picture to whoever looks forward at it.</summary>
    internal static readonly Mesh Lens = new("Lens", () =>
    {
        var rim = Enumerable.Range(0, LensSides)
            .Select(i => new Vector2(Angle.Sin(i * 360f / LensSides), Angle.Cos(i * 360f / LensSides)) / 2);
        return (
            [.. rim.Select(point => new Vertex(new(point, 0), Vector3.Back, Colour.White, point + new Vector2(0.5f)))],
            [.. Enumerable.Range(1, LensSides - 2).SelectMany(corner => (int[])[0, corner, corner + 1])]);
    });

    internal static readonly Mesh Reticle = Shape.Mesh("Reticle", () => Shape.Of(
        Shape.Each(4, arm => Patch(WeaponFinish.Soot, 0.012f, 0.4f).At(0, 0.28f, 0).Turned(roll: 90 * arm)),
        Patch(WeaponFinish.Red, 0.022f, 0.022f).Glowing).Turned(yaw: 180));

    static Template Model(string name, Mesh mesh) =>
        new(name, root => root.Add(new MeshRenderer { Mesh = mesh, Shadows = Shadows.Off }));
}
