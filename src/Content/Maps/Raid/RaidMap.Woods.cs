using static Skirmish.Content.Palette;

namespace Skirmish.Content;

// Pines close in on every side; beyond them the valley's slopes rise, wooded, into the haze, so that wherever a soldier
// looks the ground climbs to meet the mountains and no sky shows beneath them.
public static partial class RaidMap
{
    /// <summary>How far beyond the valley's edge the ground stays level, for the near pines to stand on.</summary>
    const float LevelMargin = 22, SlopeReach = 190, SlopeCell = 18;

    static Scenery Woods =>
    [
        Scenery.Each(36, i => InRow(i).Scaled(0.9f + i * 7 % 5 * 0.12f)
            .At(West - 4 - i % 3 * 3.5f, South + 2 + i / 3 * 8.2f + i % 2 * 3, i * 37)),
        Scenery.Each(36, i => InRow(i).Scaled(0.9f + i * 3 % 5 * 0.12f)
            .At(East + 4 + i % 3 * 3.5f, South + 4 + i / 3 * 8.2f - i % 2 * 3, i * 53)),
        Scenery.Each(30, i => InRow(i).Scaled(0.95f + i * 5 % 4 * 0.12f)
            .At(West + 1 + i / 3 * 9.2f + i % 2 * 2, North + 5 + i % 3 * 3.6f, i * 41)),
        Scenery.Each(30, i => InRow(i).Scaled(0.95f + i * 2 % 4 * 0.12f)
            .At(West + 3 + i / 3 * 9.2f - i % 2 * 2, South - 5 - i % 3 * 3.6f, i * 29)),
        Ground.Floor(Valley.Grown(30), Surfaces.Grass, Chart.Foliage, () =>
            Ground.Patchwork(Valley.Grown(30), Fir.Shaded(1.55f), Turf.Shaded(0.82f), 8).Without(IsUnderTheValley))
            .Raised(-0.02f),
        Prop.Shadowless("Slopes", () => Shape.Of(Slopes.Facets(SlopeColour, lowest: -0.1f), SlopeForest)),
        Backdrop.Hills(Fir.Shaded(1.2f), 210, 150, 60, cap: Colour.Hex(0x8FA4B8), isHidden: IsBehindTheSlopes),
        Backdrop.Hills(Colour.Hex(0x7E97AE), 330, 220, 110, steepness: 0.9f, cap: Snow, isHidden: IsBehindTheSlopes),
        Backdrop.Clouds(Chalk, Colour.Hex(0xC9D8E8)),
    ];

    static Terrain Slopes => field ??= new(Valley.Grown(SlopeReach), SlopeCell, SlopeHeight);

    /// <summary>
    /// Where anybody's eyes can be: all over the valley, from a soldier's on the ground up to the camera's as it flies
    /// from one soldier to the other.
    /// </summary>
    static readonly Vector3[] Lookouts =
    [
        .. from x in Enumerable.Range(0, 8)
           from z in Enumerable.Range(0, 9)
           from height in new[] { 1.6f, 7, 14, 30, 45 }
           select new Vector3(West + x * (East - West) / 7, height, South + z * (North - South) / 8),
    ];

    /// <summary>
    /// The slopes hide the foot of the hills from the valley, and they hide what is sunk in them from everybody.
    /// </summary>
    static bool IsBehindTheSlopes(Facet facet) => Slopes.Hides(facet, Lookouts);

    /// <summary>
    /// The first row of each wood in full; behind it, where nobody comes within a few metres, in less detail.
    /// </summary>
    static Prop InRow(int tree) => tree % 3 == 0 ? Props.Pine : Props.FarPine;

    /// <summary>The forest floor runs on under the valley's own floors, where it is never seen.</summary>
    static bool IsUnderTheValley(Facet facet) => Array.TrueForAll(facet.Corners, Valley.Contains);

    /// <summary>Level under the woods, then ever steeper, with folds so that the rise is no straight bank.</summary>
    static float SlopeHeight(float x, float z)
    {
        var beyond = MathF.Max(MathF.Abs(x) - East, MathF.Abs(z) - North) - LevelMargin;
        if (beyond <= 0)
            return -0.3f;
        var rise = MathF.Pow(beyond / 60, 1.5f) * 11;
        return rise * (1 + Ground.Swell(x / 40, z / 40) * 0.25f) - 0.3f;
    }

    /// <summary>Forest floor in the dips, paler grass on the rises and the slopes that face the sun.</summary>
    static Colour SlopeColour(Facet facet)
    {
        var height = facet.Centre.Y.FractionOf(0, 40);
        var facing = facet.Normal.Dot(new Vector3(0.3f, 0.8f, 0.5f).Normalized).Clamped01;
        return Fir.Shaded(1.35f).LerpTo(Turf.Shaded(0.9f), height * 0.6f + facing * 0.25f);
    }

    /// <summary>
    /// Pines in clumps up the lower slopes, trunkless and two-tiered, since they are never seen close.
    /// </summary>
    static Shape SlopeForest
    {
        get
        {
            var chance = new RandomSource("Slope forest");
            return Shape.Each(170, _ =>
            {
                var (bearing, distance) = (chance.Between(0, 360),
                    LevelMargin + 4 + MathF.Pow(chance.Between(0, 1), 1.6f) * 110);
                var direction = new Vector3(Angle.Sin(bearing), 0, Angle.Cos(bearing));
                var edge = direction * MathF.Min(East / MathF.Max(MathF.Abs(direction.X), 0.01f),
                    North / MathF.Max(MathF.Abs(direction.Z), 0.01f));
                var at = edge + direction * distance;
                return DistantPine(chance).At(at.X, Slopes.HeightAt(at.X, at.Z) - 0.4f, at.Z);
            });
        }
    }

    /// <summary>
    /// Two cones, each shaded from its needles up to paler tips: at this distance the tips need no band of their own.
    /// </summary>
    static Shape DistantPine(RandomSource chance)
    {
        var tips = Fir.Shaded(1.15f);
        var needles = Fir.Shaded(chance.Between(0.75f, 1.05f));
        return Shape.Of(
            Loft(needles.LerpTo(tips, 0.5f), 5, (0, 3.4f), (3.4f, 0)),
            Loft(needles.LerpTo(tips, 0.5f), 5, (2.4f, 2.6f), (5.4f, 0)).Turned(yaw: 36))
                .Without(Ground.IsUnderside).Shading(0.3f).Scaled(chance.Between(1.2f, 2.2f));
    }
}
