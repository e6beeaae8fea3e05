namespace Skirmish.Game.Tests.Maps;

using Maps = Skirmish.Content.Maps;

/// <summary>
/// An island's edge is its shore, well inside its boundary: from all round the beach, and from the top of whatever
/// stands near the water, soldiers charge at the sea, and none may end up in it.
/// </summary>
public sealed partial class EdgeTests
{
    /// <summary>
    /// How far inland of the water the tops of rocks, tents and
    /// crates are looked for, and every how far along the shore.
    /// </summary>
    const float NearTheWater = 15, AlongTheShore = 1;

    /// <summary>Long enough to run from that far inland to the water, jumping all the way.</summary>
    const float RunOffSeconds = 3.6f;

    /// <summary>
    /// Which ways a soldier runs off the top of something near the water: straight out, and slanting either way.
    /// </summary>
    static readonly float[] Slants = [-30, -15, 0, 15, 30];

    public static TheoryData<string> Islands => [.. Maps.Islands.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void No_soldier_gets_off_an_island_into_the_sea(string name)
    {
        var map = Maps.Islands.Single(map => map.Name == name);
        using var player = Play.In(SceneOf(map));
        var (bounds, faults) = (map.Layout.Bounds, new List<string>());
        var beach =
            from shore in Shore(bounds, IslandSpacing)
            from inset in Insets
            select (
                HighestFloor(Towards(bounds, shore.Bearing, shore.Waterline - inset), bounds),
                shore.Bearing,
                OutwardSeconds);
        var tops =
            from top in TopsNearTheWater(bounds)
            from slant in Slants
            select ((Vector3?)top, BearingOf(top, bounds) + slant, RunOffSeconds);
        foreach (var (start, outward, seconds) in beach.Concat(tops))
        {
            if (start is not { } floor)
                continue;
            player.StandAt(floor, outward);
            Charge(player, outward, seconds, crouching: false);
            Charge(player, outward + 90, AlongSeconds, crouching: true);
            Charge(player, outward - 90, AlongSeconds, crouching: false);
            Settle(player);
            if (IsAtSea(player.Position, bounds))
                faults.Add($"from {floor} the soldier got out to sea, to {player.Position}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Bearings from the middle of the island about that far apart along its shore, and how far the water is on each.
    /// </summary>
    static IEnumerable<(float Bearing, float Waterline)> Shore(Bounds bounds, float spacing)
    {
        for (var bearing = 0f; bearing < 360;)
        {
            var waterline = Waterline(bounds, bearing);
            yield return (bearing, waterline);
            bearing += spacing / waterline * 180 / MathF.PI;
        }
    }

    /// <summary>
    /// Every metre or so of the tops of the things that stand on the ground near the water: rocks, tents, crates.
    /// </summary>
    static IEnumerable<Vector3> TopsNearTheWater(Bounds bounds) =>
        from shore in Shore(bounds, AlongTheShore)
        from inland in Enumerable.Range(1, (int)NearTheWater)
        let floor = HighestFloor(Towards(bounds, shore.Bearing, shore.Waterline - inland), bounds)
        where floor is { } top && IsRaised(top, bounds)
        select floor!.Value;

    /// <summary>Out beyond the waterline on the soldier's own bearing, by more than a soldier's reach.</summary>
    static bool IsAtSea(Vector3 position, Bounds bounds)
    {
        const float Slack = 0.5f;
        return position.Flat.DistanceTo(bounds.Centre.Flat) > Waterline(bounds, BearingOf(position, bounds)) + Slack;
    }

    /// <summary>
    /// How far from the middle of the island the shore is on a bearing:
    /// where, coming in from the sea, land first rises out of it.
    /// </summary>
    static float Waterline(Bounds bounds, float bearing)
    {
        const float Step = 0.5f, SeaLevel = 0.25f;
        var distance = bounds.Size.X / 2;
        while (distance > 0 && HighestFloor(Towards(bounds, bearing, distance), bounds) is not { Y: > SeaLevel })
            distance -= Step;
        return distance;
    }

    static Vector3 Towards(Bounds bounds, float bearing, float distance) =>
        bounds.Centre.Flat + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;

    static float BearingOf(Vector3 point, Bounds bounds)
    {
        var offset = point - bounds.Centre.Flat;
        return MathF.Atan2(offset.X, offset.Z) * 180 / MathF.PI;
    }
}
