using static Skirmish.Content.SoldierSkeleton;

namespace Skirmish.Content;

/// <summary>
/// The eleven bodies of anything on the soldiers' skeleton: its hit boxes in life, and its ragdoll after.
/// </summary>
public static class SoldierRagdoll
{
    static readonly BodySide[] Sides = [BodySide.Left, BodySide.Right];

    /// <summary>In the order of hit boxes: the trunk, the head, the legs and the arms.</summary>
    static readonly Part[] Parts =
    [
        new(HumanBone.Hips, null, Mass: 14, Trunk(0.02f, new(0.35f, 0.26f, 0.25f))),
        new(HumanBone.Chest, HumanBone.Hips, Mass: 22, Trunk(0.1f, new(0.4f, 0.4f, 0.3f)), Bend: (-20, 40), Sway: 25),
        new(HumanBone.Head, HumanBone.Chest, Mass: 5, Skull(radius: 0.155f), Bend: (-35, 40), Sway: 30),
        .. Sides.SelectMany(side => (Part[])
        [
            new(side.UpperLeg, HumanBone.Hips, Mass: 8, Limb(Thigh, 0.1f), Bend: (-90, 20), Sway: 30),
            new(side.LowerLeg, side.UpperLeg, Mass: 5, Limb(Shin + AnkleHeight, 0.085f), Bend: (0, 130), Sway: 4),
        ]),
        .. Sides.SelectMany(side => (Part[])
        [
            new(side.UpperArm, HumanBone.Chest, Mass: 3, Limb(UpperArm, 0.075f), Bend: (-120, 40), Sway: 75),
            new(side.LowerArm, side.UpperArm, Mass: 2, Limb(Forearm + 0.1f, 0.06f), Bend: (-135, 0), Sway: 8),
        ]),
    ];

    /// <summary>Gives bones at rest their colliders, kinematic bodies and joints, and returns those bones.</summary>
    public static Entity[] AddTo(Entity[] bones) => Array.ConvertAll(Parts, part =>
    {
        var bone = bones[(int)part.Bone];
        bone.Add(new RigidBody { Mass = part.Mass, IsKinematic = true });
        bone.Add(part.NewCollider());
        if (part.HangsFrom is { } parent)
        {
            var above = bones[(int)parent].Require<RigidBody>();
            var (min, max) = part.Bend;
            bone.Add(new RagdollJoint { ConnectedTo = above, MinBend = min, MaxBend = max, Sway = part.Sway });
        }
        return bone;
    });

    static Func<Collider> Trunk(float aboveJoint, Vector3 size) =>
        () => new BoxCollider { Centre = Vector3.Up * aboveJoint, Size = size };

    static Func<Collider> Skull(float radius) =>
        () => new SphereCollider { Centre = new(0, 0.1f, 0.01f), Radius = radius };

    static Func<Collider> Limb(float length, float radius) =>
        () => new CapsuleCollider { Centre = Vector3.Down * length / 2, Height = length, Radius = radius };

    sealed record Part(
        HumanBone Bone,
        HumanBone? HangsFrom,
        float Mass,
        Func<Collider> NewCollider,
        (float Min, float Max) Bend = default,
        float Sway = 0);
}
