using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// Runs the main camera's image effect. While there is one, the cameras draw into a picture of their own, whose colour
/// and depth the effect reads, and the effect draws it onto the screen.
/// </summary>
sealed class EffectPass(GraphicsDevice device) : IDisposable
{
    readonly EffectDevice effects = new(device);
    RenderTarget? picture;
    (int Frame, Matrix4x4 Now, Matrix4x4 Before) sight = (int.MinValue, default, default);

    /// <summary>The effect that the main camera's picture goes through, if any.</summary>
    public static ImageEffect? Of(Camera? main) =>
        main?.Entity.Get<ImageEffect>() is { IsLive: true } effect ? effect : null;

    /// <summary>Where the cameras draw for the effect: the same size as the screen, with a depth to read.</summary>
    public Surface Picture(Surface output) =>
        RenderTarget.Fit(ref picture, device.Gl, output.Width, output.Height, depthIsTexture: true).Surface;

    public void Apply(ImageEffect effect, Camera camera, Surface output)
    {
        var drawn = picture!;
        effects.Depth = camera.Textures.HasFlag(CameraTextures.Depth)
            ? (drawn.DepthTexture, drawn.Surface.Width, drawn.Surface.Height)
            : null;
        effects.ToPreviousClip = camera.Textures.HasFlag(CameraTextures.MotionVectors)
            ? ToPreviousClip(camera)
            : Matrix4x4.Identity;
        var source = DevicePicture.Lent(drawn.Surface, drawn.Texture!.Handle);
        var destination = DevicePicture.Lent(output, 0);
        try
        {
            effect.RenderImage(effects, source, destination);
        }
        catch (Exception exception)
        {
            camera.World.Log.Fault(exception, effect);
            drawn.Surface.CopyTo(output);
        }
        device.ResetState();
    }

    public void EndFrame() => effects.EndFrame();

    public void Dispose()
    {
        effects.Dispose();
        picture?.Dispose();
    }

    /// <summary>From the picture's clip space, at its depth, to where the camera saw that point a frame before.</summary>
    Matrix4x4 ToPreviousClip(Camera camera)
    {
        var (frame, now) = (camera.World.Time.Frame, camera.View * camera.Projection);
        if (frame != sight.Frame)
            sight = (frame, now, sight.Frame == frame - 1 ? sight.Now : now);
        Matrix4x4.Invert(now, out var fromClip);
        return fromClip * sight.Before;
    }
}
