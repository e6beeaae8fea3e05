namespace Skirmish.Engine;

/// <summary>An upright cylinder that agents steer round. While it stands still it is cut out of their paths too.</summary>
public sealed class NavigationObstacle : Component
{
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 2;
}
