using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

public class SwayTests
{
    /// <summary>
    /// Turning the first-person view drags the hands of a rifle behind it, but not those of a shotgun that is being
    /// pumped, which stay on the weapon.
    /// </summary>
    [Theory]
    [InlineData(nameof(Skirmish.Content.Weapons.AssaultRifle), true)]
    [InlineData(nameof(Skirmish.Content.Weapons.Shotgun), false)]
    public void A_turn_while_firing_sways_the_hands_unless_a_shotgun_is_pumped(string name, bool isSwayed)
    {
        var design = (WeaponDesign)typeof(Skirmish.Content.Weapons).GetField(name)!.GetValue(null)!;
        using var player = Play.Carrying(CameraType.FirstPerson, design);
        player.WaitUntil(() => player.Weapon.canAttack);
        player.MoveMouse(new(10, 0));
        player.Wait(0.3f);
        player.MoveMouse(new(-10, 0));
        player.Wait(0.5f);

        player.Press(Key.MouseLeft);
        player.Step(2);
        var before = player.Weapon.RightHandPositions.currentHandRotation;
        for (var frame = 0; frame < 5; frame++)
        {
            player.MoveMouse(new(20, 0));
            player.Step();
        }

        // The rifle's shot is over by now, but the shotgun is still being pumped.
        Assert.Equal(!isSwayed, player.Soldier.anim.IsIn(AnimLayers.Arms, AnimStates.Attack));
        Assert.Equal(isSwayed, player.Weapon.RightHandPositions.currentHandRotation != before);
    }
}
