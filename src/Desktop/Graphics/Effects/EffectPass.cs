using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// Runs the main camera's image effect. While there is one, the cameras draw into a picture of their own, whose colour
/// and depth the effect reads, and the effect draws it onto the screen.
/// </summary>
sealed class EffectPass(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Software draws the effect's pictures this many times smaller than the screen: the effect costs it several
    /// passes over every pixel, and what it reworks is blurred anyway.
    /// </summary>
    const int CoarsenessInSoftware = 2;

    readonly EffectDevice effects = new(device);
    readonly int coarseness = device.IsSoftware ? CoarsenessInSoftware : 1;
    RenderTarget? picture, reworked;
    (int Frame, Matrix4x4 Now, Matrix4x4 Before) sight = (int.MinValue, default, default);

    /// <summary>The effect that the main camera's picture goes through, if any.</summary>
    public static ImageEffect? Of(Camera? main) =>
        main?.Entity.Get<ImageEffect>() is { IsLive: true } effect ? effect : null;

    /// <summary>Where the cameras draw for the effect: the screen's size, or coarser, with a depth to read.</summary>
    public Surface Picture(Surface output)
    {
        var (width, height) = (Math.Max(output.Width / coarseness, 1), Math.Max(output.Height / coarseness, 1));
        return RenderTarget.Fit(ref picture, device.Gl, width, height, depthIsTexture: true).Surface;
    }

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
        var onto = coarseness == 1
            ? output
            : RenderTarget.Fit(ref reworked, device.Gl, drawn.Surface.Width, drawn.Surface.Height).Surface;
        try
        {
            effect.RenderImage(effects, source, DevicePicture.Lent(onto, 0));
        }
        catch (Exception exception)
        {
            camera.World.Log.Fault(exception, effect);
            drawn.Surface.CopyTo(onto);
        }
        if (coarseness > 1)
            onto.CopyTo(output);
        device.ResetState();
    }

    public void EndFrame() => effects.EndFrame();

    public void Dispose()
    {
        effects.Dispose();
        picture?.Dispose();
        reworked?.Dispose();
    }

    /// <summary>
    /// From the picture's clip space, at its depth, to where the camera saw that point a frame before.
    /// </summary>
    Matrix4x4 ToPreviousClip(Camera camera)
    {
        var (frame, now) = (camera.World.Time.Frame, camera.View * camera.Projection);
        if (frame != sight.Frame)
            sight = (frame, now, sight.Frame == frame - 1 ? sight.Now : now);
        Matrix4x4.Invert(now, out var fromClip);
        return fromClip * sight.Before;
    }
}
