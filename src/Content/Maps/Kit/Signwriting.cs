namespace Skirmish.Content;

/// <summary>Painted capitals and figures, made of straight strokes.</summary>
public static class Signwriting
{
    const float GridHeight = 6, GlyphWidth = 4, Advance = 5.8f, Stroke = 1.05f;

    /// <summary>
    /// Each word is a line through points of a grid 4 wide and 6 high; each pair of digits is an x and a y.
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242", ['B'] = "00063645443303 3342413000",
        ['C'] = "461605011040", ['D'] = "00063645413000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "4616050110404323", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030", ['J'] = "4641301001", ['K'] = "0006 461340 0313", ['L'] = "060040",
        ['M'] = "0006234640", ['N'] = "00064046", ['O'] = "100105163645413010", ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240", ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000", ['T'] = "0646 2620",
        ['U'] = "060110304146", ['V'] = "062046", ['W'] = "0600234046", ['X'] = "0046 0640",
        ['Y'] = "062346 2320", ['Z'] = "06460040", ['0'] = "100105163645413010", ['1'] = "152620 1030",
        ['2'] = "0516364544010040", ['3'] = "063645443313 3342413000",
        ['4'] = "060242 3630", ['5'] = "4606043443413000",
        ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233", ['9'] = "10304145361605041343",
        ['-'] = "1333", ['>'] = "0343 254321", ['<'] = "0343 250321", [' '] = "",
    };

    /// <summary>A line of text centred on the origin, which shows to the front.</summary>
    public static Shape Text(Colour colour, string text, float height)
    {
        var middle = new Vector3(((text.Length - 1) * Advance + GlyphWidth) / 2, GridHeight / 2, 0);
        var strokes = Shape.Each(text.Length, i => new Shape(StrokesOf(colour, text[i])).At(i * Advance, 0, 0));
        return strokes.At(-middle).Scaled(height / (GridHeight + Stroke)).Turned(yaw: 180).Shading(0);
    }

    /// <summary>Text on a board that hangs on a wall behind the origin.</summary>
    public static Shape Sign(Colour board, Colour ink, string text, float height) =>
    [
        Box(board, (text.Length * Advance / (GridHeight + Stroke) + 0.6f) * height, height * 1.6f, 0.1f)
            .At(0, 0, 0.05f),
        Text(ink, text, height).At(0, 0, 0.12f),
    ];

    /// <summary>Text lying on the ground, to be read when facing forward.</summary>
    public static Shape OnGround(Colour colour, string text, float height) =>
        Text(colour, text, height).Turned(-90, 180);

    static IEnumerable<Facet> StrokesOf(Colour colour, char letter)
    {
        foreach (var line in Glyphs[letter].Split(' '))
        {
            for (var i = 0; i + 3 < line.Length; i += 2)
            {
                var (from, to) = (new Vector3(line[i] - '0', line[i + 1] - '0', 0),
                    new Vector3(line[i + 2] - '0', line[i + 3] - '0', 0));
                var along = (to - from).Normalized * (Stroke / 2);
                var across = new Vector3(-along.Y, along.X, 0);
                // Level and upright strokes overshoot to square the corners; slanting ones would poke out of them.
                var overshoot = along * (from.X == to.X || from.Y == to.Y ? 0.8f : 0.3f);
                (from, to) = (from - overshoot, to + overshoot);
                yield return new Facet(colour, from - across, from + across, to + across, to - across)
                    .FacingAlong(Vector3.Back);
            }
        }
    }
}
