namespace Skirmish.Game;

// Whatever comes between the head and the third-person camera pushes it in quickly, and lets it out slowly.
public sealed partial class CameraController
{
    const float PushInPerFrame = 0.2f, EaseOutPerFrame = 0.01f, SideStepPerFrame = 0.1f;
    const float LargestShift = 4.5f, LeastSideOffset = 0.3f;

    /// <summary>The room that the camera wants round its usual place before it goes back there.</summary>
    const float WantedRoom = 0.5f;

    /// <summary>Holds the whole near plane.</summary>
    const float LensRadius = 0.12f;

    static readonly QueryFilter Walls = QueryFilter.Solid(Layers.Obstacles);

    float desiredDistance, desiredOffsetX, CurrentOffsetX;

    /// <summary>The camera's forward shift from its pivot.</summary>
    public float CurrentDistance { get; private set; }

    /// <summary>The camera is pressed so close to the character that there is no aiming.</summary>
    public bool cameraOcclusion { get; private set; }

    /// <summary>Where the camera would be with nothing in the way.</summary>
    Vector3 preOcclededCamera =>
        MainCamera.ToWorld(new(CameraOffset.tpCameraOffsetX, CameraOffset.tpCameraOffsetY, CameraOffset.Distance));

    void ResetOrbitOffsets()
    {
        CurrentDistance = desiredDistance = CameraOffset.Distance;
        CurrentOffsetX = desiredOffsetX = CameraOffset.tpCameraOffsetX;
    }

    void tpCheckIfOccluded()
    {
        desiredOffsetX = CurrentOffsetX;
        var place = MainCamera.ToWorld(cameraOffset);
        if (IsBlocked(place))
            PushIn(place);
        else
            EaseOut(place);
    }

    void PushIn(Vector3 place)
    {
        desiredDistance = MathF.Min(desiredDistance + PushInPerFrame, LargestShift);
        if (Physics.CastLine(place - Entity.Right * 2, place + Entity.Right * 3, out _, Walls))
            desiredOffsetX = MathF.Max(desiredOffsetX - SideStepPerFrame, LeastSideOffset);
    }

    void EaseOut(Vector3 place)
    {
        var (home, offset) = (preOcclededCamera, CameraOffset);
        if (Physics.AnyInSphere(home, WantedRoom, Walls))
        {
            cameraOcclusion = true;
        }
        else
        {
            // The side offset comes back only while nothing stands within three metres either side of the camera.
            if (AreSidesFree(place))
                desiredOffsetX = MathF.Min(desiredOffsetX + SideStepPerFrame, offset.tpCameraOffsetX);
            if (!IsBlocked(home))
                desiredDistance = desiredDistance.MoveTowards(offset.Distance, EaseOutPerFrame);
        }
        if (desiredOffsetX.IsNear(offset.tpCameraOffsetX, 0.2f) && desiredDistance.IsNear(offset.Distance, 0.2f))
            cameraOcclusion = false;
    }

    bool AreSidesFree(Vector3 place)
    {
        var (left, right) = (place - Entity.Right * 3, place + Entity.Right * 3);
        return !Physics.CastLine(left, right, out _, Walls) && !Physics.CastLine(right, left, out _, Walls);
    }

    bool IsBlocked(Vector3 place) =>
        CheckCameraPoints(place, out _)
        || Physics.CastLine(HeadPosition, place - Entity.Forward * Camera.Near, out _, Helper.Solids);

    /// <summary>Finds the first thing that hides a corner of the near plane from the head.</summary>
    bool CheckCameraPoints(Vector3 place, out Hit hit)
    {
        var near = Helper.NearPoints(place, Camera);
        ReadOnlySpan<Vector3> corners = [near.UpperLeft, near.UpperRight, near.LowerLeft, near.LowerRight];
        foreach (var corner in corners)
        {
            if (Physics.CastLine(HeadPosition, corner, out hit, Helper.Solids))
                return true;
        }
        hit = default;
        return false;
    }

    void ChangeCurrentPosition()
    {
        CurrentDistance = CurrentDistance.LerpTo(desiredDistance, 0.6f);
        CurrentOffsetX = CurrentOffsetX.LerpTo(desiredOffsetX, 0.6f);
    }

    // A flick of the mouse outruns the push, and a first-person head leans out of its capsule.
    void KeepOutOfWalls()
    {
        var (inside, wanted) = (Character.Position with { Y = HeadPosition.Y }, Entity.Position);
        var way = new Ray(inside, wanted - inside);
        if (Physics.CastSphere(way, LensRadius, out var wall, inside.DistanceTo(wanted), QueryFilter.Scenery))
            Entity.Position = way.At(wall.Distance);
    }
}
