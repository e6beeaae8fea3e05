namespace Skirmish.Game;

/// <summary>A character's camera rig.</summary>
public sealed partial class CameraController : Behaviour
{
    public Entity? MainCamera;
}
