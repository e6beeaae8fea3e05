using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Finds, uploads and binds the engine's textures. All of them have their alpha multiplied in.</summary>
/// <param name="coarseness">Cameras draw into render textures this many times smaller than they ask.</param>
sealed class TextureStore(GL gl, int coarseness)
{
    readonly DeviceTexture white =
        new(gl, 1, 1, [uint.MaxValue], hasMipmaps: true), clear = new(gl, 1, 1, [0], hasMipmaps: true);
    readonly DeviceCache<Texture, DeviceTexture> uploads =
        new(texture => Upload(gl, texture, Picture.Of((PixelTexture)texture)));
    readonly DeviceCache<RenderTexture, RenderTarget> targets = new(texture =>
        new(gl, Math.Max(1, texture.Width / coarseness), Math.Max(1, texture.Height / coarseness)));

    /// <summary>The studio pictures that were asked for before they had been taken, oldest first.</summary>
    public List<StudioPicture> Wanted { get; } = [];

    /// <summary>Binds to unit 0. Null is plain white; a picture that has not been drawn yet is clear.</summary>
    public void Bind(Texture? texture) => (Find(texture) ?? clear).Bind();

    public Surface SurfaceOf(RenderTexture texture) => targets[texture].Surface;

    public void Deliver(StudioPicture wanted, Picture picture)
    {
        Wanted.Remove(wanted);
        uploads.Add(wanted, Upload(gl, wanted, picture));
    }

    static DeviceTexture Upload(GL gl, Texture texture, Picture picture) =>
        new(gl, picture.Width, picture.Height, picture.Pixels, texture.Repeats, hasMipmaps: true);

    DeviceTexture? Find(Texture? texture) => texture switch
    {
        null => white,
        RenderTexture drawn => targets.Find(drawn)?.Texture,
        StudioPicture staged => uploads.Find(staged) ?? Order(staged),
        _ => uploads[texture],
    };

    DeviceTexture? Order(StudioPicture picture)
    {
        if (!Wanted.Contains(picture))
            Wanted.Add(picture);
        return null;
    }
}
