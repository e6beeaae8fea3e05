/*
 * Plays thirty seconds of random keys and mouse movement, then checks that the soldier still
 * responds. The checks run in a fixed order, each building on the last: hands off, back to third
 * person, walk, find a gun that fires bullets, aim, load and fire. The seed fixes the sequence of
 * random choices, so a failing case can be run again.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class RandomInputTests
{
    /// <summary>
    /// Mash draws its keys from this list and the test releases the same list, so no key can stay
    /// held after the mashing.
    /// </summary>
    static readonly Key[] Controls =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.MouseLeft, Key.MouseRight,
        Key.R, Key.E, Key.Q, Key.Tab, Key.B, Key.V, Key.O, Key.Digit1, Key.Digit2, Key.Digit3,
    ];

    /// <summary>
    /// Whatever a player mashed, no weapon or stance is left stuck half-way: once the hands are off the controls, the
    /// soldier walks, aims, fires and changes weapons as if fresh.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_mashing_every_control_the_soldier_still_moves_aims_fires_and_switches(int seed)
    {
        using var player = Play.Carrying(CameraType.ThirdPerson,
            Weapons.AssaultRifle, Weapons.Shotgun, Weapons.Flamethrower,
            Weapons.RocketLauncher, Weapons.Machete, Weapons.FragGrenade);
        var start = player.Position;
        // Ample health keeps harm taken during the mashing from ending the trial early.
        player.Soldier.PlayerHealth = 100_000;
        Mash(player, new RandomSource(seed), seconds: 30);

        player.Release(Controls);
        player.Wait(3);
        for (var changes = 0; changes < 3 && !player.Soldier.IsThirdPerson; changes++)
        {
            player.Press(Key.V);
            player.Wait(1.5f);
        }
        player.StandAt(start);
        Assert.True(Walks(player), "The soldier does not walk.");

        // At least one switch is made, and fists, being a null weapon, count as no bullets and are
        // passed over.
        do
            SwitchToNext(player);
        while (player.Inventory.HeldWeapon?.ActiveAttack.AttackType is not WeaponsHelper.TypeOfAttack.Bullets);
        player.Wait(1);
        // The aim is a toggle, so pressing it when it is already on would lower the weapon.
        if (!player.Weapon.isAimEnabled)
            player.ToggleAim();
        Assert.True(player.Weapon.isAimEnabled, "The soldier cannot aim.");

        if (player.Weapon.ActiveAttack.curAmmo == 0)
        {
            player.Press(Key.R);
            player.Wait(4);
        }
        // Compared by less-than below, since even a short press may fire more than one round.
        var loaded = player.Weapon.ActiveAttack.curAmmo;
        player.Press(Key.MouseLeft, seconds: 0.05f);
        player.Wait(1);
        Assert.True(player.Weapon.ActiveAttack.curAmmo < loaded, "The soldier cannot fire.");
        Assert.Empty(player.Logged.Errors);
    }

    static void Mash(Play player, RandomSource random, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.1f)
        {
            // One key changes about every tenth of a second, some 300 times in all, so several are
            // often down together.
            var key = Controls[random.Below(Controls.Length)];
            if (random.Happens(0.5f))
                player.Hold(key);
            else
                player.Release(key);
            player.MoveMouse(new(random.Between(-80, 80), random.Between(-40, 40)));
            player.Wait(0.1f);
        }
    }

    /// <summary>Goes on to the next slot, the fists' included, and waits until what it holds is ready.</summary>
    static void SwitchToNext(Play player)
    {
        var inventory = player.Inventory;
        player.WaitUntil(() => inventory.HeldWeapon is null or { canAttack: true }, withinSeconds: 4);
        var slot = inventory.currentSlot;
        player.Press(Key.Q);
        // The slot must change first, or the old weapon, still ready, would end the wait at once.
        player.WaitUntil(
            () => inventory.currentSlot != slot && inventory.HeldWeapon is null or { canAttack: true },
            withinSeconds: 4);
    }

    static bool Walks(Play player)
    {
        player.Hold(Key.W);
        // The speed is taken while the key is still down.
        var moved = player.MeasureVelocity().Length();
        player.Release(Key.W);
        return moved > 1;
    }
}
