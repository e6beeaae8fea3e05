namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>Gives a humanoid enemy its hit boxes, with its own multipliers.</summary>
    public static List<BodyPartCollider> ManageBodyColliders(IReadOnlyList<Entity?> bodyParts, EnemyController owner)
    {
        var boxes = AddHitBoxes(
            bodyParts, owner.headMultiplier, owner.bodyMultiplier, owner.handsMultiplier, owner.legsMultiplier);
        foreach (var box in boxes)
            box.EnemyController = owner;
        return boxes;
    }

    /// <summary>
    /// Gives an enemy of another shape a hit box on each listed collider. Each counts as a head, and the first one
    /// listens for smoke and noise.
    /// </summary>
    public static List<BodyPartCollider> ManageBodyColliders(
        IReadOnlyList<AIHelper.GenericCollider> colliders, EnemyController owner)
    {
        var boxes = new List<BodyPartCollider>();
        foreach (var entry in colliders)
        {
            if (entry.collider is not { } collider)
                continue;
            var box = collider.Entity.Add<BodyPartCollider>();
            (box.EnemyController, box.damageMultiplayer, box.checkColliders) =
                (owner, entry.damageMultiplier, boxes is []);
            boxes.Add(box);
        }
        return boxes;
    }
}
