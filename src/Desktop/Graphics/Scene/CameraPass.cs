/*
 * Runs the passes that make up a camera's picture in a fixed order onto a given surface. Prepare
 * comes first in each frame: it refreshes the stage and leaves the near shadow map in a field,
 * which Begin reads for each camera drawn. Begin also clears the surface and hands the painter its
 * view, which must happen before movers or scenery are painted.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Draws what one camera sees.</summary>
sealed class CameraPass
{
    readonly GraphicsDevice device;
    readonly ShadowPass shadows;
    readonly SurfacePainter painter;
    readonly MoverPass movers;
    readonly SkyPass sky;
    readonly InterfacePass canvases;
    ShadowMap? nearShadow;

    public CameraPass(GraphicsDevice device, InterfacePass canvases)
    {
        (this.device, shadows, painter, sky) = (device, new(device), new(device), new(device));
        (movers, this.canvases) = (new(device, painter), canvases);
    }

    /// <summary>Compiles the programs that a scene may come to need, one with each picture.</summary>
    public bool WarmsUp { get; set; }

    public Stage NewStage(World world) => new(device, shadows, world);

    /// <summary>Brings a stage up to date, and draws the shadows that all its cameras share.</summary>
    public void Prepare(Stage stage)
    {
        stage.Refresh();
        // Cleared first, so that an early return leaves Begin without the last frame's map.
        nearShadow = null;
        if (stage.Quality == Quality.Low || stage.Cameras.Count == 0)
            return;
        stage.FarShadow.Bind(SurfacePainter.FarShadowUnit);
        nearShadow = shadows.DrawNear(stage, Camera.Main ?? stage.Cameras[0]);
        nearShadow.Bind(SurfacePainter.NearShadowUnit);
    }

    public void Draw(Stage stage, Camera camera, Surface surface)
    {
        var sight = new Sight(camera);
        Begin(stage, camera, surface);
        movers.Draw(stage, camera, sight, opaque: true);
        stage.Scenery.Draw(sight, painter, opaque: true);
        // The sky follows the opaque things and precedes the see-through ones, which need it
        // behind them to blend with.
        if (camera.Clearing == Clearing.Sky)
            sky.Draw(camera, stage.Lighting);
        stage.Scenery.Draw(sight, painter, opaque: false);
        movers.Draw(stage, camera, sight, opaque: false);
        if (WarmsUp)
            painter.WarmUp();
        device.ResetState();
        canvases.DrawSeenBy(camera);
    }

    public void Clear(Surface surface, Colour? colour)
    {
        surface.Bind();
        // A clear obeys the scissor box and the write masks, so state left by earlier drawing is
        // reset first.
        device.ResetState();
        var mask = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        // Null does not match this pattern, so the colours already on the surface stay, and just
        // depth and stencil are emptied.
        if (colour?.Shaded(colour.Value.A) is var (red, green, blue, alpha))
        {
            device.Gl.ClearColor(red, green, blue, alpha);
            mask |= ClearBufferMask.ColorBufferBit;
        }
        device.Gl.Clear(mask);
    }

    void Begin(Stage stage, Camera camera, Surface surface)
    {
        Clear(surface, camera.Clearing == Clearing.Colour ? camera.Background : null);
        var view = new ViewUniforms(camera, stage.Lighting);
        // This must agree with ShadowPass.DrawNear, which adds scenery to the near map only at
        // high quality.
        if (nearShadow is not null)
            view.SetShadows(stage.FarShadow, nearShadow, nearHoldsScenery: stage.Quality == Quality.High);
        stage.Lamps?.Apply(ref view);
        painter.BeginView(view, stage.Quality, hasLamps: stage.Lamps is not null);
    }
}
