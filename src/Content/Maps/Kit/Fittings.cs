using static Skirmish.Content.Palette;

namespace Skirmish.Content;

/// <summary>Doors, windows and what else hangs on walls. Each stands on its origin.</summary>
public static class Fittings
{
    /// <summary>Wide and high enough for bots, and for a camera over the shoulder.</summary>
    public static Fitting Doorway(Colour frame, float width = 2.4f, float height = 3) =>
        new(Lining(frame, width, height), width, height);

    /// <summary>A window without glass, to shoot through.</summary>
    public static Fitting Embrasure(Colour frame, float width = 2, float height = 1.4f) => new(
        [Lining(frame, width, height),
            Box(frame, width + 0.4f, 0.12f, Wall.Thickness + 0.26f).At(0, -0.04f, -Wall.Thickness / 2)],
        width,
        height);

    public static Fitting Window(Colour frame, bool isLit = false, float width = 1.2f, float height = 1.4f) => Shape.Of(
        Patch(frame, width + 0.24f, height + 0.24f).At(0, height / 2, 0.02f),
        isLit ? Pane(Lamplight, width, height).Glowing : Pane(Glass, width, height).Shading(0.45f),
        Patch(frame, 0.07f, height).At(0, height / 2, 0.06f),
        Patch(frame, width, 0.07f).At(0, height * 0.62f, 0.06f),
        Ledge(frame, width + 0.4f, 0.1f, 0.16f).At(0, -0.14f, 0));

    /// <summary>A door that stays shut.</summary>
    public static Fitting Door(Colour leaf, Colour frame) => Shape.Of(
        Patch(frame, 1.44f, 2.42f).At(0, 1.21f, 0.02f),
        Patch(leaf, 1.14f, 2.26f).At(0, 1.13f, 0.04f),
        Patch(Glass, 0.5f, 0.55f).At(0, 1.7f, 0.06f),
        Patch(leaf.Shaded(0.8f), 0.8f, 0.75f).At(0, 0.6f, 0.06f),
        Patch(Yellow, 0.08f, 0.16f).At(0.45f, 1.12f, 0.06f),
        Ledge(frame, 1.7f, 0.12f, 0.3f).At(0, 2.42f, 0));

    /// <summary>A roller door that stays shut.</summary>
    public static Fitting Shutter(Colour colour, float width = 4, float height = 3.4f) => Shape.Of(
        Patch(Iron, width + 0.3f, height).At(0, height / 2, 0.02f),
        Shape.Each(8,
            i => Patch(colour.Shaded(i % 2 == 0 ? 1 : 0.88f), width, height / 8).At(0, (i + 0.5f) * height / 8, 0.04f)),
        Ledge(Steel, width + 0.5f, 0.4f, 0.3f).At(0, height, 0));

    public static Fitting Drainpipe(Colour colour, float height) => Cylinder(colour, 0.16f, height, 5).At(0, 0, 0.1f);

    public static Fitting Vent => Shape.Of(
        Ledge(Zinc, 1.1f, 0.8f, 0.35f),
        Patch(Iron, 0.86f, 0.07f).At(0, 0.18f, 0.37f).Repeated(4, y: 0.15f));

    public static Fitting Sign(Colour board, Colour ink, string text, float height) =>
        Signwriting.Sign(board, ink, text, height);

    /// <summary>A box that juts from the wall, without the back that nobody sees.</summary>
    public static Shape Ledge(Colour colour, float width, float height, float depth) =>
        Block(colour, width, height, depth).At(0, 0, depth / 2).Without(facet => facet.Normal.Z < -0.9f);

    static Shape Pane(Colour colour, float width, float height) => new([new Facet(
        colour, new(-width / 2, 0, 0.04f), new(width / 2, 0, 0.04f),
        new(width / 2, height, 0.04f), new(-width / 2, height, 0.04f))]);

    /// <summary>Covers the cut edges of the wall, and stands a little proud of both its faces.</summary>
    static Shape Lining(Colour colour, float width, float height) => Shape.Of(
        Block(colour, 0.2f, height, Wall.Thickness + 0.1f).At(width / 2 + 0.07f, 0, 0).BothSides,
        Block(colour, width + 0.44f, 0.24f, Wall.Thickness + 0.16f)
            .At(0, height - 0.03f, 0)).At(0, 0, -Wall.Thickness / 2);
}
