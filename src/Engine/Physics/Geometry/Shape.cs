namespace Skirmish.Engine;

enum ShapeKind : byte { Capsule, Box, Mesh }

/// <summary>The form of a collider in the world: a capsule, a box, or a mesh with the box around it.</summary>
struct Shape
{
    public Bounds Bounds;
    public ShapeKind Kind;
    public Capsule Capsule;
    public Box Box;
    public PlacedMesh? Mesh;

    public Shape(in Capsule capsule) => (Kind, Capsule, Bounds) = (ShapeKind.Capsule, capsule, capsule.Bounds);

    public Shape(in Box box, PlacedMesh? mesh = null) =>
        (Kind, Box, Mesh, Bounds) = (mesh is null ? ShapeKind.Box : ShapeKind.Mesh, box, mesh, box.Bounds);

    /// <summary>The largest sphere that fits in the middle of it.</summary>
    public readonly Capsule Core => Kind == ShapeKind.Capsule
        ? Capsule.Sphere(Capsule.Centre, Capsule.Radius)
        : Capsule.Sphere(Box.Centre, Box.HalfSize.Smallest);

    public readonly Bounds BoundsSeenFrom(Vector3 origin, Quaternion toLocal) => Kind == ShapeKind.Capsule
        ? new Capsule(toLocal * (Capsule.A - origin), toLocal * (Capsule.B - origin), Capsule.Radius).Bounds
        : (Box with { Centre = Box.Centre - origin }).Turned(toLocal).Bounds;

    public readonly bool CastRay(in Ray ray, float range, out Gap hit) => Kind switch
    {
        ShapeKind.Capsule => Capsule.CastRay(ray, range, out hit),
        ShapeKind.Box => Box.CastRay(ray, range, out hit),
        _ => Mesh!.CastRay(ray, range, out hit),
    };

    /// <summary>Sweeps a capsule against the shape, perhaps ignoring what it touches from the start.</summary>
    public bool Stops(in Capsule capsule, Vector3 direction, float range, bool ignoreOverlaps, out Gap hit)
    {
        if (Kind == ShapeKind.Mesh)
            return Mesh!.Stops(capsule, direction, range, ignoreOverlaps, out hit);
        var stops = Kind == ShapeKind.Box
            ? Box.Stops(capsule, direction, range, out hit)
            : Capsule.Stops(capsule, direction, range, out hit);
        return stops && !(ignoreOverlaps && hit.Distance == 0);
    }

    public readonly Gap GapTo(in Capsule capsule) => Kind switch
    {
        ShapeKind.Capsule => Capsule.GapTo(capsule),
        ShapeKind.Box => Box.GapTo(capsule),
        _ => Mesh!.GapTo(capsule),
    };

    /// <summary>Of two meshes, this one counts as its box.</summary>
    public readonly bool Overlaps(in Shape other) => (Kind, other.Kind) switch
    {
        (ShapeKind.Capsule, _) => other.GapTo(Capsule).Distance <= 0,
        (_, ShapeKind.Capsule) => GapTo(other.Capsule).Distance <= 0,
        (_, ShapeKind.Mesh) => other.Mesh!.Overlaps(Box),
        (ShapeKind.Mesh, _) => Mesh!.Overlaps(other.Box),
        _ => Separation.Of(Box, other.Box).Distance <= 0,
    };
}
