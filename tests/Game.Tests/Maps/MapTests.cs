/*
 * Checks each map twice: once on its layout data alone, for the places its modes need, and once
 * built in a test world, for whether those places can be used. The second check lists the places
 * with PlacesOf, drops each to the ground with FloorUnder, tests for headroom with HasRoomAbove
 * and then looks for paths between the floors found. Places are tested for floor and room first,
 * because the path search needs a floor position for each of them.
 */
namespace Skirmish.Game.Tests.Maps;

using Maps = Skirmish.Content.Maps;

/// <summary>
/// Every map, checked for what the modes need of its layout. A new map only has to be added to the maps.
/// </summary>
public sealed class MapTests
{
    /// <summary>
    /// Clearance is the radius of the spheres that must be empty, FloorTolerance how far below its
    /// place a floor may lie, and CornerDrop how far a spawn corner's ground may be above or below
    /// the centre, all in metres.
    /// </summary>
    const float Clearance = 0.35f, FloorTolerance = 0.35f, CornerDrop = 3;

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_map_has_what_its_modes_need(string name)
    {
        var layout = Find(name).Layout;
        Assert.NotEmpty(layout.Spawns);
        Assert.NotEmpty(layout.Spectators);
        Assert.True(layout.Bots.Length >= 9, "a full room has nine bots");
        if (MatchScene.IsForBattleRoyale(layout))
        {
            Assert.NotEmpty(layout.AmmoPacks);
            Assert.NotEmpty(layout.HealthPacks);
            // Only a circle's centre has to lie within the bounds; its rim may reach past them.
            Assert.All(
                [.. layout.FirstCircles, .. layout.LastCircles],
                circle => Assert.True(layout.Bounds.Contains(circle.Centre.Position)));
            // The largest last circle must be smaller than the smallest first one, so any pairing
            // shrinks: last radii of 10 and 20 pass against first radii of 60 and 80. Max and Min
            // throw on an empty list, so both lists need an entry.
            Assert.True(
                layout.LastCircles.Max(circle => circle.Radius) < layout.FirstCircles.Min(circle => circle.Radius));
        }
        else
        {
            Assert.NotEmpty(layout.RedSpawns);
            Assert.NotEmpty(layout.BlueSpawns);
            Assert.Equal(3, layout.CapturePoints.Length);
            Assert.NotEmpty(layout.HardPoints);
            Assert.NotEmpty(layout.HealthKits);
            Assert.NotEmpty(layout.AmmoKits);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_place_of_a_map_is_free_ground_with_a_way_to_every_other(string name)
    {
        var map = Find(name);
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(new SceneDesign(name, map.Build));

        var places = PlacesOf(map.Layout).ToList();
        var blocked = places
            .Where(place => FloorUnder(place) is not { } floor || !HasRoomAbove(floor))
            .Select(place => place.What);
        Assert.Empty(blocked);

        // The floors cannot be null here, since a place without one has already failed the check
        // above.
        var floors = places.Select(place => (place.What, Position: FloorUnder(place)!.Value)).ToList();
        var (start, corners) = (floors[0], new List<Vector3>());
        var cutOff = floors
            .Where(place => !Navigation.FindPath(start.Position, place.Position, corners))
            .Select(place => place.What);
        Assert.Empty(cutOff);
        // A view needs only empty space round it, with no floor below and no path to it.
        Assert.All(map.Layout.Spectators, view => Assert.False(
            Physics.AnyInSphere(view.From, Clearance), $"the view from {view.From} is inside something"));
    }

    /// <summary>
    /// Single throws if two maps share a name, so names must be unique.
    /// </summary>
    static MapDesign Find(string name) => Maps.All.Single(map => map.Name == name);

    // Paths on the grid go both ways, so a way from the first place to each is a way from each to each. A spawn area's
    // corners lie at its centre's height, and the ground may rise or fall to them; a pack falls to wherever it lands.
    static IEnumerable<(string What, Vector3 Position, float Drop)> PlacesOf(MapLayout layout)
    {
        foreach (var (kind, areas) in ((string, SpawnArea[])[])
            [("spawn", layout.Spawns), ("red spawn", layout.RedSpawns), ("blue spawn", layout.BlueSpawns)])
        {
            foreach (var area in areas)
            {
                foreach (var (x, z) in ((float, float)[])[(0, 0), (-1, -1), (-1, 1), (1, -1), (1, 1)])
                {
                    // Offsets are half the area's size: with a width of 4 and a depth of 6, corner
                    // 1, -1 lies 2 along X and -3 along Z from the centre. Only the centre has x =
                    // 0, and it gets no drop.
                    yield return (
                        $"{kind} at {area.Centre.Position}, corner {x}, {z}",
                        area.Centre.Position + new Vector3(x * area.Width, 0, z * area.Depth) / 2,
                        x == 0 ? 0 : CornerDrop);
                }
            }
        }
        foreach (var point in layout.CapturePoints)
            yield return ($"point at {point}", point, 0);
        foreach (var area in layout.HardPoints)
            yield return ($"hard point at {area.Centre.Position}", area.Centre.Position, 0);
        foreach (var (kind, spots) in ((string, Spot[])[])
        [
            ("bot", layout.Bots), ("health kit", layout.HealthKits),
            ("ammo kit", layout.AmmoKits), ("weapon", layout.Weapons),
        ])
        {
            foreach (var spot in spots)
                yield return ($"{kind} at {spot.Position}", spot.Position, 0);
        }
        foreach (var (kind, spots) in
            ((string, Spot[])[])[("ammo pack", layout.AmmoPacks), ("health pack", layout.HealthPacks)])
        {
            foreach (var spot in spots)
            {
                // Samples the line on which packs may land, every 3 m on X and Z alike, so the
                // step at 3 lies about 4.2 m from the spot. Past the spot itself the floor may
                // differ by the highest landing.
                for (var along = 0; along <= BattleRoyaleManager.FarthestPackOffset; along += 3)
                {
                    yield return (
                        $"{kind} at {spot.Position}, {along} m on",
                        spot.Position + new Vector3(along, 0, along),
                        along == 0 ? 0 : BattleRoyaleManager.HighestLanding);
                }
            }
        }
    }

    /// <summary>
    /// The walkable floor just under the place, or within its drop above or below for a place off the level.
    /// </summary>
    static Vector3? FloorUnder((string What, Vector3 Position, float Drop) place)
    {
        const float Steepest = 0.7f;
        // With no drop the ray starts 1 m up and runs 1.35 m, so it finds floors from 1 m above to
        // 0.35 m below. With a drop of 3 it starts 3 m up and runs 6 m, to 3 m below.
        var (above, range) = place.Drop == 0 ? (1f, 1 + FloorTolerance) : (place.Drop, 2 * place.Drop);
        var found = Physics.CastRay(
            new(place.Position + Vector3.Up * above, Vector3.Down), out var hit, range, QueryFilter.Scenery);
        // The normal's Y is the cosine of the slope, so ground steeper than about 45 degrees does
        // not count as floor.
        return found && hit.Normal.Y > Steepest ? hit.Point : null;
    }

    /// <summary>
    /// The two spheres cover 0.25 to 0.95 m and 1.15 to 1.85 m above the floor, about a standing
    /// body. The lower one starts clear of the floor, which would otherwise count as an obstacle.
    /// </summary>
    static bool HasRoomAbove(Vector3 floor) =>
        !Physics.AnyInSphere(floor + Vector3.Up * 0.6f, Clearance)
        && !Physics.AnyInSphere(floor + Vector3.Up * 1.5f, Clearance);
}
