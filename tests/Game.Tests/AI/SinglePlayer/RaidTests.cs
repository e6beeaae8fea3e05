/*
 * Plays the real raid scene to check its layout and its course as a whole, where the other
 * single-player tests use a bare field. The shorter tests look at the distance between the
 * soldiers, the room around pick-ups and spawn zones, and a death followed by Restart. The long
 * one runs ten minutes of game time and follows every enemy's position.
 */
namespace Skirmish.Game.Tests.AI.SinglePlayer;

public class RaidTests
{
    [Fact]
    public void Raid_starts_two_soldiers_far_enough_apart_for_the_camera_to_fly_over_the_camp()
    {
        using var player = Play.In(RaidScene.Design);
        var manager = Scene.Find<GameManager>()!;
        var (first, second) = (manager.controllers[0].Entity.Position, manager.controllers[1].Entity.Position);
        // The distance decides how the camera travels: `SwitchingTests` has it fly straight at 10
        // m and over the map at 40 m.
        Assert.InRange(first.DistanceTo(second), 30, 60);
        Assert.True(manager.Minimap is { useMinimap: true, mapTexture: not null });
        Assert.NotNull(Scene.Find(Tags.Waypoint));

        player.Press(Key.T);
        player.WaitUntil(() => manager.cameraFlyingStep1);
        player.WaitUntil(() => !manager.switchingCamera);
        Assert.True(manager.controllers[1].ActiveCharacter);
    }

    [Fact]
    public void Every_pick_up_and_spawn_lies_where_a_soldier_can_stand()
    {
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        world.Load(RaidScene.Design);
        var places = new List<Entity>();
        foreach (var item in Scene.All<PickupItem>())
            places.Add(item.Entity);
        foreach (var zone in Scene.All<SpawnZone>())
            places.Add(zone.Entity);
        // The exact total also keeps the check below from passing over an empty list. Adding or
        // removing a pick-up or a zone in the raid means changing it.
        Assert.Equal(10 + 7, places.Count);
        // A sphere of radius 0.4 centred 0.9 m up spans 0.5 to 1.3 m, about a soldier's trunk, and
        // so clears the ground beneath.
        Assert.All(places, place => Assert.False(
            Physics.AnyInSphere(place.Position + Vector3.Up * 0.9f, 0.4f, QueryFilter.Scenery),
            $"{place.Name} at {place.Position} is walled in."));
    }

    [Fact]
    public void Ten_minutes_of_Raid_bring_out_the_whole_garrison_and_no_patrol_gets_stuck()
    {
        const float Sample = 20, Patience = 60;
        using var player = Play.In(RaidScene.Design);
        var manager = Scene.Find<GameManager>()!;
        var seen = new Dictionary<EnemyController, List<Vector3>>();
        for (var elapsed = 0f; elapsed < 600; elapsed += Sample)
        {
            player.Wait(Sample);
            foreach (var enemy in Scene.All<EnemyController>())
            {
                var trail = seen.TryGetValue(enemy, out var found) ? found : seen[enemy] = [];
                trail.Add(enemy.Entity.Position);
                // Patience of 60 s at one sample in 20 s is three intervals, which takes four
                // points. An enemy seen fewer than four times cannot be called stuck yet.
                var recent = trail.TakeLast((int)(Patience / Sample) + 1).ToList();
                // Standing still counts against an enemy only if it is alive and on patrol at this
                // sample; one that fights or has fallen may stay where it is.
                var isStuck = enemy is { EnemyHealth: > 0, State: AIHelper.EnemyStates.Waypoints }
                    && recent.Count > Patience / Sample
                    && recent.All(point => point.DistanceTo(recent[0]) < 1);
                Assert.False(isStuck, $"{enemy.Entity.Name} has stood at {recent[0]} on patrol for {Patience} s.");
            }
        }
        Assert.Equal(manager.Enemies.Sum(entry => entry.count), manager.Enemies.Sum(entry => entry.currentSpawnCount));
    }

    [Fact]
    public void A_soldier_who_walks_into_the_camp_falls_and_Restart_sends_both_back_to_the_start()
    {
        using var player = Play.In(RaidScene.Design);
        // Gives the spawners time to bring guards out before the soldier is put in the camp.
        player.Wait(20);
        player.StandAt(new(0, 0, 12));
        player.WaitUntil(() => player.Shows("GAME OVER"), withinSeconds: 90);
        player.Click("Restart");
        player.Wait(1);

        // Looked up after the restart, since the reload replaces the manager. One second into the
        // new game no spawn is due, so any enemy found would be left over from the old one.
        var manager = Scene.Find<GameManager>()!;
        Assert.All(manager.controllers, soldier => Assert.Equal(100, soldier.PlayerHealth));
        Assert.True(manager.controllers[0].Entity.Position.Z < -35);
        Assert.Equal(0, Scene.All<EnemyController>().Count);
    }
}
