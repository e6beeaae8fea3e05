/*
 * Pairs a framebuffer with its size, so that drawing, copying and reading agree on the area. It
 * owns nothing, and its methods leave their framebuffer bindings in place, so callers bind what
 * they need next.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Somewhere to draw: the window's back buffer, or a <see cref="RenderTarget"/>.</summary>
readonly record struct Surface(GL Gl, uint Framebuffer, int Width, int Height)
{
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(Surface other)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Equal sizes copy pixel for pixel; otherwise, as from 960 by 540 to 1920 by 1080, the
        // colours are blended between pixels.
        var filter = (Width, Height) == (other.Width, other.Height)
            ? BlitFramebufferFilter.Nearest
            : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Copies the depth into a surface of the same size and depth format.</summary>
    public void CopyDepthTo(Surface other)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // OpenGL accepts only the nearest filter for depth.
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Rows arrive from the bottom up, as OpenGL orders them.
    /// </summary>
    public Picture Read()
    {
        var picture = new Picture(Width, Height);
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        return picture;
    }
}
