/*
 * Lays a ring of eight quads round the foot of each solid of obstacle and cover props, dark inside
 * and fading to clear outside. Under makes one instance, whose two lists gather all the rings;
 * Surround appends a ring, and Add drapes each vertex over the ground.
 */
namespace Skirmish.Content;

/// <summary>The soft darkening of the ground round everything that stands on it, as one mesh.</summary>
sealed class ContactShadows(Func<float, float, float> groundHeight)
{
    const float Lift = 0.03f, StandingWithin = 0.25f, LeastHeight = 0.35f;
    const int Corners = 8;

    public static readonly Material Material = Material.Veil with { HugsSurface = true, IsTwoSided = false };

    static readonly Colour Shade = Colour.Hex(0x141430, 0.36f);

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public static Mesh Under(Lazy<List<Placed>> pieces,
        Func<float, float, float> groundHeight) => new("Contact shadows", () =>
    {
        var shadows = new ContactShadows(groundHeight);
        foreach (var (piece, siting) in pieces.Value)
        {
            if (piece is Prop { Role: PropRole.Obstacle or PropRole.Cover } prop)
                Array.ForEach(prop.Solids, solid => shadows.Surround(solid, siting, prop.IsRound));
        }
        return ([.. shadows.vertices], [.. shadows.indices]);
    });

    void Surround(Solid solid, Siting siting, bool isRound)
    {
        var foot = siting.ToWorld(solid.Centre with { Y = solid.Bottom });
        // Skips solids that are too low, and those whose foot is not near the ground, such as a
        // lintel.
        if (solid.Size.Y < LeastHeight || !foot.Y.IsNear(groundHeight(foot.X, foot.Z), StandingWithin))
            return;

        // A solid 2 high spreads 0.66; from about 4.4 up it stays at 1.1.
        var (first, spread) = (vertices.Count, (0.3f + solid.Size.Y * 0.18f).Clamp(0, 1.1f));
        for (var corner = 0; corner < Corners; corner++)
        {
            // The half step gives 22.5, 67.5 and so on, so neither component is zero and CopySign
            // has a clear sign to take. Two bearings share each box corner, which bevels the outer
            // rim.
            var bearing = (corner + 0.5f) * 360 / Corners;
            var outwards = new Vector3(Angle.Sin(bearing), 0, Angle.Cos(bearing));
            var rim = solid.Centre + (isRound ? outwards * 0.35f : Vector3.CopySign(new(0.47f), outwards)) * solid.Size;
            Add(siting.ToWorld(rim), Shade);
            Add(siting.ToWorld(rim + outwards * spread), Shade.WithAlpha(0));
            // Even offsets are dark and odd ones clear; the remainder joins corner 7 to corner 0.
            var (here, next) = (first + corner * 2, first + (corner + 1) % Corners * 2);
            indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
        }
    }

    void Add(Vector3 point, Colour colour) =>
        vertices.Add(new(point with { Y = groundHeight(point.X, point.Z) + Lift }, Vector3.Up, colour));
}
