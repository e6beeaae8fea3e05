namespace Skirmish.Game;

/// <summary>A trigger that kills the local character when it enters.</summary>
public sealed class KillBox : Component, IOverlapListener
{
    public void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            other.Entity.Get<Controller>()?.FallOut();
    }
}
