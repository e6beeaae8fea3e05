/*
 * Tests the Motion image effect, which blurs a picture through ReconstructionFilter and blends it
 * with earlier frames through FrameBlendingFilter. Nothing is really drawn: Dazed puts the effect
 * on a camera entity and pairs it with a RecordingDevice, which writes each draw or copy down as
 * text and counts the temporary pictures still held. A test renders through that device, steps the
 * world where frames must age, and compares the text, the material values or the count.
 */
using static Skirmish.Game.Motion;

namespace Skirmish.Game.Tests.Character;

public class DazeTests
{
    const string Packed = "Packed1010102", Half = "RedGreenHalf";

    /// <summary>
    /// Each line reads shader, pass, source and target, with a dash for a draw that has no source.
    /// The sizes halve from 1280x720 to 160x90, and the last reduction goes to one pixel per
    /// 40-pixel tile: 1280 / 40 = 32 and 720 / 40 = 18.
    /// </summary>
    static readonly string[] Reconstruction =
    [
        $"Reconstruction 0: - > 1280x720 {Packed}",
        $"Reconstruction 1: 1280x720 {Packed} > 640x360 {Half}",
        $"Reconstruction 2: 640x360 {Half} > 320x180 {Half}",
        $"Reconstruction 2: 320x180 {Half} > 160x90 {Half}",
        $"Reconstruction 3: 160x90 {Half} > 32x18 {Half}",
        $"Reconstruction 4: 32x18 {Half} > 32x18 {Half}",
    ];

