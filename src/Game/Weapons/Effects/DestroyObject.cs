namespace Skirmish.Game;

/// <summary>
/// Removes its entity after a while, with its blip. The owner of a networked one removes it everywhere.
/// </summary>
public sealed class DestroyObject : Behaviour
{
    public float DestroyTime;

    protected override void OnFirstFrame() => Start(CheckIfAlive());

    IEnumerable<Wait> CheckIfAlive()
    {
        yield return Wait.Seconds(DestroyTime);
        Entity.Get<Blip>()?.blipImage.OrNull?.Entity.Destroy();
        Entity.Destroy();
    }
}
