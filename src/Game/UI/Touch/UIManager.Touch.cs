namespace Skirmish.Game;

/// <summary>
/// The places in <see cref="UIManager.uiButtons"/>, and among the templates that they are copied from.
/// </summary>
public static class TouchButton
{
    public const int Aim = 0, Reload = 1, SwitchCamera = 2, ChangeAttack = 3, DropWeapon = 4, Attack = 5;
    public const int Sprint = 6, Crouch = 7, Jump = 8, Pause = 9, Inventory = 10, PickUp = 11;
    public const int SwitchCharacter = 12, WeaponDown = 13, WeaponUp = 14, StickOutline = 15, StickKnob = 16;
    public const int Count = 17;
}

// The first local character makes the touch controls, on a touch device only.
public sealed partial class UIManager
{
    /// <summary>The canvas of the touch controls.</summary>
    public Entity? UIButtonsMainObject;

    /// <summary>By <see cref="TouchButton"/>.</summary>
    public Button?[] uiButtons = new Button?[TouchButton.Count];

    public Entity? moveStick, moveStickOutline, cameraStick, cameraStickOutline;

    /// <summary>How far a stick's knob can travel from its centre, in pixels.</summary>
    public int moveStickRange = 200;

    public bool moveStickAlwaysVisible;

    /// <summary>A stick keeps its place instead of centring on the first touch.</summary>
    public bool fixedPosition;
}
