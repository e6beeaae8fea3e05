namespace Skirmish.Engine;

/// <summary>How a surface is shaded. Its colour and texture multiply the colours of the vertices.</summary>
public sealed record Material : IShared
{
    /// <summary>Vertex colours under the scene's light: nearly everything.</summary>
    public static readonly Material Lit = new();

    public static readonly Material Unlit = new() { IsLit = false };

    /// <summary>Unlit, seen from both sides, and as transparent as its colours.</summary>
    public static readonly Material Veil = Unlit with { Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>Adds its light to what lies behind: flashes, tracers, beams.</summary>
    public static readonly Material Glow = Veil with { Blending = Blending.Additive };

    public Colour Colour { get; init; } = Colour.White;

    public Texture? Texture { get; init; }

    public Blending Blending { get; init; }

    public bool IsOpaque => Blending == Blending.Opaque;

    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>Wins against the surface that it lies on: markings, stains, contact shadows.</summary>
    public bool HugsSurface { get; init; }

    /// <summary>A blended surface that shows through whatever is in front of it, as a tool's marker does.</summary>
    public bool IsSeenThrough { get; init; }
}

/// <summary>Only opaque surfaces hide what is drawn after them, and only they cast shadows.</summary>
public enum Blending { Opaque, Alpha, Additive }
