namespace Skirmish.Game;

/// <summary>Keeps the list of kills on its entity short, by dropping the oldest rows.</summary>
public sealed class KillFeed : Behaviour
{
    public int MostRows = 5;

    protected override void OnAfterAnimation()
    {
        for (var row = 0; row < Entity.Children.Length - MostRows; row++)
            Entity.Children[row].Destroy();
    }
}
