namespace Skirmish.Game;

// The look turns the upper body, which carries the head and so the eye; the camera takes its pose from the eye.
public sealed partial class CameraController
{
    const float CrouchedEntryYaw = -17;

    static readonly Vector3 EyeOffset = new(0, 0, -0.1f);

    /// <summary>
    /// Makes up for the difference between where the body aims and where the third-person camera looks.
    /// </summary>
    static readonly Vector2 DeepAimEntry = new(-3.5f, -6);

    /// <summary>The eye.</summary>
    public Entity? CameraPosition;

    /// <summary>How far the look has turned since first person began: x to the right and y up.</summary>
    public Vector2 _mouseAbsolute;

    readonly HeadBob headBob = new();

    /// <summary>The pitch (x) and the yaw (y) at which first person began.</summary>
    Vector2 targetDirection;

    Vector2 _smoothMouse;

    /// <summary>This frame's look input in first person, in degrees, before smoothing.</summary>
    public Vector2 mouseDelta { get; private set; }

    /// <summary>
    /// The pitch that the look started from. The limits are shifted by it, so that they hold in the world.
    /// </summary>
    float middleAngleX => Angle.Signed(targetDirection.X);

    float minMouseAbsolute => middleAngleX + Parameters.fpXLimitMin;

    float maxMouseAbsolute => middleAngleX + Parameters.fpXLimitMax;

    Quaternion desiredRotation =>
        Quaternion.Euler(targetDirection.X - _mouseAbsolute.Y, targetDirection.Y + _mouseAbsolute.X, 0);

    HeadBob.Gait Gait => !Controller.IsStriding ? HeadBob.Gait.Idle
        : Controller.isCrouch ? HeadBob.Gait.Crouch
        : Controller.isSprint ? HeadBob.Gait.Run
        : HeadBob.Gait.Walk;

    /// <summary>Begins the glide into the character's head, looking the way that its upper body does.</summary>
    internal void EnterFirstPerson()
    {
        targetDirection = (Controller.BodyObjects.TopBody.EulerAngles - Controller.CharacterOffset.TopBodyAngles).XY;
        (_mouseAbsolute, _smoothMouse, setCameraType) = (Vector2.Zero, Vector2.Zero, false);
    }

    void FPCameraUpdate()
    {
        if (CameraPosition is not { } eye)
            return;
        ReadFirstPersonLook();
        if (setCameraType)
            LookThrough(eye);
        else
            GlideInto(eye);

        // The other cameras start from here.
        (mouseX, mouseY) = (MainCamera.Forward.Yaw, 0);
        follower.JumpTo(MainCamera.Position, MainCamera.Position + MainCamera.Forward);
    }

    void ReadFirstPersonLook()
    {
        mouseDelta = Vector2.Zero;
        if (TakesInput)
        {
            var smoothing = new Vector2(Parameters.fpXSmooth, Parameters.fpYSmooth);
            mouseDelta =
                ReadLook(perSwipedPixel: 1 / 75f, stick: new(0.5f), mouse: new(0.5f)) * Sensitivity * smoothing;
            _smoothMouse += (mouseDelta - _smoothMouse) / Vector2.Max(smoothing, Vector2.One);
            _mouseAbsolute += _smoothMouse;
        }
        _mouseAbsolute.Y = _mouseAbsolute.Y.Clamp(minMouseAbsolute, maxMouseAbsolute);
    }

    void GlideInto(Entity eye)
    {
        _mouseAbsolute = deepAim ? DeepAimEntry : Vector2.Zero;
        if (Controller.isCrouch)
            _mouseAbsolute.X = CrouchedEntryYaw;
        TurnUpperBody(MainCamera.Rotation.SlerpTo(desiredRotation, GlideFactor));
        Entity.LocalPosition = cameraOffset = cameraOffset.LerpTo(EyeOffset, 0.8f);
        Entity.Rotation = Entity.Rotation.SlerpTo(Quaternion.Looking(eye.Forward), GlideFactor);
        MainCamera.Position = MainCamera.Position.LerpTo(eye.Position, GlideFactor);
        setCameraType = Helper.IsWithin(MainCamera.Position, eye.Position, 0.6f);
    }

    void LookThrough(Entity eye)
    {
        TurnUpperBody(desiredRotation);
        MainCamera.Position = eye.Position;
        Entity.LocalPosition = cameraOffset = EyeOffset;

        var isScoped = CameraAim && Controller.HeldWeapon is { useScope: true };
        var bob = headBob.Advance(Gait, Parameters, isScoped ? Time.Delta / 2 : Time.Delta) / (CameraAim ? 1.5f : 1);
        Entity.EulerAngles = eye.EulerAngles with { Z = 0 } - Parameters.bobbingRotationAxis.Direction() * bob;
        KeepOutOfWalls();
    }

    void TurnUpperBody(Quaternion view)
    {
        Controller.BodyObjects.TopBody.Rotation = MainCamera.Rotation = view;
        Controller.TopBodyOffset();
        Controller.BodyRotate();
    }
}
