/*
 * Two players on simulated devices share one simulation and one team match, in which a Fighter
 * drives the killer until the room counts a death for the victim. The moment of death is read from
 * the victim's own world clock, and both the wait screen and the return are measured from it. The
 * helpers enter the world of the player they are asked about before searching it, so each answer
 * is what that player's device holds.
 */
namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// A kill as both players see it: the fall, the line in the feed, the wait, the respawn and the score.
/// </summary>
public sealed class DeathSeenTests
{
    /// <summary>Every mode's: the body lies this long, and then the wait to come back counts down this long.</summary>
    const float CorpseSeconds = 3, RespawnSeconds = 5;

    /// <summary>A routine's wait ends in the first frame after it; a countdown by frames may take one more.</summary>
    const float Lateness = 2 * Clock.PacedFrame;

    [Fact]
    public void Both_see_the_victim_fall_and_the_kill_in_the_feed_and_the_victim_comes_back()
    {
        var simulation = new Simulation();
        using var killer = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var victim = TestPlayer.InLobby(new SimulatedDevice(simulation));
        killer.QuickPlay(GameModeNumbers.TeamMatch);
        victim.Wait(1);
        victim.QuickPlay(GameModeNumbers.TeamMatch);
        foreach (var player in new[] { killer, victim })
        {
            player.WaitUntil(
                () => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, withinSeconds: 90);
        }
        // Both stand at the same x, 7 apart in z (-28 and -35), and are turned in opposite
        // directions.
        Place(victim, new(6.5f, 0, -28), yaw: 180);
        Place(killer, new(6.5f, 0, -35), yaw: 0);
        killer.Wait(1);
        // Fetched while the victim lives, because the lookup goes through the victim's present
        // controller; the reference is kept to examine this same body after the fall.
        var copy = CopyOf(victim, seenBy: killer);

        var shooter = new Fighter(killer);
        double? diedAt = null;
        // Runs until the death is counted in the room, or for 20 seconds of frames at most.
        for (var frame = 0;
            frame < 20 / Clock.PacedFrame && victim.Room.LocalPlayer.Get(PlayerKeys.Deaths) == 0;
            frame++)
        {
            using (killer.World.Enter())
                shooter.Act();
            simulation.Step();
            // Once set, the time is kept, so it marks the first frame in which the victim's health
            // was at zero or below.
            diedAt ??= IsDown(victim) ? victim.World.Time.Now : null;
        }
        Assert.NotNull(diedAt);
        // The loop can stop with the trigger still held, and the button would then stay down
        // through everything that follows.
        using (killer.World.Enter())
            killer.Release(Key.MouseLeft);
        killer.Wait(1);

        using (killer.World.Enter())
        {
            // With the animator off and at least one bone no longer kinematic, physics moves the
            // body.
            Assert.False(copy.anim.Enabled, "the copy does not fall");
            Assert.Contains(copy.BodyParts, bone => bone?.Get<RigidBody>() is { IsKinematic: false });
            Assert.Equal(1, killer.Room.LocalPlayer.Get(PlayerKeys.Kills));
        }
        var line = (killer.Room.LocalPlayer.Name, victim.Room.LocalPlayer.Name);
        foreach (var player in new[] { killer, victim })
            Assert.Contains(line, Feed(player));
        // The body lies a while before the victim is shown the wait, and the victim comes back as the wait ends.
        victim.WaitUntil(
            () => Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.TimerAfterDeath.MainObject.IsShown,
            withinSeconds: 8);
        // The 8 seconds above only bound the wait; this range is the real check, from 3 seconds
        // after death to two frames more.
        Assert.InRange(victim.World.Time.Now - diedAt.Value, CorpseSeconds, CorpseSeconds + Lateness);
        victim.WaitUntil(
            () => Scene.Find<RoomManager>() is { controller: { Exists: true, PlayerHealth: > 0 } }, withinSeconds: 15);
        // Counted from the death, not from the wait screen: 3 + 5 = 8 seconds.
        var backAfter = CorpseSeconds + RespawnSeconds;
        Assert.InRange(victim.World.Time.Now - diedAt.Value, backAfter, backAfter + Lateness);
        // The fallen copy has no health left, so only a living one satisfies this.
        killer.WaitUntil(
            () => Listing.Every<Controller>().Any(other => other.isMultiplayerCharacter && other.PlayerHealth > 0),
            withinSeconds: 5);
    }

    /// <summary>
    /// A missing controller does not match the pattern, so it counts as not down.
    /// </summary>
    static bool IsDown(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>()!.controller is { PlayerHealth: <= 0 };
    }

    static List<(string Killer, string Victim)> Feed(TestPlayer player)
    {
        using var inside = player.World.Enter();
        var rows = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats.KillStatsContent!
            .GetAllBelow<UIPlaceholder>();
        return [.. rows.Select(row => (row.KillerName!.Text, row.VictimName!.Text))];
    }

    /// <summary>
    /// The owner's soldier and its copy carry the same network id, which is how one is found from
    /// the other; Single throws if there is no such copy or more than one.
    /// </summary>
    static Controller CopyOf(TestPlayer owner, TestPlayer seenBy)
    {
        int id;
        using (owner.World.Enter())
            id = Scene.Find<RoomManager>()!.controller!.Entity.Get<NetworkView>()!.Id;
        using (seenBy.World.Enter())
        {
            return Listing.Every<Controller>()
                .Single(other => other.isMultiplayerCharacter && other.Entity.Get<NetworkView>()?.Id == id);
        }
    }

    static void Place(TestPlayer player, Vector3 position, float yaw)
    {
        using var inside = player.World.Enter();
        var soldier = Scene.Find<RoomManager>()!.controller!;
        // Body and camera are turned to the same yaw, so that the view agrees with the pose.
        soldier.Entity.SetPose(position, Quaternion.Euler(0, yaw, 0));
        soldier.CameraController.Face(yaw);
    }
}
