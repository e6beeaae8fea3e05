/*
 * Answers casts and overlap searches in two stages: the index offers colliders near a probe,
 * subject to the filter, and the shape of each is then tested itself. The nearest-hit casts shrink
 * their range with each touch, while the all-hits cast keeps its full range and sorts at the end.
 * A cast that CanCast turns down is a plain miss. Lists passed in are cleared first, so they hold
 * the results of one call.
 */
namespace Skirmish.Engine;

// Queries see colliders where their entities are now. A cast ignores a collider that it starts inside.
public sealed partial class PhysicsSpace
{
    const float Unlimited = float.PositiveInfinity;

    public bool CastRay(Ray ray, out Hit hit, float range = Unlimited, QueryFilter filter = default)
    {
        hit = default;
        if (!CanCast(ray))
            return false;
        var near = Index.Near(new(ray.Origin, ray.Direction, Vector3.Zero, range), filter);
        while (near.Next(out var collider))
        {
            if (!collider.Shape.CastRay(ray, range, out var touch))
                continue;
            hit = new(collider, touch.Point, touch.Normal, touch.Distance);
            // The best touch so far caps both the later shape tests and the index search, so
            // colliders may come in any order. After a touch at 40 in a range of 100, the next
            // shape is tested only up to 40.
            near.Shorten(range = touch.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// Equal ends leave no direction, so CanCast refuses the line and nothing is hit.
    /// </summary>
    public bool CastLine(Vector3 from, Vector3 to, out Hit hit, QueryFilter filter = default) =>
        CastRay(new(from, to - from), out hit, from.DistanceTo(to), filter);

    public bool CastSphere(Ray ray, float radius, out Hit hit, float range = Unlimited, QueryFilter filter = default)
    {
        hit = default;
        if (!CanCast(ray))
            return false;
        var sphere = Capsule.Sphere(ray.Origin, radius);
        var near = Index.Near(new(sphere.Bounds, ray.Direction, range), filter);
        while (near.Next(out var collider))
        {
            if (!collider.Shape.Stops(sphere, ray.Direction, range, ignoreOverlaps: true, out var touch))
                continue;
            hit = new(collider, touch.Point, touch.Normal, touch.Distance);
            near.Shorten(range = touch.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with one hit for each collider on the ray, nearest first, and returns it.</summary>
    public List<Hit> CastRayAll(Ray ray, List<Hit> hits, float range = Unlimited, QueryFilter filter = default)
    {
        hits.Clear();
        if (!CanCast(ray))
            return hits;
        var near = Index.Near(new(ray.Origin, ray.Direction, Vector3.Zero, range), filter);
        while (near.Next(out var collider))
        {
            if (collider.Shape.CastRay(ray, range, out var touch))
                hits.Add(new(collider, touch.Point, touch.Normal, touch.Distance));
        }
        // List.Sort is not stable, so hits at equal distances come in no fixed order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public bool AnyInSphere(Vector3 centre, float radius, QueryFilter filter = default)
    {
        var sphere = new Shape(Capsule.Sphere(centre, radius));
        var near = Index.Near(new(sphere.Bounds), filter);
        while (near.Next(out var collider))
        {
            // A gap of exactly 0 counts, so touching is enough.
            if (sphere.Overlaps(collider.Shape))
                return true;
        }
        return false;
    }

    /// <summary>Fills the list with the colliders that overlap a sphere, and returns it.</summary>
    public List<Collider> FindInSphere(
        Vector3 centre, float radius, List<Collider> found, QueryFilter filter = default) =>
        FindIn(new(Capsule.Sphere(centre, radius)), found, filter);

    /// <summary>Fills the list with the colliders that overlap a box, and returns it.</summary>
    public List<Collider> FindInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> found, QueryFilter filter = default) =>
        FindIn(new(new Box(centre, halfSize, rotation)), found, filter);

    /// <summary>
    /// One sum checks both vectors, since a NaN or an infinity in either carries into it, and
    /// opposite infinities add up to NaN.
    /// </summary>
    static bool CanCast(in Ray ray) => !ray.Direction.IsTiny && (ray.Origin + ray.Direction).HasFiniteParts;

    List<Collider> FindIn(in Shape shape, List<Collider> found, QueryFilter filter)
    {
        found.Clear();
        var near = Index.Near(new(shape.Bounds), filter);
        while (near.Next(out var collider))
        {
            if (shape.Overlaps(collider.Shape))
                found.Add(collider);
        }
        return found;
    }
}
