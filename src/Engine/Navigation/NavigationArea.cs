namespace Skirmish.Engine;

/// <summary>Makes a scene walkable: bakes the solid colliders that have no body, once, when it is created.</summary>
public sealed class NavigationArea : Component
{
    [Transient] WalkGrid? grid;

    /// <summary>The part of the world to bake.</summary>
    public Bounds Bounds { get; init; }

    protected override void OnCreate() => World.Navigation.Grid = grid = GridBaker.Bake(Bounds, Scenery());

    protected override void OnDestroy()
    {
        if (World.Navigation.Grid == grid)
            World.Navigation.Grid = null;
    }

    // Asks the scene, since the colliders that were created with the area are not live yet.
    List<Shape> Scenery()
    {
        var shapes = new List<Shape>();
        foreach (var collider in World.Scene.All<Collider>())
        {
            if (collider.Enabled && QueryFilter.Scenery.Sees(collider))
                shapes.Add(collider.MakeShape());
        }
        return shapes;
    }
}
