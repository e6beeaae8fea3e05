/*
 * Records which heights are solid above each square of the grid, and reads floors with their
 * ceilings out of that. Add cuts a shape or a mesh triangle into vertical stretches, one for each
 * column it meets, and Insert merges them into that column's chain. The chains of all columns
 * share one list and are linked by index, starting from the entry in lowest and rising.
 * CollectFloors walks a finished chain, so the scenery has to be added before it is called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>The scenery, cut into upright columns: in each, the stretches of height that are solid.</summary>
sealed class SolidColumns(GridArea area)
{
    /// <summary>Ends a column's chain; the place in the list that it names is never used.</summary>
    const int End = 0;

    /// <summary>
    /// A new array is all zeros, which is End, so every column starts out empty.
    /// </summary>
    readonly int[] lowest = new int[area.Width * area.Depth];
    /// <summary>
    /// The default entry takes up index 0, so that no real stretch can be mistaken for End.
    /// </summary>
    readonly List<Stretch> stretches = new(area.Width * area.Depth * 9 / 8) { default };

    record struct Stretch(float Bottom, float Top, bool IsFloor)
    {
        /// <summary>
        /// The index of the next stretch up in the same column, or End.
        /// </summary>
        public int Above;
    }

    /// <summary>No more floors than this can be found.</summary>
    public int Count => stretches.Count;

    public void Add(in Shape shape)
    {
        if (!shape.Bounds.Overlaps(area.Bounds))
            return;
        if (shape.Mesh is null)
        {
            AddConvex(Widened(shape));
            return;
        }
        var triangles = shape.Mesh.Near(new(area.Bounds));
        while (triangles.Next(out var triangle))
        {
            // The sign of the normal is ignored, so a level triangle counts whichever way it
            // faces.
            if (MathF.Abs(triangle.Normal.Y) >= Pedestrian.Flatness)
                AddFloor(triangle);
            else
                AddWall(triangle);
        }
    }

    /// <summary>Adds a cell for each floor of a column that has headroom, lowest first, with its ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CollectFloors(int x, int z, Cell[] cells, float[] ceilings, ref int count)
    {
        for (var at = lowest[area.Column(x, z)]; at != End; at = stretches[at].Above)
        {
            var (top, isFloor, above) = (stretches[at].Top, stretches[at].IsFloor, stretches[at].Above);
            var ceiling = above == End ? float.MaxValue : stretches[above].Bottom;
            // Stretches outside the area's height give no cell, but still serve as the ceiling of
            // the one below. A floor may lie up to one cell size, 0.25, beneath the area.
            var isInArea = top >= area.Bounds.Min.Y - Cell.Size && top <= area.Bounds.Max.Y;
            if (!isFloor || !isInArea || ceiling - top < Pedestrian.Headroom)
                continue;
            ceilings[count] = ceiling;
            cells[count++] = new() { X = (ushort)x, Z = (ushort)z, Height = top, Patch = Cell.Unassigned };
        }
    }

    // By half a cell, so that even the thinnest fence covers the centre of every column that it touches.
    static Shape Widened(in Shape shape)
    {
        const float Half = Cell.Size * 0.499f;
        if (shape.Kind == ShapeKind.Capsule)
            return new(shape.Capsule with { Radius = shape.Capsule.Radius + Half });
        var box = shape.Box;
        // The half size is measured along the box's own axes, so the two level world axes are
        // turned into them first. A box that is not turned grows by about 0.125 in X and Z and not
        // at all in Y, which leaves its top at the true height.
        var growth = Vector3.Abs(box.TurnIn(Vector3.Right)) + Vector3.Abs(box.TurnIn(Vector3.Forward));
        return new(box with { HalfSize = box.HalfSize + growth * Half });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddConvex(in Shape shape)
    {
        var (min, max) = (area.Locate(shape.Bounds.Min), area.Locate(shape.Bounds.Max));
        // Both rays start one unit outside the shape, and are long enough to cross all of it.
        var (below, above) = (shape.Bounds.Min.Y - 1, shape.Bounds.Max.Y + 1);
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                // One ray finds the top and the other the bottom. Everything between them is solid
                // only because the shape is convex. A column whose centre is missed gets nothing.
                if (shape.CastRay(new(area.CentreOf(x, z, above), Vector3.Down), above - below, out var top)
                    && shape.CastRay(new(area.CentreOf(x, z, below), Vector3.Up), above - below, out var bottom))
                    Insert(x, z, new(bottom.Point.Y, top.Point.Y, top.Normal.Y >= Pedestrian.Flatness));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddFloor(in Triangle triangle)
    {
        var (min, max) = (area.Locate(triangle.Bounds.Min), area.Locate(triangle.Bounds.Max));
        var below = triangle.Bounds.Min.Y - 1;
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                // The ray starts one unit under the triangle's lowest point. For a level triangle
                // at height 3 it starts at 2, rises 1 and gives a stretch from 3 to 3. A negative
                // distance counts as a miss.
                var rise = triangle.DistanceAlong(area.CentreOf(x, z, below), Vector3.Up);
                if (rise >= 0)
                    Insert(x, z, new(below + rise, below + rise, IsFloor: true));
            }
        }
    }

    void AddWall(in Triangle triangle)
    {
        var (min, max) = (area.Locate(triangle.Bounds.Min), area.Locate(triangle.Bounds.Max));
        var whole = new Polygon(triangle.A, triangle.B, triangle.C);
        for (var z = min.Z; z <= max.Z; z++)
        {
            // A steep triangle can slip between the centres of columns, so it is clipped to each
            // column's square instead of being hit by a ray. The cut along z is shared by the
            // whole row.
            var row = Strip(whole, area.CentreOf(0, z, 0), Vector3.Forward);
            for (var x = min.X; x <= max.X; x++)
            {
                var piece = Strip(row, area.CentreOf(x, z, 0), Vector3.Right);
                var extent = Bounds.Empty;
                for (var i = 0; i < piece.Count; i++)
                    extent = extent.Including(piece[i]);
                if (piece.Count > 0)
                    Insert(x, z, new(extent.Min.Y, extent.Max.Y, IsFloor: false));
            }
        }
    }

    /// <summary>
    /// Keeps what lies between two parallel planes, half a cell to either side of the middle.
    /// </summary>
    static Polygon Strip(in Polygon polygon, Vector3 middle, Vector3 across) =>
        polygon.CutBy(middle - across * Cell.Size / 2, across).CutBy(middle + across * Cell.Size / 2, -across);

    /// <summary>
    /// Keeps a chain in rising order, with gaps wider than Touching between its stretches. Adding
    /// 0.9 to 1.5 to a chain of 0 to 1 and 1.5 to 2 leaves a single stretch from 0 to 2. It takes
    /// the slot of the last one absorbed; other absorbed slots stay in the list unlinked, which is
    /// why Count is only an upper limit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(int x, int z, Stretch added)
    {
        const float Touching = 0.05f;
        var all = CollectionsMarshal.AsSpan(stretches);
        // Refers to the index that leads to the current stretch, be it in lowest or in the Above
        // of the one beneath, so the first place in a chain needs no case of its own.
        ref var link = ref lowest[area.Column(x, z)];
        while (link != End && all[link].Top < added.Bottom - Touching)
            link = ref all[link].Above;

        var (next, reused) = (link, End);
        for (; next != End && all[next].Bottom <= added.Top + Touching; next = all[next].Above)
            (added, reused) = (Merged(added, all[next]), next);

        added.Above = next;
        // Must be written before stretches.Add, which may move the list to a new array and leave
        // this reference pointing into the old one. The length is the index that Add is about to
        // fill.
        link = reused == End ? all.Length : reused;
        if (reused == End)
            stretches.Add(added);
        else
            all[reused] = added;
    }

    // Something steep that stands no higher than a step above a floor, such as a stair's riser, is walked over.
    static Stretch Merged(Stretch one, Stretch other)
    {
        var (lower, upper) = one.Top < other.Top ? (one, other) : (other, one);
        // A riser from 0 to 0.2 on a floor at 0 leaves a floor at 0.2. A wall from 0 to 3 on the
        // same floor leaves no floor in that column. With equal tops, either one being a floor is
        // enough.
        var isFloor = upper.IsFloor || lower.IsFloor && upper.Top - lower.Top <= Pedestrian.HighestStep;
        return new(MathF.Min(one.Bottom, other.Bottom), upper.Top, isFloor);
    }
}
