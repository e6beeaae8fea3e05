using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

/// <summary>The weapon in the first-person view, measured from the camera, as the player sees it.</summary>
public class FirstPersonHoldTests
{
    /// <summary>Where the clips alone have had the hands, the hands' goals take over without a jump.</summary>
    const float Seam = 0.015f;

    public static TheoryData<string> Every => [.. Weapons.All.Select(weapon => weapon.Name)];

    public static TheoryData<string> Guns => [.. Reloaded.Select(weapon => weapon.Name)];

    /// <summary>A rocket goes into the muzzle, at arm's length from the hand that holds the tube.</summary>
    public static TheoryData<string> Magazines =>
        [.. Reloaded.Where(weapon => weapon.Style != HoldStyle.Launcher).Select(weapon => weapon.Name)];

    static IEnumerable<WeaponDesign> Reloaded => Weapons.All.Where(weapon => weapon.Handhold.Clips.Reload is not null);

    /// <summary>
    /// A draw is played by the clips alone, and ends where the first-person hold has the weapon, not in the hold that
    /// the clips are made from, from which it would then be pulled across the view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Every))]
    public void A_drawn_weapon_comes_up_where_it_is_held(string name)
    {
        var weapon = Weapons.All.Single(design => design.Name == name);
        using var player = Play.Carrying(CameraType.FirstPerson, weapon);
        player.StandAt(new(0, 0.01f, -4));
        var held = SightInView(player, weapon);

        player.Press(Key.Q);
        player.Wait(1);
        player.Press(Key.Q);
        Assert.InRange(WhereTheGoalsTakeOver(player, weapon).DistanceTo(held), 0, Seam);
    }

    /// <summary>
    /// The first-person forms of the clips start and end on the first-person hold, and a reload shows the weapon at the
    /// same place before the eye as the clips that they come from.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void A_guns_first_person_clips_are_played_from_its_first_person_hold(string name)
    {
        var hold = Weapons.All.Single(design => design.Name == name).Handhold;
        var (clips, forms) = (hold.Clips, hold.FirstPersonClips);
        foreach (var clip in (Clip[])[forms.Take, forms.Reload!, .. forms.Attacks])
        {
            AssertAt(hold.AtHip.Right.Position, clip.PoseAt(1));
            AssertAt(hold.AtHip.Left.Position, clip.PoseAt(1), HumanBone.LeftHand);
        }
        AssertAt(HandAt(clips.Reload!.PoseAt(0.4f)), forms.Reload!.PoseAt(0.4f));
        Assert.InRange(HandAt(forms.Idle.PoseAt(0)).DistanceTo(hold.AtHip.Right.Position), 0, 0.005f);
    }

    /// <summary>The support hand pulls the magazine and seats the new one, wherever the gun is held.</summary>
    [Theory]
    [MemberData(nameof(Magazines))]
    public void In_a_reload_the_support_hand_meets_the_magazine(string name)
    {
        var weapon = Weapons.All.Single(design => design.Name == name);
        using var player = Play.Carrying(CameraType.FirstPerson, weapon);
        player.Weapon.ActiveAttack.curAmmo = 0;
        player.Press(Key.R);
        var nearest = float.MaxValue;
        for (var frame = 0f; frame < weapon.ReloadSeconds; frame += Clock.PacedFrame)
        {
            player.Step();
            var hand = player.Soldier.BodyObjects.LeftHand;
            var fist = hand.Position + hand.Rotation * SoldierSkeleton.Fist(BodySide.Left);
            nearest = MathF.Min(nearest, fist.DistanceTo(Seat(player, weapon)));
        }
        Assert.InRange(nearest, 0, 0.03f);
    }

    /// <summary>
    /// Steps until the hands' goals come back after the clips have had the hands alone; where the sight was then.
    /// </summary>
    static Vector3 WhereTheGoalsTakeOver(Play player, WeaponDesign weapon)
    {
        bool HasClipsAlone() => !player.Inventory.hasWeaponTaken || player.Inventory.SmoothIKSwitch == 0;
        player.WaitUntil(HasClipsAlone, withinSeconds: 1);
        var last = SightInView(player, weapon);
        player.WaitUntil(() =>
        {
            var isOver = !HasClipsAlone();
            last = isOver ? last : SightInView(player, weapon);
            return isOver;
        }, withinSeconds: weapon.ReloadSeconds + 1);
        return last;
    }

    static Vector3 SightInView(Play player, WeaponDesign weapon)
    {
        var (camera, gun) = (player.Soldier.thisCamera, player.Weapon.Entity);
        return new Placement(camera.Position, camera.Rotation).Inverted
            * (gun.Position + gun.Rotation * weapon.Model.Sight);
    }

    static Vector3 HandAt(Pose pose, HumanBone bone = HumanBone.RightHand) =>
        pose.ModelPosition((int)bone) - pose.ModelPosition((int)SoldierSkeleton.TopBody);

    static void AssertAt(Vector3 expected, Pose pose, HumanBone bone = HumanBone.RightHand) =>
        Assert.InRange(HandAt(pose, bone).DistanceTo(expected), 0, 1e-3f);

    /// <summary>
    /// Where the middle of the magazine is when it is in, or the port for a gun loaded round by round.
    /// </summary>
    static Vector3 Seat(Play player, WeaponDesign weapon)
    {
        var gun = player.Weapon.Entity;
        var model = weapon.Model;
        return gun.Position + gun.Rotation * (model.Magazine is null
            ? model.Port
            : model.MagazineIn(WeaponSkin.Original).Bounds.Centre);
    }
}
