namespace Skirmish.Game;

/// <summary>Inverse kinematics of the feet, and of the hands that hold a weapon.</summary>
public static partial class IKHelper
{
    /// <summary>What is known of the ground under one foot.</summary>
    public struct Footing
    {
        /// <summary>The point under the foot, if there is ground within reach.</summary>
        public Vector3? FootIKPosition;

        /// <summary>The rotation that lays the sole on the ground.</summary>
        public Quaternion FootIKRotation;

        /// <summary>How far the foot is lifted from where its clip has it.</summary>
        public float LastFootPosition;

        /// <summary>Where the sole was set down, while it is held there.</summary>
        public Vector3? Pin;

        /// <summary>From where the clip has the foot to where it is held, along the ground.</summary>
        public Vector3 PinOffset;

        /// <summary>The height of the ground under the knee of this leg, while the soldier kneels.</summary>
        public float? KneeGround;
    }

    public sealed class FeetIKVariables
    {
        public Footing Right, Left;

        /// <summary>How far the hips are lifted from where the clips have them.</summary>
        public float LastPelvisPosition;

        /// <summary>Where the character was at the last pass, if there was one.</summary>
        public Vector3? LastRootPosition;

        /// <summary>The share of the way to a new height that a foot goes in each frame.</summary>
        public float feetToIKPositionSpeed = 0.5f;

        /// <summary>How far above and below the character's origin the ground is looked for.</summary>
        public float heightFromGroundRaycast = 1.15f, raycastDownDistance = 1.5f;

        /// <summary>Added to the height of the ground.</summary>
        public float pelvisOffset;

        /// <summary>From the ankle to where the toes bend, along the ground.</summary>
        public float toeReach = 0.16f;
    }

    /// <summary>Finds the ground under both feet; for the physics step.</summary>
    public static void ProbeFeet(Controller character)
    {
        FeetPositionSolver(character, HumanBone.RightFoot, ref character.IKVariables.Right);
        FeetPositionSolver(character, HumanBone.LeftFoot, ref character.IKVariables.Left);
        ProbeUnderKnee(character, HumanBone.RightLowerLeg, ref character.IKVariables.Right);
        ProbeUnderKnee(character, HumanBone.LeftLowerLeg, ref character.IKVariables.Left);
    }

    // Only a crouch brings a knee near the ground. The ground is looked for on both sides of the knee along the
    // body, since a kneecap that lies just short of a step would still brush its edge.
    static void ProbeUnderKnee(Controller character, HumanBone bone, ref Footing footing)
    {
        footing.KneeGround = null;
        if (!character.isCrouch || character.anim.Bone(bone) is not { } knee)
            return;
        var (root, tuning) = (character.Entity, character.IKVariables);
        var above = knee.Position with { Y = root.Position.Y + tuning.heightFromGroundRaycast };
        var reach = tuning.heightFromGroundRaycast + tuning.raycastDownDistance;
        var along = root.Forward.Flat.Normalized * KneeRadius;
        foreach (var probe in (ReadOnlySpan<Vector3>)[above - along, above, above + along])
        {
            if (Helper.FindGround(probe, out var ground, reach))
                footing.KneeGround = MathF.Max(footing.KneeGround ?? float.MinValue, ground.Point.Y);
        }
    }

    // The ground is looked for under the ankle and under the toes, and the higher of the two carries the foot, so that
    // a foot on the edge of a step stands on it rather than sinking into its riser.
    static void FeetPositionSolver(Controller character, HumanBone bone, ref Footing footing)
    {
        if (character.anim.Bone(bone) is not { } foot)
            return;
        var (root, tuning) = (character.Entity, character.IKVariables);
        var start = foot.Position with { Y = root.Position.Y + tuning.heightFromGroundRaycast };
        var reach = tuning.heightFromGroundRaycast + tuning.raycastDownDistance;
        if (!Helper.FindGround(start, out var ground, reach))
        {
            footing.FootIKPosition = null;
            return;
        }
        var toes = start + foot.Forward.Flat.Normalized * tuning.toeReach;
        if (Helper.FindGround(toes, out var underToes, reach) && underToes.Point.Y > ground.Point.Y + StepHeight)
            ground = underToes;
        footing.FootIKPosition = (start with { Y = ground.Point.Y }) + Vector3.Up * tuning.pelvisOffset;
        footing.FootIKRotation = Quaternion.Between(Vector3.Up, ground.Normal) * root.Rotation;
    }

    /// <summary>A rise under the toes below this is a slope, which the sole already follows by turning.</summary>
    const float StepHeight = 0.05f;

    /// <summary>How far the skin of a knee lies from its joint, all round.</summary>
    const float KneeRadius = 0.06f;
}
