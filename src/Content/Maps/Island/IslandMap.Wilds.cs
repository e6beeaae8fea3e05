using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class IslandMap
{
    /// <summary>Copses and woods: where each is, how wide, how many trees, and how many of them are pines.</summary>
    static readonly (float X, float Z, float Radius, int Trees, float Pines)[] Copses =
    [
        (-8, 12, 32, 44, 0.3f), (-62, 60, 26, 38, 0.9f), (12, -72, 14, 12, 0.2f), (82, 22, 14, 10, 0.5f),
        (-92, -8, 10, 7, 0.6f), (40, 78, 12, 9, 0.7f), (-30, -88, 12, 8, 0.4f),
    ];

    /// <summary>Meadows of long grass: where each is, how wide, and how many patches.</summary>
    static readonly (float X, float Z, float Radius, int Patches)[] Meadows =
    [
        (-46, -6, 16, 11), (26, -6, 12, 7), (-30, 30, 10, 6), (60, 70, 8, 5),
        (-74, -40, 9, 6), (8, 46, 9, 6), (72, -50, 8, 5), (-20, -48, 8, 5), (30, 50, 8, 4),
    ];

    static Scenery Woods => Scenery.Each(Copses, copse =>
    {
        var chance = new RandomSource((int)(copse.X * 31 + copse.Z));
        return Scenery.Each(Strewn(chance, copse.X, copse.Z, copse.Radius, copse.Trees, clearance: 3), spot =>
            Standing((chance.Happens(copse.Pines) ? Props.Pine : Props.Tree).Scaled(chance.Between(0.85f, 1.3f)),
                spot.X, spot.Z, spot.Yaw));
    });

    static Scenery Fields =>
    [
        Scenery.Each(Meadows, meadow =>
        {
            var chance = new RandomSource((int)(meadow.X * 17 + meadow.Z * 3));
            return Scenery.Each(Strewn(chance, meadow.X, meadow.Z, meadow.Radius, meadow.Patches, clearance: 2.5f),
                spot => Standing(Props.LongGrass, spot.X, spot.Z, spot.Yaw));
        }),
        Scenery.Each(Strewn(new RandomSource("Bushes"), 0, 0, 92, 18, clearance: 2.5f),
            spot => Standing(Props.Bush, spot.X, spot.Z, spot.Yaw)),
        Scenery.Each(RockSpots.Select((spot, i) => (spot, i)), placed =>
            Standing(Props.Rock(Stone.Shaded(0.95f + placed.i % 3 * 0.05f), placed.i, Meadow),
                placed.spot.X, placed.spot.Z, placed.spot.Yaw)),
    ];

    static Spot[] RockSpots => field ??= [.. Strewn(new RandomSource("Rocks"), 0, 0, 100, 22, clearance: 2.5f)];

    /// <summary>
    /// Spots scattered over a disc, none of them where it would block a settlement, a track or anything the rules
    /// place.
    /// </summary>
    static IEnumerable<Spot> Strewn(RandomSource chance, float x, float z, float radius, int count, float clearance) =>
        Scattered(chance, x, z, radius, count, (atX, atZ) => IsClear(atX, atZ, clearance));

    static IEnumerable<Spot> Scattered(RandomSource chance, float x, float z, float radius, int count,
        Func<float, float, bool> fits)
    {
        var found = 0;
        for (var tries = 0; found < count && tries < count * 20; tries++)
        {
            var offset = chance.InCircle() * radius;
            var spot = new Spot(x + offset.X, z + offset.Y, chance.Between(0, 360));
            if (!fits(spot.X, spot.Z))
                continue;
            found++;
            yield return spot;
        }
    }

    static bool IsClear(float x, float z, float clearance)
    {
        var point = new Vector3(x, 0, z);
        return IsOpen(point, clearance) && IsOffThe(Tracks, point, clearance)
            && PackDrifts.All(drift => Apart(point, drift.From.Flat, drift.To.Flat) > clearance + 1)
            && Layout.Spawns.All(area => area.Centre.Position.Flat.DistanceTo(point) > area.Width / 2 + clearance + 2)
            && Layout.Bots.All(spot => spot.Position.Flat.DistanceTo(point) > clearance + 1.5f);
    }

    /// <summary>Off the settlements, the tracks and the footpaths: where weeds grow that nobody treads down.</summary>
    static bool IsWild(float x, float z, float clearance)
    {
        var point = new Vector3(x, 0, z);
        return IsOpen(point, clearance) && IsOffThe(Ways, point, clearance);
    }

    /// <summary>Inland, and away from the settlements.</summary>
    static bool IsOpen(Vector3 point, float clearance) =>
        point.Length() < Coast(point.X, point.Z) * 0.84f
        && Array.TrueForAll(Settlements,
            site => new Vector3(site.X, 0, site.Z).DistanceTo(point) > site.Radius + clearance);

    static bool IsOffThe((float Width, (float X, float Z)[] Path)[] ways, Vector3 point, float clearance) =>
        ways.All(way => way.Path.Zip(way.Path.Skip(1))
            .All(stretch => Apart(point, Flat(stretch.First), Flat(stretch.Second)) > way.Width / 2 + clearance));

    static Vector3 Flat((float X, float Z) point) => new(point.X, 0, point.Z);

    /// <summary>The distance of a point from a stretch between two others, all on the ground plan.</summary>
    static float Apart(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along.LengthSquared() == 0 ? 0 : ((point - from).Dot(along) / along.LengthSquared()).Clamped01;
        return point.DistanceTo(from + along * share);
    }
}
