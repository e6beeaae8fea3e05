/*
 * Bakes scenery into a WalkGrid in one pass of steps whose order matters. SolidColumns gathers the
 * solid heights, FindFloors turns them into cells column by column, and LinkNeighbours joins cells
 * between adjoining columns. BarEdges and NumberIslands then read those links to rule cells out,
 * and Repatch divides what is left into patches. The grid holds the same columnStarts and cells
 * arrays as the baker, so each step can already query it for what the earlier ones wrote.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>
/// Turns scenery into a walkable grid. A bake is over before the runtime would get round to optimising it, so its
/// inner loops ask to be optimised from the start.
/// </summary>
sealed class GridBaker
{
    /// <summary>Two square metres. Anything smaller is the top of a crate or a post.</summary>
    const int SmallestIsland = 32;

    readonly GridArea area;
    readonly int[] columnStarts;
    readonly Cell[] cells;
    readonly float[] ceilings;
    readonly WalkGrid grid;
    int cellCount;

    GridBaker(GridArea area, int mostCells)
    {
        this.area = area;
        // One entry more than there are columns, so that column c always runs from columnStarts[c]
        // up to columnStarts[c + 1], even the last.
        columnStarts = new int[area.Width * area.Depth + 1];
        (cells, ceilings) = (new Cell[mostCells], new float[mostCells]);
        grid = new(area, columnStarts, cells);
    }

    public static WalkGrid Bake(Bounds bounds, IEnumerable<Shape> scenery)
    {
        var area = new GridArea(bounds);
        var solids = new SolidColumns(area);
        foreach (var shape in scenery)
            solids.Add(shape);

        var baker = new GridBaker(area, solids.Count);
        baker.FindFloors(solids);
        baker.LinkNeighbours();
        baker.BarEdges();
        baker.NumberIslands();
        baker.grid.Repatch(bounds, obstacles: []);
        return baker.grid;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindFloors(SolidColumns solids)
    {
        // Rows outside, x inside: the order of GridArea.Column, which keeps the starts ascending
        // and each column's cells together.
        for (var z = 0; z < area.Depth; z++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                solids.CollectFloors(x, z, cells, ceilings, ref cellCount);
                columnStarts[area.Column(x, z) + 1] = cellCount;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LinkNeighbours()
    {
        for (var cell = 0; cell < cellCount; cell++)
        {
            // East and north are enough, as Link writes both ends of a link.
            Link(cell, Side.East);
            Link(cell, Side.North);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Link(int cell, Side side)
    {
        ref var from = ref cells[cell];
        if (!area.Contains(from.X + side.X, from.Z + side.Z))
            return;
        var column = area.Column(from.X + side.X, from.Z + side.Z);
        for (var other = columnStarts[column]; other < columnStarts[column + 1]; other++)
        {
            ref var to = ref cells[other];
            // The gap that is open on both sides at once. Floors at 0 and 0.4 under ceilings at 2
            // and 3 leave 2 - 0.4 = 1.6, too low to pass although the step is small enough.
            var opening = float.MinNative(ceilings[cell], ceilings[other]) - float.MaxNative(from.Height, to.Height);
            if (MathF.Abs(to.Height - from.Height) > Pedestrian.HighestStep || opening < Pedestrian.Headroom)
                continue;
            // Cell.Link ORs the storey in, so a side may be set only once. That holds because
            // floors of one column are at least 1.7 apart, and two within 0.45 of the same cell
            // could not be.
            from.Link(side, other - columnStarts[column]);
            to.Link(side.Opposite, cell - columnStarts[area.Column(from.X, from.Z)]);
            return;
        }
    }

    /// <summary>Keeps agents' shoulders off the walls: a cell is walkable only with floor on all eight sides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BarEdges()
    {
        for (var cell = 0; cell < cellCount; cell++)
        {
            foreach (var side in Sides.All)
            {
                // LinkedTo ignores Barred, so cells barred earlier in this loop do not spread the
                // bar inwards. The neighbour's link to the next side covers the diagonal: east
                // then north, north then west, and so on.
                var next = grid.LinkedTo(cell, side);
                if (next == Cell.None || cells[next].StoreyTowards(side.Next) == Cell.None)
                    cells[cell].Patch = Cell.Barred;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void NumberIslands()
    {
        var (members, island) = (new int[cellCount], (ushort)1);
        for (var seed = 0; seed < cellCount; seed++)
        {
            if (!cells[seed].IsWalkable || cells[seed].Island != 0)
                continue;
            var size = Flood(seed, island, members);
            if (size >= SmallestIsland)
                island++;
            // Runs only for an island that is too small. Its number was not used up, and the next
            // one takes it.
            for (var i = 0; size < SmallestIsland && i < size; i++)
                cells[members[i]].Patch = Cell.Barred;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Flood(int seed, ushort island, int[] members)
    {
        var size = 1;
        (members[0], cells[seed].Island) = (seed, island);
        // The list of members is also the queue. A cell is numbered as it is appended, so it
        // enters once and the array cannot overflow.
        for (var i = 0; i < size; i++)
        {
            foreach (var side in Sides.All)
            {
                var next = grid.Neighbour(members[i], side);
                if (next != Cell.None && cells[next].Island == 0)
                    (members[size++], cells[next].Island) = (next, island);
            }
        }
        return size;
    }
}
