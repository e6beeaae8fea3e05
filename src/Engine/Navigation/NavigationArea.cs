namespace Skirmish.Engine;

/// <summary>Makes a scene walkable: bakes the solid colliders that have no body, once, when it is created.</summary>
public sealed class NavigationArea : Component
{
    /// <summary>The part of the world to bake.</summary>
    public Bounds Bounds { get; init; }
}
