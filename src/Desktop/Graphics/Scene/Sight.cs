namespace Skirmish.Desktop;

/// <summary>Decides what a camera draws, and in which order.</summary>
readonly struct Sight(Camera camera)
{
    readonly Frustum frustum = new(camera.View * camera.Projection);
    readonly Vector3 eye = camera.Entity.Position;

    public bool Takes(Renderer renderer, in Bounds bounds) =>
        frustum.MaySee(bounds) && IsShown(renderer) && !ShowsOwnPicture(renderer);

    /// <summary>
    /// Lower is drawn earlier. Nearest first spares the shading of what is covered; a box's own size counts against
    /// it, which leaves the ground and the sea until all that stands on them is there.
    /// </summary>
    public float Rank(in Bounds bounds, bool nearestFirst) =>
        (eye.DistanceTo(bounds.Centre) + bounds.Size.Length() / 2) * (nearestFirst ? 1 : -1);

    bool IsShown(Renderer renderer) =>
        renderer.IsLive && camera.Mask.Has(renderer.Entity.Layer) && renderer is not MeshRenderer { Shadows: Shadows.Only };

    bool ShowsOwnPicture(Renderer renderer) => camera.Target is not null && renderer.Material.Texture == camera.Target;
}
