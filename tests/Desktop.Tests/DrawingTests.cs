/*
 * Stages small scenes, has the window's renderer photograph them, and checks colours at points
 * where a mistake would give a different one. SharedWindow.Run hands each test a window and a test
 * world, and the helpers at the end add cameras, cards and lamps to the scene. A photograph is
 * read by a point in the world with At, by pixel with the indexer, or at its Middle. Cards are
 * unlit unless a test says otherwise, so their tint reaches the picture unchanged by light.
 */
namespace Skirmish.Desktop.Tests;

public class DrawingTests
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    // Straight down on a white floor this gives sRGB white in the sun and the ambient light's grey in the shade.
    static readonly Lighting Plain = new()
    {
        Sun = Colour.White,
        SunStrength = 2,
        SunHeight = 45,
        SunYaw = 90,
        AmbientSky = new(0.5f, 0.5f, 0.5f),
        AmbientStrength = 1,
    };

    /// <summary>
    /// A pitch of 90 degrees points a camera straight down. It also lays a card flat with its
    /// visible side up, because an unturned card is seen by a camera that looks along positive Z.
    /// </summary>
    static readonly Quaternion Flat = Quaternion.Euler(90, 0, 0);

    /// <summary>
    /// Low is tried with a static card only, which casts nothing there; on Medium and High both
    /// static and moving cards must cast.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low, true, false)]
    [InlineData(Quality.Medium, true, true)]
    [InlineData(Quality.Medium, false, true)]
    [InlineData(Quality.High, true, true)]
    [InlineData(Quality.High, false, true)]
    public Task A_shadow_falls_away_from_the_sun(Quality quality, bool isStatic, bool isCast) =>
        SharedWindow.Run((window, world) =>
    {
        Graphics.Quality = quality;
        Plain.AddToScene();
        AddCamera().Entity.SetPose(new(0, 10, 0), Flat);
        AddCard(Colour.White, default, size: 30, Material.Lit, isStatic: true).Entity.Rotation = Flat;
        // Two cards in one place are turned opposite ways, so that one faces up to the sun and the
        // other down to the floor.
        foreach (var side in (float[])[90, -90])
            AddCard(Red, new(0, 3, 0), size: 2, Material.Lit, isStatic).Entity.EulerAngles = new(side, 0, 0);

        var picture = window.Renderer.Photograph(world.World);

        // The sun stands 45 degrees high on the side of positive X, so a card 3 above the floor
        // throws its shadow 3 the other way. Being 2 wide, the shadow covers x from -4 to -2, and
        // its middle is checked below; the same distance on the sunny side must stay white.
        picture.At(new(3, 0, 0)).ShouldBe(Colour.White);
        picture.At(new(-3, 0, 0)).ShouldBe(isCast ? Plain.AmbientSky : Colour.White);
    });

    [Fact]
    public Task Lamps_whose_pools_overlap_brighten_the_floor_in_the_colour_of_their_light() =>
        SharedWindow.Run((window, world) =>
        {
            var (warm, grey) = (Colour.Hex(0xFFB060), new Colour(0.5f, 0.5f, 0.5f));
            // With the sun, the ambient light and the fog gone, the lamps alone light the floor.
            new Lighting { SunStrength = 0, AmbientStrength = 0, Fog = Fog.None }.AddToScene();
            AddCamera().Entity.SetPose(new(0, 10, 0), Flat);
            AddCard(grey, default, size: 30, Material.Lit, isStatic: true).Entity.Rotation = Flat;
            AddLamp(warm, new(-4, 1, 0));
            // Three lamps share one spot, and the single one stands 8 away. With a range of 3
            // neither side reaches the other.
            for (var i = 0; i < 3; i++)
                AddLamp(warm, new(4, 1, 0));

            var picture = window.Renderer.Photograph(world.World);

            var (one, three) = (picture.At(new(-4, 0, 0)), picture.At(new(4, 0, 0)));
            // More lamps must add light without changing its hue, so the shares of green and blue
            // to red are compared too. Were red simply cut off at its limit while the others went
            // on rising, those shares would grow and the warm light would turn pale.
            Assert.True(three.R > one.R + 0.1f, $"three lamps gave {three}, one {one}");
            Assert.Equal(one.G / one.R, three.G / three.R, 0.04f);
            Assert.Equal(one.B / one.R, three.B / three.R, 0.04f);
        });

    [Fact]
    public Task Batched_scenery_can_be_hidden_added_to_and_destroyed() => SharedWindow.Run((window, world) =>
    {
        AddCamera();
        AddCard(Green, new(0, 0, 6), isStatic: true);
        var wall = AddCard(Red, new(0, 0, 5), isStatic: true);
        // Takes a new photograph at each call, so every change below is checked against scenery
        // that has been drawn before.
        Colour Seen() => window.Renderer.Photograph(world.World).Middle;

        Seen().ShouldBe(Red);
        wall.Enabled = false;
        Seen().ShouldBe(Green);
        wall.Enabled = true;
        // Joins after the first two cards have been drawn, and is nearer than both, so it must
        // cover the red wall.
        var added = AddCard(Blue, new(0, 0, 4), isStatic: true);
        Seen().ShouldBe(Blue);
        added.Entity.Destroy();
        world.Step();
        Seen().ShouldBe(Red);
    });

    [Fact]
    public Task An_overlay_camera_draws_its_layer_over_nearer_things() => SharedWindow.Run((window, world) =>
    {
        // The overlay comes later in order and clears only the depth, so the picture beneath it
        // stays while its distances are forgotten. That is how the green card at 5 can cover the
        // red one at 2.
        var held = new Layer(8);
        var overlay = AddCamera();
        (overlay.Order, overlay.Mask, overlay.Clearing) = (1, held, Clearing.DepthOnly);
        // The two masks share no layer, so the held card is drawn by the overlay alone.
        AddCamera().Mask = ~held;
        AddCard(Red, new(0, 0, 2), size: 10);
        AddCard(Green, new(0, 0, 5)).Entity.Layer = held;

        var picture = window.Renderer.Photograph(world.World);

        picture.Middle.ShouldBe(Green);
        // Near the corner there is only the large red card, which shows that the overlay did not
        // wipe the first camera's picture.
        picture[5, 5].ShouldBe(Red);
    });

    [Fact]
    public Task Transparent_things_blend_from_the_back_to_the_front() => SharedWindow.Run((window, world) =>
    {
        AddCamera();
        // The nearer card is added first, so drawing in the order of adding would give the wrong
        // mixture.
        AddCard(Green.WithAlpha(0.5f), new(0, 0, 3), material: Material.Veil);
        AddCard(Red.WithAlpha(0.5f), new(0, 0, 4), material: Material.Veil);
        AddCard(Blue, new(0, 0, 5), material: Material.Glow);

        // Half red over blue gives (0.5, 0, 0.5), and half green over that gives (0.25, 0.5,
        // 0.25). The other way round it would be (0.5, 0.25, 0.25).
        window.Renderer.Photograph(world.World).Middle.ShouldBe(new(0.25f, 0.5f, 0.25f));
    });

    [Fact]
    public Task A_skinned_mesh_follows_its_bone_from_where_it_was_bound() => SharedWindow.Run((window, world) =>
    {
        AddCamera();
        var model = new Entity("Model") { Position = new(0, 0, 5) };
        var bone = new Entity("Bone", model) { LocalPosition = new(0, -1, 0) };
        model.Add(new SkinnedRenderer { Mesh = Mesh.Square, Material = Material.Unlit, Tint = Red }).Bind([bone]);
        // The turn has to follow Bind, which takes the bone's pose at that moment as the one at
        // rest. The square's centre lies 1 above the bone, and turning by -90 degrees swings it to
        // 1 on the right: from (0, 0) to (1, -1), leaving the middle empty.
        bone.Turn(Quaternion.Euler(0, 0, -90));

        var picture = window.Renderer.Photograph(world.World);

        picture.At(new(1, -1, 5)).ShouldBe(Red);
        picture.Middle.ShouldBe(Colour.Black);
    });

    [Theory]
    [InlineData("painted")]
    [InlineData("studio")]
    [InlineData("camera")]
    public Task Every_kind_of_texture_shows_the_right_way_round(string kind) => SharedWindow.Run((window, world) =>
    {
        // Stands 50 above the main scene, out of the other camera's sight. The view is 2 high and
        // so reaches 1 each way from the centre, and the card of size 1 fills its upper right
        // quarter.
        void StageRedUpperRight(RenderTexture? target)
        {
            var camera = AddCamera();
            (camera.Target, camera.OrthographicHeight, camera.Entity.Position) = (target, 2, new(0, 50, 0));
            AddCard(Red, new(0.5f, 50.5f, 5));
        }

        Texture texture = kind switch
        {
            "painted" => Texture.Painted(kind, 16, 16, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Red : Colour.Black),
            "studio" => new StudioPicture(kind, 16, 16, () => StageRedUpperRight(null)),
            _ => new RenderTexture(kind, 16, 16),
        };
        // A render texture needs a camera aimed at it, which can only be set up once the texture
        // exists. The studio picture was given its stage as a callback instead.
        if (texture is RenderTexture target)
            StageRedUpperRight(target);
        AddCamera();
        AddCard(Colour.White, new(0, 0, 5), size: 4, Material.Unlit with { Texture = texture });

        var picture = window.Renderer.Photograph(world.World);

        // The card spans -2 to 2, so these points are the middles of its quarters. A picture
        // upside down would show red at (1, -1), and a mirrored one at (-1, 1).
        picture.At(new(1, 1, 5)).ShouldBe(Red);
        picture.At(new(-1, 1, 5)).ShouldBe(Colour.Black);
        picture.At(new(1, -1, 5)).ShouldBe(Colour.Black);
    });

    [Fact]
    public Task A_studio_picture_that_fails_is_reported_once_and_the_frame_goes_on() =>
        SharedWindow.Run((window, world) =>
    {
        var broken = new StudioPicture("Broken", 8, 8, () => throw new InvalidOperationException());
        AddCamera().Background = Blue;
        // The card covers the middle of the view, so blue there means that the failed picture lets
        // the background through and the rest of the frame was still drawn.
        AddCard(Colour.White, new(0, 0, 5), material: Material.Veil with { Texture = broken });

        window.Renderer.Photograph(world.World).Middle.ShouldBe(Blue);

        Assert.Single(world.Logged.Errors);
        world.Logged.ExpectError("\"Broken\" could not be taken");
    });

    [Theory]
    [InlineData(1, 0.434f)]
    [InlineData(0.5f, 0.31f)]
    [InlineData(0, 0)]
    public Task A_dazed_camera_keeps_some_of_its_last_picture(float blending, float kept) =>
        SharedWindow.Run((window, world) =>
    {
        var camera = AddCamera();
        camera.Entity.Add(new Game.Motion { frameBlending = blending });
        camera.Background = Red;
        world.Step(frames: 5);
        // This red picture is the one that the next blends with. What it keeps shows as red and
        // the remainder as the new blue: 0.434 and 0.566 at full blending, and pure blue at none.
        window.Renderer.Photograph(world.World);
        camera.Background = Blue;
        world.Step();

        window.Renderer.Photograph(world.World).Middle.ShouldBe(new(kept, 0, 1 - kept));
    });

    [Fact]
    public Task A_dazed_camera_blurs_as_it_turns() => SharedWindow.Run((window, world) =>
    {
        var camera = AddCamera();
        // Both effects start at zero, so that the first count measures plain edges and blending
        // cannot soften them later.
        var daze = camera.Entity.Add(new Game.Motion { shutterAngle = 0, frameBlending = 0 });
        AddCard(Colour.White, new(0, 0, 5), size: 2);
        world.Step();
        window.Renderer.Photograph(world.World);

        var sharp = SoftPixelsAfterTurning(window, world, camera);
        daze.shutterAngle = 360;
        // The camera's motion is followed from the first frame that asks for it.
        SoftPixelsAfterTurning(window, world, camera);
        var blurred = SoftPixelsAfterTurning(window, world, camera);

        Assert.True(blurred >= sharp + 8, $"{blurred} pixels of the card's edges are soft, and {sharp} unblurred.");
    });

    /// <summary>How many pixels across the middle lie between the card and the black behind it.</summary>
    static int SoftPixelsAfterTurning(Window window, TestWorld world, Camera camera)
    {
        // Each call turns on from where the last one stopped, by 6 degrees within a single frame,
        // so the motion is equally fast for every count.
        camera.Entity.Turn(Quaternion.Euler(0, 6, 0));
        world.Step();
        var picture = window.Renderer.Photograph(world.World);
        // The card is white on black, so green alone tells the brightness, and values near either
        // end count as sharp.
        return Enumerable.Range(0, picture.Width).Count(x => picture[x, picture.Height / 2].G is > 0.1f and < 0.9f);
    }

    static void AddLamp(Colour colour, Vector3 at) =>
        new Entity("Lamp") { Position = at }.Add(new Lamp { Colour = colour, Range = 3 });

    static Camera AddCamera() => new Entity("Camera").Add(new Camera { Clearing = Clearing.Colour });

    static MeshRenderer AddCard(
        Colour colour, Vector3 at, float size = 1, Material? material = null, bool isStatic = false) =>
        new Entity("Card") { Position = at, LocalScale = new(size) }.Add(new MeshRenderer
        {
            Mesh = Mesh.Square,
            Material = material ?? Material.Unlit,
            Tint = colour,
            IsStatic = isStatic,
        });
}
