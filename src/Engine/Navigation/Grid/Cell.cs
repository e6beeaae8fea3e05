namespace Skirmish.Engine;

/// <summary>A square of floor. A column of the grid holds one for each storey.</summary>
struct Cell
{
    public const float Size = 0.25f;
    public const int None = -1;

    /// <summary>In place of a patch: walkable, but not yet given to one.</summary>
    public const short Unassigned = -1;

    /// <summary>In place of a patch: under an obstacle.</summary>
    public const short Carved = -2;

    /// <summary>In place of a patch: never walkable, being too near a wall or a drop.</summary>
    public const short Barred = -3;

    public float Height;
    public ushort X, Z;

    /// <summary>Cells that can be reached from each other, obstacles aside, have the same number.</summary>
    public ushort Island;

    /// <summary>The number of its patch within its tile.</summary>
    public short Patch;

    /// <summary>A byte for each side: the storey of the neighbour there, counted from 1, or 0 for none.</summary>
    uint links;

    public readonly bool IsWalkable => Patch >= Unassigned;

    /// <summary>The storey within the neighbouring column, or <see cref="None"/>.</summary>
    public readonly int StoreyTowards(Side side) => (byte)(links >> 8 * (int)side) - 1;

    public void Link(Side side, int storey) => links |= (uint)(storey + 1) << 8 * (int)side;
}

/// <summary>East is towards greater x, north towards greater z.</summary>
enum Side { East, North, West, South }

static class Sides
{
    public static ReadOnlySpan<Side> All => [Side.East, Side.North, Side.West, Side.South];

    static ReadOnlySpan<sbyte> StepsEast => [1, 0, -1, 0];

    static ReadOnlySpan<sbyte> StepsNorth => [0, 1, 0, -1];

    extension(Side side)
    {
        public int X => StepsEast[(int)side];

        public int Z => StepsNorth[(int)side];

        public Side Next => (Side)((int)side + 1 & 3);

        public Side Opposite => (Side)((int)side + 2 & 3);
    }
}
