namespace Skirmish.Engine;

sealed partial class WalkGrid
{
    /// <summary>The nearest walkable point within a range, on one island or, with none given, on any.</summary>
    public Footing? Nearest(Vector3 point, float range, int? island = null)
    {
        if (!point.HasFiniteParts)
            return null;
        // The answer is nearly always close by, and a short range visits few tiles.
        for (var reach = MathF.Min(2, range); ; reach = MathF.Min(reach * 4, range))
        {
            var found = NearestWithin(point, reach, island);
            if (found is not null || reach >= range)
                return found;
        }
    }

    Footing? NearestWithin(Vector3 point, float range, int? island)
    {
        Footing? nearest = null;
        var (min, max) = (TileAt(point - new Vector3(range)), TileAt(point + new Vector3(range)));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                foreach (var patch in Tile(x, z))
                {
                    var isInRange = patch.Bounds.ClosestTo(point).DistanceTo(point) <= range + Cell.Size;
                    if (!isInRange || island is not null && cells[patch.FirstCell].Island != island)
                        continue;
                    var footing = FootingIn(CellOf(patch, point), point);
                    if (footing.Point.DistanceTo(point) <= range)
                        (nearest, range) = (footing, footing.Point.DistanceTo(point));
                }
            }
        }
        return nearest;
    }

    /// <summary>The point of a cell that is nearest to a point.</summary>
    Footing FootingIn(int cell, Vector3 point)
    {
        var inside = new Vector3(0.495f, 0, 0.495f) * Cell.Size;
        return new(cell, Vector3.Clamp(point, CentreOf(cell) - inside, CentreOf(cell) + inside));
    }
}
