namespace Skirmish.Game;

/// <summary>Names a networked object after its owner, so that the log tells the copies of a template apart.</summary>
public sealed class ChangeName : NetworkBehaviour
{
    protected override void OnFirstFrame()
    {
        if (View is { Id: not ViewIds.None } view)
            Entity.Name = $"ActorNumber {view.Owner.Number}";
    }
}
