using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    const float Reach = 150, Cell = 4.5f, Waterline = 0.25f;

    /// <summary>Below this the sea hides the ground, which is left out there.</summary>
    const float Seabed = -0.3f;

    /// <summary>
    /// Ground that is levelled at the height it had at one end: a settlement, the clearing round a spawn area, or the
    /// pad over which a pack may drift, which runs on along x and z alike.
    /// </summary>
    readonly record struct Site(float X, float Z, float Radius, float Run = 0, float Verge = 11)
    {
        public float Level => Natural(X, Z);

        public float Levelling(float x, float z) =>
            ((Radius + Verge - Apart(new(x, 0, z), new(X, 0, Z), new(X + Run, 0, Z + Run))) / Verge).Smoothed;
    }

    static readonly Site Harbourside = new(50, -68, 24), Farmyard = new(-70, 6, 22), Churchyard = new(56, 46, 17);
    static readonly Site Barracks = new(-56, -56, 17), Cape = new(-14, 90, 12);

    static Site[] Settlements => [Harbourside, Farmyard, Churchyard, Barracks, Cape];

    /// <summary>
    /// How far beyond a levelled place the grid's corners must be level too, since the facets between them are.
    /// </summary>
    static float CellDiagonal => Cell * 1.42f;

    static Site[] Sites => field ??=
    [
        .. SpawnPlaces.Select(place => new Site(place.X, place.Z, SpawnWidth / 2 + CellDiagonal, Verge: 6)),
        .. DropPlaces.Select(place =>
            new Site(place.X, place.Z, CellDiagonal / 2, PackDrift + AmmoAfterHealth, Verge: 6)),
        .. Settlements,
    ];

    static Terrain Land => field ??= new(new(-Reach, -Reach, Reach, Reach), Cell, Height);

    static Scenery Turf =>
    [
        Land.Ground(Surfaces.Grass, Chart.Land, Soil, lowest: Seabed),
        new Prop("Tracks", null, () => TrackSurface)
        {
            Shadows = Shadows.Off, Charted = Chart.Road, Material = Trodden,
        },
        new Prop("Footpaths", null, () => Shape.Each(Footpaths, path =>
            Land.Strip(Colour.Hex(0xB8B676), path.Width, path.Path))) { Shadows = Shadows.Off, Material = Trodden },
    ];

    /// <summary>What lies on the ground and is drawn over it.</summary>
    static Material Trodden => Material.Lit with { HugsSurface = true };

    /// <summary>The distance of the shore from the middle of the island, on each bearing.</summary>
    static float Coast(float x, float z)
    {
        var bearing = MathF.Atan2(x, z);
        return 106 + 9 * MathF.Sin(3 * bearing + 1) + 6 * MathF.Sin(5 * bearing + 2) + 2.5f * MathF.Sin(11 * bearing);
    }

    /// <summary>
    /// The lie of the land before the settlements were levelled: meadow that rolls up to the middle, and a beach all
    /// round.
    /// </summary>
    static float Natural(float x, float z)
    {
        var fromMiddle = MathF.Sqrt(x * x + z * z) / Coast(x, z);
        var inland = 2.2f + 4 * (1 - fromMiddle * fromMiddle)
            + 1.4f * Ground.Swell(x / 16, z / 16) + 0.45f * Ground.Swell(x / 6 + 3, z / 6)
            + Rise(x, z, -8, 12, 46, 8) + Rise(x, z, -20, 86, 26, 4) + Rise(x, z, -62, 58, 30, 3);
        var beach = 1.4f * (1 - fromMiddle) / 0.1f;
        return MathF.Max(beach.LerpTo(inland, ((0.92f - fromMiddle) / 0.1f).Smoothed), -4);
    }

    static float Rise(float x, float z, float atX, float atZ, float radius, float height) =>
        height * (1 - MathF.Sqrt((x - atX) * (x - atX) + (z - atZ) * (z - atZ)) / radius).Smoothed;

    static float Height(float x, float z) =>
        Sites.Aggregate(Natural(x, z), (height, site) => height.LerpTo(site.Level, site.Levelling(x, z)));

    static Colour Soil(Facet facet)
    {
        var (at, slope) = (facet.Centre, facet.Normal.Y);
        var grass = Meadow.LerpTo(Colour.Hex(0xA4C763), 0.5f + Ground.Swell(at.X / 11, at.Z / 11) * 0.5f)
            .LerpTo(Rough, Patches(at.X / 6 + 5, at.Z / 6)).LerpTo(Hay, Patches(at.X / 8, at.Z / 8 + 11) * 0.6f)
            .Shaded(1 + Ground.Swell(at.X * 3.1f, at.Z * 2.7f) * 0.05f);
        var ground = slope < 0.8f ? grass.LerpTo(Stone, 0.35f) : grass;
        return at.Y < 0.15f ? Beach.Shaded(0.82f) : ground.LerpTo(Beach, at.Y.FractionOf(1.5f, 0.95f));
    }

    static Colour Rough => Colour.Hex(0x5F9A4A);

    static Colour Hay => Colour.Hex(0xC8C46C);

    /// <summary>Patches about as wide as a cottage, here and there: 0 outside them, up to 1 at their hearts.</summary>
    static float Patches(float x, float z) => ((Ground.Swell(x, z) - 0.35f) / 0.45f).Clamped01;

    /// <summary>The sandy tracks between the settlements, with their widths.</summary>
    static (float Width, (float X, float Z)[] Path)[] Tracks =>
    [
        (3.2f, [(Harbourside.X - 14, Harbourside.Z + 6), (30, -40),
            (4, -18), (-30, -14), (Farmyard.X + 14, Farmyard.Z - 2)]),
        (3.2f, [(4, -18), (30, 10), (Churchyard.X - 10, Churchyard.Z - 8)]),
        (2.6f, [(-30, -14), (Barracks.X + 10, Barracks.Z + 10)]),
        (2.6f, [(30, 10), (20, 46), (0, 70), (Cape.X + 6, Cape.Z - 8)]),
        (2.4f, [(Farmyard.X + 6, Farmyard.Z + 14), (-52, 44), (-30, 66), (Cape.X - 6, Cape.Z - 8)]),
        (2.4f, [(Harbourside.X + 10, Harbourside.Z + 16), (68, -20), (Churchyard.X + 6, Churchyard.Z - 14)]),
    ];

    /// <summary>
    /// The footpaths worn across the meadows, from the spawns and the drops to the tracks, with their widths. They wind
    /// round the trees, rocks and bushes that stood there first, so that nothing was moved for them, and the minimap
    /// leaves them out, since nothing drives on them.
    /// </summary>
    static (float Width, (float X, float Z)[] Path)[] Footpaths =>
    [
        (1.1f, [(Barracks.X + 14, Barracks.Z + 4), (-30, -44), (-12, -40), (2, -46), (16, -44), (24, -36)]),
        (1.1f, [(4, -18), (-1, -9), (-4, -3)]),
        (1, [(-20, 58), (-10, 52), (-4, 46), (8, 42), (20, 44)]),
        (1, [(51, -12), (42, -4), (32, 6)]),
        (1, [(-33, 25), (-32, 12), (-29, 4), (-25, 3), (-28, -8)]),
        (1.1f, [(Farmyard.X + 2, Farmyard.Z - 22), (-68, -30), (-62, -40), (Barracks.X - 4, Barracks.Z + 16)]),
    ];

    /// <summary>The tracks and the footpaths.</summary>
    static (float Width, (float X, float Z)[] Path)[] Ways => field ??= [.. Tracks, .. Footpaths];

    /// <summary>The tracks as the minimap shows roads.</summary>
    static Shape TrackSurface => Shape.Each(Tracks, track => Land.Strip(Colour.Hex(0xD9C08A), track.Width, track.Path));
}
