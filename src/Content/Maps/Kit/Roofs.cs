namespace Skirmish.Content;

/// <summary>Roofs for a <see cref="Building"/>, each modelled round the middle of the top of its walls.</summary>
public static class Roofs
{
    const float Overhang = 0.5f, Thickness = 0.22f;

    /// <summary>A slab whose top is level with the walls', so that it can be walked on.</summary>
    public static Func<Building, Shape> Flat(Colour colour) => building =>
    [
        Box(building.Style.Trim, building.Plot.Width + 0.3f, 0.3f, building.Plot.Depth + 0.3f).At(0, -0.14f, 0),
        Ground.Tiles(Plot.Around(building.Plot.Width, building.Plot.Depth), colour, 2.5f).At(0, 0.025f, 0),
    ];

    /// <summary>Two slopes whose ridge runs from south to north, or from west to east if it is crosswise.</summary>
    public static Func<Building, Shape> Gabled(Colour colour, float rise, bool crosswise = false) => building =>
    {
        var (span, length) = crosswise ? (building.Plot.Depth, building.Plot.Width)
            : (building.Plot.Width, building.Plot.Depth);
        var (half, eave) = (span / 2 + Overhang, -rise * Overhang / (span / 2));
        var sheets = Math.Max(2, (int)(length / 2.2f));
        var sheetWidth = (length + 2 * Overhang) / sheets;
        var slope = Slab(colour, sheetWidth, 0, (0, rise), (half, eave),
            (half, eave + Thickness), (0, rise + Thickness));
        var gable = FrontMark(building.Style.Face, length / 2, (-span / 2, 0), (span / 2, 0), (0, rise));
        Shape roof =
        [
            slope.At((1 - sheets) * sheetWidth / 2, 0, 0)
                .Repeated(sheets, x: sheetWidth).Turned(yaw: 90).BothSides.Shading(0.1f),
            Box(colour.Shaded(0.8f), 0.5f, 0.2f, length + 2 * Overhang + 0.1f).At(0, rise + Thickness, 0),
            Shape.Of(gable, gable.Scaled(1, 1, -1).At(0, 0, length - Wall.Thickness)).Radial(2),
        ];
        return crosswise ? roof.Turned(yaw: 90) : roof;
    };
}
