using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>The depth of things as the sun sees them, through a box in the sun's space.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly Surface surface;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, texture, surface) = (gl, gl.GenTexture(), new(gl, gl.GenFramebuffer(), size, size));
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        DeviceTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        surface.Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size => surface.Width;

    /// <summary>From the world to the map's cube, which runs -1..1.</summary>
    public Matrix4x4 ToCube { get; private set; }

    public Matrix4x4 ToTexture => ToCube * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public float TexelMetres { get; private set; }

    /// <summary>From the world to the space in which the sun shines along z.</summary>
    public static Matrix4x4 SunSpace(Lighting lighting) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-lighting.TowardsSun).Inverted);

    /// <summary>Replaces the map in a field unless it already has this size.</summary>
    public static ShadowMap Fit(ref ShadowMap? map, GL gl, int size)
    {
        if (map?.Size != size)
        {
            map?.Dispose();
            map = new(gl, size);
        }
        return map!;
    }

    /// <summary>Empties the map and makes it the place to draw.</summary>
    public void Begin(in Matrix4x4 sunSpace, Bounds box)
    {
        ToCube = sunSpace * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);
        TexelMetres = MathF.Max(box.Size.X, box.Size.Y) / Size;
        surface.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The rim stays empty, so that all that lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
    }

    public void Bind(int unit) => DeviceTexture.Bind(gl, texture, unit);

    public void Dispose()
    {
        gl.DeleteFramebuffer(surface.Framebuffer);
        gl.DeleteTexture(texture);
    }
}
