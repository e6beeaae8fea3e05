using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class ExplosiveTests
{
    const float TargetHealth = 1000;

    /// <summary>
    /// Each target has a dozen hit boxes in the blast, and a grenade lies among them: every target loses the blast's
    /// damage once, whichever collider the sphere met first, and the grenade goes off too.
    /// </summary>
    [Fact]
    public void A_blast_hurts_everyone_in_reach_once_and_sets_off_a_grenade_lying_there()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.FragGrenade);
        var centre = player.Position + new Vector3(0, 0, 8);
        var left = player.AddTarget(centre + new Vector3(-0.8f, 0, 0), TargetHealth);
        var right = player.AddTarget(centre + new Vector3(0.8f, 0, 0), TargetHealth);
        var lying = Launch(centre + new Vector3(0, 0.3f, 1.2f), Vector3.Zero, damage: 0);
        player.Wait(0.5f);
        Assert.True(lying.Entity.Exists, "The grenade went off before the blast.");

        new Entity("Blast") { Position = centre + Vector3.Up }
            .Add(new Explosion { damage = 30, owner = player.Soldier });
        player.Wait(0.5f);

        Assert.Equal((TargetHealth - 30, TargetHealth - 30), (left.PlayerHealth, right.PlayerHealth));
        Assert.False(lying.Entity.Exists, "The grenade lying in the blast is still there.");
    }

    /// <summary>
    /// A fast grenade covers more than a brick wall's thickness in one step, and yet stops at the wall; flying past a
    /// target, it goes straight through the sphere within which the target is heard.
    /// </summary>
    [Fact]
    public void A_grenade_stops_at_a_thin_wall_and_flies_through_a_hearing_sphere()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.FragGrenade);
        var behind = player.AddTarget(RangeScene.WallFace + new Vector3(0, 0, 4), TargetHealth);
        var listener = player.AddTarget(RangeScene.WallFace + new Vector3(1.6f, 0, -4), TargetHealth);
        listener.noiseRadius = 5;
        player.Step();
        Assert.Equal(5, listener.noiseCollider!.Radius);

        var grenade = Launch(
            RangeScene.WallFace + new Vector3(0, 1.5f, -7), Vector3.Forward * 45 + Vector3.Up * 2, damage: 0);
        player.Step(15);

        Assert.InRange(grenade.Entity.Position.Z, RangeScene.WallFace.Z - 1, RangeScene.WallFace.Z);
        Assert.Equal((TargetHealth, TargetHealth), (behind.PlayerHealth, listener.PlayerHealth));
    }

    /// <summary>
    /// Throwing the last grenade while its path is shown leaves nothing behind: no path line, no attack still under
    /// way, and the next entry, the fists, in the hand, from which the pistol is drawn and fires.
    /// </summary>
    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    public void After_the_last_grenade_the_next_weapon_is_ready(CameraType camera)
    {
        using var player = Play.Carrying(camera, Weapons.FragGrenade, Weapons.Pistol);
        player.Inventory.Switch(Weapons.FragGrenade.Slot);
        player.WaitUntil(() => player.Weapon.canAttack, withinSeconds: 4);
        player.Weapon.ActiveAttack.curAmmo = 1;
        player.Wait(1);
        player.ToggleAim();
        Assert.True(player.Inventory.LineRenderer!.Enabled, "The grenade's path is not shown.");

        player.Press(Key.MouseLeft);
        player.Wait(4);

        Assert.True(player.Inventory.HoldsFists, "The fists did not come next.");
        Assert.False(player.Inventory.LineRenderer.Enabled, "The path of a grenade that has gone is still shown.");
        Assert.False(player.Soldier.anim[AnimParams.Attack], "The throw is still under way.");
        player.Inventory.Switch(Weapons.Pistol.Slot);
        player.WaitUntil(() => player.Weapon.canAttack, withinSeconds: 4);
        var loaded = player.Weapon.ActiveAttack.curAmmo;
        player.Press(Key.MouseLeft);
        player.Wait(1);
        Assert.Equal(loaded - 1, player.Weapon.ActiveAttack.curAmmo);
    }

    /// <summary>A flash blinds the player who can see it, and not one whose head is behind a brick wall.</summary>
    [Theory]
    [InlineData(-4, true)]
    [InlineData(4, false)]
    public void A_flash_blinds_only_a_player_who_sees_it(float metresNorthOfTheWall, bool isBlinded)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        player.StandAt(RangeScene.WallFace + new Vector3(0, 0, -3));
        var flash = Launch(
            RangeScene.WallFace + new Vector3(0, 0.1f, metresNorthOfTheWall), Vector3.Zero, damage: 0, fuse: 0.5f);
        (flash.FlashExplosion, flash.explosion) = (true, null);
        player.Wait(0.6f);

        Assert.False(flash.Entity.Exists, "The flash grenade has not gone off.");
        Assert.Equal(isBlinded, player.Hud.flashPlaceholder!.Entity.ActiveSelf);
        Assert.Equal(isBlinded, player.Soldier.thisCamera.Has<Motion>());
    }

    [Fact]
    public void A_flash_dazes_the_view_in_full_until_the_whiteout_has_faded()
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.AssaultRifle);
        player.StandAt(RangeScene.WallFace + new Vector3(0, 0, -3));
        var flash = Launch(RangeScene.WallFace + new Vector3(0, 0.1f, -4), Vector3.Zero, damage: 0, fuse: 0.5f);
        (flash.FlashExplosion, flash.explosion) = (true, null);
        player.Wait(0.6f);
        var daze = player.Soldier.thisCamera.Get<Motion>()!;
        Assert.Equal((360f, 10, 1f), (daze.shutterAngle, daze.sampleCount, daze.frameBlending));

        player.Wait(8);
        Assert.True(daze.Exists, "The daze ended while the screen was still white.");
        player.WaitUntil(() => !daze.Exists, withinSeconds: 6);

        Assert.Equal((0f, 0, 0f), (daze.shutterAngle, daze.sampleCount, daze.frameBlending));
        Assert.False(player.Hud.flashPlaceholder!.Entity.ActiveSelf);
    }

    /// <summary>
    /// A round that drops back on its shooter after more than a second passes through him to the ground, as one from a
    /// launcher always does; a thrown grenade, which clears its thrower only while it leaves the hand, lands on him.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.5f)]
    [InlineData(false, 1.2f, 2.5f)]
    public void Only_a_thrown_grenade_falling_back_lands_on_its_thrower(bool isLaunched, float lowest, float highest)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.GrenadeLauncher);
        var round = Launch(player.Position + Vector3.Up * 9, Vector3.Zero, damage: 0);
        (round.Owner, round.stickOnObject, round.explosion) = (player.Soldier, true, null);
        if (isLaunched)
            round.Shooter = player.Soldier.Entity;
        player.Wait(2);

        Assert.InRange(round.Entity.Position.Y - player.Position.Y, lowest, highest);
    }

    /// <summary>
    /// Seen from above, a hand grenade and a launcher's round come down on the reticle ahead of the soldier, and not
    /// somewhere off the top of the screen.
    /// </summary>
    [Theory]
    [InlineData("Frag Grenade")]
    [InlineData("Grenade Launcher")]
    public void From_above_a_lob_comes_down_on_the_reticle(string weapon)
    {
        var design = Weapons.All.Single(each => each.Name == weapon);
        using var player = Play.Carrying(CameraType.TopDown, design);
        player.Inventory.Switch(design.Slot);
        player.WaitUntil(() => player.Weapon.canAttack, withinSeconds: 4);
        player.Wait(0.5f);
        var reticle = player.Rig.BodyLookAt.Position.Flat;
        Assert.InRange(reticle.DistanceTo(player.Position.Flat), 3, 12);

        player.Press(Key.MouseLeft);
        player.WaitUntil(() => Scene.Find<FlyingProjectile>() is not null, withinSeconds: 2);
        var round = Scene.Find<FlyingProjectile>()!;
        var landing = round.Entity.Position;
        player.WaitUntil(
            () => !round.Entity.Exists || (landing = round.Entity.Position).Y < player.Position.Y + 0.3f,
            withinSeconds: 3);

        Assert.InRange(landing.Flat.DistanceTo(reticle), 0, 1);
    }

    /// <summary>A round as a launcher makes one: kinematic until it touches something, with a long fuse.</summary>
    static FlyingProjectile Launch(Vector3 from, Vector3 velocity, int damage, float fuse = 30)
    {
        var round = new Entity("Test round") { Position = from };
        round.Add(new SphereCollider { Radius = 0.05f });
        round.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        return round.Add(new FlyingProjectile
        {
            isGrenade = true, m_CurrentVelocity = velocity, GrenadeExplosionTime = fuse,
            explosion = Effects.Explosion, damage = damage,
        });
    }
}
