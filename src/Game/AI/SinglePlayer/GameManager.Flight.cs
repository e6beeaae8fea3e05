namespace Skirmish.Game;

// The switching camera flies straight between views that are near, and over the map, looking down, between views that
// are far apart. Its path is worked out anew each frame, from wherever the two characters and the camera now are.
public sealed partial class GameManager
{
    /// <summary>Characters further apart than this, in metres, are flown between along the arc.</summary>
    const float ArcDistance = 25;

    /// <summary>
    /// The arc's two high points lie above the characters by this share of the distance between them.
    /// </summary>
    const float ArcRise = 1 / 3f;

    /// <summary>How close the camera must come to the new view, in metres and in degrees.</summary>
    const float ArrivalTolerance = 0.2f;

    /// <summary>The arc's first and its second high point have been reached.</summary>
    public bool cameraFlyingStep1, cameraFlyingStep2;

    IEnumerable<Wait> FlyCamera()
    {
        var (from, to) = (controllers[LastCharacter], controllers[CurrentCharacter]);
        while (!FlightStep(cameraForSwitching!.Entity, from, to))
            yield return Wait.Frame;
        // Left on, it would draw the whole scene a second time, from a view that no longer moves.
        cameraForSwitching.Entity.ActiveSelf = false;
        TakeOver(to);
    }

    /// <summary>One frame of the flight; true once the camera has arrived at the new character's view.</summary>
    bool FlightStep(Entity camera, Controller from, Controller to)
    {
        var distance = Vector3.Distance(from.Entity.Position, to.Entity.Position);
        var rise = Vector3.Up * distance * ArcRise;
        var (high, farHigh) = (from.Entity.Position + rise, to.Entity.Position + rise);
        var (start, end) = (from.thisCamera, to.thisCamera);
        var takesArc = distance > ArcDistance && start.Position.Y < farHigh.Y && end.Position.Y < farHigh.Y;
        if (!takesArc)
            return Approach(camera, end, turnFactor: 2.5f);

        if (!cameraFlyingStep1)
        {
            camera.Position = Helper.MoveObjInNewPosition(camera.Position, high, 5 * Time.Delta);
            var lookingDown = Quaternion.Euler(90, start.EulerAngles.Y, start.EulerAngles.Z);
            camera.Rotation = camera.Rotation.SlerpTo(lookingDown, 0.5f);
            Visibility.HideAll(Hud?.crosshairMainObject, Hud?.PickupImage);
            cameraFlyingStep1 = Helper.ReachedPositionAndRotation(camera.Position, high);
            if (!cameraFlyingStep1)
                return false;
        }
        if (!cameraFlyingStep2)
        {
            camera.Position = Helper.MoveObjInNewPosition(camera.Position, farHigh, 3 * Time.Delta);
            cameraFlyingStep2 = Helper.ReachedPositionAndRotation(camera.Position, farHigh);
            if (!cameraFlyingStep2)
                return false;
        }
        if (!to.IsThirdPerson)
            Hud?.crosshairMainObject.Show();
        return Approach(camera, end, turnFactor: to.IsFirstPerson ? 5 : 2.5f);
    }

    UIHelper.CharacterUI? Hud => CurrentUIManager?.CharacterUI;

    static bool Approach(Entity camera, Entity view, float turnFactor)
    {
        camera.Position = Helper.MoveObjInNewPosition(camera.Position, view.Position, 5 * Time.Delta);
        camera.Rotation = camera.Rotation.SlerpTo(view.Rotation, turnFactor * Time.Delta);
        // The short way round, or a view that faces north would be out of reach from one side of it.
        return Helper.IsNearPose(
            camera.Position, view.Position, camera.EulerAngles, view.EulerAngles, ArrivalTolerance, ArrivalTolerance);
    }
}
