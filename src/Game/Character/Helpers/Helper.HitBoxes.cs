using static Skirmish.Game.BodyPartCollider;

namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>The number of a humanoid's bones that carry hit boxes.</summary>
    public const int BodyPartCount = 11;

    /// <summary>Gives a character its hit boxes.</summary>
    public static void ManageBodyColliders(IReadOnlyList<Entity?> bodyParts, Controller owner)
    {
        var boxes = AddHitBoxes(
            bodyParts, owner.headMultiplier, owner.bodyMultiplier, owner.handsMultiplier, owner.legsMultiplier);
        foreach (var box in boxes)
            box.Controller = owner;
    }

    /// <summary>Adds a hit box to each bone of a humanoid that is there, and holds its ragdoll body still.</summary>
    public static List<BodyPartCollider> AddHitBoxes(
        IReadOnlyList<Entity?> bodyParts, float head, float body, float hands, float legs)
    {
        var boxes = new List<BodyPartCollider>();
        for (var slot = 0; slot < bodyParts.Count; slot++)
        {
            if (bodyParts[slot] is not { } bone)
                continue;
            var (part, multiplier) = slot switch
            {
                0 or 1 => (BodyPart.Body, body),
                2 => (BodyPart.Head, head),
                <= 6 => (BodyPart.Legs, legs),
                _ => (BodyPart.Hands, hands),
            };
            var box = bone.Add<BodyPartCollider>();
            (box.bodyPart, box.damageMultiplayer, box.checkColliders) = (part, multiplier, slot == 0);
            boxes.Add(box);
            bone.Get<RigidBody>()?.IsKinematic = true;
        }
        return boxes;
    }

    /// <summary>The sphere within which enemies hear a character.</summary>
    public static SphereCollider CreateNoiseCollider(Entity character)
    {
        var sphere = new Entity("Noise Collider", character) { Layer = Layers.NoiseCollider };
        sphere.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        return sphere.Add(new SphereCollider { IsTrigger = true, Radius = 0 });
    }
}
