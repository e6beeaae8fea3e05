/*
 * Runs ray, sweep, gap and overlap queries against a shared mesh standing at one place in the
 * world. Each query is carried into the mesh's space to walk its tree, so the tree serves every
 * placement unchanged. Rays are also tested against the triangles there, while the other queries
 * get theirs back in world space, because an uneven scale would distort a capsule or box.
 */
namespace Skirmish.Engine;

/// <summary>A collision mesh at its place in the world.</summary>
sealed class PlacedMesh(CollisionMesh mesh, Matrix4x4 toWorld)
{
    readonly Matrix4x4 toWorld = toWorld;
    readonly CollisionMesh mesh = mesh;
    /// <summary>
    /// A matrix without an inverse gives all zeros, which sends every point to the local origin.
    /// </summary>
    readonly Matrix4x4 toLocal = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : default;

    /// <summary>The triangles that a probe may touch, in the world's space.</summary>
    public Walker Near(in Probe probe)
    {
        var start = Bounds.Around(probe.Origin, 2 * probe.HalfSize).Transformed(toLocal);
        // The direction is deliberately not normalised, so a range means the same in both spaces.
        return new(this, new(start, Vector3.TransformNormal(probe.Direction, toLocal), probe.Range));
    }

    public bool CastRay(in Ray ray, float range, out Gap hit)
    {
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // At a scale of 2, a unit direction becomes 0.5 long, so a triangle 5 local units away is
        // still at distance 10, as in the world.
        var walker = new BoundsTree.Walker(mesh.Tree, new(origin, direction, Vector3.Zero, range));
        var nearest = -1;
        while (walker.Next(out var index))
        {
            var distance = mesh.Triangles[index].DistanceAlong(origin, direction);
            // Each hit shortens both the range and the walk, so range ends as the nearest
            // distance.
            if (distance >= 0 && distance <= range)
                (nearest, range, walker.Probe.Range) = (index, distance, distance);
        }
        hit = nearest < 0
            ? default
            : new(range, mesh.Triangles[nearest].Transformed(toWorld).Normal.Facing(-ray.Direction), ray.At(range));
        return nearest >= 0;
    }

    public bool Stops(in Capsule capsule, Vector3 direction, float range, bool ignoreOverlaps, out Gap hit)
    {
        hit = default;
        var found = false;
        var triangles = Near(new(capsule.Bounds, direction, range));
        while (triangles.Next(out var triangle))
        {
            // A distance of 0 means that the capsule was stopped before it moved, which is what
            // ignoreOverlaps passes over.
            if (!triangle.Stops(capsule, direction, range, out var touch) || ignoreOverlaps && touch.Distance == 0)
                continue;
            (found, hit, range) = (true, touch, touch.Distance);
            triangles.Shorten(range);
        }
        return found;
    }

    /// <summary>The deepest overlap; an infinite distance if no triangle is near.</summary>
    public Gap GapTo(in Capsule capsule)
    {
        var best = new Gap(float.PositiveInfinity, default, default);
        // The probe has no range, so only triangles whose bounds meet those of the capsule are
        // measured, and the result may still be positive.
        var triangles = Near(new(capsule.Bounds));
        while (triangles.Next(out var triangle))
        {
            var gap = triangle.GapTo(capsule);
            if (gap.Distance < best.Distance)
                best = gap;
        }
        return best;
    }

    /// <summary>
    /// Touching counts. Only the surface is tested, so a box wholly within a closed mesh overlaps
    /// nothing.
    /// </summary>
    public bool Overlaps(in Box box)
    {
        var triangles = Near(new(box.Bounds));
        while (triangles.Next(out var triangle))
        {
            if (Separation.Of(box, triangle).Distance <= 0)
                return true;
        }
        return false;
    }

    internal struct Walker(PlacedMesh placed, in Probe localProbe)
    {
        BoundsTree.Walker inTree = new(placed.mesh.Tree, localProbe);

        /// <summary>
        /// Takes effect on the next call to Next, for waiting branches too.
        /// </summary>
        public void Shorten(float range) => inTree.Probe.Range = range;

        public bool Next(out Triangle triangle)
        {
            var found = inTree.Next(out var index);
            triangle = found ? placed.mesh.Triangles[index].Transformed(placed.toWorld) : default;
            return found;
        }
    }
}
