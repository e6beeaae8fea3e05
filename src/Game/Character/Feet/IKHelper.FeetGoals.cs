namespace Skirmish.Game;

public static partial class IKHelper
{
    /// <summary>The character's own movement over one pass of inverse kinematics.</summary>
    readonly record struct Stride(float Rise, bool IsWalking);

    /// <summary>Sets the goals of both feet; for the pass of inverse kinematics.</summary>
    public static void PlantFeet(Controller character)
    {
        var stride = StrideSinceLastPass(character);
        MoveFeetToIkPoint(character, Limb.RightFoot, AnimParams.RightFoot, stride, ref character.IKVariables.Right);
        MoveFeetToIkPoint(character, Limb.LeftFoot, AnimParams.LeftFoot, stride, ref character.IKVariables.Left);
        // In first person the hips carry the view, which must not dip with every step on a slope.
        if (!character.IsFirstPerson)
            MovePelvisHeight(character);
    }

    /// <summary>
    /// The lift of a foot is eased toward its ground, and the body's own climb is taken out of it first, so that a
    /// planted foot stays planted while the body walks down the stairs past it. A jump or a teleport is no walk.
    /// </summary>
    static Stride StrideSinceLastPass(Controller character)
    {
        const float LongestStride = 0.5f, SlowestWalk = 0.05f;
        var feet = character.IKVariables;
        var position = character.Entity.Position;
        var moved = position - (feet.LastRootPosition ?? position);
        feet.LastRootPosition = position;
        if (character.isJump || moved.Length() > LongestStride)
            return default;
        return new(moved.Y, moved.Flat.Length() > SlowestWalk * Time.Delta);
    }

    static void MoveFeetToIkPoint(
        Controller character, Limb limb, FloatParameter flatness, Stride stride, ref Footing footing)
    {
        if (footing.FootIKPosition is not { } ground)
            return;
        // Reaching for the ground from the air would leave the feet below it for the first frames of a landing.
        var lift = character.isJump ? 0 : ground.Y - character.Entity.Position.Y;
        var speed = character.IKVariables.feetToIKPositionSpeed;
        footing.LastFootPosition = (footing.LastFootPosition - stride.Rise).LerpTo(lift, speed);

        var goal = character.anim.Goal(limb);
        (goal.PositionWeight, goal.RotationWeight) = (character.SmoothIKSwitch, character.anim[flatness]);
        var placed = goal.Position + Vector3.Up * footing.LastFootPosition;
        goal.Position = placed + HoldWhileFlat(ref footing, placed, stride.IsWalking && goal.RotationWeight > 0.5f);
        goal.Rotation = footing.FootIKRotation;
    }

    /// <summary>
    /// Keeps a flat foot where it was set down, while the body walks on, and eases it back to its clip once it rolls
    /// off. On stairs and slopes the body does not travel as fast as the clip's root motion, and the foot would slide.
    /// </summary>
    static Vector3 HoldWhileFlat(ref Footing footing, Vector3 placed, bool isFlat)
    {
        const float LongestHold = 0.08f, Release = 0.3f;
        if (!isFlat)
        {
            footing.Pin = null;
            return footing.PinOffset = footing.PinOffset.LerpTo(Vector3.Zero, Release);
        }
        if (footing.Pin is not { } pin || pin.Flat.DistanceTo(placed.Flat) > LongestHold)
            footing.Pin = pin = placed + footing.PinOffset;
        return footing.PinOffset = (pin - placed).Flat;
    }

    /// <summary>
    /// Lowers the hips until the lower foot reaches its ground, unless that foot is over a drop; but never so far that
    /// a kneeling soldier's knee would sink into the step beneath it, and even lifts them to keep it clear.
    /// </summary>
    static void MovePelvisHeight(Controller character)
    {
        const float DeepestStep = 0.35f, EasingRate = 12;
        var feet = character.IKVariables;
        var lowest = MathF.Min(feet.Left.LastFootPosition, feet.Right.LastFootPosition);
        var areBothOverGround = feet.Left.FootIKPosition is not null && feet.Right.FootIKPosition is not null;
        var isStep = areBothOverGround && lowest is < 0 and > -DeepestStep;
        var kneesClear = MathF.Max(
            KneeFloor(character, HumanBone.LeftLowerLeg, feet.Left),
            KneeFloor(character, HumanBone.RightLowerLeg, feet.Right));
        var height = MathF.Max(isStep ? lowest : 0, kneesClear);
        feet.LastPelvisPosition = feet.LastPelvisPosition.LerpTo(height, Time.Delta * EasingRate);
        character.anim.BodyPosition += Vector3.Up * feet.LastPelvisPosition * character.SmoothIKSwitch;
    }

    /// <summary>The least lift of the hips that keeps a knee, as the clip has it, off the ground under it.</summary>
    static float KneeFloor(Controller character, HumanBone bone, in Footing footing)
    {
        const float HighestLift = 0.25f;
        if (footing.KneeGround is not { } ground || character.anim.Bone(bone) is not { } knee)
            return float.MinValue;
        return MathF.Min(ground + KneeRadius - knee.Position.Y, HighestLift);
    }
}
