namespace Skirmish.Game;

// The pivot orbits a point above the character and looks at its head; the camera is shifted forward from the pivot.
public sealed partial class CameraController
{
    const float OrbitHeight = 2, AimPointRadius = 5;

    /// <summary>A little more than a half turn, since the camera looks past the character's right shoulder.</summary>
    const float AimPointTurn = 185;

    /// <summary>
    /// Ground further below the feet than this is a drop, which the camera must not go down ahead of them.
    /// </summary>
    const float DeepestStep = 0.5f;

    static readonly Quaternion OrbitTilt = Quaternion.Euler(-1, 0, 0);

    /// <summary>The radius of the orbit.</summary>
    public float cameraMovementDistance = 5;

    Follower follower;
    float floorHeight;

    Vector3 SteadyHeadPosition => Character.Position with { Y = floorHeight + Controller.HeadHeightOrGuess };

    bool LooksAtMovingHead => Controller.CameraFollowCharacter || Controller.isJump || Controller.isCrouch;

    /// <summary>Begins the glide out of the character's head.</summary>
    internal void LeaveFirstPerson()
    {
        setCameraType = canViewTarget = false;
        Controller.After(0.01f, () => canViewTarget = true);
    }

    void TPCameraUpdate()
    {
        floorHeight = MathF.Max(FindFloorHeight(), Character.Position.Y - DeepestStep);
        tpCheckIfOccluded();
        ChangeCurrentPosition();

        var focus = LooksAtMovingHead ? HeadPosition : SteadyHeadPosition;
        follower.Follow(OrbitPoint(cameraMovementDistance), focus, Parameters.tpSmoothX, Parameters.tpSmoothY);
        Entity.LocalRotation = OrbitTilt;
        Place(follower.Position, new(CurrentOffsetX, CameraOffset.tpCameraOffsetY, CurrentDistance));
        if (setCameraType || canViewTarget)
            MainCamera.LookAt(follower.Focus);
        KeepOutOfWalls();

        var behind = OrbitPoint(AimPointRadius) - HeadPosition;
        BodyLookAt.Position = HeadPosition + (Quaternion.Euler(0, AimPointTurn, 0) * behind) with { Y = -behind.Y };
    }

    float FindFloorHeight() =>
        Helper.FindGround(Controller.BodyObjects.Hips.Position, out var ground) ? ground.Point.Y : Character.Position.Y;

    Vector3 OrbitPoint(float radius) =>
        CalculatePosition(mouseY, radius, Controller.isJump ? HeadPosition.Y : floorHeight + OrbitHeight);

    /// <summary>The point from which the present yaw and a pitch look at a height above the character.</summary>
    Vector3 CalculatePosition(float pitch, float distance, float height) =>
        Character.Position with { Y = height } + Quaternion.Euler(pitch, mouseX, 0) * Vector3.Back * distance;

    void EaseOrbitOffsets()
    {
        if (CameraAim && Controller.tdModeLikeTp)
            return;
        var offset = CameraOffset;
        var (side, height, shift, tolerance) = CameraAim
            ? (offset.aimCameraOffsetX, offset.aimCameraOffsetY, offset.aimDistance, 0.1f)
            : (offset.normCameraOffsetX, offset.normCameraOffsetY, offset.normDistance, 0.01f);
        Ease(ref offset.tpCameraOffsetX, side, tolerance, rate: 5);
        Ease(ref offset.tpCameraOffsetY, height, tolerance, rate: 5);
        if (Ease(ref offset.Distance, shift, 0.1f, rate: 10))
            Reset();

        static bool Ease(ref float value, float target, float tolerance, float rate)
        {
            if (value.IsNear(target, tolerance))
                return false;
            value = value.LerpTo(target, Time.Delta * rate);
            return true;
        }
    }
}
