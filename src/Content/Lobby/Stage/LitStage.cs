namespace Skirmish.Content;

/// <summary>
/// The dark blue studio behind the login and the lobby: a spotlight on the origin, and crates in the haze. Its camera
/// looks along z, with the origin in the left third of the picture and the menus over the rest.
/// </summary>
public static class LitStage
{
    const float BackdropDistance = 7, BackdropWidth = 32, BackdropHeight = 16;

    /// <summary>Metres behind the origin where the haze begins, and where it hides everything.</summary>
    const float HazeFrom = 0.95f, HazeTo = 4;

    static readonly Colour Dark = Colour.Hex(0x142039), Deep = Colour.Hex(0x244A82), Bright = Colour.Hex(0x3F83B8);
    static readonly Colour Haze = Colour.Hex(0x2E5B92);
    static readonly Colour Neon = Colour.Hex(0x5CDCFF), Steel = Colour.Hex(0x8D9AC4),
        Plate = Colour.Hex(0xA4B3D6), Iron = Colour.Hex(0x39456E);

    static readonly Lighting Light = new()
    {
        SunYaw = 222, SunHeight = 36, SunStrength = 1,
        AmbientSky = Colour.Hex(0xB4CCFF), AmbientGround = Colour.Hex(0x7E96D0), AmbientStrength = 0.72f,
        ShadowArea = new(new(-2, -1, -2), new(2, 2.5f, 2)),
    };

    static readonly Texture Backdrop = Texture.Painted("Stage backdrop", 256, 128, uv =>
    {
        var metres = (uv - new Vector2(0.5f)) * new Vector2(BackdropWidth, BackdropHeight);
        float Pool(float x, float y, float width, float height) =>
            (1 - ((metres - new Vector2(x, y)) / new Vector2(width, height)).Length()).Smoothed;
        return Dark.LerpTo(Deep, Pool(-1.8f, 0, 6.5f, 8)).LerpTo(Bright, 0.85f * Pool(-1.6f, 0.5f, 3, 3.2f))
            .LerpTo(Bright, 0.7f * Pool(-1.6f, -2.3f, 4, 1.1f));
    });

    static readonly Texture Beam = Texture.Painted("Stage beam", 128, 32, uv =>
    {
        var halfWidth = 0.5f.LerpTo(0.14f, uv.Y);
        return Colour.White.WithAlpha(MathF.Abs(uv.X - 0.5f).FractionOf(halfWidth, halfWidth - 0.02f) * uv.Y * 0.26f);
    });

    static readonly Mesh Podium = Shape.Mesh("Podium", () =>
    [
        Loft(Iron, 14, (-0.23f, 1.36f), (-0.15f, 1.36f), (-0.12f, 1.24f)),
        Loft(Neon, 14, (-0.12f, 1.23f), (-0.08f, 1.22f)).Glowing,
        Loft(Iron, 14, (-0.08f, 1.22f), (-0.04f, 1.2f, Steel), (0, 1.13f, Plate)).Shading(0.1f),
    ]);

    static readonly Mesh Crates = Shape.Mesh("Stage crates", () =>
    [
        Crate(0.8f).Turned(yaw: 12).At(-1.95f, -0.1f, 3),
        Crate(0.5f).Turned(yaw: -8).At(-2.1f, 0.7f, 3),
        Crate(0.7f).Turned(yaw: -18).At(0.3f, -0.05f, 3.2f),
    ]);

    /// <param name="distance">How far from the origin the camera usually stands: the haze is set by it, so that the
    /// crates show as dimly through it on every screen.</param>
    /// <returns>The camera.</returns>
    public static Entity Build(float distance)
    {
        (Light with { Fog = new(Haze, distance + HazeFrom, distance + HazeTo) }).AddToScene();
        AddSheet(Backdrop, Material.Unlit, new(0, 0, BackdropDistance), BackdropWidth, BackdropHeight);
        AddSheet(Beam, Material.Veil with { Colour = Colour.Hex(0xBFE6FF) }, new(-0.23f, 1.1f, 1), 2.7f, 2.9f);

        var camera = new Entity("Camera");
        camera.Add(new Camera { FieldOfView = 24, Near = 1, Far = 30, Clearing = Clearing.Colour, Background = Dark });
        camera.Add<KeepsWidthInView>();
        camera.Add<AudioListener>();
        return camera;
    }

    /// <summary>A podium whose top is level with the origin, and the crates behind it.</summary>
    public static Entity AddStand(float width = 1)
    {
        var stand = new Entity("Stand");
        new Entity("Podium", stand) { LocalScale = new(width, 1, width) }.Add(new MeshRenderer { Mesh = Podium });
        new Entity("Crates", stand).Add(new MeshRenderer { Mesh = Crates, Shadows = Shadows.Off });
        return stand;
    }

    public static MultiplayerHelper.CameraPosition View(Vector3 from, Vector3 at) =>
        new(from, Quaternion.Looking(at - from));

    static void AddSheet(Texture texture, Material material, Vector3 at, float width, float height) =>
        new Entity(texture.Name) { Position = at, LocalScale = new(width, height, 1) }.Add(new MeshRenderer
        {
            Mesh = Mesh.Square,
            Material = material with { Texture = texture, IsFogged = false, IsTwoSided = true },
            Shadows = Shadows.Off,
        });

    static Shape Crate(float side) => Shape.Of(
        Block(Steel.Shaded(0.8f), 0.94f, 0.98f, 0.94f),
        Shape.Of(
            Block(Steel, 0.12f, 1, 0.12f).At(0.44f, 0, 0.44f),
            Block(Steel, 0.78f, 0.12f, 0.06f).At(0, 0, 0.47f).Repeated(2, y: 0.88f),
            Box(Steel, 1.08f, 0.11f, 0.04f).Turned(roll: 45).At(0, 0.5f, 0.47f)).Radial(4)).Scaled(side);

    /// <summary>The menus shrink to fit a narrow window, and so has the stage that they are laid out against.</summary>
    sealed class KeepsWidthInView : Behaviour
    {
        const float DesignedAspect = 16f / 9;

        float designedField;

        protected override void OnCreate() => designedField = Entity.Require<Camera>().FieldOfView;

        protected override void OnFrame()
        {
            var camera = Entity.Require<Camera>();
            var widening = MathF.Max(1, DesignedAspect / camera.Aspect);
            camera.FieldOfView = 2 * Angle.Atan2(Angle.Sin(designedField / 2) * widening, Angle.Cos(designedField / 2));
        }
    }
}
