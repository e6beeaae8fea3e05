/*
 * Builds a framebuffer with colour and depth to draw into, choosing textures or renderbuffers for
 * each. Without multisampling the colour is a texture, and the depth is one on request; otherwise
 * they are renderbuffers, whose pixels are reached by copying the Surface elsewhere. Fit is the
 * way to hold a target in a field across frames, since it rebuilds only when the size or kind
 * changes. The target owns all its device objects and frees them in Dispose.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// A picture with a depth buffer to draw into. Unless it is multisampled it is a texture too, and so may its depth be.
/// </summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];
    readonly int samples;
    readonly uint depthTexture;

    public RenderTarget(GL gl, int width, int height, int samples = 0, bool depthIsTexture = false)
    {
        (this.gl, this.samples) = (gl, samples);
        // Remembered and bound again at the end, so that making a target in the middle of a pass
        // does not redirect the caller's drawing.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Surface = new(gl, gl.GenFramebuffer(), width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
        if (depthIsTexture && samples == 0)
            depthTexture = AttachDepthTexture();
        else
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            // No pixels means a null pointer to the upload, which reserves storage and leaves its
            // contents undefined until something is drawn or cleared.
            Texture = new(gl, width, height, []);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, Texture.Handle, 0);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    public Surface Surface { get; }

    public DeviceTexture? Texture { get; }

    /// <summary>The depth buffer as a texture, 0 unless it was asked for.</summary>
    public uint DepthTexture => depthTexture;

    /// <summary>Replaces the target in a field unless it already has this size and kind.</summary>
    public static RenderTarget Fit(
        ref RenderTarget? target, GL gl, int width, int height, int samples = 0, bool depthIsTexture = false)
    {
        // The last comparison repeats the constructor's own condition. With 4 samples and
        // depthIsTexture set, depthTexture is 0, so both sides are false and the target is kept;
        // comparing with depthIsTexture alone would rebuild it on every call.
        if (target is null ||
            (target.Surface.Width, target.Surface.Height, target.samples, target.depthTexture != 0) !=
            (width, height, samples, depthIsTexture && samples == 0))
        {
            // Any Surface or texture handle taken from the old target stops being valid here, so
            // callers should fetch them again after each Fit.
            target?.Dispose();
            target = new(gl, width, height, samples, depthIsTexture);
        }
        return target;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
        if (depthTexture != 0)
            gl.DeleteTexture(depthTexture);
    }

    uint AttachDepthTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)Surface.Width, (uint)Surface.Height, 0,
            PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        // Acts on the texture bound above, and needs no mipmaps, of which this texture has none.
        DeviceTexture.SetPointSampling(gl);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D,
            texture, 0);
        return texture;
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this reserves ordinary single-sampled storage, so one call serves both
        // kinds.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
