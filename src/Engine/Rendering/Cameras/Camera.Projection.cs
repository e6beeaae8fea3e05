namespace Skirmish.Engine;

public sealed partial class Camera
{
    /// <summary>From the world to the camera's space, whatever its entity's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position) * Matrix4x4.CreateFromQuaternion(Entity.Rotation.Inverted);

    /// <summary>From the camera's space to a cube that runs -1..1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (half, depth) = (HalfSizeAt(1), Far - Near);
            var across = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
            return OrthographicHeight is null
                ? across with { M33 = (Far + Near) / depth, M34 = 1, M43 = -2 * Far * Near / depth, M44 = 0 }
                : across with { M33 = 2 / depth, M43 = -(Far + Near) / depth };
        }
    }

    /// <summary>Half the width and height, in metres, of what is seen at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (OrthographicHeight / 2 ?? Angle.Tan(FieldOfView / 2) * distance);

    /// <summary>Pixels from the lower left in x and y; in z the distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var fromCentre = seen.XY / HalfSizeAt(seen.Z == 0 ? Near : seen.Z);
        return new((fromCentre + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The point that shows at a pixel and lies at a distance ahead.</summary>
    public Vector3 ToWorld(Vector2 pixel, float distance)
    {
        var fromCentre = pixel / PixelSize * 2 - Vector2.One;
        return Entity.Position + Entity.Rotation * new Vector3(fromCentre * HalfSizeAt(distance), distance);
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var start = ToWorld(pixel, Near);
        return new(start, ToWorld(pixel, Far) - start);
    }
}
