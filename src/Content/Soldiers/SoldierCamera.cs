namespace Skirmish.Content;

/// <summary>A soldier's camera rig: close over the right shoulder, in the head, and from above.</summary>
static class SoldierCamera
{
    static readonly PixelTexture Cursor = Texture.Painted("Aiming cursor", 32, 32, uv =>
    {
        var radius = uv.DistanceTo(new(0.5f));
        var fromMark = MathF.Min(MathF.Abs(radius - 0.36f), radius);
        return Colour.White.LerpTo(Theme.Night, fromMark.FractionOf(0.04f, 0.07f))
            .WithAlpha(fromMark.FractionOf(0.11f, 0.08f));
    });

    public static void AddTo(Controller soldier)
    {
        var rig = new Entity("Character Camera", soldier.Entity);
        rig.Add(NewLens(order: 0));
        soldier.CameraController = rig.Add(new CameraController
        {
            Controller = soldier,
            CameraOffset = NewOffsets(),
            CameraPosition = new("Camera Position", soldier.BodyObjects.Head),
            AimCamera = new Entity("Aim Camera", rig).Add(NewLens(order: 2)),
        });
        soldier.CameraParameters = NewParameters();
        soldier.CameraFollowCharacter = soldier.SmoothCameraWhenMoving = false;
    }

    static Camera NewLens(int order) => new() { FieldOfView = 60, Near = 0.05f, Order = order };

    // The third-person pivot circles 5 m out from a point 2 m above the feet (further while he runs), and the camera
    // sits forward of it by the distance: at rest about 2.7 m from the soldier, over his right shoulder; 2.1 m aiming.
    static CharacterHelper.CameraOffset NewOffsets() => new()
    {
        normCameraOffsetX = 0.55f, normCameraOffsetY = 0.05f, normDistance = 2.3f,
        aimCameraOffsetX = 0.7f, aimCameraOffsetY = 0.05f, aimDistance = 2.9f,
        TopDownAngle = 67, tdCameraOffsetY = 1.6f, TD_Distance = 1.5f,
        tdLockCameraAngle = 62, TDLockCameraDistance = -0.5f, tdLockCameraOffsetY = -4.2f,
        cameraObjPos = SoldierSkeleton.Eye,
    };

    // A pixel of the mouse turns the view by about 0.15 degrees in every camera. A thumb has far fewer pixels to spare.
    static CharacterHelper.CameraParameters NewParameters()
    {
        var firstPerson = Device.IsPhone ? 13 : 3.4f;
        return new()
        {
            tpXMouseSensitivity = 1.5f, tpYMouseSensitivity = 1.3f,
            tpAimXMouseSensitivity = 0.95f, tpAimYMouseSensitivity = 0.85f,
            fpXMouseSensitivity = firstPerson, fpYMouseSensitivity = firstPerson,
            fpAimXMouseSensitivity = firstPerson * 0.6f, fpAimYMouseSensitivity = firstPerson * 0.6f,
            tdXMouseSensitivity = 1.5f,
            fpXSmooth = 1, fpYSmooth = 1, tpSmoothX = 0.03f, tpSmoothY = 0.06f,
            tpAimDepth = 48, fpAimDepth = 44,
            tpXLimitMin = -35, tpXLimitMax = 60, fpXLimitMin = -70, fpXLimitMax = 70,
            bobbingAmplitude = 0.3f, bobbingDuration = 0.8f,
            CursorImage = Cursor,
        };
    }
}
