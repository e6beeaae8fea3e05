/*
 * Measures how wide a health bar appears on screen as its owner comes closer, and checks that it
 * stops growing at about six metres. The first test moves an enemy in one world; the second moves
 * a player in his own client's world and measures his copy in the watcher's. Both fill a table of
 * widths by distance, which one shared assertion judges.
 */
using Skirmish.Game.Tests.Multiplayer;

namespace Skirmish.Game.Tests.AI;

/// <summary>The bars over heads: an enemy's, and another player's as the watcher's client shows it.</summary>
public class BarTests
{
    /// <summary>Any length along a bar: only how long it shows, against the same length elsewhere, counts.</summary>
    const float Span = 100;

    static readonly float[] Distances = [20, 6, 3, 1.5f];

    [Fact]
    public void However_near_an_enemy_comes_its_health_bar_shows_no_wider_than_at_six_metres()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        var widths = new Dictionary<float, float>();
        foreach (var metres in Distances)
        {
            guard.Entity.Position = Ahead(player.Soldier.thisCamera, metres);
            player.Step();
            widths[metres] = WidthOnScreen(guard.HealthCanvas!.Entity);
        }
        AssertHeldNear(widths);
    }

    [Fact]
    public void However_near_another_player_comes_his_health_bar_shows_no_wider_than_at_six_metres()
    {
        using var pair = OneRoom.Arrive(new Simulation(), GameModeNumbers.FreeRoam, count: 2);
        var (watcher, other) = (pair[0], pair[1]);
        watcher.Wait(2);
        Controller copy;
        using (watcher.World.Enter())
            copy = Listing.Every<Controller>().Single(soldier => soldier.isMultiplayerCharacter);

        var widths = new Dictionary<float, float>();
        foreach (var metres in Distances)
        {
            // The spot is worked out in the watcher's world, where the camera is, but applied in
            // the other player's, who owns the movement. The wait lets it reach the watcher's copy
            // before the bar is measured.
            Vector3 spot;
            using (watcher.World.Enter())
                spot = Ahead(Scene.Find<RoomManager>()!.controller!.thisCamera, metres);
            using (other.World.Enter())
                Scene.Find<RoomManager>()!.controller!.Entity.Position = spot;
            watcher.Wait(1);
            using (watcher.World.Enter())
                widths[metres] = WidthOnScreen(copy.PlayerHealthBarBackground!.Entity);
        }
        AssertHeldNear(widths);
    }

    /// <summary>
    /// Only the level part of the view direction is used, so a tilted camera does not shorten the
    /// distance along the ground.
    /// </summary>
    static Vector3 Ahead(Entity view, float metres) =>
        (view.Position + view.Forward.Flat.Normalized * metres) with { Y = 0 };

    static void AssertHeldNear(Dictionary<float, float> widths)
    {
        // By perspective alone, a bar at 20 m shows 6 / 20 = 0.3 of its width at 6 m, but one at 3
        // m twice and one at 1.5 m four times that width, far outside the ranges below.
        Assert.True(widths[20] < widths[6] / 2, "a far bar still shrinks");
        Assert.InRange(widths[3], widths[6] * 0.9f, widths[6] * 1.05f);
        Assert.InRange(widths[1.5f], widths[6] * 0.9f, widths[6] * 1.05f);
    }

    static float WidthOnScreen(Entity bar)
    {
        // The entity's scale is part of the length, so a bar that is scaled down when near
        // measures shorter. The main camera is that of the current world, which the caller must
        // have entered.
        var half = bar.Right * (bar.Scale.X * Span / 2);
        var camera = Camera.Main!;
        return camera.ToScreen(bar.Position + half).X - camera.ToScreen(bar.Position - half).X;
    }
}
