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
    }

    public sealed class FeetIKVariables
    {
        public Footing Right, Left;

        /// <summary>How far the hips are lifted from where the clips have them.</summary>
        public float LastPelvisPosition;

        /// <summary>The share of the way to a new height that a foot goes in each frame.</summary>
        public float feetToIKPositionSpeed = 0.5f;

        /// <summary>How far above and below the character's origin the ground is looked for.</summary>
        public float heightFromGroundRaycast = 1.15f, raycastDownDistance = 1.5f;

        /// <summary>Added to the height of the ground.</summary>
        public float pelvisOffset;
    }

    /// <summary>Finds the ground under both feet; for the physics step.</summary>
    public static void ProbeFeet(Controller character)
    {
        FeetPositionSolver(character, HumanBone.RightFoot, ref character.IKVariables.Right);
        FeetPositionSolver(character, HumanBone.LeftFoot, ref character.IKVariables.Left);
    }

    /// <summary>Sets the goals of both feet; for the pass of inverse kinematics.</summary>
    public static void PlantFeet(Controller character)
    {
        MoveFeetToIkPoint(character, Limb.RightFoot, AnimParams.RightFoot, ref character.IKVariables.Right);
        MoveFeetToIkPoint(character, Limb.LeftFoot, AnimParams.LeftFoot, ref character.IKVariables.Left);
        // In first person the hips carry the view, which must not dip with every step on a slope.
        if (!character.IsFirstPerson)
            MovePelvisHeight(character);
    }

    static void FeetPositionSolver(Controller character, HumanBone bone, ref Footing footing)
    {
        if (character.anim.Bone(bone) is not { } foot)
            return;
        var (root, tuning) = (character.Entity, character.IKVariables);
        var start = foot.Position with { Y = root.Position.Y + tuning.heightFromGroundRaycast };
        if (!Helper.FindGround(start, out var ground, tuning.heightFromGroundRaycast + tuning.raycastDownDistance))
        {
            footing.FootIKPosition = null;
            return;
        }
        footing.FootIKPosition = ground.Point + Vector3.Up * tuning.pelvisOffset;
        footing.FootIKRotation = Quaternion.Between(Vector3.Up, ground.Normal) * root.Rotation;
    }

    static void MoveFeetToIkPoint(Controller character, Limb limb, FloatParameter flatness, ref Footing footing)
    {
        if (footing.FootIKPosition is not { } ground)
            return;
        // Reaching for the ground from the air would leave the feet below it for the first frames of a landing.
        var lift = character.isJump ? 0 : ground.Y - character.Entity.Position.Y;
        footing.LastFootPosition = footing.LastFootPosition.LerpTo(lift, character.IKVariables.feetToIKPositionSpeed);

        var goal = character.anim.Goal(limb);
        (goal.PositionWeight, goal.RotationWeight) = (character.SmoothIKSwitch, character.anim[flatness]);
        goal.Position += Vector3.Up * footing.LastFootPosition;
        goal.Rotation = footing.FootIKRotation;
    }

    /// <summary>Lowers the hips until the lower foot reaches its ground, unless that foot is over a drop.</summary>
    static void MovePelvisHeight(Controller character)
    {
        const float DeepestStep = 0.35f, EasingRate = 12;
        var feet = character.IKVariables;
        var lowest = MathF.Min(feet.Left.LastFootPosition, feet.Right.LastFootPosition);
        var areBothOverGround = feet.Left.FootIKPosition is not null && feet.Right.FootIKPosition is not null;
        var isStep = areBothOverGround && lowest is < 0 and > -DeepestStep;
        feet.LastPelvisPosition = feet.LastPelvisPosition.LerpTo(isStep ? lowest : 0, Time.Delta * EasingRate);
        character.anim.BodyPosition += Vector3.Up * feet.LastPelvisPosition * character.SmoothIKSwitch;
    }
}
