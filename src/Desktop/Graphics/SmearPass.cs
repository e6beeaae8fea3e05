/*
 * Copies the surface to a half-size target, draws it blended over the smeared result kept from the
 * frame before, and copies that back. The kept target, view and frame number are one history, so
 * an instance should serve a single camera.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Draws a <see cref="Smear"/>. It works at half size, which a blurred picture does not show.</summary>
sealed class SmearPass(GraphicsDevice device)
{
    readonly GL gl = device.Gl;
    ShaderProgram? program;
    RenderTarget? sharp, smeared;
    Matrix4x4 previousView;
    int previousFrame = int.MinValue;

    public void Apply(Smear smear, Camera camera, Surface surface)
    {
        // Rounds up, so 1081 becomes 541 and 1 never becomes 0.
        var (width, height, time) = ((surface.Width + 1) / 2, (surface.Height + 1) / 2, camera.World.Time);
        var view = camera.View * camera.Projection;
        // A skipped frame or a new size voids the history. This must be read before Fit can
        // replace the old target.
        var hasHistory =
            previousFrame == time.Frame - 1 && (smeared?.Surface.Width, smeared?.Surface.Height) == (width, height);
        var afterimage = hasHistory ? smear.Afterimage(time.UnscaledDelta) : 0;
        Matrix4x4.Invert(view, out var fromView);

        surface.CopyTo(RenderTarget.Fit(ref sharp, gl, width, height).Surface);
        RenderTarget.Fit(ref smeared, gl, width, height).Surface.Bind();
        sharp!.Texture!.Bind();
        (program ??= new(gl, "screen.vert", "smear.frag")).Use();
        // Without history the identity stands for a camera that has not moved.
        program.Set("toPreviousView", hasHistory ? fromView * previousView : Matrix4x4.Identity);
        program.Set("shutter", new Vector4(smear.Exposure, smear.Samples, 1 - afterimage, 0));
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        device.CoverScreen();
        device.ResetState();
        smeared!.Surface.CopyTo(surface);
        (previousView, previousFrame) = (view, time.Frame);
    }
}
