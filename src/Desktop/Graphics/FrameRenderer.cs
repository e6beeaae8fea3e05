using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Draws worlds with the current OpenGL context: cameras, then image effects, then the interface.</summary>
public sealed class FrameRenderer
{
    const int SamplesAtHighQuality = 4;

    readonly GL gl;
    readonly GraphicsDevice device;
    readonly CameraPass cameraPass;
    readonly EffectPass effectPass;
    readonly InterfacePass interfacePass;
    readonly Studio studio;
    RenderTarget? multisampled, resolved, offscreen;
    Stage? stage;

    internal FrameRenderer(GL gl)
    {
        (this.gl, device) = (gl, new(gl));
        interfacePass = new(device);
        (cameraPass, effectPass) = (new(device, interfacePass), new(device));
        studio = new(device, cameraPass);
    }

    public string DeviceName => device.Name;

    public bool IsSoftware => device.IsSoftware;

    public Quality DefaultQuality => IsSoftware ? Quality.Medium : Quality.High;

    /// <summary>Draws the next frame of play into the window's back buffer.</summary>
    public void Draw(World world)
    {
        studio.Work(world, mayWait: false);
        Draw(world, BackBuffer(world));
        cameraPass.WarmsUp = true;
    }

    /// <summary>What <see cref="Draw(World)"/> has just drawn.</summary>
    public Picture ReadBack(World world) => BackBuffer(world).Read();

    /// <summary>A picture of the world at the size of its screen, complete with every studio picture in it.</summary>
    public Picture Photograph(World world)
    {
        var surface = RenderTarget.Fit(ref offscreen, gl, (int)world.Screen.Width, (int)world.Screen.Height).Surface;
        for (Draw(world, surface); studio.IsBusy; Draw(world, surface))
        {
            while (studio.IsBusy)
                studio.Work(world, mayWait: true);
        }
        return surface.Read();
    }

    public Picture Photograph(StudioPicture picture, WorldOptions options) =>
        studio.Take(picture, picture.Stage(options), Quality.High);

    Surface BackBuffer(World world) => new(gl, 0, (int)world.Screen.Width, (int)world.Screen.Height);

    void Draw(World world, Surface output)
    {
        using var visit = world.Enter();
        var current = StageOf(world);
        cameraPass.Prepare(current);
        if (Camera.Main is { } main && EffectPass.Of(main) is { } effect)
        {
            DrawCameras(current, effectPass.Picture(output), keepsDepth: true);
            effectPass.Apply(effect, main, output);
        }
        else
        {
            DrawCameras(current, output);
        }
        effectPass.EndFrame();
        output.Bind();
        interfacePass.DrawScreen(world);
    }

    Stage StageOf(World world)
    {
        if (stage?.World != world)
        {
            stage?.Dispose();
            stage = cameraPass.NewStage(world);
        }
        return stage;
    }

    /// <param name="keepsDepth">Leaves the depth in the output too, for an image effect to read.</param>
    void DrawCameras(Stage current, Surface output, bool keepsDepth = false)
    {
        var isMultisampled = current.Quality == Quality.High;
        var screen = isMultisampled
            ? RenderTarget.Fit(ref multisampled, gl, output.Width, output.Height, SamplesAtHighQuality).Surface
            : output;
        if (Camera.Main is null)
            cameraPass.Clear(screen, Colour.Black);
        foreach (var camera in current.Cameras)
            cameraPass.Draw(current, camera, camera.Target is { } target ? device.Textures.SurfaceOf(target) : screen);
        if (!isMultisampled)
            return;
        // Samples resolve only into their own pixel format, which the window's need not be.
        var plain = RenderTarget.Fit(ref resolved, gl, output.Width, output.Height).Surface;
        screen.CopyTo(plain);
        plain.CopyTo(output);
        if (keepsDepth)
            screen.CopyDepthTo(output);
    }
}
