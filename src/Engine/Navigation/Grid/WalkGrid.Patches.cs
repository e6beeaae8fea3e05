/*
 * Covers the walkable cells of each square tile with rectangular patches, and finds the portals
 * between them. Repatch resets the cells of the tiles it touches, grows new patches there and
 * forgets the portals round about. PortalsOf finds a patch's portals again when they are next
 * asked for. A cell's Patch, the patch's Number and its index in the tile's list are the same
 * figure, and the lookups here rely on that.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

// Patches never cross the border of a tile, so an obstacle only makes the few tiles under it find theirs again.
sealed partial class WalkGrid
{
    /// <summary>
    /// In cells, so a tile is 16 * 0.25 = 4 units wide.
    /// </summary>
    const int TileSize = 16;

    readonly List<Patch>[] tiles = new List<Patch>[TilesFor(layout.Width) * TilesFor(layout.Depth)];

    /// <summary>
    /// Only for a walkable cell that has its patch: the negative marks, such as Barred, are no
    /// index into the list.
    /// </summary>
    public Patch PatchOf(int cell) => Tile(cells[cell].X / TileSize, cells[cell].Z / TileSize)[cells[cell].Patch];

    /// <summary>The cell of a patch that is under a point, or nearest to being so.</summary>
    public int CellOf(Patch patch, Vector3 point)
    {
        var (x, z) = area.Locate(patch.Bounds.ClosestTo(point));
        var cell = columnStarts[area.Column(x, z)];
        // Climbs the storeys of the column. It needs no end check, since the bounds keep the point
        // within the patch's rectangle and a patch has a cell in every column of it. The patch
        // must be a current one, as numbers are given out anew when its tile is repatched.
        while (cells[cell].Patch != patch.Number)
            cell++;
        return cell;
    }

    public List<Portal> PortalsOf(Patch patch) => patch.Portals ??= FindPortals(patch);

    /// <summary>Patches the tiles of a region anew, with exactly these obstacles cut out.</summary>
    public void Repatch(Bounds region, List<Capsule> obstacles)
    {
        // Whole tiles are redone, even where the region only touches them. The obstacles must
        // therefore include those that reach any part of these tiles, or their cells become
        // walkable again.
        var (min, max) = (TileAt(region.Min), TileAt(region.Max));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
                RepatchTile(x, z, obstacles);
        }
        // Patches one tile further out may have portals that lead to patches just replaced, so
        // theirs are dropped too.
        var around = region.Padded(TileSize * Cell.Size);
        (min, max) = (TileAt(around.Min), TileAt(around.Max));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
                Tile(x, z).ForEach(static patch => patch.Portals = null);
        }
    }

    /// <summary>
    /// Rounds up, so that 33 cells take (33 + 15) / 16 = 3 tiles.
    /// </summary>
    static int TilesFor(int cellCount) => (cellCount + TileSize - 1) / TileSize;

    List<Patch> Tile(int x, int z) => tiles[z * TilesFor(area.Width) + x] ??= [];

    (int X, int Z) TileAt(Vector3 point)
    {
        var (x, z) = area.Locate(point);
        return (x / TileSize, z / TileSize);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RepatchTile(int tileX, int tileZ, List<Capsule> obstacles)
    {
        var patches = Tile(tileX, tileZ);
        patches.Clear();
        var (left, right) = (tileX * TileSize, Math.Min((tileX + 1) * TileSize, area.Width));
        var (near, far) = (tileZ * TileSize, Math.Min((tileZ + 1) * TileSize, area.Depth));
        for (var z = near; z < far; z++)
        {
            // Cells of adjoining columns in a row follow one another, so one run covers the tile's
            // row. At the grid's edge, right equals the width and names the first column of the
            // next row or, after the last row, the closing entry of columnStarts.
            for (var cell = columnStarts[area.Column(left, z)]; cell < columnStarts[area.Column(right, z)]; cell++)
            {
                if (cells[cell].Patch != Cell.Barred)
                    cells[cell].Patch = IsUnder(obstacles, cell) ? Cell.Carved : Cell.Unassigned;
            }
        }
        // A second pass, because GrowPatch takes only Unassigned cells: all old numbers in the
        // tile must be gone before the first patch grows.
        for (var z = near; z < far; z++)
        {
            for (var cell = columnStarts[area.Column(left, z)]; cell < columnStarts[area.Column(right, z)]; cell++)
            {
                if (cells[cell].Patch == Cell.Unassigned)
                    patches.Add(GrowPatch(patches.Count, cell, right - cells[cell].X, far - z));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsUnder(List<Capsule> obstacles, int cell)
    {
        foreach (var obstacle in obstacles)
        {
            // Measured in three dimensions from the cell's centre at floor height, so an obstacle
            // carves only the storeys that it reaches.
            if (obstacle.NearestOnAxis(CentreOf(cell)).DistanceTo(CentreOf(cell)) < obstacle.Radius)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes the longest free row eastwards from the corner, then adds rows to the north for as
    /// long as each is free over that full width. The corner must be free, so the width is at least
    /// 1. The limits keep the patch inside its tile and the row inside its buffer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Patch GrowPatch(int number, int corner, int mostWidth, int mostDepth)
    {
        Span<int> row = stackalloc int[TileSize];
        var width = 0;
        for (var cell = corner; width < mostWidth && IsFree(cell); cell = LinkedTo(cell, Side.East))
            row[width++] = cell;

        var (depth, lowest, highest) = (0, float.MaxValue, float.MinValue);
        do
        {
            foreach (var cell in row[..width])
            {
                cells[cell].Patch = (short)number;
                lowest = float.MinNative(lowest, cells[cell].Height);
                highest = float.MaxNative(highest, cells[cell].Height);
            }
        }
        while (++depth < mostDepth && StepNorth(row[..width]));

        var (x, z) = (cells[corner].X, cells[corner].Z);
        var bounds = new Bounds(area.CentreOf(x, z, lowest), area.CentreOf(x + width - 1, z + depth - 1, highest));
        return new(number, corner, width, depth, bounds);
    }

    bool IsFree(int cell) => cell != Cell.None && cells[cell].Patch == Cell.Unassigned;

    /// <summary>Replaces a row with the one north of it, and tells whether that is free and unbroken.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool StepNorth(Span<int> row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = LinkedTo(row[i], Side.North);
            // Two cells may each be linked to the row south of them and yet not to each other, so
            // the link between them is checked as well. By now row[i - 1] is already the northern
            // cell.
            if (!IsFree(row[i]) || i > 0 && LinkedTo(row[i - 1], Side.East) != row[i])
                return false;
        }
        return true;
    }

    List<Portal> FindPortals(Patch patch)
    {
        var portals = new List<Portal>();
        var southEast = patch.Bounds.Min with { X = patch.Bounds.Max.X };
        var northWest = patch.Bounds.Min with { Z = patch.Bounds.Max.Z };
        // Each edge is walked eastwards or northwards, which puts a portal's First at its south or
        // west end.
        FindPortals(portals, patch.FirstCell, Side.South, Side.East, patch.Width);
        FindPortals(portals, patch.FirstCell, Side.West, Side.North, patch.Depth);
        FindPortals(portals, CellOf(patch, northWest), Side.North, Side.East, patch.Width);
        FindPortals(portals, CellOf(patch, southEast), Side.East, Side.North, patch.Depth);
        return portals;
    }

    void FindPortals(List<Portal> portals, int cell, Side side, Side along, int length)
    {
        Patch? previous = null;
        for (var i = 0; i < length; i++, cell = LinkedTo(cell, along))
        {
            var beyond = Neighbour(cell, side);
            var patch = beyond == Cell.None ? null : PatchOf(beyond);
            // Lengthens the portal while the same patch lies beyond. Where the cells beyond belong
            // to A, A, none, A and B, the result is three portals: the gap clears previous, so A
            // gets a second one.
            if (patch is not null && patch == previous)
                portals[^1] = portals[^1] with { Last = CentreOf(beyond) };
            else if (patch is not null)
                portals.Add(new(patch, side, CentreOf(beyond), CentreOf(beyond)));
            previous = patch;
        }
    }
}
