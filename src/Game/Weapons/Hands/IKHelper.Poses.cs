using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// Aiming, a wall and crouching each start a transition of their own, with its own pace. They run one at a time, and
// all lead to the pose that is wanted by then, so none can wait for another or end in a pose that is out of date.
public static partial class IKHelper
{
    /// <summary>How long a transition that snaps still counts as running.</summary>
    const float SnapSeconds = 1;

    /// <summary>The share of the turn made in a second, for each metre a second of the transition's speed.</summary>
    const float AimTurnRate = 10, PoseTurnRate = 4;

    const float FreeHandTurnRate = 10;
    const float ArrivalDistance = 0.01f, ArrivalAngle = 1;

    /// <summary>The four poses of the hands on a weapon.</summary>
    public enum IkDebugMode { Norm, Aim, Wall, Crouch }

    /// <summary>Whether either vector is set.</summary>
    public static bool CheckIKPosition(Vector3 first, Vector3 second) => !first.IsTiny || !second.IsTiny;

    /// <summary>
    /// Puts the hand and elbow targets where they are wanted at once, which ends every transition, and the targets of
    /// the other poses in those poses.
    /// </summary>
    public static void PlaceAllIKObjects(WeaponController weapon)
    {
        var bearer = weapon.Controller;
        var topBody = bearer.BodyObjects.TopBody;
        if (weapon.IkObjects?.HangUnder(topBody) != true)
        {
            weapon.IkObjects?.Destroy();
            weapon.IkObjects = Helper.CreateObjects(
                topBody, bearer.AdjustmentScene, hide: true, bearer.projectSettings.CubesSize);
        }
        weapon.ActiveCrouchHands = weapon.WantsCrouchHands;
        weapon.setHandsPositionsAim = weapon.setHandsPositionsObjectDetection = weapon.setHandsPositionsCrouch = true;
        PlaceElbow(weapon.IkObjects.RightElbowObject, weapon.Hold.RightElbowPosition, bearer.BodyObjects.RightHand);
        PlaceElbow(weapon.IkObjects.LeftElbowObject, weapon.Hold.LeftElbowPosition, bearer.BodyObjects.LeftHand);
        PlaceHands(weapon);
        foreach (var pose in (ReadOnlySpan<IkDebugMode>)[IkDebugMode.Aim, IkDebugMode.Wall, IkDebugMode.Crouch])
            PlaceHands(weapon, weapon.IkObjects[pose], weapon.Hold[pose]);
    }

    /// <summary>One frame of the transition that is running, if any is.</summary>
    public static void ManageHandsPositions(WeaponController weapon)
    {
        if (!weapon.setHandsPositionsAim)
            SetAimPostion(weapon);
        else if (!weapon.setHandsPositionsObjectDetection)
            SetWallPosition(weapon);
        else if (!weapon.setHandsPositionsCrouch)
            SetCrouchPosition(weapon);

        if (weapon.setHandsPositionsAim && !weapon.aimTimeout)
            FinishAim(weapon);
        if (weapon.setHandsPositionsObjectDetection && !weapon.applyChanges)
            FinishWall(weapon);
    }

    static void SetAimPostion(WeaponController weapon)
    {
        var bearer = weapon.Controller;
        var snaps = bearer.IsThirdPerson
            && (weapon.Hold.disableIkInNormalState || bearer.isCrouch);
        weapon.ActiveCrouchHands = weapon.WantsCrouchHands;
        weapon.setHandsPositionsAim = snaps
            ? Snap(weapon, ref weapon.aimTimer)
            : MovingIKObject(weapon, weapon.aimingSpeed, AimTurnRate);
    }

    static void SetWallPosition(WeaponController weapon)
    {
        var speed = weapon.weight switch { WeaponWeight.Light => 1.2f, WeaponWeight.Medium => 0.9f, _ => 0.7f };
        weapon.ActiveCrouchHands = weapon.WantsCrouchHands;
        weapon.setHandsPositionsObjectDetection = MovingIKObject(weapon, speed, PoseTurnRate);
    }

