namespace Skirmish.Engine;

/// <summary>How the columns of a grid lie in the world.</summary>
readonly struct GridArea(Bounds bounds)
{
    public readonly Bounds Bounds = bounds;

    public int Width { get; } = Math.Max((int)MathF.Ceiling(bounds.Size.X / Cell.Size), 1);

    public int Depth { get; } = Math.Max((int)MathF.Ceiling(bounds.Size.Z / Cell.Size), 1);

    public int Column(int x, int z) => z * Width + x;

    public bool Contains(int x, int z) => (uint)x < Width && (uint)z < Depth;

    /// <summary>The column under a point, or the nearest one.</summary>
    public (int X, int Z) Locate(Vector3 point)
    {
        var inCells = (point - Bounds.Min) / Cell.Size;
        return (Math.Clamp((int)inCells.X, 0, Width - 1), Math.Clamp((int)inCells.Z, 0, Depth - 1));
    }

    public Vector3 CentreOf(int x, int z, float height) =>
        new(Bounds.Min.X + (x + 0.5f) * Cell.Size, height, Bounds.Min.Z + (z + 0.5f) * Cell.Size);
}
