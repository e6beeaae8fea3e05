/*
 * Holds the character's health, settings and links to its camera and interface; it starts paused,
 * which blocks camera switching outside the adjustment scene.
 */
namespace Skirmish.Game;

/// <summary>The player's character.</summary>
public sealed partial class Controller : Behaviour
{
    public float PlayerHealth = 100;
    public CameraController? CameraController;
    public UIManager? UIManager;
    public bool isPause = true;
    public CharacterHelper.CameraParameters CameraParameters = new();
}

public static partial class Helper
{
    public static void AddButtonsEvents(Button?[] buttons, InventoryManager inventory, Controller controller) { }
}
