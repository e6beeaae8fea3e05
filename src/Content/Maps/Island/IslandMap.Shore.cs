using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    const int ShoreBearings = 96;

    /// <summary>
    /// Where the beach meets the water on each of the bearings, going round clockwise from the north.
    /// </summary>
    static (float X, float Z)[] Shoreline =>
        field ??= [.. Enumerable.Range(0, ShoreBearings + 1).Select(i => WaterlineOn(i * 360f / ShoreBearings))];

    static Scenery Shore(bool isNight) =>
    [
        Backdrop.Sea(0, shallowsRadius: 125, underLand: new(-62, -62, 62, 62)),
        Prop.Shadowless("Surf", () => Surf),
        Structures.Along(Shoreline, ShoreWall),
        Backdrop.Ripples(new(-Reach - 40, 112, Reach + 40, 190), 150),
        Backdrop.Ripples(new(-Reach - 40, -190, Reach + 40, -112), 150),
        Backdrop.Ripples(new(112, -112, 190, 112), 110), Backdrop.Ripples(new(-190, -112, -112, 112), 110),
        Prop.Shadowless("Islets", () => Islets),
        Backdrop.Hills(Colour.Hex(0x6E9FA6), distance: 420, width: 190,
            height: 40, fromYaw: 150, toYaw: 250, steepness: 0.8f),
        Backdrop.Hills(Colour.Hex(0x7AA8AE), distance: 460, width: 160, height: 30, fromYaw: 300, toYaw: 380),
        isNight ? Backdrop.Stars : Backdrop.Clouds(Colour.White, Colour.Hex(0xC6D8EE), count: 7),
    ];

    /// <summary>
    /// An unseen wall along a stretch of the waterline, from under the sand to the top of what can be walked in: a rock
    /// or a roof near the water is no step over it.
    /// </summary>
    static Prop ShoreWall(float length)
    {
        const float Thickness = 0.6f, Bottom = -2;
        var top = Layout.Bounds.Max.Y;
        return Structures.KeepOut(new Solid(new(0, (Bottom + top) / 2, length / 2),
            new(Thickness, top - Bottom, length + Thickness)));
    }

    static (float X, float Z) WaterlineOn(float bearing)
    {
        var way = new Vector3(Angle.Sin(bearing), 0, Angle.Cos(bearing));
        var distance = 60f;
        while (distance < Reach && Land.HeightAt(way.X * distance, way.Z * distance) > Waterline)
            distance += 0.5f;
        return (way.X * distance, way.Z * distance);
    }

    /// <summary>A band of foam along the waterline, a little out to sea.</summary>
    static Shape Surf
    {
        get
        {
            var points = Shoreline.Select(point => new Vector3(point.X, 0.07f, point.Z)).ToArray();
            var facets = points.Zip(points.Skip(1)).Select(piece =>
            {
                var (inner, next) = (piece.First, piece.Second);
                return new Facet(Colour.Hex(0xE4F7F8), inner, next, next * 1.035f + Vector3.Up * 0.01f,
                    inner * 1.035f + Vector3.Up * 0.01f).FacingAlong(Vector3.Up);
            });
            return new Shape(facets).Shading(0);
        }
    }

    /// <summary>Rocks out at sea, too far to reach, that keep the horizon from being bare.</summary>
    static Shape Islets =>
    [
        Backdrop.Hill(Stone, 38, 14, 4, cap: Meadow, capFrom: 0.5f).At(150, -1, 175),
        Backdrop.Hill(Stone.Shaded(0.9f), 22, 8, 7, cap: Meadow, capFrom: 0.6f).At(176, -1, 150),
        Backdrop.Hill(Stone, 60, 22, 9, steepness: 0.7f, cap: Fir, capFrom: 0.35f).At(-210, -1, 120),
        Backdrop.Hill(Stone.Shaded(0.95f), 30, 9, 11, cap: Meadow, capFrom: 0.55f).At(-160, -1, -190),
        Backdrop.Hill(Stone, 18, 6, 13).At(200, -1, -90),
    ];
}
