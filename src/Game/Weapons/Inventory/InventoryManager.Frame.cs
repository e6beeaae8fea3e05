/*
 * Runs the inventory's work for each frame and takes the presses of the on-screen buttons. Outside
 * the lobby, the punch timer, the grenade's path and the flash are updated on every copy, while
 * pick-ups, keys and the wheel are handled only for the character that is played here. The attack
 * button is remembered as a held state, which the frame's unarmed input reads later.
 */
namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    /// <summary>Shows where a grenade would go.</summary>
    public LineRenderer? LineRenderer;

    /// <summary>The attack button on the screen is held.</summary>
    bool UIButtonAttack;

    bool IsPlayed => !inMultiplayerLobby && !IsRemote && Controller.ActiveCharacter && !Controller.AdjustmentScene;

    /// <summary>The weapon whose path is to be shown, if any.</summary>
    WeaponController? LobbingWeapon => HeldWeapon is { canDrawGrenadesPath: true, IsLive: true } weapon
        && weapon.ActiveAttack is { IsHandGrenade: true }
            or { AttackType: WeaponsHelper.TypeOfAttack.GrenadeLauncher, showTrajectory: true }
        && (weapon.isAimEnabled || Controller.IsTopDown)
        && !IsWeaponBusy
            ? weapon
            : null;

    public void UIAttack() => SetAttackButton(true);

    public void UIEndAttack() => SetAttackButton(false);

    public void UIAim()
    {
        if (HeldWeapon is { } weapon)
            weapon.Aim();
        else
            Aim();
    }

    public void UIReload() => HeldWeapon?.Reload();

    public void UIChangeAttackType() => HeldWeapon?.ChangeAttack();

    protected override void OnFrame()
    {
        if (inMultiplayerLobby)
            return;
        MeleeAttackTimeout();
        // Called with null as well, when there is no path to show or the character is not played
        // here.
        WeaponsHelper.ShowGrenadeTrajectory(LineRenderer!, IsPlayed ? LobbingWeapon : null);
        FlashEffect();
        if (!IsPlayed)
            return;
        CheckPickUp();
        ReadWeaponKeys();
        // Read after the weapon keys, which can empty the hands or draw a weapon within this same
        // frame.
        if (!hasAnyWeapon)
            ReadUnarmedInput();
        WorkWheel();
        if (!inventoryIsOpened)
            ShowHeldWeapon();
    }

    void ReadWeaponKeys()
    {
        if (Controls.WasPressed(InputAction.DropWeapon))
            DropWeapon(getNewWeapon: true);
        if (Controls.WasPressed(InputAction.NextWeapon))
            WeaponUp();
        if (Controls.WasPressed(InputAction.PreviousWeapon))
            WeaponDown();
    }

    void SetAttackButton(bool isHeld)
    {
        UIButtonAttack = isHeld;
        // The weapon has its own copy of the state; the field above serves the fists.
        HeldWeapon?.uiButtonAttack = isHeld;
    }
}
