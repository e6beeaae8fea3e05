/*
 * Runs two simulated clients in one team match and fires an explosive at measured distances from
 * the victim. The test arms the thrower, brings both into the match, fires once with the victim
 * well away to learn where the shot lands, then places the victim at offsets from that point. Fire
 * takes each shot and gathers what both screens show into a Blast, which the test compares with
 * the expected damage, marks and reward. Scene lookups depend on which client's world is entered,
 * so the helpers enter one before they read it.
 */
using Xunit.Abstractions;

namespace Skirmish.Game.Tests.Multiplayer;

using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// An explosive fired by one player at another, through the relay. The blast is applied by the thrower's client to its
/// copy of the victim; the victim's own client must show the loss, the mark and, for a kill, the thrower's reward.
/// </summary>
public sealed class BlastTests(ITestOutputHelper output)
{
    const float Health = 100;

    // Where the thrower stands and looks, down a line of the team match's map that is clear for 60 m.
    static readonly Vector3 ThrowerSpot = new(6.5f, 0, -35);
    const float ThrowerYaw = 180;

    // Metres to the side of where a level shot comes down: first
    // where the blast of radius 2 must miss, then where it must hit.
    public static TheoryData<string, float[], float[]> Shots => new()
    {
        { nameof(Weapons.FragGrenade), [3, 2.8f], [0] },
        { nameof(Weapons.GrenadeLauncher), [3], [1.2f, 0] },
        { nameof(Weapons.RocketLauncher), [3], [0] },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_blast_hurts_the_victim_on_its_own_screen_once_and_only_within_its_reach(
        string weaponName, float[] missAt, float[] hitAt)
    {
        // The theory passes names, so the design is looked up by reflection and must be a public
        // static field of Weapons.
        var design = (WeaponDesign)typeof(Weapons).GetField(weaponName)!.GetValue(null)!;
        var damage = design.Attack().weapon_damage;
        // Both devices share one simulation, which is how the two clients come to meet in a match.
        var simulation = new Simulation();
        using var thrower = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var victim = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using (thrower.World.Enter())
        {
            // The slot is filled while the thrower is still in the lobby, whose weapon list gives
            // the index.
            GunSlots.Put(
                thrower.Lobby.AllWeapons.FindIndex(weapon => weapon.weapon == design.Template), GunSlots.First);
        }
        thrower.QuickPlay(GameModeNumbers.TeamMatch);
        victim.Wait(1);
        victim.QuickPlay(GameModeNumbers.TeamMatch);
        foreach (var player in new[] { thrower, victim })
        {
            player.WaitUntil(
                () => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, withinSeconds: 90);
        }
        // Changes weapon until the right one is in hand, with 1.5 seconds for each change, and
        // gives up after eight.
        for (var tries = 0; !Holds(thrower, damage); tries++)
        {
            Assert.True(tries < 8, $"The thrower cannot draw the {weaponName}.");
            thrower.Press(Key.Q);
            thrower.Wait(1.5f);
        }
        int reward;
        using (thrower.World.Enter())
            reward = Prefs.Get(Rewards.ExplosionKill);

        // With the victim well away, where does a level shot come down?
        Place(victim, ThrowerSpot + new Vector3(-10, 0, 0), yaw: 0);
        // The landing point is measured, not worked out, so the offsets below hold for whatever
        // path the weapon's shot takes.
        var landing = Fire(thrower, victim).Centre;
        output.WriteLine(
            $"{weaponName}: comes down {Vector3.Distance(landing with { Y = 0 }, ThrowerSpot):0.00} m ahead");

        // Misses come before hits, so the victim is unhurt for them and a lethal hit can come
        // last. Kills is a running total, so a shot after a kill would still read 1.
        foreach (var (offset, isHit) in
            missAt.Select(offset => (offset, false)).Concat(hitAt.Select(offset => (offset, true))))
        {
            // The thrower looks along Z, so an offset on X moves the victim sideways from the
            // landing point.
            var victimAt = new Vector3(landing.X + offset, ThrowerSpot.Y, landing.Z);
            Place(victim, victimAt, yaw: 0);
            var blast = Fire(thrower, victim);
            output.WriteLine($"{weaponName} {offset} m aside: {blast.Reach:0.00} m from the victim, " +
                $"victim's screen {blast.Before} -> {blast.SeenByVictim}, " +
                $"thrower's screen {blast.SeenByThrower}, marks {blast.Marks}, " +
                $"reward {blast.ScoreGain}, kills {blast.Kills}, '{blast.Popup}'");
            // Health carries over from shot to shot and is not held at zero here: with a damage of
            // 60, two hits would expect 40 and then -20, and the second counts as a kill.
            var expected = isHit ? blast.Before - damage : blast.Before;
            Assert.Equal((expected, expected), (blast.SeenByVictim, blast.SeenByThrower));
            // The thrower must come out of his own blast unhurt.
            Assert.Equal(Health, blast.ThrowerHealth);
            var kills = expected <= 0;
            // A lethal blast takes the HUD, and its mark, away with the body at once.
            if (!kills)
                Assert.Equal(isHit ? 1 : 0, blast.Marks);
            Assert.Equal((kills ? reward : 0, kills ? 1 : 0), (blast.ScoreGain, blast.Kills));
            if (kills)
            {
                Assert.Equal($"+ {reward} (Blew up)", blast.Popup);
                var line = (thrower.Room.LocalPlayer.Name, victim.Room.LocalPlayer.Name);
                foreach (var player in new[] { thrower, victim })
                    Assert.Contains(line, Feed(player));
            }
            else if (isHit)
            {
                // The mark points from the victim back to where the thrower stood.
                Assert.NotNull(blast.MarkedTowards);
                // The dot product of two unit vectors is the cosine of the angle between them, so
                // 0.99 allows about 8 degrees of error.
                Assert.InRange(
                    Vector3.Normalize(blast.MarkedTowards.Value - victimAt)
                        .Dot(Vector3.Normalize(ThrowerSpot - victimAt)),
                    0.99f,
                    1);
            }
        }
    }

    /// <summary>
    /// Before is the victim's health ahead of the shot, Reach the distance from the blast to the
    /// thrower's copy of the victim, and ScoreGain a difference, while Kills is the match total.
    /// </summary>
    sealed record Blast(
        Vector3? MarkedTowards, Vector3 Centre, float Reach,
        float Before, float SeenByVictim, float SeenByThrower,
        int Marks, int ScoreGain, int Kills, string Popup, float ThrowerHealth);

    /// <summary>Fires once from the thrower's spot, looking level, and reads both screens after the blast.</summary>
    static Blast Fire(TestPlayer thrower, TestPlayer victim)
    {
        Place(thrower, ThrowerSpot, ThrowerYaw);
        // Refills the weapon, so that earlier shots cannot leave it empty.
        using (thrower.World.Enter())
            Own(thrower).HeldWeapon!.ActiveAttack.curAmmo = Own(thrower).HeldWeapon!.ActiveAttack.maxAmmo;
        thrower.Wait(1.5f);
        float before;
        int score;
        HashSet<HitMarker> marks;
        // Read after the wait and just before the shot. Marks already on the screen are
        // remembered, so that a leftover from the last shot is not taken for a new one.
        using (victim.World.Enter())
            (before, marks) = (Own(victim).PlayerHealth, [.. Listing.Every<HitMarker>()]);
        using (thrower.World.Enter())
            score = thrower.Room.LocalPlayer.Get(PlayerKeys.MatchScore);
        thrower.Press(Key.MouseLeft);
        Vector3 centre = default;
        float reach = float.NaN;
        var newMarks = 0;
        Vector3? marked = null;
        // The victim's screen is watched from the moment of firing, so a mark that shows before
        // the explosion is noticed still counts. The first explosion seen gives the centre and the
        // reach.
        thrower.WaitUntil(() =>
        {
            using (victim.World.Enter())
                Notice();
            if (Listing.Every<Explosion>().FirstOrDefault() is not { } explosion)
                return false;
            centre = explosion.Entity.Position;
            reach = Vector3.Distance(centre, CopyOf(victim, thrower).Entity.Position);
            return true;
        }, withinSeconds: 6);
        // Sixty more frames give the damage time to reach the victim's client and the reward time
        // to show, and would reveal a second mark.
        for (var frame = 0; frame < 60; frame++)
        {
            thrower.Step();
            using (victim.World.Enter())
                Notice();
        }
        float seenByVictim, seenByThrower;
        void Notice()
        {
            var fresh = Listing.Every<HitMarker>().Where(mark => !marks.Contains(mark)).ToList();
            // Keeps the most new marks seen at once, not a sum over frames: counts of 0, 1, 1, 0
            // give 1. The first target found is kept, even if its mark fades later.
            newMarks = Math.Max(newMarks, fresh.Count);
            marked ??= fresh.FirstOrDefault()?.targetPosition;
        }
        using (victim.World.Enter())
            seenByVictim = Own(victim).PlayerHealth;
        using (thrower.World.Enter())
        {
            seenByThrower = CopyOf(victim, thrower).PlayerHealth;
            var popup = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats.AddScorePopup;
            return new(marked, centre, reach, before, seenByVictim, seenByThrower, newMarks,
                thrower.Room.LocalPlayer.Get(PlayerKeys.MatchScore) - score,
                thrower.Room.LocalPlayer.Get(PlayerKeys.Kills),
                popup is { IsShown: true } ? popup.Text : "", Own(thrower).PlayerHealth);
        }
    }

    /// <summary>
    /// Reads the killer and victim names from the rows of a player's kill list. The rows are copied
    /// into a list before the world is left.
    /// </summary>
    static List<(string Killer, string Victim)> Feed(TestPlayer player)
    {
        using var inside = player.World.Enter();
        var rows = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats.KillStatsContent!
            .GetAllBelow<UIPlaceholder>();
        return [.. rows.Select(row => (row.KillerName!.Text, row.VictimName!.Text))];
    }

    /// <summary>
    /// Knows the weapon by its damage, so that number must differ from those of the other weapons
    /// the player carries.
    /// </summary>
    static bool Holds(TestPlayer player, int damage)
    {
        using var inside = player.World.Enter();
        return Own(player).HeldWeapon?.ActiveAttack.weapon_damage == damage;
    }

    /// <summary>
    /// Looks in whichever world is entered and not at its argument, so call it only inside that
    /// player's World.Enter; elsewhere it would return another client's soldier.
    /// </summary>
    static Controller Own(TestPlayer player) => Scene.Find<RoomManager>()!.controller!;

    /// <summary>
    /// Finds one player's soldier as another client sees it. The network id is read in the owner's
    /// world and matched in the other's, and Single throws unless exactly one copy has it.
    /// </summary>
    static Controller CopyOf(TestPlayer owner, TestPlayer seenBy)
    {
        int id;
        using (owner.World.Enter())
            id = Own(owner).Entity.Get<NetworkView>()!.Id;
        using (seenBy.World.Enter())
        {
            return Listing.Every<Controller>()
                .Single(other => other.isMultiplayerCharacter && other.Entity.Get<NetworkView>()?.Id == id);
        }
    }

    static void Place(TestPlayer player, Vector3 position, float yaw)
    {
        using var inside = player.World.Enter();
        var soldier = Own(player);
        // Body and camera hold their own directions, so both are turned; the shot is meant to
        // follow the yaw given.
        soldier.Entity.SetPose(position, Quaternion.Euler(0, yaw, 0));
        soldier.CameraController.Face(yaw);
    }
}
