using Skirmish.Game.Tests.AI;

namespace Skirmish.Game.Tests.Maps;

using Maps = Skirmish.Content.Maps;

/// <summary>
/// Soldiers set down all round the inside of each map's boundary, on whatever stands highest there, throw themselves
/// at the edge: none may get out, fall through the ground or be left where no way leads back.
/// </summary>
public sealed partial class EdgeTests
{
    /// <summary>
    /// How far inside the boundary the rings of starts lie, and how far apart two starts are along a ring.
    /// </summary>
    static readonly float[] Insets = [1.2f, 5];

    const float ArenaSpacing = 6, IslandSpacing = 24;

    /// <summary>How long a soldier throws himself outward, then along the edge each way.</summary>
    const float OutwardSeconds = 2.4f, AlongSeconds = 1.2f, JumpEvery = 0.45f, SettleSeconds = 0.8f;

    public static TheoryData<string> Names =>
        [.. Maps.All.Select(map => map.Name), RaidScene.Design.Name, RangeScene.Design.Name];

    [Theory]
    [MemberData(nameof(Names))]
    public void No_soldier_gets_out_of_a_map_falls_through_it_or_gets_stuck(string name)
    {
        var (scene, bounds, spacing) = Find(name);
        using var player = Play.In(scene);
        var spawn = player.Position;
        var faults = new List<string>();
        foreach (var (start, outward) in Insets.SelectMany(inset => StartsAlong(bounds, inset, spacing)))
        {
            // Ground that no way leads to is out of play, as the sea is beyond a wall along the shore. A roof that no
            // way leads up to is not: a player may find one, and must be able to get down but need not get back.
            var reachable = Navigation.FindPath(start, spawn, []);
            if (!reachable && !IsRaised(start, bounds))
                continue;
            player.StandAt(start, outward);
            Charge(player, outward, OutwardSeconds, crouching: false);
            Charge(player, outward + 90, AlongSeconds, crouching: true);
            Charge(player, outward - 90, AlongSeconds, crouching: false);
            Settle(player);
            if (FaultAt(player, bounds, reachable ? spawn : null) is { } fault)
                faults.Add($"from {start} the soldier {fault}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The scene with a soldier in it, what bounds it, and how far apart the starts along its edge are.
    /// </summary>
    static (SceneDesign Scene, Bounds Bounds, float Spacing) Find(string name)
    {
        if (name == RaidScene.Design.Name)
            return (RaidScene.Design, RaidMap.Design.Layout.Bounds, ArenaSpacing);
        if (name == RangeScene.Design.Name)
            return (RangeScene.Design, RangeScene.Yard, ArenaSpacing);
        var map = Maps.All.Single(map => map.Name == name);
        var spacing = MatchScene.IsForBattleRoyale(map.Layout) ? IslandSpacing : ArenaSpacing;
        return (SceneOf(map), map.Layout.Bounds, spacing);
    }

    /// <summary>A match map as a single-player scene, with the soldier at its first spawn.</summary>
    static SceneDesign SceneOf(MapDesign map) => new(map.Name, () =>
    {
        map.Build();
        var zone = new Entity("Start")
        {
            LocalPosition = map.Layout.Spawns[0].Centre.Position, LocalScale = Vector3.Zero,
        }.Add<SpawnZone>();
        new Entity("Game Manager")
            .Add(new GameManager { UIManager = Screens.SinglePlayer, Characters = [new(Soldiers.Ranger, zone)] });
    });

    /// <summary>
    /// Points round a ring inside the boundary, each on the highest floor there, and the yaw that faces out.
    /// </summary>
    static IEnumerable<(Vector3 Start, float Outward)> StartsAlong(Bounds bounds, float inset, float spacing)
    {
        var (min, max) = (bounds.Min + new Vector3(inset), bounds.Max - new Vector3(inset));
        (Vector3 From, Vector3 To, float Outward)[] sides =
        [
            (new(min.X, 0, min.Z), new(max.X, 0, min.Z), 180),
            (new(max.X, 0, min.Z), new(max.X, 0, max.Z), 90),
            (new(max.X, 0, max.Z), new(min.X, 0, max.Z), 0),
            (new(min.X, 0, max.Z), new(min.X, 0, min.Z), 270),
        ];
        foreach (var (from, to, outward) in sides)
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / spacing);
            for (var step = 0; step < steps; step++)
            {
                // A corner faces out along its diagonal, where two walls meet.
                var point = Vector3.Lerp(from, to, step / (float)steps);
                if (HighestFloor(point, bounds) is { } floor)
                    yield return (floor, step == 0 ? outward + 45 : outward);
            }
        }
    }

    static Vector3? HighestFloor(Vector3 point, Bounds bounds)
    {
        var top = bounds.Max.Y + 1;
        var found = Physics.CastRay(
            new(point with { Y = top }, Vector3.Down), out var hit, top - bounds.Min.Y + 1, QueryFilter.Scenery);
        return found && hit.Normal.Y > 0.7f ? hit.Point + Vector3.Up * 0.05f : null;
    }

    /// <summary>Whether there is more floor below a floor, as there is under a roof or a stack of crates.</summary>
    static bool IsRaised(Vector3 floor, Bounds bounds) =>
        Physics.CastRay(
            new(floor + Vector3.Down * 0.2f, Vector3.Down), out _, floor.Y - bounds.Min.Y, QueryFilter.Scenery);

    /// <summary>Sprints one way, jumping again and again, crouched or not between the jumps.</summary>
    static void Charge(Play player, float yaw, float seconds, bool crouching)
    {
        player.Soldier.Entity.Rotation = Quaternion.Euler(0, yaw, 0);
        player.Rig.Face(yaw);
        player.Hold(Key.W, Key.LeftShift);
        for (var run = 0f; run < seconds; run += JumpEvery)
        {
            if (crouching)
                player.Press(Key.LeftControl);
            player.Press(Key.Space);
            player.Wait(JumpEvery, invulnerable: true);
        }
    }

    static void Settle(Play player)
    {
        player.Release(Key.W, Key.LeftShift);
        player.Wait(SettleSeconds, invulnerable: true);
    }

    static string? FaultAt(Play player, Bounds bounds, Vector3? spawn)
    {
        const float Slack = 0.5f;
        var position = player.Position;
        if (!bounds.Padded(Slack).Contains(position))
            return $"got out, to {position}";
        if (IsFalling(player))
            return $"fell through the ground, to {position}";
        return spawn is not { } home || CanGetBack(player, home)
            ? null
            : $"is stuck at {position}, with no way back to a spawn";
    }

    /// <summary>
    /// Whether the soldier is still going down with nothing under him, rather than perched on an edge.
    /// </summary>
    static bool IsFalling(Play player)
    {
        const float Watch = 0.5f, Drop = 0.3f;
        if (Physics.CastRay(new(player.Position + Vector3.Up * 0.5f, Vector3.Down), out _, 1.5f, QueryFilter.Scenery))
            return false;
        var height = player.Position.Y;
        player.Wait(Watch, invulnerable: true);
        return player.Position.Y < height - Drop;
    }

    /// <summary>
    /// Whether a way leads from where the soldier stands to a spawn, or from wherever a running jump takes him: bots do
    /// not jump off a crate, and a player does.
    /// </summary>
    static bool CanGetBack(Play player, Vector3 spawn)
    {
        const int Ways = 8;
        if (Navigation.FindPath(player.Position, spawn, []))
            return true;
        var stuckAt = player.Position;
        for (var way = 0; way < Ways; way++)
        {
            player.StandAt(stuckAt, way * 360f / Ways);
            Charge(player, way * 360f / Ways, AlongSeconds, crouching: false);
            Settle(player);
            if (Navigation.FindPath(player.Position, spawn, []))
                return true;
        }
        return false;
    }
}
