/*
 * Plays the game through the touch screen: the move stick, the look area, the aiming stick and the
 * buttons. Each finger has its own number and keeps its role from Began until Ended or Cancelled,
 * so the tests can overlap several fingers. Drag starts a finger and moves it but leaves it down.
 * A test that needs the finger gone has to end it with the same number.
 */
namespace Skirmish.Game.Tests.Character;

using Weapons = Skirmish.Content.Weapons;

public class TouchTests
{
    static readonly Vector2 LeftThumb = new(220, 170), RightThumb = new(760, 420);

    /// <summary>
    /// Travel is counted in lengths of moveStickRange. Half a range gives half strength, and three
    /// ranges are held to 1 although the finger is far outside the stick.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3, 1)]
    public void The_move_stick_follows_its_finger_out_of_the_quarter(float travel, float strength)
    {
        using var player = Play.OnRange(onPhone: true);
        Drag(player, 0, LeftThumb, Vector2.UnitY * travel * player.Soldier.UIManager.moveStickRange);
        Near.Equal(Vector3.Forward * strength, player.Soldier.directionVector, 0.001f);
    }

    [Theory]
    [InlineData(TouchPhase.Ended, false)]
    [InlineData(TouchPhase.Cancelled, false)]
    [InlineData(TouchPhase.Ended, true)]
    public void Fingers_that_have_gone_stop_steering(TouchPhase how, bool duringPause)
    {
        using var player = Play.OnRange(onPhone: true);
        Drag(player, 0, LeftThumb, new(0, 100));
        Drag(player, 1, RightThumb, new(100, 0));
        // A drag of 100 pixels turns the view by 10. The same 10 is expected again after the
        // fingers are gone, so a finger that is no longer there may not go on turning it.
        Assert.Equal((true, 10), (player.Soldier.hasMoveButtonPressed, MathF.Round(player.Rig.mouseX)));

        // In the paused case the fingers are lifted while the game is paused, and the lift must
        // still be noticed once play goes on.
        player.Soldier.isPause = duringPause;
        player.Touch(0, how, LeftThumb);
        player.Touch(1, how, RightThumb);
        player.Soldier.isPause = false;
        player.Wait(0.2f);
        Assert.Equal((false, 10), (player.Soldier.hasMoveButtonPressed, MathF.Round(player.Rig.mouseX)));

        // A new finger adds its own 10 and makes 20. A jump from the old finger's last place to
        // the new one would give another total.
        Drag(player, 2, RightThumb, new(100, 0));
        Assert.Equal(20, player.Rig.mouseX, 0.01f);
    }

    [Fact]
    public void The_buttons_work_the_stances_once_however_often_they_were_wired()
    {
        using var player = Play.OnRange(onPhone: true);
        var (soldier, buttons) = (player.Soldier, player.Soldier.UIManager.uiButtons);
        // Wires the buttons once more on purpose. If handlers piled up, one tap would run its
        // action several times.
        Helper.AddButtonsEvents(buttons, player.Inventory, soldier);

        player.Tap(buttons[TouchButton.Crouch]!);
        Assert.True(soldier.isCrouch);
        // Sprinting out of a crouch stands the soldier up, so one tap changes both flags.
        player.Tap(buttons[TouchButton.Sprint]!);
        Assert.Equal((false, true), (soldier.isCrouch, soldier.isSprint));
        player.Tap(buttons[TouchButton.Jump]!);
        Assert.True(soldier.isJump);
        // Tapping buttons must not be taken for a touch on the move stick.
        Assert.False(soldier.hasMoveButtonPressed);
    }

    [Fact]
    public void Under_a_locked_camera_a_second_stick_aims()
    {
        using var player = Play.OnRange(
            CharacterHelper.CameraType.TopDown, soldier => soldier.CameraParameters.lockCamera = true, onPhone: true);
        // With the camera locked, this finger aims instead of turning the view. A push to the left
        // therefore turns the soldier himself to -90 degrees.
        Drag(player, 0, new(700, 250), new(-80, 0));
        player.Wait(1.5f);
        Assert.True(player.Rig.useCameraJoystic);
        Near.SameAngle(-90, player.Soldier.Entity.Forward.Yaw, 2);
    }

    [Fact]
    public void One_thumb_walks_while_the_other_fires_then_reloads_and_switches()
    {
        using var player = Play.Carrying(
            CharacterHelper.CameraType.ThirdPerson, onPhone: true, Weapons.AssaultRifle, Weapons.Pistol);
        var (buttons, rifle, start) = (player.Soldier.UIManager.uiButtons, player.Weapon, player.Position);
        Drag(player, 0, LeftThumb, new(0, 100));
        var trigger = buttons[TouchButton.Attack]!.Element.ScreenArea.Centre;
        // The walking finger is still down here, so the second touch has to fire without taking
        // over or ending the first.
        player.Touch(1, TouchPhase.Began, trigger);
        player.Wait(1);
        player.Touch(1, TouchPhase.Ended, trigger);
        player.Touch(0, TouchPhase.Ended, LeftThumb + new Vector2(0, 100));
        Assert.True((player.Position - start).Length() > 1, "The soldier did not walk.");
        Assert.True(rifle.ActiveAttack.curAmmo < rifle.ActiveAttack.maxAmmo, "The rifle did not fire.");

        player.Wait(0.5f);
        player.Tap(buttons[TouchButton.Reload]!);
        player.Wait(3);
        Assert.Equal(rifle.ActiveAttack.maxAmmo, rifle.ActiveAttack.curAmmo);
        player.Tap(buttons[TouchButton.WeaponUp]!);
        // It is not enough that another weapon is in hand. It must also be ready to attack.
        player.WaitUntil(
            () => player.Inventory.HeldWeapon is { canAttack: true } held && held != rifle, withinSeconds: 4);
    }

    static void Drag(Play player, int finger, Vector2 from, Vector2 by)
    {
        player.Touch(finger, TouchPhase.Began, from);
        player.Touch(finger, TouchPhase.Moved, from + by);
    }
}
