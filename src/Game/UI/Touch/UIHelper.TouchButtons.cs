/*
 * Binds the touch buttons to one character and decides which of them are visible. SetMobileButtons
 * wires the clicks and then calls ManageUIButtons, which sets the visibility of each button in the
 * table from the device, the pause state, the project's switches, the weapon wheel and what the
 * character holds. Nothing is remembered between calls, so the result is only as fresh as the last
 * one. The pick-up button and the sticks are not in the table, and their visibility is not touched
 * here.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public static partial class UIHelper
{
    /// <summary>The buttons that show by the rules here, each with the action whose switch can take it away.</summary>
    static readonly (int Button, InputAction Action)[] RuledButtons =
    [
        (TouchButton.Aim, InputAction.Aim),
        (TouchButton.Reload, InputAction.Reload),
        (TouchButton.SwitchCamera, InputAction.SwitchCamera),
        (TouchButton.ChangeAttack, InputAction.ChangeAttack),
        (TouchButton.DropWeapon, InputAction.DropWeapon),
        (TouchButton.Attack, InputAction.Attack),
        (TouchButton.Sprint, InputAction.Sprint),
        (TouchButton.Crouch, InputAction.Crouch),
        (TouchButton.Jump, InputAction.Jump),
        (TouchButton.Pause, InputAction.Pause),
        (TouchButton.Inventory, InputAction.WeaponWheel),
        (TouchButton.SwitchCharacter, InputAction.SwitchCharacter),
        (TouchButton.WeaponDown, InputAction.NextWeapon),
        (TouchButton.WeaponUp, InputAction.NextWeapon),
    ];

    public static bool isMobile(ProjectSettings settings) => settings.IsTouchRun;

    /// <summary>Hands the touch buttons to a character, in place of whichever had them.</summary>
    public static void SetMobileButtons(Controller controller, GameManager? gameManager)
    {
        // A character without a living UI manager has no buttons to take over.
        if (controller.UIManager.OrNull is not { } uiManager)
            return;
        var inventory = controller.Entity.Require<InventoryManager>();
        Helper.AddButtonsEvents(uiManager.uiButtons, inventory, controller);
        // Without a game manager these two handlers are not assigned here. With one, plain
        // assignment replaces the earlier handler, so handing over twice does not make a click act
        // twice.
        if (gameManager is not null)
        {
            uiManager.uiButtons[TouchButton.Pause]?.Clicked = () => gameManager.Pause(true);
            uiManager.uiButtons[TouchButton.SwitchCharacter]?.Clicked = gameManager.SwitchCharacter;
        }
        // The new character may hold other weapons than the last, so visibility is worked out
        // again at once. Carrying a CharacterSync is what marks it as a multiplayer character.
        ManageUIButtons(controller, inventory, uiManager, isMultiplayer: controller.Entity.Has<CharacterSync>());
    }

    /// <summary>
    /// Shows the touch buttons that are of use now. Call it whenever something that decides this changes.
    /// </summary>
    public static void ManageUIButtons(
        Controller controller, InventoryManager manager, UIManager? uiManager, bool isMultiplayer)
    {
        if (!uiManager.Exists)
            return;
        var settings = ProjectSettings.Current;
        // Needs a second character to switch to, and a missing game manager counts as none. In
        // multiplayer it is false whatever the count.
        var canSwitchCharacter = !isMultiplayer && uiManager.gameManager is { controllers.Count: > 1 };
        foreach (var (button, action) in RuledButtons)
        {
            // Off a touch device this is false for every button in the table, so the loop then
            // hides them all.
            var isOnOffer = isMobile(settings) && !controller.isPause && settings.IsEnabled(action);
            // The open wheel hides every other ruled button, but its own stays so that it can
            // still be reached.
            var isBehindWheel = manager.inventoryIsOpened && button != TouchButton.Inventory;
            // Switching characters depends on the scene rather than on the weapon, so it is
            // answered here; IsOfUse would let it through as true by default.
            var isOfUse =
                button == TouchButton.SwitchCharacter ? canSwitchCharacter : IsOfUse(button, controller, manager);
            uiManager.uiButtons[button].SetShown(isOnOffer && !isBehindWheel && isOfUse);
        }
    }

    static bool IsOfUse(int button, Controller controller, InventoryManager manager)
    {
        // Null when there is no current entry or when the entry is bare fists, which rules out
        // reloading, changing the attack and dropping.
        var weapon = manager.CurrentEntry is { fistAttack: false } ? manager.WeaponController.OrNull : null;
        return button switch
        {
            TouchButton.Aim => manager.WeaponController.OrNull is { activeAimMode: true },
            TouchButton.Reload =>
                weapon is { ActiveAttack.AttackType: not (TypeOfAttack.Grenade or TypeOfAttack.Melee) },
            TouchButton.SwitchCamera => CameraCount(controller.CameraParameters) > 1,
            TouchButton.ChangeAttack => weapon is not null && HasOtherAttack(weapon),
            TouchButton.DropWeapon => weapon is { ActiveAttack.AttackType: not TypeOfAttack.Grenade },
            TouchButton.Attack => manager.allWeaponsCount > 0 || manager.HasFistAttack,
            TouchButton.WeaponDown or TouchButton.WeaponUp => manager.allWeaponsCount > 1,
            _ => true,
        };
    }

    /// <summary>
    /// A switch needs at least two enabled views: first person and top-down give 2 and show the
    /// button, third person alone gives 1 and hides it.
    /// </summary>
    static int CameraCount(CharacterHelper.CameraParameters cameras) =>
        (cameras.activeFP ? 1 : 0) + (cameras.activeTP ? 1 : 0) + (cameras.activeTD ? 1 : 0);

    /// <summary>
    /// A single bullet attack still counts as two when its first two bullet settings are both
    /// active. With only one setting, or with either of those two inactive, it does not.
    /// </summary>
    static bool HasOtherAttack(WeaponController weapon) => weapon.Attacks.Count > 1 || weapon.ActiveAttack is
    {
        AttackType: TypeOfAttack.Bullets,
        BulletsSettings: [{ Active: true }, { Active: true }, ..],
    };
}
