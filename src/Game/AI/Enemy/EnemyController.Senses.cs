namespace Skirmish.Game;

// What the listening hit box feels: smoke, and the noise of a character nearby.
public sealed partial class EnemyController
{
    /// <summary>Smoke, or a character's noise, touches the listening hit box or has left it.</summary>
    internal void Sense(Entity source, bool isTouching)
    {
        if (source.Tag == Tags.Smoke)
        {
            InSmoke = isTouching;
            return;
        }
        var root = source.Root;
        if (source.Tag == Tags.Fire || !root.Has<Controller>())
            return;
        foreach (var target in Players)
        {
            if (target.player != root)
                continue;
            target.HearPlayer = isTouching && !target.isObstacle;
            if (target.HearPlayer)
                IKnowWherePlayerIs = false;
        }
    }
}
