using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>The cells on which an agent's centre may be, linked to their neighbours.</summary>
/// <param name="layout">Where the columns lie.</param>
/// <param name="columnStarts">The first cell of each column, and then the number of cells.</param>
/// <param name="cells">Column by column, from the bottom up.</param>
sealed partial class WalkGrid(GridArea layout, int[] columnStarts, Cell[] cells)
{
    readonly GridArea area = layout;

    public ref Cell this[int cell] => ref cells[cell];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 CentreOf(int cell) => area.CentreOf(cells[cell].X, cells[cell].Z, cells[cell].Height);

    /// <summary>The walkable cell one step away, or <see cref="Cell.None"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Neighbour(int cell, Side side)
    {
        var next = LinkedTo(cell, side);
        return next != Cell.None && cells[next].IsWalkable ? next : Cell.None;
    }

    /// <summary>The cell one step away, walkable or not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int LinkedTo(int cell, Side side)
    {
        ref var from = ref cells[cell];
        var storey = from.StoreyTowards(side);
        return storey == Cell.None ? Cell.None : columnStarts[area.Column(from.X + side.X, from.Z + side.Z)] + storey;
    }

    /// <summary>Whether a straight walk arrives at the other footing, on its storey.</summary>
    public bool IsClear(Footing from, Footing to) => Trace(from, to.Point, slides: false) == to.Cell;

    /// <summary>Walks towards a point, sliding along whatever edge is in the way.</summary>
    public Footing Slide(Footing from, Vector3 to) => FootingIn(Trace(from, to, slides: true), to);

    /// <summary>Follows a line from cell to cell. Unless it slides, an edge in the way ends it at no cell.</summary>
    int Trace(Footing from, Vector3 to, bool slides)
    {
        var (cell, line, offset) = (from.Cell, to - from.Point, from.Point - CentreOf(from.Cell));
        var (endX, endZ) = area.Locate(to);
        var alongX = new Crossings(endX - cells[cell].X, line.X, offset.X, Side.East);
        var alongZ = new Crossings(endZ - cells[cell].Z, line.Z, offset.Z, Side.North);
        while (alongX.Left + alongZ.Left > 0)
        {
            var isXNext = alongZ.Left == 0 || alongX.Left > 0 && alongX.NextAt < alongZ.NextAt;
            var next = Neighbour(cell, isXNext ? alongX.Take() : alongZ.Take());
            if (next != Cell.None)
                cell = next;
            else if (!slides)
                return Cell.None;
        }
        return cell;
    }

    /// <summary>The cell borders that a line crosses along one axis, as fractions of its length.</summary>
    struct Crossings(int count, float length, float offsetInCell, Side positive)
    {
        readonly Side side = count > 0 ? positive : positive.Opposite;
        readonly float spacing = Cell.Size / MathF.Abs(length);

        public int Left { get; private set; } = Math.Abs(count);

        public float NextAt { get; private set; } =
            (Cell.Size / 2 - offsetInCell * Math.Sign(count)) / MathF.Abs(length);

        public Side Take()
        {
            Left--;
            NextAt += spacing;
            return side;
        }
    }
}
