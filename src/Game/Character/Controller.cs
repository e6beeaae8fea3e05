namespace Skirmish.Game;

/// <summary>The player's character.</summary>
public sealed partial class Controller : Behaviour
{
    public float PlayerHealth = 100;
    public CameraController? CameraController;
}
