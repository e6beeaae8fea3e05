namespace Skirmish.Content;

/// <summary>A rectangle on both sides of a weapon, round a point of its profile, in centimetres.</summary>
public readonly record struct GraffitiPanel(float X, float Z, float Y, float Length, float Height);

/// <summary>Doodles that are drawn once, in a unit square, and stretched over any weapon's panels.</summary>
static class Graffiti
{
    static readonly Colour Cyan = Colour.Hex(0x25D9DE), Lime = Colour.Hex(0xA8E22E), Pink = Colour.Hex(0xFF4F94);

    static readonly Shape[] Doodles =
    [
        SideMark(Cyan, 0, (-.5f, -.3f), (-.24f, .5f), (-.18f, .05f), (.08f, .5f), (.14f, .05f),
            (.5f, .45f), (.1f, -.5f), (.03f, -.05f), (-.22f, -.5f), (-.28f, -.05f)),
        [
            SideMark(Lime, 0, (-.5f, .5f), (.1f, .5f), (.1f, -.2f), (.02f, -.2f), (.02f, .1f),
                (-.14f, .1f), (-.14f, -.5f), (-.24f, -.5f), (-.24f, 0), (-.5f, -.1f)),
            SideMark(WeaponFinish.Yellow, 0, (.32f, .5f), (.37f, .1f), (.5f, 0),
                (.37f, -.1f), (.32f, -.5f), (.27f, -.1f), (.14f, 0), (.27f, .1f)),
        ],
        [
            SideMark(Pink, 0, (-.3f, -.5f), (.1f, -.5f), (.5f, .5f), (.1f, .5f)),
            SideMark(Lime, 0, (-.5f, -.5f), (-.1f, .5f), (-.5f, .5f)),
        ],
    ];

    public static Shape On(GraffitiPanel[] panels) => Shape.Each(panels.Length, i =>
        Doodles[i % Doodles.Length].Scaled(1, panels[i].Height, panels[i].Length)
            .At(panels[i].X + 0.14f, panels[i].Y, panels[i].Z).BothSides);
}
