/*
 * Checks that a camera's conversions between world and screen agree, with and without an
 * orthographic height: one point is turned into a pixel, then found again through the pixel's ray
 * and through the view and projection matrices.
 */
namespace Skirmish.Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void Pixels_points_rays_and_the_projection_agree(float? orthographicHeight)
    {
        using var world = new TestWorld();
        var eye = new Entity("Eye") { Position = new(3, 4, 5), EulerAngles = new(20, 130, 0), LocalScale = new(2) };
        var camera = eye.Add(new Camera { OrthographicHeight = orthographicHeight });
        var point = eye.Position + eye.Forward * 10 + eye.Right * 2 + eye.Up;

        var pixel = camera.ToScreen(point);

        Assert.True(pixel is { X: > 640, Y: > 360 });
        Assert.Equal(10, pixel.Z, 3);
        // The cross product comes to zero only when the point lies on the line of the ray, however
        // far along it.
        Assert.Equal(
            0, camera.RayThrough(pixel.XY).Direction.Cross(point - camera.RayThrough(pixel.XY).Origin).Length(), 2);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);
        Assert.Equal(0, pixel.XY.DistanceTo((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size), 1);
        Assert.True(camera.ToScreen(eye.Position - eye.Forward).Z < 0);
    }
}
