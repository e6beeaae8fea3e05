namespace Skirmish.Game;

/// <summary>A level rectangle to spawn in: centred on the entity, and as large as its local scale in x and z.</summary>
public sealed class SpawnZone : Component
{
    /// <summary>The yaw of whatever spawns here.</summary>
    public float spawnDirection;
}
