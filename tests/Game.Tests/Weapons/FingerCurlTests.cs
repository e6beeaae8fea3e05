/*
 * Checks how far the left fingers open when a hand cradles a weapon. The test records finger
 * rotations with the weapon's own setting, clears that setting, steps once, records them again and
 * compares the two by angle.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class FingerCurlTests
{
    /// <summary>
    /// Counts on twelve consecutive enum values from the index finger on; the thumb is listed below
    /// among the bones that must not move.
    /// </summary>
    static readonly HumanBone[] LeftFingers =
        [.. Enumerable.Range(0, 12).Select(bone => HumanBone.LeftIndexProximal + bone)];

    static readonly HumanBone[] Untouched =
    [
        .. Enumerable.Range(0, 3).Select(bone => HumanBone.LeftThumbProximal + bone),
        .. Enumerable.Range(0, 15).Select(bone => HumanBone.RightThumbProximal + bone),
    ];

    /// <summary>A hand that cradles a weapon from below would close into it as a fist does round a grip.</summary>
    [Theory]
    [InlineData("Assault Rifle", 16)]
    [InlineData("Shotgun", 16)]
    [InlineData("Pistol", 0)]
    [InlineData("Minigun", 0)]
    public void Only_the_fingers_of_a_cradling_hand_open_in_play(string name, float opening)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson, Weapons.All.Single(weapon => weapon.Name == name));
        var (weapon, anim) = (player.Weapon, player.Soldier.anim);
        Assert.Equal(-opening, weapon.Hold.FingersLeftZ);
        var curled = Turns(anim);

        // Zero is the baseline: for an opening of 16, each left finger joint must then differ by
        // 16 degrees, give or take 0.5.
        weapon.Hold.FingersLeftZ = 0;
        player.Step();
        var plain = Turns(anim);
        foreach (var bone in LeftFingers)
            Assert.Equal(opening, curled[bone].AngleTo(plain[bone]), 0.5f);
        foreach (var bone in Untouched)
            Assert.Equal(0, curled[bone].AngleTo(plain[bone]), 0.5f);
        Assert.Empty(player.Logged.Errors);
    }

    static Dictionary<HumanBone, Quaternion> Turns(Animator anim) =>
        LeftFingers.Concat(Untouched).ToDictionary(bone => bone, bone => anim.Bone(bone)!.LocalRotation);
}
