using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// An image effect's picture on the device: a texture of its own to draw into and read from, or a surface that the
/// renderer lends for one frame.
/// </summary>
sealed unsafe class DevicePicture : EffectPicture, IDisposable
{
    readonly PicturePool? pool;

    DevicePicture(Surface surface, uint texture, PictureFormat format, PicturePool? pool)
        : base(surface.Width, surface.Height, format) => (Surface, Texture, this.pool) = (surface, texture, pool);

    public Surface Surface { get; }

    /// <summary>0 for a surface that cannot be read, such as the window's.</summary>
    public uint Texture { get; }

    public bool IsTaken { get; set; }

    /// <summary>The number of the frame in which it was last handed back.</summary>
    public int ReleasedIn { get; set; }

    /// <summary>A surface that stays the renderer's: releasing it does nothing.</summary>
    public static DevicePicture Lent(Surface surface, uint texture) =>
        new(surface, texture, PictureFormat.Default, null);

    public static DevicePicture Make(GL gl, int width, int height, PictureFormat format, PicturePool pool)
    {
        var (inside, layout, type) = PictureFormats.Of(format);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, inside, (uint)width, (uint)height, 0, layout, type, null);
        DeviceTexture.SetPointSampling(gl);
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        var picture = new DevicePicture(new(gl, framebuffer, width, height), texture, format, pool)
        {
            IsComplete = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete,
        };
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        return picture;
    }

    /// <summary>False where the device cannot draw into its format.</summary>
    public bool IsComplete { get; private init; } = true;

    public override void Release() => pool?.Return(this);

    public void Dispose()
    {
        if (pool is null)
            return;
        Surface.Gl.DeleteFramebuffer(Surface.Framebuffer);
        Surface.Gl.DeleteTexture(Texture);
    }
}
