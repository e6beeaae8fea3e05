namespace Skirmish.Game;

/// <summary>An overlay camera draws the local character over the scene, so that no wall cuts into its weapon.</summary>
public enum CameraKind { Overlay, Plain }

public static partial class Helper
{
    public readonly record struct ClipPlanePoints(
        Vector3 UpperRight, Vector3 UpperLeft, Vector3 LowerRight, Vector3 LowerLeft);

    public static Camera NewCamera(string name, Entity parent, CameraKind kind) => new Entity(name, parent).Add(
        kind == CameraKind.Plain
            ? new Camera()
            : new Camera
            {
                Mask = Layers.Character,
                Order = 1,
                Clearing = Clearing.DepthOnly,
                Near = 0.01f,
                SideLight = 0.4f,
            });

    /// <summary>The corners of a camera's near plane, as they would be if it stood at the position.</summary>
    public static ClipPlanePoints NearPoints(Vector3 position, Camera camera)
    {
        var (view, half) = (camera.Entity, camera.HalfSizeAt(camera.Near));
        var (centre, right, up) = (position + view.Forward * camera.Near, view.Right * half.X, view.Up * half.Y);
        return new(centre + right + up, centre - right + up, centre + right - up, centre - right - up);
    }
}

public static class CameraExtensions
{
    extension(Camera camera)
    {
        public void LayerCullingShow(LayerMask layers) => camera.Mask |= layers;

        public void LayerCullingHide(LayerMask layers) => camera.Mask &= ~layers;

        public void LayerCullingToggle(LayerMask layers, bool isOn)
        {
            if (isOn)
                camera.LayerCullingShow(layers);
            else
                camera.LayerCullingHide(layers);
        }
    }
}