    /// <summary>
    /// A shutter angle or blending strength of zero or less leaves its stage out. With both stages
    /// on, the blur ends in a picture that the blending reads; a stage on its own goes straight
    /// from source to screen, and with neither the source is copied. Blending pass 1 draws from the
    /// history before pass 0 stores the current frame.
    /// </summary>
    public static TheoryData<float, float, string[]> Cases => new()
    {
        {
            360, 1,
            [
                .. Reconstruction, "Reconstruction 5: source > 1280x720 Default",
                "FrameBlending 1: 1280x720 Default > screen",
                "FrameBlending 0: 1280x720 Default > 1280x720 Red8 + 1280x720 Red8",
            ]
        },
        { 180, 0, [.. Reconstruction, "Reconstruction 5: source > screen"] },
        { 0, 0.5f, ["FrameBlending 1: source > screen", "FrameBlending 0: source > 1280x720 Red8 + 1280x720 Red8"] },
        { -1, -1, ["copy source > screen"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_picture_is_blurred_then_blended_into_the_frames_before_it(
        float shutterAngle, float frameBlending, string[] steps)
    {
        using var world = new TestWorld();
        var (daze, device) = Dazed(world);
        (daze.shutterAngle, daze.frameBlending) = (shutterAngle, frameBlending);

        device.Render(daze);

        Assert.Equal(steps, device.Steps);
        // The two pictures of the stored frame outlive the render; all others must have been
        // released by now.
        Assert.Equal(frameBlending > 0 ? 2 : 0, device.Held);
    }

    /// <summary>
    /// The blur limit is a twentieth of the height, rounded down, and the tile is the next multiple
    /// of 8 with a minimum of 8. The loop is tile / 8 and the offset -(loop - 1) / 2. For 720 that
    /// is 36, then 40, then 5, then -2.
    /// </summary>
    [Theory]
    [InlineData(720, 36, 40, 5, -2)]
    [InlineData(1080, 54, 56, 7, -3)]
    [InlineData(20, 1, 8, 1, 0)]
    [InlineData(19, 0, 8, 1, 0)]
    public void A_blur_reaches_a_twentieth_of_the_height_over_tiles_a_little_larger(
        int height, int maxBlurPixels, int tileSize, int tileMaxLoop, float tileMaxOffset)
    {
        var tiles = ReconstructionFilter.Tiles.For(height);

        Assert.Equal((maxBlurPixels, tileSize, tileMaxLoop), (tiles.MaxBlurPixels, tiles.TileSize, tiles.TileMaxLoop));
        Assert.Equal(new Vector4(tileMaxOffset, tileMaxOffset, 0, 0), tiles.TileMaxOffs);
    }

    /// <summary>
    /// Half the sample count, rounded down and kept from 1 to 32: 1 would give 0 and is raised to
    /// 1, 200 would give 100 and is cut to 32.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(10, 5)]
    [InlineData(200, 32)]
    public void Samples_are_gathered_in_pairs_between_two_and_sixty_four(int sampleCount, int loopCount) =>
        Assert.Equal(loopCount, ReconstructionFilter.LoopCount(sampleCount));

    [Fact]
    public void The_shader_is_told_the_sizes_of_a_720_pixel_picture()
    {
        using var world = new TestWorld();
        var (daze, device) = Dazed(world);
        daze.sampleCount = 200;

        device.Render(daze);

        var material = device.Materials[ReconstructionFilter.ShaderName];
        Assert.Equal((36f, 1 / 36f, 0.5f), (material.Floats["_MaxBlurRadius"], material.Floats["_RcpMaxBlurRadius"],
            material.Floats["_VelocityScale"] * 0.5f));
        Assert.Equal(32, material.Floats["_LoopCount"]);
        Assert.Equal(5, material.Integers["_TileMaxLoop"]);
    }

    /// <summary>
    /// A stored time of 0 marks an empty frame. Otherwise the weight is exp(-rate * age), where the
    /// rate falls from 80 at strength 0 to 16 at strength 1 and no further. Two frames of 1/60 s at
    /// strength 0.5 give exp(-48 / 30) = 0.202.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(5, 1, 1, 0.766f)]
    [InlineData(5, 4, 1, 0.344f)]
    [InlineData(5, 2, 0.5f, 0.202f)]
    [InlineData(5, 1, 0, 0.264f)]
    [InlineData(5, 1, 2, 0.766f)]
    public void An_older_frame_weighs_less_and_an_empty_one_nothing(
        float stored, int framesOld, float strength, float weight)
    {
        var frame = new FrameBlendingFilter.Frame { time = stored };

        Assert.Equal(weight, frame.CalculateWeight(strength, stored + framesOld * Clock.PacedFrame), 3);
    }

    [Fact]
    public void The_history_fills_once_a_frame_and_weighs_each_frame_by_its_age()
    {
        using var world = new TestWorld();
        var (daze, device) = Dazed(world);
        daze.shutterAngle = 0;
        device.Render(daze);
        var material = device.Materials[FrameBlendingFilter.ShaderName];
        Assert.Equal([0, 0, 0, 0], Weights(material));

        // A second render within the same frame must store nothing more. The steps that follow
        // place pictures at frames n, n + 1 and n + 3, and three frames of two pictures each make
        // the 6 held.
        device.Render(daze);
        world.Step();
        device.Render(daze);
        world.Step(2);
        device.Render(daze);

        Assert.Equal(6, device.Held);
        // Seen from n + 3, the slot one frame back is empty because nothing was rendered at n + 2.
        // The next two hold n + 1 and n, aged 2 and 3 frames, and the fourth was never filled.
        float[] expected = [0, MathF.Exp(-16 * 2 * Clock.PacedFrame), MathF.Exp(-16 * 3 * Clock.PacedFrame), 0];
        Assert.All(expected.Zip(Weights(material)), pair => Assert.Equal(pair.First, pair.Second, 3));
    }

    static float[] Weights(EffectMaterial material) =>
        [.. Enumerable.Range(1, 4).Select(age => material.Floats[$"_History{age}Weight"])];

    [Fact]
    public void Without_two_targets_at_once_the_history_is_kept_raw()
    {
        using var world = new TestWorld();
        // Storing a frame as two Red8 pictures needs two targets in one draw. With one target, the
        // raw source is copied into a single Rgb565 picture and blending uses pass 2.
        var (daze, device) = Dazed(world, colourTargets: 1);
        daze.shutterAngle = 0;

        device.Render(daze);

        Assert.Equal(["FrameBlending 2: source > screen", "copy source > 1280x720 Rgb565"], device.Steps);
    }

    [Fact]
    public void Without_half_floats_the_blur_is_a_plain_copy_and_the_blending_goes_on()
    {
        using var world = new TestWorld();
        // The blur passes need RedGreenHalf pictures, so a copy takes their place and still gives
        // the blending a picture to read.
        var (daze, device) = Dazed(world, hasHalfFloats: false);

        device.Render(daze);

        Assert.Equal("copy source > 1280x720 Default", device.Steps[0]);
        Assert.StartsWith("FrameBlending 1", device.Steps[1]);
    }

    [Fact]
    public void Removing_the_daze_releases_its_pictures_and_a_new_one_starts_afresh()
    {
        using var world = new TestWorld();
        var (daze, device) = Dazed(world);
        device.Render(daze);
        world.Step();
        device.Render(daze);

        daze.Destroy();
        world.Step();
        Assert.Equal(0, device.Held);

        device.Render(daze.Entity.Add<Motion>());
        // Record has replaced the entry under this shader name, so this is the new effect's
        // material, and its zero weight shows that no old frame was carried over.
        var material = device.Materials[FrameBlendingFilter.ShaderName];
        Assert.Equal(0, material.Floats["_History1Weight"]);
    }

    static (Motion Daze, RecordingDevice Device) Dazed(
        TestWorld world, bool hasHalfFloats = true, int colourTargets = 4)
    {
        var eye = new Entity("Eye").Add<Camera>().Entity;
        world.Step();
        return (eye.Add<Motion>(), new(hasHalfFloats, colourTargets));
    }

    /// <summary>Writes down what an effect asks of the device, and how many of its pictures it still holds.</summary>
    sealed class RecordingDevice(bool hasHalfFloats, int colourTargets) : IEffectDevice
    {
        /// <summary>
        /// These two have no owner, so an effect that releases either of them fails the assertion
        /// in Release.
        /// </summary>
        readonly Picture source = new(1280, 720, PictureFormat.Default, "source"),
            screen = new(1280, 720, PictureFormat.Default, "screen");

        public List<string> Steps { get; } = [];

        public Dictionary<string, EffectMaterial> Materials { get; } = [];

        public int Held { get; set; }

        public int ColourTargets => colourTargets;

        public void Render(ImageEffect effect)
        {
            // Only the steps start afresh with each render; Materials and Held carry over, which
            // lets tests follow pictures across frames.
            Steps.Clear();
            effect.RenderImage(this, source, screen);
        }

        public bool Supports(PictureFormat format) => hasHalfFloats || format != PictureFormat.RedGreenHalf;

        public EffectShader? FindShader(string name) => new(name, IsSupported: true);

        public EffectPicture GetTemporary(int width, int height, PictureFormat format)
        {
            Held++;
            return new Picture(width, height, format, owner: this);
        }

        public void Copy(EffectPicture source, EffectPicture destination) =>
            Steps.Add($"copy {source} > {destination}");

        public void Draw(EffectPicture? source, EffectPicture destination, EffectMaterial material, int pass) =>
            Steps.Add($"{Record(material)} {pass}: {source?.ToString() ?? "-"} > {destination}");

        public void Draw(
            EffectPicture source, EffectPicture first, EffectPicture second, EffectMaterial material, int pass) =>
            Steps.Add($"{Record(material)} {pass}: {source} > {first} + {second}");

        /// <summary>
        /// Keeps the material itself, not its values at the time of the draw. The history test
        /// relies on that: it fetches the material once and reads the weights after later renders.
        /// </summary>
        string Record(EffectMaterial material)
        {
            Materials[material.Shader.Name] = material;
            return material.Shader.Name.Split('/')[^1];
        }

        sealed class Picture(
            int width, int height, PictureFormat format, string? name = null, RecordingDevice? owner = null)
            : EffectPicture(width, height, format)
        {
            bool isReleased;

            public override void Release()
            {
                Assert.False(isReleased || owner is null, $"{this} was released twice, or was never the effect's");
                (isReleased, owner!.Held) = (true, owner.Held - 1);
            }

            public override string ToString() => name ?? $"{Width}x{Height} {Format}";
        }
    }
}
