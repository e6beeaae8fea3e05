namespace Skirmish.Game;

/// <summary>
/// The game's layers, beside the engine's <see cref="Layer.Default"/> and <see cref="Layer.Interface"/>.
/// </summary>
public static class Layers
{
    /// <summary>The local character and what it holds. The overlay cameras draw this layer alone.</summary>
    public static readonly Layer Character = new(8);

    public static readonly Layer Enemy = new(9);
    public static readonly Layer Grass = new(10);

    /// <summary>The local character's head, which its own first-person camera must not draw.</summary>
    public static readonly Layer Head = new(11);

    public static readonly Layer NoiseCollider = new(12);
    public static readonly Layer Smoke = new(13);

    /// <summary>
    /// Stops whoever walks, but neither bullets nor cameras: railings, wire fences, the edge of a map.
    /// </summary>
    public static readonly Layer Barrier = new(14);

    /// <summary>What can stand in the way of a camera or a muzzle.</summary>
    public static readonly LayerMask Obstacles = ~(Character | Enemy | Grass | Head | NoiseCollider | Smoke | Barrier);
}
