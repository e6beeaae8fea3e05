using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    /// <summary>How far apart, on average, the weeds stand along a way, whichever side they are on.</summary>
    const float VergeStep = 3.2f;

    /// <summary>How many drifts of grass lie over the meadows, and how wide each is.</summary>
    const int DriftCount = 80;

    const float DriftRadius = 1.6f;

    /// <summary>
    /// How far from a way or a settlement the drifts and the flowers are, since that is where players pass them.
    /// </summary>
    const float SeenWithin = 14;

    /// <summary>How many patches of flowers there are, and how many flowers each has.</summary>
    const int FlowerBeds = 70, FlowersInABed = 20;

    static Colour Blade => Colour.Hex(0x5E9E44);

    static readonly Colour[] Blossoms = [Chalk, Yellow, Colour.Hex(0xE887B8), Colour.Hex(0x9A8CE8)];

    /// <summary>What makes the meadows rougher than a lawn, only to be looked at.</summary>
    static Scenery Undergrowth =>
    [
        Prop.Shadowless("Weeds", () => [Verges, Drifts, RockFeet]),
        new Prop("Flowers", null, () => Land.Draped(LyingFlowers)) { Shadows = Shadows.Off, Material = Trodden },
    ];

    /// <summary>The tall grass and flowers that wheels and feet never reach, along both sides of every way.</summary>
    static Shape Verges
    {
        get
        {
            var chance = new RandomSource("Verges");
            var spots =
                from way in Ways
                from stretch in way.Path.Zip(way.Path.Skip(1))
                from spot in AlongVerge(chance, way.Width, Flat(stretch.First), Flat(stretch.Second))
                select spot;
            return Shape.Each(spots.ToList(),
                spot => chance.Happens(0.8f) ? Clump(chance, spot) : InFlower(chance, spot, chance.Pick(Blossoms)));
        }
    }

    static IEnumerable<Vector3> AlongVerge(RandomSource chance, float width, Vector3 from, Vector3 to)
    {
        var (length, across) = (from.DistanceTo(to), (to - from).Cross(Vector3.Up).Normalized);
        for (var along = chance.Between(0, VergeStep); along < length; along += chance.Between(0.5f, 1.5f) * VergeStep)
        {
            var side = chance.Happens(0.5f) ? 1 : -1;
            var spot = from + (to - from) * (along / length)
                + across * (side * (width / 2 + chance.Between(0.2f, 1.2f)));
            if (IsWild(spot.X, spot.Z, clearance: 0))
                yield return spot;
        }
    }

    /// <summary>Tall grass in small drifts, near enough to a way to be passed.</summary>
    static Shape Drifts
    {
        get
        {
            var chance = new RandomSource("Drifts");
            return Shape.Each(NearAWay(chance, DriftCount), centre =>
                Shape.Each(Around(chance, centre, DriftRadius, chance.Whole(3, 6)),
                    spot => Clump(chance, spot, chance.Between(1.2f, 2))));
        }
    }

    /// <summary>Grass that grows up round the foot of each boulder, where nothing grazes it.</summary>
    static Shape RockFeet
    {
        get
        {
            var chance = new RandomSource("Rock feet");
            return Shape.Each(RockSpots, rock => Shape.Each(2, i =>
            {
                var bearing = rock.Yaw + i * 180 + chance.Between(-40, 40);
                return Clump(chance, new(rock.X + Angle.Sin(bearing) * 1.3f, 0, rock.Z + Angle.Cos(bearing) * 1.2f));
            }));
        }
    }

    /// <summary>
    /// Patches of flowers near the ways, each mostly of one colour. They lie flat, at a triangle each, and are laid on
    /// the ground where they are drawn.
    /// </summary>
    static Shape LyingFlowers
    {
        get
        {
            var chance = new RandomSource("Flowers");
            return Shape.Each(NearAWay(chance, FlowerBeds), bed =>
            {
                var colour = chance.Pick(Blossoms);
                return Shape.Each(Around(chance, bed, chance.Between(1.5f, 3.5f), FlowersInABed), spot =>
                    Ground.Speck(chance.Happens(0.8f) ? colour : chance.Pick(Blossoms), chance.Between(0.1f, 0.15f))
                        .Turned(yaw: chance.Between(0, 360)).At(spot));
            });
        }
    }

    /// <summary>
    /// Spots of open meadow near enough to a way or a settlement to be passed, where what grows is seen.
    /// </summary>
    static List<Spot> NearAWay(RandomSource chance, int count) =>
        [.. Scattered(chance, 0, 0, 100, count,
            (x, z) => IsWild(x, z, clearance: 0) && !IsWild(x, z, clearance: SeenWithin))];

    /// <summary>Spots round a centre, only those that are out in the wild.</summary>
    static List<Vector3> Around(RandomSource chance, Spot centre, float radius, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ => chance.InCircle() * radius)
            .Select(offset => new Vector3(centre.X + offset.X, 0, centre.Z + offset.Y))
            .Where(spot => IsWild(spot.X, spot.Z, clearance: 0)),
    ];

    static Shape Clump(RandomSource chance, Vector3 spot, float size = 1.2f) =>
        Growing(chance, spot, Ground.Clump(Blade.LerpTo(Colour.Hex(0xA9B85A), chance.Between(0, 0.6f)))
            .Scaled(size * chance.Between(0.75f, 1.25f)));

    static Shape InFlower(RandomSource chance, Vector3 spot, Colour blossom) =>
        Growing(chance, spot, Ground.InFlower(Blade, blossom).Scaled(chance.Between(0.9f, 1.2f)));

    static Shape Growing(RandomSource chance, Vector3 spot, Shape plant) =>
        plant.Turned(yaw: chance.Between(0, 360)).At(spot.X, Land.HeightAt(spot.X, spot.Z) - 0.03f, spot.Z);
}
