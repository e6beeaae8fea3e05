namespace Skirmish.Content;

/// <summary>
/// Four walls and a roof. With an opening in any wall it can be entered; without, it is one solid block.
/// </summary>
public sealed record Building(Plot Plot, float Height, WallStyle Style, Func<Building, Shape> Roof)
{
    const float PostWidth = 0.5f, RoofThickness = 0.2f;

    public Fitting[] North { get; init; } = [];

    public Fitting[] South { get; init; } = [];

    public Fitting[] East { get; init; } = [];

    public Fitting[] West { get; init; } = [];

    public bool HasCornerPosts { get; init; } = true;

    public Colour Floor { get; init; } = Palette.Concrete.Shaded(0.9f);

    public Scenery Built => Sides.Any(side => side.Wall.Fittings.Any(fitting => fitting.IsOpening)) ? Hollow : Closed;

    /// <summary>The outside alone, for a building that is only ever looked at.</summary>
    public Shape Exterior =>
        [Shape.Each(Sides, side => side.Wall.Outside.Turned(yaw: side.Yaw).At(side.Middle)), Posts, Top];

    Prop Closed => new("Building", Style.Surface, () => Exterior) { Solids = [Plot.Between(0, Height)] };

    // Each wall and the roof is a prop of its own, so that the top-down camera can hide just what is in its way.
    Scenery Hollow =>
    [
        Scenery.Each(Sides, side => side.Wall.Prop.At(side.Middle.X, side.Middle.Z, side.Yaw)),
        new Prop("Roof", Style.Surface, () => Top) { Solids = [Plot.Between(Height - RoofThickness, Height)] },
        Prop.Ornament("Corner posts", () => Posts),
        Ground.Overlay(Chart.Indoors, () => Ground.Tiles(Plot.Grown(-0.1f), Floor, 2).At(0, Ground.Lift * 3, 0)),
    ];

    Shape Top => Roof(this).At(Plot.Centre with { Y = Height });

    Shape Posts => !HasCornerPosts ? [] : Shape.Each(
        [Plot.South + 0.2f, Plot.North - 0.2f],
        z => Block(Style.Trim, PostWidth, Height - 0.02f, PostWidth)
            .At(Plot.Width / 2 - 0.2f, 0, z).BothSides.At(Plot.Centre.X, 0, 0));

    (Wall Wall, Vector3 Middle, float Yaw)[] Sides =>
    [
        (Facing(North, Plot.Width, Plot.Centre.X, 1), Plot.Centre with { Z = Plot.North }, 0),
        (Facing(East, Plot.Depth, Plot.Centre.Z, -1), Plot.Centre with { X = Plot.East }, 90),
        (Facing(South, Plot.Width, Plot.Centre.X, -1), Plot.Centre with { Z = Plot.South }, 180),
        (Facing(West, Plot.Depth, Plot.Centre.Z, 1), Plot.Centre with { X = Plot.West }, 270),
    ];

    public static implicit operator Scenery(Building building) => building.Built;

    Wall Facing(Fitting[] fittings, float length, float middle, float direction) =>
        new(length, Height, Style,
            [.. fittings.Select(fitting => fitting with { Along = (fitting.Along - middle) * direction })]);
}
