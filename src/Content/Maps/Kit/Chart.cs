/*
 * Builds a plan of the map as one mesh and pictures it from straight above with an orthographic
 * camera. Each prop becomes coloured shapes in its own space, which its siting then moves into the
 * world; pieces that are not props add nothing. The shapes keep their heights, so the higher hides
 * the lower.
 */
namespace Skirmish.Content;

/// <summary>Draws a minimap from a map's props, in a few quiet colours that blips stand out against.</summary>
public static class Chart
{
    const int Pixels = 1024;
    const float EdgeWidth = 0.3f, CoverHeight = 2, CameraHeight = 150;

    public static readonly Colour
        Land = Colour.Hex(0x4A5B7C), Road = Colour.Hex(0x3A4966), Water = Colour.Hex(0x1F7CAE);
    public static readonly Colour
        Foliage = Colour.Hex(0x3F7468), Indoors = Colour.Hex(0x64779B), Raised = Colour.Hex(0x8496B8);

    static readonly Colour Beyond = Colour.Hex(0x2C3852), Cover = Colour.Hex(0x93A5C4), Wall = Colour.Hex(0xA9B9D4);
    static readonly Colour Edge = Colour.Hex(0x27324A);

    internal static Texture Of(string name, Lazy<List<Placed>> pieces, Vector3 centre, float metres) =>
        new StudioPicture(name, Pixels, Pixels, () =>
        {
            var plan = Shape.Each(pieces.Value,
                placed => placed.Piece is Prop prop ? placed.Siting.ToWorld(PlanOf(prop)) : []);
            new Entity(name).Add(new MeshRenderer
            {
                Mesh = plan.Shading(0).ToMesh(name), Material = Material.Unlit with { IsFogged = false },
            });
            var eye = new Entity("Camera") { Position = centre with { Y = CameraHeight }, EulerAngles = new(90, 0, 0) };
            // From a height of 150, planes at 75 and 225 take in whatever lies between 75 and -75.
            eye.Add(new Camera
            {
                OrthographicHeight = metres, Near = CameraHeight / 2,
                Far = CameraHeight * 1.5f, Clearing = Clearing.Colour, Background = Beyond,
            });
        });

    /// <summary>
    /// The order matters: a charted colour wins over the role, so even charted grass is drawn, as
    /// its whole model.
    /// </summary>
    static Shape PlanOf(Prop prop) => prop switch
    {
        { Charted: { } colour } => prop.Model.Painted(_ => colour),
        { Role: PropRole.Barrier or PropRole.Grass } => [],
        _ => Shape.Each(prop.Solids.Where(StandsInTheWay), Outlined),
    };

    /// <summary>Roofs and lintels are left out, so that rooms and doorways show.</summary>
    static bool StandsInTheWay(Solid solid) => solid.Bottom < 0.5f && solid.Top > 0.4f;

    static Shape Outlined(Solid solid)
    {
        var plot = Plot.Around(solid.Size.X, solid.Size.Z);
        // The edge lies at 0.2 and the fill above 0.4, so only a rim of the edge shows, and none
        // where another solid's fill covers it.
        Facet[] facets = [plot.Grown(EdgeWidth).Flat(Edge, 0.2f),
            plot.Flat(solid.Top < CoverHeight ? Cover : Wall, solid.Top)];
        return new Shape(facets).At(solid.Centre.Flat);
    }
}
