namespace Skirmish.Game;

/// <summary>Something a player asks for, whatever the device. <see cref="Controls"/> reads them.</summary>
public enum InputAction
{
    Sprint,
    Crouch,
    Jump,
    Attack,
    Reload,
    Aim,
    WeaponWheel = 7,
    PickUp,
    DropWeapon,
    Pause,
    SwitchCamera,
    MoveForward,
    MoveBackward,
    MoveRight,
    MoveLeft,
    NextWeapon,
    PreviousWeapon,
    SwitchCharacter,
    ChangeAttack,
    UseHealthKit,
    UseAmmoKit,
}

/// <summary>What a gamepad axis is used for.</summary>
public enum AxisRole { MoveX, MoveY, CameraX, CameraY, WeaponInSlot }
