namespace Skirmish.Toolbox;

/// <summary>The frames of one picture in the gallery.</summary>
sealed class Film(FrameRenderer renderer, Quality quality)
{
    const int Gap = 4;

    public static readonly Colour Backdrop = Colour.Hex(0x8FA5BF);

    static readonly WorldOptions Options = new() { Assets = GameCatalogue.Assets };

    readonly List<Picture> frames = [];

    /// <summary>A world with the game's catalogue, one frame into a scene of its own.</summary>
    public static TestWorld Stage(Action build)
    {
        var world = new TestWorld(Options);
        world.Load(new("Gallery", build));
        return world;
    }

    /// <summary>A square of the backdrop's colour, to stand on and take shadows, round the origin.</summary>
    public static void Floor(float size) =>
        new Entity("Floor") { EulerAngles = new(90, 0, 0), LocalScale = new(size) }
            .Add(new MeshRenderer { Mesh = Mesh.Square, Tint = Backdrop });

    /// <summary>Adds what the current world's screen shows, interface and all, at <c>Screen.Size</c>.</summary>
    /// <param name="shrink">2 halves the frame, to fit more on a sheet.</param>
    public void Snap(int shrink = 1)
    {
        Graphics.Quality = quality;
        frames.Add(renderer.Photograph(World.Current).Shrunk(shrink));
    }

    /// <summary>Adds the current world as seen from a point, in place of what its own cameras see.</summary>
    public void Snap(Vector3 from, Vector3 at, float fieldOfView = 50, int shrink = 1)
    {
        var others = ((List<Camera>)[.. Scene.All<Camera>()]).FindAll(camera => camera.Enabled);
        others.ForEach(camera => camera.Enabled = false);
        var own = Gallery.Look(from, at, fieldOfView);
        Snap(shrink);
        own.Enabled = false;
        own.Entity.Destroy();
        others.ForEach(camera => camera.Enabled = true);
    }

    public void Show(Texture texture) => frames.Add(
        texture is StudioPicture staged ? renderer.Photograph(staged, Options) : Picture.Of((PixelTexture)texture));

    /// <summary>The frames in rows, from the upper left; null when there are none.</summary>
    public Picture? Develop(int columns)
    {
        if (frames.Count == 0)
            return null;
        columns = Math.Min(columns, frames.Count);
        var rows = (frames.Count + columns - 1) / columns;
        var (across, down) = (frames.Max(frame => frame.Width) + Gap, frames.Max(frame => frame.Height) + Gap);
        var sheet = new Picture(columns * across - Gap, rows * down - Gap);
        sheet.Pixels.Fill(Backdrop.Shaded(0.8f).Packed);
        for (var i = 0; i < frames.Count; i++)
            sheet.Paste(frames[i], i % columns * across, (rows - 1 - i / columns) * down);
        return sheet;
    }
}
