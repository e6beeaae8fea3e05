/*
 * Checks what a bullet takes from an enemy by the part it hits, and what remains after a guard or
 * a sentry dies. Asleep sets down an enemy with its controller disabled, so that it neither moves
 * nor shoots while it is measured. Shoot hands WeaponsHelper a ready-made hit, so aim and spread
 * play no part; the death tests enable the controller again and set the health to zero.
 */
namespace Skirmish.Game.Tests.AI;

using Weapons = Skirmish.Content.Weapons;

public class DamageTests
{
    [Theory]
    [InlineData(HumanBone.Head, 2)]
    [InlineData(HumanBone.Chest, 1)]
    [InlineData(HumanBone.LeftUpperLeg, 0.8f)]
    [InlineData(HumanBone.RightLowerArm, 0.8f)]
    public void A_bullet_hurts_a_guard_by_the_multiplier_of_the_part_it_hits(HumanBone bone, float multiplier)
    {
        using var player = Play.Carrying(CharacterHelper.CameraType.FirstPerson, Weapons.Pistol);
        var guard = Asleep(player, Enemies.Rifleman.Template);
        var part = guard.anim.Bone(bone)!;
        var health = guard.EnemyHealth;
        Shoot(player, part.Require<Collider>());
        // With a multiplier of 2 the head loses twice the weapon's damage, and with 0.8 a limb
        // loses four fifths of it.
        Assert.Equal(health - multiplier * player.Weapon.ActiveAttack.weapon_damage, guard.EnemyHealth, 0.01f);
    }

    [Theory]
    [InlineData("Head hit box", 1.4f)]
    [InlineData("Body hit box", 1)]
    public void The_sentry_has_hit_boxes_of_its_own(string box, float multiplier)
    {
        using var player = Play.Carrying(CharacterHelper.CameraType.FirstPerson, Weapons.Pistol);
        var sentry = Asleep(player, Sentry.Template);
        // Single fails if the box is missing or its name is used twice.
        var collider = sentry.allBodyColliders.Single(hitBox => hitBox.Entity.Name == box).Entity.Require<Collider>();
        var health = sentry.EnemyHealth;
        Shoot(player, collider);
        Assert.Equal(health - multiplier * player.Weapon.ActiveAttack.weapon_damage, sentry.EnemyHealth, 0.01f);
        Assert.True(sentry.allBodyColliders[0].checkColliders);
    }

    [Fact]
    public void A_guard_falls_where_it_stood_and_lies_there_for_a_while()
    {
        using var player = Play.OnRange();
        var guard = Asleep(player, Enemies.Rifleman.Template);
        // The controller has to run again to notice that its health is gone.
        guard.Enabled = true;
        guard.EnemyHealth = 0;
        player.Wait(1);
        Assert.True(guard.Entity.Exists);
        Assert.False(guard.Enabled);
        // Bones that are no longer kinematic are moved by physics, so the body falls as a ragdoll.
        Assert.All(guard.BodyParts, bone => Assert.False(bone!.Require<RigidBody>().IsKinematic));
        Assert.False(guard.Weapon.Exists);
        // Together with the second already waited, this goes one second past the ragdoll's time.
        player.Wait(guard.destroyRagdollTime);
        Assert.False(guard.Entity.Exists);
    }

    [Fact]
    public void A_sentry_leaves_a_wreck_in_its_place()
    {
        using var player = Play.OnRange();
        var sentry = Asleep(player, Sentry.Template);
        sentry.Enabled = true;
        sentry.EnemyHealth = 0;
        player.Wait(1);
        Assert.False(sentry.Entity.Exists);
        // Unlike a guard, the sentry is removed at once and another entity lies there, found by
        // its template's name. It is fetched while it exists, so that its removal can be checked
        // below.
        var wreck = Scene.Find(Sentry.Wreck.Name)!;
        player.Wait(sentry.destroyRagdollTime);
        Assert.False(wreck.Exists);
    }

    // On the Range's lane, 8 m ahead of the player and facing him, doing nothing by itself.
    static EnemyController Asleep(Play player, Template template)
    {
        var guard = template.Instantiate(player.Position + Vector3.Forward * 8, Quaternion.Euler(0, 180, 0))
            .Require<EnemyController>();
        // Disabled before the first frame is stepped, so that it gets no turn to act.
        guard.Enabled = false;
        player.Step();
        return guard;
    }

    static void Shoot(Play player, Collider collider)
    {
        // The middle of the bounds serves for a collider of any shape; the direction points back,
        // but the distance is the real one from the player.
        var point = collider.Bounds.Centre;
        WeaponsHelper.CheckBulletRaycast(
            new(collider, point, Vector3.Back, player.Position.DistanceTo(point)), player.Weapon);
    }
}