    static void SetCrouchPosition(WeaponController weapon)
    {
        var speed = weapon.weight switch { WeaponWeight.Light => 1.2f, WeaponWeight.Medium => 1.1f, _ => 1 };
        weapon.setHandsPositionsCrouch = weapon.setCrouchHandsFirstly
            ? Snap(weapon, ref weapon.crouchTimer)
            : MovingIKObject(weapon, speed, PoseTurnRate);
        weapon.setCrouchHandsFirstly &= !weapon.setHandsPositionsCrouch;
    }

    static void FinishAim(WeaponController weapon)
    {
        (weapon.aimTimeout, weapon.aimTimer) = (true, 0);
        weapon.Controller.anim[AnimParams.CanWalkWithWeapon] = true;
        weapon.switchToFpCamera |= weapon.wasSetSwitchToFP;
        weapon.wasSetSwitchToFP = false;
    }

    static void FinishWall(WeaponController weapon)
    {
        (weapon.applyChanges, weapon.canUseSmoothWeaponRotation) = (true, false);
        weapon.Controller.anim[AnimParams.CanWalkWithWeapon] = true;
    }

    /// <returns>True once the transition has lasted its time.</returns>
    static bool Snap(WeaponController weapon, ref float timer)
    {
        PlaceHands(weapon);
        timer += Time.Delta;
        return timer >= SnapSeconds;
    }

    /// <returns>True on arrival, when the hands are put exactly in place so that the sights line up.</returns>
    static bool MovingIKObject(WeaponController weapon, float speed, float turnRate)
    {
        var (targets, pose) = (weapon.IkObjects!, weapon.Hold[weapon.WantedPose]);
        var (right, wanted) = (targets.RightObject, pose.Right);
        Glide(right, wanted, speed, turnRate * speed);
        if (weapon.numberOfUsedHands == 1)
            Glide(targets.LeftObject, pose.Left, speed, FreeHandTurnRate);

        var hasArrived = Helper.IsWithin(right.LocalPosition, wanted.Position, ArrivalDistance)
            && right.LocalRotation.AngleTo(wanted.Rotation) < ArrivalAngle;
        if (hasArrived)
            PlaceHands(weapon);
        return hasArrived;
    }

    static void Glide(Entity target, Placement to, float speed, float turnRate) => target.SetLocalPose(
        target.LocalPosition.MoveTowards(to.Position, speed * Time.Delta),
        target.LocalRotation.SlerpTo(to.Rotation, turnRate * Time.Delta));

    static void PlaceHands(WeaponController weapon) =>
        PlaceHands(weapon, weapon.IkObjects![IkDebugMode.Norm], weapon.Hold[weapon.WantedPose]);

    // On a two-handed weapon the left target rides on the right one.
    static void PlaceHands(WeaponController weapon, (Entity Right, Entity Left) targets, HandsPose pose)
    {
        var isFree = weapon.numberOfUsedHands == 1;
        PlaceIKObject(targets.Right, targets.Right.Parent!, pose.Right);
        PlaceIKObject(
            targets.Left,
            isFree ? targets.Right.Parent! : targets.Right,
            isFree ? pose.Left : pose.Right.Inverted * pose.Left);
    }

    // A hint that the hold leaves unset starts on the elbow, where the designer can take it from.
    static void PlaceElbow(Entity hint, Vector3 position, Entity hand)
    {
        if (position.IsTiny)
            hint.Position = hand.Parent!.Position;
        else
            hint.LocalPosition = position;
    }

    static void PlaceIKObject(Entity target, Entity parent, Placement placement)
    {
        if (target.Parent != parent)
            target.AttachTo(parent);
        target.SetLocalPose(placement.Position, placement.Rotation);
    }
}
