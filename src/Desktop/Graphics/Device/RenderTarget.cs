using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>A picture with a depth buffer to draw into. Unless it is multisampled it is a texture too.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];
    readonly int samples;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, this.samples) = (gl, samples);
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Surface = new(gl, gl.GenFramebuffer(), width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
        AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            Texture = new(gl, width, height, []);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, Texture.Handle, 0);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    public Surface Surface { get; }

    public DeviceTexture? Texture { get; }

    /// <summary>Replaces the target in a field unless it already has this size.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GL gl, int width, int height, int samples = 0)
    {
        if (target is null || (target.Surface.Width, target.Surface.Height, target.samples) != (width, height, samples))
        {
            target?.Dispose();
            target = new(gl, width, height, samples);
        }
        return target;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
