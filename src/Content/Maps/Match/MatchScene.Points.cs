/*
 * Builds the places that teams fight over, as entities that carry a CapturePoint and flat markings
 * to be tinted. AddPoints walks the layout, hands the circles to the manager's A, B and C slots
 * and appends the hard points to its list. The renderers put in a point's Markings are those that
 * show its holder's colour. AddHeldPoint and AddHeldHardPoint reuse the same marking code without
 * a CapturePoint, and tint the result at once.
 */
namespace Skirmish.Content;

// Points A, B and C are rings on the ground round a flagpole; a hard point is a framed square. The flag, ring and frame
// are white, so that they take on the colour of the team that holds them.
public static partial class MatchScene
{
    const int RingSides = 40;
    /// <summary>
    /// RingInside is a share of the radius, the other two are lengths: a ring of radius 5 is
    /// painted from 4.1 out to 5. MarkingHeight lifts the paint off the floor, so that the two do
    /// not share a plane.
    /// </summary>
    const float RingInside = 0.82f, MarkingHeight = 0.03f, PoleHeight = 3.2f, HardPointBoxHeight = 3;

    static readonly Material Painted = Material.Veil with { IsFogged = true };

    static readonly Mesh Flagpole = Shape.Mesh("Point flagpole", () =>
    [
        Shapes.Cylinder(Palette.Steel, 0.08f, PoleHeight, sides: 6),
        Shapes.Box(Palette.Steel, 0.3f, 0.12f, 0.3f),
    ]);

    /// <summary>
    /// The box is centred on its position, so the flag spans heights 2.5 to 3.1, just under the
    /// pole's top, and flies to one side along z.
    /// </summary>
    static readonly Mesh Flag = Shape.Mesh("Point flag",
        () => Shapes.Box(Colour.White, 0.03f, 0.6f, 0.95f).At(0, PoleHeight - 0.4f, 0.5f));

    /// <summary>
    /// A layout with fewer than three capture points leaves the remaining slots null.
    /// </summary>
    static void AddPoints(RoomManager manager, MapLayout layout)
    {
        (CapturePoint? A, CapturePoint? B, CapturePoint? C) = (null, null, null);
        foreach (var (i, centre) in layout.CapturePoints.Index())
        {
            var point = NewCirclePoint(centre, (char)('A' + i), PointIcons[Math.Min(i, PointIcons.Length - 1)]);
            (A, B, C) = i switch { 0 => (point, B, C), 1 => (A, point, C), _ => (A, B, point) };
        }
        (manager.A_Point, manager.B_Point, manager.C_Point) = (A, B, C);
        manager.HardPoints.AddRange(layout.HardPoints.Select(NewHardPoint));
    }

    static Texture[] PointIcons => [HudArt.PointA, HudArt.PointB, HudArt.PointC];

    static CapturePoint NewCirclePoint(Vector3 centre, char letter, Texture icon)
    {
        var entity = new Entity($"Point {letter}") { Position = centre };
        var point = entity.Add(new CapturePoint { type = CapturePoint.Type.Circle, icon = icon });
        // The ring is drawn from the component's own radius, so the component has to be added
        // first.
        point.Markings.AddRange(CircleMarkings(entity, letter, point.Radius));
        return point;
    }

    static CapturePoint NewHardPoint(HardPointArea area, int index)
    {
        var entity = new Entity($"Hard point {index + 1}")
        {
            Position = area.Centre.Position, Rotation = area.Centre.Rotation,
        };
        var point = entity.Add(new CapturePoint
        {
            type = CapturePoint.Type.Rectangle, icon = HudArt.HardPoint,
            Size = new(area.Width, HardPointBoxHeight * 2, area.Depth),
        });
        // The frame takes the same width and depth as the Size above, so change them together.
        point.Markings.Add(Marking(entity, "Hard point frame", Frame(area.Width, area.Depth), Painted));
        return point;
    }

    /// <summary>A point A as a team that holds it sees it, with nothing to play it by: for pictures.</summary>
    public static void AddHeldPoint(Vector3 centre, Colour holder)
    {
        foreach (var marking in CircleMarkings(new Entity("Point A") { Position = centre },
            'A', CapturePoint.CircleRadius))
            marking.Tint = holder;
    }

    /// <inheritdoc cref="AddHeldPoint"/>
    public static void AddHeldHardPoint(HardPointArea area, Colour holder)
    {
        var entity = new Entity("Hard point") { Position = area.Centre.Position, Rotation = area.Centre.Rotation };
        Marking(entity, "Hard point frame", Frame(area.Width, area.Depth), Painted).Tint = holder;
    }

    /// <summary>
    /// The entities are made during the call, not on enumeration, and the flagpole is left out of
    /// the result so that it stays steel when the rest is tinted.
    /// </summary>
    static IEnumerable<Renderer> CircleMarkings(Entity point, char letter, float radius)
    {
        new Entity("Flagpole", point).Add(new MeshRenderer { Mesh = Flagpole });
        return [Marking(point, $"Point {letter} ring", Ring(radius), Painted),
            Marking(point, $"Point {letter} flag", Flag, Material.Lit)];
    }

    static MeshRenderer Marking(Entity point, string name, Mesh mesh, Material material) =>
        new Entity(name, point).Add(new MeshRenderer { Mesh = mesh, Material = material, Shadows = Shadows.Off });

    static Mesh Ring(float radius) => new Shape(Enumerable.Range(0, RingSides).Select(side =>
    {
        var (from, to) = (Around(side, radius), Around(side + 1, radius));
        return new Facet(Colour.White.WithAlpha(0.85f), from * RingInside, from, to, to * RingInside);
    })).At(0, MarkingHeight, 0).ToMesh("Point ring");

    /// <summary>
    /// Side 0 lies on +z and side 10, at 90 degrees, on +x; side 40 comes back to the start and
    /// closes the ring.
    /// </summary>
    static Vector3 Around(int side, float radius)
    {
        var angle = 360f * side / RingSides;
        return new(Angle.Sin(angle) * radius, 0, Angle.Cos(angle) * radius);
    }

    /// <summary>
    /// The corners run in the same turning direction as the ring's sides, which keeps the facets
    /// facing the same way.
    /// </summary>
    static Mesh Frame(float width, float depth)
    {
        const float Band = 0.45f;
        var (x, z) = (width / 2, depth / 2);
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        return new Shape(corners.Select((corner, i) =>
        {
            var next = corners[(i + 1) % 4];
            var (inner, innerNext) = (corner * Inset(corner), next * Inset(next));
            return new Facet(Colour.White.WithAlpha(0.85f), inner, corner, next, innerNext);
        })).At(0, MarkingHeight, 0).ToMesh("Hard point frame");

        // Scaling x and z separately keeps the band 0.45 wide on oblong areas too: for a width of
        // 8, 4 becomes 4 × 0.8875 = 3.55. Width and depth must exceed 0.9, or no hole is left in
        // the middle.
        Vector3 Inset(Vector3 corner) => new(1 - Band / MathF.Abs(corner.X), 1, 1 - Band / MathF.Abs(corner.Z));
    }
}
