/*
 * Runs the top-down view and places the point that the upper body aims at. TDCameraUpdate
 * refreshes floorHeight first, because the pivot, the locked camera and the hips' level are
 * measured from it, then hands over to CircleAbove or HangAbove. The aim point lasts between
 * frames, so a locked camera without input leaves it in place.
 */
namespace Skirmish.Game;

// Free, the camera circles the character at a fixed pitch. Locked, it never turns, and the cursor aims.
public sealed partial class CameraController
{
    const float TopDownDistance = 10;
    const float StickAimDistance = 5, CursorRange = 1000;

    readonly SeeThrough seeThrough = new();

    /// <summary>The last clear direction of the stick that aims under a locked camera.</summary>
    Vector2 LastGamepadAxis;

    /// <summary>
    /// At the default angle of 80 the pitch is 70 degrees, which puts the pivot about 9.4 m above
    /// the orbit point and 3.4 m behind it.
    /// </summary>
    Vector3 TopDownPivot =>
        CalculatePosition(CameraOffset.TopDownAngle - 10, TopDownDistance, floorHeight + OrbitHeight);

    bool AimsWithStick => useGamepad || Controller.projectSettings.IsTouchRun;

    float HipsHeight => Controller.defaultHeight > 0
        ? Controller.defaultHeight
        : Controller.BodyObjects.Hips.Position.Y - Character.Position.Y;

    bool AimsAtAnyHeight =>
        Parameters.lookAtCursor
        && Controller.HeldWeapon is { ActiveAttack.AttackType: not WeaponsHelper.TypeOfAttack.Melee };

    void TDCameraUpdate()
    {
        floorHeight = FindFloorHeight();
        // This tests the camera where the last frame left it, since the follower moves only
        // afterwards.
        var isBlocked = CheckCameraPoints(Entity.Position, out var hit);
        seeThrough.Update(isBlocked && Controller.ActiveCharacter ? hit.Entity.Get<MeshRenderer>() : null);
        follower.Follow(TopDownPivot, SteadyHeadPosition, Parameters.tdSmoothX, Parameters.tdSmoothX);
        if (Controller.IsLockedTopDown)
            HangAbove();
        else
            CircleAbove();
    }

    void CircleAbove()
    {
        Entity.LocalRotation = Quaternion.Identity;
        var offset = CameraOffset;
        Place(follower.Position, new(offset.tdCameraOffsetX, offset.tdCameraOffsetY, offset.TD_Distance));
        if (setCameraType || canViewTarget)
            MainCamera.LookAt(follower.Focus);
        var ahead = (follower.Focus - MainCamera.Position).Flat;
        BodyLookAt.Position = HeadPosition with { Y = Controller.BodyObjects.Hips.Position.Y } + ahead;
    }

    void HangAbove()
    {
        var offset = CameraOffset;
        Entity.LocalEulerAngles = new(offset.tdLockCameraAngle, 0, 0);
        // With the pivot unturned, the offset runs along the world's axes, so the camera's height
        // goes second and its shift ahead third.
        MainCamera.Rotation = Quaternion.Identity;
        Place(
            Character.Position with { Y = floorHeight + TopDownDistance },
            new(offset.tdLockCameraOffsetX, offset.TDLockCameraDistance, offset.tdLockCameraOffsetY));
        if (!TakesInput)
            return;
        if (AimsWithStick)
            AimAlongStick();
        else
            AimAtCursor();
    }

    void AimAlongStick()
    {
        var stick = ReadAimStick().Normalized;
        // A stick at rest has no direction, so the last one holds.
        if (stick != Vector2.Zero)
            LastGamepadAxis = stick;
        BodyLookAt.Position = AheadOfHips(LastGamepadAxis);
    }

    Vector3 AheadOfHips(Vector2 direction) =>
        Character.Position with { Y = floorHeight + HipsHeight }
        + new Vector3(direction.X, 0, direction.Y) * StickAimDistance;

    void AimAtCursor()
    {
        var target = PointUnderCursor();
        // The height is compared with the aim point's present one, so a change of level is slow
        // until 1 m is left: 25 m a second at the default sensitivity, against 500.
        var isOnAnotherLevel = MathF.Abs(target.Y - BodyLookAt.Position.Y) > 1;
        var speed = (isOnAnotherLevel ? 5 : 100) * Parameters.tdXMouseSensitivity;
        BodyLookAt.Position = BodyLookAt.Position.MoveTowards(target, speed * Time.Delta);
    }

    Vector3 PointUnderCursor()
    {
        // The cursor's picture hangs from its upper left corner, and aims with its middle.
        var picture = Parameters.CursorImage?.Size ?? Vector2.Zero;
        var sight = Camera.RayThrough(Input.MousePosition + new Vector2(picture.X, -picture.Y) / 2);
        if (AimsAtAnyHeight && Physics.CastRay(sight, out var hit, CursorRange, Helper.Solids))
        {
            var root = hit.Entity.Root;
            return root.Has<Controller>() || root.Has<EnemyController>()
                ? hit.Point with { Y = root.Position.Y }
                : hit.Point;
        }
        // Level with the hips however the camera is tilted, so that shots pass through whatever the cursor is on.
        var drop = sight.Origin.Y - (floorHeight + HipsHeight);
        // A drop of 9 m along a direction with -0.5 in Y gives 18 m. The lower bound of 0.1 keeps
        // a level sight from dividing by zero and a rising one from aiming backwards.
        return sight.At(drop / MathF.Max(-sight.Direction.Y, 0.1f));
    }
}
