/*
 * Finds each pixel's direction from the camera's rotation and field of view, and colours it from
 * the lighting's sky in one screen-wide draw.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Fills with sky whatever the opaque things have left empty.</summary>
sealed class SkyPass(GraphicsDevice device)
{
    const float NoDisc = 1e-6f;

    readonly ShaderProgram program = new(device.Gl, "screen.vert", "sky.frag");

    public void Draw(Camera camera, Lighting lighting)
    {
        var sky = lighting.Sky;
        // Half the view's width and height at distance 1: an aspect of 2 and a tangent of 0.5 give
        // (1, 0.5, 1).
        var spread = new Vector3(new Vector2(camera.Aspect, 1) * Angle.Tan(camera.FieldOfView / 2), 1);
        var towardsDisc =
            Quaternion.Euler(-(sky.DiscHeight ?? lighting.SunHeight), lighting.SunYaw, 0) * Vector3.Forward;
        program.Use();
        program.Set("toDirection", Matrix4x4.Transform(Matrix4x4.CreateScale(spread), camera.Entity.Rotation));
        program.Set("horizon", sky.Horizon);
        program.Set("low", sky.Low);
        program.Set("high", sky.High);
        program.Set("discColour", sky.Disc);
        program.Set("disc", new Vector4(towardsDisc, MathF.Max(sky.DiscRadius * Angle.ToRadians, NoDisc)));
        device.ResetState();
        // Depth stays as the scene left it, so later draws are not hidden by the sky.
        device.Gl.DepthMask(false);
        device.CoverScreen();
    }
}
