namespace Skirmish.Game;

/// <summary>
/// Tells characters and enemies when they walk into the grass of a <see cref="Surface"/>, and out again.
/// </summary>
sealed class GrassPatch : Component, IOverlapListener
{
    public void OnOverlapBegin(Collider other) => SetInGrass(other, true);

    public void OnOverlapEnd(Collider other) => SetInGrass(other, false);

    static void SetInGrass(Collider other, bool inGrass)
    {
        var root = other.Entity.Root;
        root.Get<EnemyController>()?.inGrass = inGrass;
        // A hand that swings out of the grass, or a hearing sphere that reaches into it, says nothing about the feet.
        if (other is CapsuleMover)
            root.Get<Controller>()?.inGrass = inGrass;
    }
}
