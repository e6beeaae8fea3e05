using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Pixels on the graphics device, with their alpha multiplied in.</summary>
sealed unsafe class DeviceTexture : IDisposable
{
    readonly GL gl;

    /// <param name="pixels">Empty leaves the texture to be drawn into.</param>
    public DeviceTexture(
        GL gl, int width, int height, ReadOnlySpan<uint> pixels, bool repeats = false, bool hasMipmaps = false)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind();
        fixed (uint* first = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        SetSampling(
            gl, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    /// <summary>Sets how the bound texture is filtered and what lies beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>Makes the bound texture read texel by texel, with its edge beyond it.</summary>
    public static void SetPointSampling(GL gl)
    {
        SetSampling(gl, GLEnum.Nearest, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
    }

    /// <summary>Binds a texture to a unit, and leaves unit 0 the active one, as everything expects it.</summary>
    public static void Bind(GL gl, uint handle, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Bind(int unit = 0) => Bind(gl, Handle, unit);

    public void Dispose() => gl.DeleteTexture(Handle);
}
