namespace Skirmish.Engine;

/// <summary>A rectangle of cells, within which every straight line can be walked: a node of the path search.</summary>
sealed class Patch(int number, int firstCell, int width, int depth, Bounds bounds)
{
    /// <summary>Its number within its tile.</summary>
    public int Number => number;

    /// <summary>The south-west corner.</summary>
    public int FirstCell => firstCell;

    public int Width => width;

    public int Depth => depth;

    /// <summary>Around the centres of its cells.</summary>
    public Bounds Bounds => bounds;

    /// <summary>Null until a search needs them, and again when a patch nearby has changed.</summary>
    public List<Portal>? Portals { get; set; }

    /// <summary>The latest search's own notes.</summary>
    public PathFinder.Visit Visit;
}

/// <summary>A stretch of a patch's edge that leads into one other patch.</summary>
/// <param name="To">The patch beyond.</param>
/// <param name="Side">The side of the patch that it is on.</param>
/// <param name="First">The centre of the cell, beyond the edge, at its south or west end.</param>
/// <param name="Last">The same at its other end.</param>
readonly record struct Portal(Patch To, Side Side, Vector3 First, Vector3 Last);

/// <summary>A point on the grid, with the cell that it is in.</summary>
readonly record struct Footing(int Cell, Vector3 Point);
