namespace Skirmish.Engine;

/// <summary>Where a world's agents can walk.</summary>
public sealed class NavigationSpace : IShared
{
    /// <summary>The walkable point nearest to a point, if there is one within the range.</summary>
    public bool FindNearest(Vector3 point, float range, out Vector3 nearest)
    {
        nearest = point;
        return false;
    }

    /// <summary>Fills in the corners of a way towards a point, and tells whether it gets there.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => false;
}
