namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    const int ScopeResolution = 1024;

    /// <summary>How far a stick's direction may be from a slot's, on either axis.</summary>
    const float SlotTolerance = 0.4f;

    /// <summary>What the local player sees through a scope.</summary>
    public RenderTexture? ScopeScreenTexture;

    /// <summary>The stick is pointing, so the arrows that only a pointer can press are hidden.</summary>
    bool gamepadInput;

    /// <summary>The axis that steps through a slot has come back to rest.</summary>
    bool canChangeWeaponInSlot;

    /// <summary>Makes the wheel's buttons work this inventory, in place of whichever they worked before.</summary>
    public void SetInventoryUI()
    {
        if (IsRemote)
            return;
        ScopeScreenTexture ??= new("Scope", ScopeResolution, ScopeResolution);
        if (Wheel is not { } wheel)
            return;
        wheel.NoteLooks();
        wheel.UpWeaponButton?.Clicked = () => DownInventoryValue(WheelSection.Weapon);
        wheel.DownWeaponButton?.Clicked = () => UpInventoryValue(WheelSection.Weapon);
        wheel.UpHealthButton?.Clicked = () => UpInventoryValue(WheelSection.Health);
        wheel.DownHealthButton?.Clicked = () => DownInventoryValue(WheelSection.Health);
        wheel.UpAmmoButton?.Clicked = () => UpInventoryValue(WheelSection.Ammo);
        wheel.DownAmmoButton?.Clicked = () => DownInventoryValue(WheelSection.Ammo);
        wheel.HealthButton?.Clicked = () => UseKit(WheelSection.Health);
        wheel.AmmoButton?.Clicked = () => UseKit(WheelSection.Ammo);
        foreach (var (slot, button) in wheel.WeaponsButtons.Index())
            button?.Clicked = () => SelectWeaponInInventory(slot);
    }

    /// <summary>Brings the open wheel up to date, and the kit cursors back within their lists.</summary>
    void ShowWheel()
    {
        KeepKitCursorsInLists();
        if (!inventoryIsOpened || Hud is not { } hud)
            return;
        foreach (var section in Enum.GetValues<WheelSection>())
            hud.ShowImage(section, this);
        for (var slot = 0; slot < SlotCount; slot++)
            hud.Inventory.Highlight(slot, slot == currentSlot && CurrentEntry is not null);
        hud.Inventory.WeaponsCount?.Text =
            $"{slots[currentSlot].currentWeaponInSlot + 1}/{slots[currentSlot].weaponSlotInGame.Count}";
    }

    void CheckInventoryButtons(UIHelper.Inventory wheel)
    {
        InventoryGamepadInputs();
        SetShown(HealthKits.Count > 1 && !gamepadInput, wheel.UpHealthButton, wheel.DownHealthButton);
        SetShown(AmmoKitCount > 1 && !gamepadInput, wheel.UpAmmoButton, wheel.DownAmmoButton);
        SetShown(
            slots[currentSlot].weaponSlotInGame.Count > 1,
            wheel.UpWeaponButton, wheel.DownWeaponButton, wheel.WeaponsCount);

        static void SetShown(bool isShown, params ReadOnlySpan<SceneObject?> widgets)
        {
            foreach (var widget in widgets)
                widget.SetShown(isShown);
        }
    }

    void InventoryGamepadInputs()
    {
        var stick = ProjectSettings.Current._Stick == ProjectSettings.Stick.CameraStick
            ? Controls.CameraStick
            : Controls.MoveStick;
        gamepadInput = stick != Vector2.Zero;
        if (SlotTowards(stick.Normalized) is { } slot && slot != currentSlot)
            SelectWeaponInInventory(slot);
        StepWithinSlot(Controls.Read(AxisRole.WeaponInSlot));
        if (Controls.WasPressed(InputAction.UseHealthKit, InputDevices.Gamepad))
            UseKit(WheelSection.Health);
        if (Controls.WasPressed(InputAction.UseAmmoKit, InputDevices.Gamepad))
            UseKit(WheelSection.Ammo);
    }

    // Slot 1 is at the top, and the others follow it clockwise.
    static int? SlotTowards(Vector2 direction)
    {
        for (var turn = 0; turn < SlotCount; turn++)
        {
            var angle = turn * 360f / SlotCount;
            if (!(direction - new Vector2(Angle.Sin(angle), Angle.Cos(angle))).Exceeds(SlotTolerance))
                return (turn + 1) % SlotCount;
        }
        return null;
    }

    void StepWithinSlot(float axis)
    {
        if (MathF.Abs(axis) < Controls.DeadZone)
        {
            canChangeWeaponInSlot = true;
        }
        else if (canChangeWeaponInSlot && MathF.Abs(axis) > 1 - Controls.DeadZone)
        {
            canChangeWeaponInSlot = false;
            MoveCursor(WheelSection.Weapon, by: MathF.Sign(axis));
        }
    }
}
