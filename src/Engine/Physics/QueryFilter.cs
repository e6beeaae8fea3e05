namespace Skirmish.Engine;

/// <summary>Which colliders a query sees. The default sees all, and a layer or a mask converts to one.</summary>
public readonly struct QueryFilter
{
    LayerMask Skipped { get; init; }

    bool SkipsTriggers { get; init; }

    bool SkipsMovables { get; init; }

    /// <summary>The ground and the buildings: solid colliders that belong to no body and no mover.</summary>
    public static QueryFilter Scenery => new() { SkipsTriggers = true, SkipsMovables = true };

    /// <summary>Sees no triggers.</summary>
    public static QueryFilter Solid(LayerMask layers) => new() { Skipped = ~layers, SkipsTriggers = true };

    public static implicit operator QueryFilter(LayerMask layers) => new() { Skipped = ~layers };

    public static implicit operator QueryFilter(Layer layer) => (LayerMask)layer;

    internal bool Sees(Collider collider) =>
        !Skipped.Has(collider.Entity.Layer)
        && !(SkipsTriggers && collider.IsTrigger)
        && !(SkipsMovables && collider.IsMovable);
}
