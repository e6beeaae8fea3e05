namespace Skirmish.Engine;

// Goals are set in OnInverseKinematics, take effect when that pass ends, and are then forgotten.
public sealed partial class Animator
{
    const float WidestLook = 70;
    const float NeckShareOfLook = 0.4f;

    [Transient] LimbGoal[]? goals;

    /// <summary>A point in the world for the head to turn to.</summary>
    [field: Transient]
    public Vector3 LookAtPosition { get; set; }

    [field: Transient]
    public float LookAtWeight { get; set; }

    /// <summary>Where the hips are in the world. A change lasts for this frame.</summary>
    public Vector3 BodyPosition
    {
        get => Bones[0].Position;
        set => Bones[0].Position = value;
    }

    /// <summary>For humanoids only.</summary>
    public LimbGoal Goal(Limb limb) => (goals ??= MakeGoals())[(int)limb];

    /// <summary>
    /// Turns a bone about its own axes, away from where the clips have it, for this frame. A second call replaces the
    /// first, so it is safe in every pass. A bone that the skeleton lacks is skipped.
    /// </summary>
    public void TurnBone(HumanBone bone, Quaternion turn)
    {
        if (Graph.Skeleton.IndexOf(bone) is >= 0 and var index)
            Bones[index].LocalRotation = Playback.Pose.Rotations[index] * turn;
    }

    LimbGoal[] MakeGoals() =>
    [
        new(Bone(HumanBone.LeftFoot)!, Vector3.Right),
        new(Bone(HumanBone.RightFoot)!, Vector3.Right),
        new(Bone(HumanBone.LeftHand)!, Vector3.Left),
        new(Bone(HumanBone.RightHand)!, Vector3.Left),
    ];

    void RunGoalPasses()
    {
        for (var layer = 0; layer < LayerCount && IsLive; layer++)
        {
            if (!Graph.Layers[layer].TakesGoals)
                continue;
            CallNeighbours(Callback.InverseKinematics, layer);
            Look();
            foreach (var goal in goals.AsSpan())
                goal.Reach();
        }
    }

    void Look()
    {
        if (LookAtWeight > 0 && Bone(HumanBone.Head) is { Parent: { } neck } head)
        {
            var wanted = Quaternion.Between(head.Forward, LookAtPosition - head.Position);
            var turn = Quaternion.Identity.SlerpTo(Quaternion.Identity.TurnTowards(wanted, WidestLook), LookAtWeight);
            var facing = turn * head.Rotation;
            neck.Rotation = Quaternion.Identity.SlerpTo(turn, NeckShareOfLook) * neck.Rotation;
            head.Rotation = facing;
        }
        LookAtWeight = 0;
    }
}
