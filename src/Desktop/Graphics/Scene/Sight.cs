namespace Skirmish.Desktop;

/// <summary>Decides what a camera draws, and in which order.</summary>
readonly struct Sight(Camera camera)
{
    /// <summary>What would be smaller than this many pixels across is not worth its vertices.</summary>
    const float SmallestPixels = 2.5f;

    readonly Frustum frustum = new(camera.View * camera.Projection);
    readonly Vector3 eye = camera.Entity.Position;
    readonly float smallestSizePerMetre =
        camera.OrthographicHeight is null ? SmallestPixels * 2 * camera.HalfSizeAt(1).Y / camera.PixelSize.Y : 0;

    /// <summary>Where the camera is: a point, or without perspective a direction, whose fourth part is 0.</summary>
    public Vector4 Viewpoint { get; } =
        camera.OrthographicHeight is null ? new(camera.Entity.Position, 1) : new(-camera.Entity.Forward, 0);

    public bool Takes(Renderer renderer, in Bounds bounds) =>
        frustum.MaySee(bounds) && !IsSpeck(bounds) && IsShown(renderer) && !ShowsOwnPicture(renderer);

    /// <summary>
    /// Lower is drawn earlier. Nearest first spares the shading of what is covered; a box's own size counts against
    /// it, which leaves the ground and the sea until all that stands on them is there.
    /// </summary>
    public float Rank(in Bounds bounds, bool nearestFirst) =>
        (eye.DistanceTo(bounds.Centre) + bounds.Size.Length() / 2) * (nearestFirst ? 1 : -1);

    bool IsSpeck(in Bounds bounds) => bounds.Size.Length() < eye.DistanceTo(bounds.Centre) * smallestSizePerMetre;

    bool IsShown(Renderer renderer) =>
        renderer.IsLive
        && camera.Mask.Has(renderer.Entity.Layer)
        && renderer is not MeshRenderer { Shadows: Shadows.Only };

    bool ShowsOwnPicture(Renderer renderer) => camera.Target is not null && renderer.Material.Texture == camera.Target;
}
