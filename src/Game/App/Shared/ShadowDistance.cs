namespace Skirmish.Game;

/// <summary>Sets how far from the camera shadows are drawn.</summary>
public sealed class ShadowDistance : Component
{
    public float shadowDistance = 2000;

    protected override void OnCreate() => Graphics.ShadowDistance = shadowDistance;
}
