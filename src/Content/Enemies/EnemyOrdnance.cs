namespace Skirmish.Content;

/// <summary>What enemies fire that the soldiers' kit does not already have.</summary>
public static class EnemyOrdnance
{
    static readonly Mesh RocketMesh = Shape.Mesh("Enemy rocket", () => WeaponModels.Rocket);

    /// <summary>Flies by itself, so it is modelled round its own middle.</summary>
    public static readonly Template Rocket = new("Enemy rocket", root =>
    {
        root.Add(new MeshRenderer { Mesh = RocketMesh });
        root.Add(new AudioSource { Sound = WeaponSounds.RocketLauncher, MaxDistance = 80 });
    });
}
