using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// These run inside a pass of inverse kinematics, while the hands are still where the clips have them.
public static partial class Helper
{
    const int BonesPerFinger = 3, BonesPerHand = 5 * BonesPerFinger;

    /// <summary>Pulls the hands to a weapon's targets, moved by its sway and by whatever its clips are doing.</summary>
    public static void HandsIK(WeaponController weapon, float weight) =>
        HandsIK(weapon, weapon.IkObjects![IKHelper.IkDebugMode.Norm], weight);

    /// <summary>Pulls the hands to a pair of the weapon's targets.</summary>
    public static void HandsIK(WeaponController weapon, (Entity Right, Entity Left) hands, float weight)
    {
        var (anim, targets) = (weapon.Controller.anim, weapon.IkObjects!);
        var (right, left) = (anim.Goal(Limb.RightHand), anim.Goal(Limb.LeftHand));
        if (weapon.CanUseElbowIK && !weapon.Hold.disableElbowIK)
        {
            (right.HintPosition, right.HintWeight) = (targets.RightElbowObject.Position, weight);
            (left.HintPosition, left.HintWeight) = (targets.LeftElbowObject.Position, weight);
        }

        var bones = weapon.Controller.BodyObjects;
        var body = Placement.Of(bones.TopBody);
        var (rightGoal, leftGoal) = GoalsOf(
            weapon, hands, body.Inverted * Placement.Of(bones.RightHand), body.Inverted * Placement.Of(bones.LeftHand));
        Pull(right, body * rightGoal, weight);
        Pull(left, body * leftGoal, weight);
    }

    /// <summary>Curls the fingers of both hands further than the clips do.</summary>
    public static void FingersRotate(WeaponInfo hold, Animator anim)
    {
        Curl(anim, HumanBone.RightThumbProximal,
            thumb: new(hold.ThumbRightX, hold.ThumbRightY, hold.ThumbRightZ),
            fingers: new(hold.FingersRightX, hold.FingersRightY, hold.FingersRightZ));
        Curl(anim, HumanBone.LeftThumbProximal,
            thumb: new(hold.ThumbLeftX, hold.ThumbLeftY, hold.ThumbLeftZ),
            fingers: new(hold.FingersLeftX, hold.FingersLeftY, hold.FingersLeftZ));
    }

    /// <summary>Takes and gives placements in the space of the upper body.</summary>
    static (Placement Right, Placement Left) GoalsOf(
        WeaponController weapon, (Entity Right, Entity Left) hands, Placement animatedRight, Placement animatedLeft)
    {
        var rest = weapon.characterAnimations.RestOn(weapon.Controller.currentAnimatorLayer);
        var (restRight, restLeft) = rest.IsSet ? (rest.Right, rest.Left) : (animatedRight, animatedLeft);
        var right = weapon.RightHandPositions.Sway(Placement.LocalOf(hands.Right)) * restRight.Inverted * animatedRight;
        var left = Placement.LocalOf(hands.Left);
        if (weapon.numberOfUsedHands == 1)
            return (right, weapon.LeftHandPositions.Sway(left) * restLeft.Inverted * animatedLeft);

        // The left hand moves along the weapon only as far as the clip moves it, as it does to work a pump.
        var alongWeapon = (restRight.Inverted * restLeft).Inverted * animatedRight.Inverted * animatedLeft;
        return (right, right * left * alongWeapon);
    }

    static void Pull(LimbGoal goal, Placement to, float weight) =>
        (goal.Position, goal.Rotation, goal.PositionWeight, goal.RotationWeight) =
            (to.Position, to.Rotation, weight, weight);

    static void Curl(Animator anim, HumanBone firstBone, Vector3 thumb, Vector3 fingers)
    {
        if (!IKHelper.CheckIKPosition(thumb, fingers))
            return;
        var (thumbTurn, fingerTurn) = (FingersRotation(thumb), FingersRotation(fingers));
        for (var bone = 0; bone < BonesPerHand; bone++)
            anim.TurnBone(firstBone + bone, bone < BonesPerFinger ? thumbTurn : fingerTurn);
    }

    static Quaternion FingersRotation(Vector3 degrees) => Quaternion.Around(Vector3.Right, degrees.X)
        * Quaternion.Around(Vector3.Up, degrees.Y)
        * Quaternion.Around(Vector3.Forward, degrees.Z);
}
