namespace Skirmish.Game;

/// <summary>Where a map's bots appear.</summary>
public sealed class EnemyPool : Behaviour
{
    /// <summary>At least nine.</summary>
    public List<Entity> botPosition = [];

    public RoomManager? rm;

    protected override void OnFirstFrame() => rm?.enemySpawner = this;
}
