using static Skirmish.Game.CharacterHelper;
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class HandPoseTests
{
    /// <summary>How far a fist may be from its mark: a breath or a sway moves the hands by less.</summary>
    const float Reach = 0.03f;

    public static TheoryData<string, CameraType> EveryHold()
    {
        var holds = new TheoryData<string, CameraType>();
        foreach (var weapon in Weapons.All)
        {
            holds.Add(weapon.Name, CameraType.FirstPerson);
            holds.Add(weapon.Name, CameraType.ThirdPerson);
        }
        return holds;
    }

    /// <summary>
    /// In every pose the right fist is where the pose puts it, and the left closes on the weapon's support. A pose
    /// that the hands never reach would lock the aim for good. A blade is not aimed, and a scope in third person is
    /// looked through at the second press rather than lowered.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryHold))]
    public void The_hands_reach_every_pose_of_every_weapon_and_hold_it_by_its_grip_and_support(
        string name, CameraType camera)
    {
        var design = Weapons.All.Single(weapon => weapon.Name == name);
        using var player = Play.Carrying(camera, design);
        Settle(player, design, "held", crouching: false);

        player.Press(Key.MouseRight);
        Settle(player, design, "aimed", crouching: false);
        var isAimed = !player.Weapon.ActiveAttack.IsMelee;
        Assert.Equal(isAimed, player.Weapon.isAimEnabled);

        player.Press(Key.LeftControl);
        player.Wait(0.5f);
        Settle(player, design, "aimed crouching", crouching: true);
        Assert.Equal(isAimed, player.Weapon.isAimEnabled);

        player.Press(Key.MouseRight);
        Settle(player, design, "crouching", crouching: true);
        Assert.Equal(
            isAimed && camera == CameraType.ThirdPerson && design.ScopeDegrees > 0, player.Weapon.isAimEnabled);
        Assert.Empty(player.Logged.Errors);
    }

    static void Settle(Play player, WeaponDesign design, string pose, bool crouching)
    {
        try
        {
            player.WaitUntil(() => player.Weapon.AreHandsSettled, withinSeconds: 3);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"The hands never settle on the {player.Weapon.Entity.Name} {pose}.");
        }
        player.Wait(0.3f);

        var (weapon, bones) = (player.Weapon, player.Soldier.BodyObjects);
        var isLeftToClips = !weapon.isAimEnabled && weapon.Hold.DisablesIk(crouching);
        var body = Placement.Of(bones.TopBody);
        var rightFist = Placement.Of(bones.RightHand) * SoldierSkeleton.Fist(BodySide.Right);
        if (!isLeftToClips)
        {
            var wanted = body * (Pose(weapon, crouching).Right * SoldierSkeleton.Fist(BodySide.Right));
            Assert.True(
                rightFist.DistanceTo(wanted) < Reach,
                $"The right fist is {rightFist.DistanceTo(wanted):F3} m from where the {pose} pose of the "
                + $"{design.Name} puts it.");
        }
        var grip = Placement.Of(weapon.Entity) * Vector3.Zero;
        Assert.True(
            rightFist.DistanceTo(grip) < Reach,
            $"The right fist is {rightFist.DistanceTo(grip):F3} m from the {design.Name}'s grip, {pose}.");
        if (design.Model.Support is { } support)
        {
            var (leftFist, mark) = (
                Placement.Of(bones.LeftHand) * SoldierSkeleton.Fist(BodySide.Left),
                Placement.Of(weapon.Entity) * support);
            Assert.True(
                leftFist.DistanceTo(mark) < Reach,
                $"The left fist is {leftFist.DistanceTo(mark):F3} m from the {design.Name}'s support, {pose}.");
        }
    }

    static HandsPose Pose(WeaponController weapon, bool crouching) =>
        weapon.isAimEnabled ? weapon.Hold.Aim : crouching ? weapon.Hold.Crouch : weapon.Hold.Normal;
}
