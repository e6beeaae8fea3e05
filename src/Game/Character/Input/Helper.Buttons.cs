/*
 * Gives each on-screen button its handler by index into the buttons array, which must reach every
 * TouchButton index used here. Plain actions go through OnClick, actions that last go through
 * OnHold, and OnStance picks between the two by a setting. A null button is skipped.
 */
namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>Connects the on-screen buttons to a character, in place of whatever they did before.</summary>
    public static void AddButtonsEvents(Button?[] buttons, InventoryManager inventory, Controller controller)
    {
        OnClick(TouchButton.Aim, inventory.UIAim);
        OnClick(TouchButton.Reload, inventory.UIReload);
        OnClick(TouchButton.SwitchCamera, controller.ChangeCameraType);
        OnClick(TouchButton.ChangeAttack, inventory.UIChangeAttackType);
        OnClick(TouchButton.DropWeapon, () => inventory.DropWeapon(true));
        OnClick(TouchButton.Jump, controller.Jump);
        OnClick(TouchButton.PickUp, inventory.UIPickUp);
        OnClick(TouchButton.WeaponDown, inventory.WeaponDown);
        OnClick(TouchButton.WeaponUp, inventory.WeaponUp);
        OnHold(TouchButton.Attack, inventory.UIAttack, inventory.UIEndAttack);

        // The settings are read only now, so a later change to them has no effect on the buttons
        // until this runs again.
        var settings = controller.projectSettings;
        OnStance(TouchButton.Sprint, settings.PressSprintButton, controller.Sprint);
        OnStance(TouchButton.Crouch, settings.PressCrouchButton, controller.Crouch);
        if (settings.PressInventoryButton)
            OnHold(TouchButton.Inventory, () => HoldWheel(true), () => HoldWheel(false));
        else
            OnClick(TouchButton.Inventory, inventory.UIInventory);

        void HoldWheel(bool isHeld) => inventory.pressedUIInventoryButton = isHeld;

        void OnClick(int index, Action action) => buttons[index]?.Clicked = action;

        void OnHold(int index, Action pressed, Action released)
        {
            buttons[index]?.Pressed = pressed;
            buttons[index]?.Released = released;
        }

        // When held, the button sends true on press and false on release. Otherwise each click
        // sends true with StanceRequest.Click, and turning the stance off again is left to the
        // receiver.
        void OnStance(int index, bool isHeld, Action<bool, StanceRequest> request)
        {
            if (isHeld)
                OnHold(index, () => request(true, StanceRequest.Press), () => request(false, StanceRequest.Press));
            else
                OnClick(index, () => request(true, StanceRequest.Click));
        }
    }
}
