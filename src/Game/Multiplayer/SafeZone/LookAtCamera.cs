namespace Skirmish.Game;

/// <summary>Turns its entity once, to face a camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    public Entity? Camera;

    protected override void OnFirstFrame()
    {
        if (Camera.Exists)
            Entity.Rotation = Quaternion.Looking(-Camera.Forward);
    }
}
