namespace Skirmish.Game;

// From keys and sticks to the wish to move, and from that to the animator's blend values.
public sealed partial class Controller
{
    /// <summary>The blend value from which the character counts as moving.</summary>
    const float MoveThreshold = 0.2f;

    static readonly (InputAction Action, Vector3 Direction)[] MoveKeys =
    [
        (InputAction.MoveForward, Vector3.Forward), (InputAction.MoveRight, Vector3.Right),
        (InputAction.MoveBackward, Vector3.Back), (InputAction.MoveLeft, Vector3.Left),
    ];

    /// <summary>The third-person camera backs away as the character speeds up.</summary>
    public bool SmoothCameraWhenMoving = true;

    readonly TouchStick moveStick = new(ScreenHalf.Left);

    /// <summary>A movement key went down, and the character has not got going yet.</summary>
    bool clickMoveButton;

    /// <summary>The turn from the character's heading to the one that the input asks for.</summary>
    float angleBetweenCharacterAndCamera;

    public bool hasMoveButtonPressed { get; private set; }

    /// <summary>This frame's input: x to the right and z forward. Two keys make it longer than 1.</summary>
    public Vector3 directionVector { get; private set; }

    /// <summary>The input after damping: what the character moves by.</summary>
    public Vector3 MoveVector { get; private set; }

    Vector3 BlendValues => new(anim[AnimParams.Horizontal], 0, anim[AnimParams.Vertical]);

    /// <summary>The legs are moving enough to shake the view and spread the crosshair.</summary>
    internal bool IsStriding => BlendValues.XZ.Exceeds(0.3f);

    void GetLocomotionInput()
    {
        if (isPause)
        {
            StandStill();
            return;
        }

        ReadMovement();
        anim[AnimParams.PressMoveAxis] = hasMoveButtonPressed;
        UpdateNoise();
        BlendMovement();
        LowerAimToCreep();
        angleBetweenCharacterAndCamera = Helper.AngleBetween(
            Entity.Rotation * (directionVector with { X = -directionVector.X }), thisCamera.Forward);
        anim[AnimParams.Angle] = angleBetweenCharacterAndCamera;
        UpdateMoveSwitch();
        if (SmoothCameraWhenMoving)
            FitCameraToPace();
        CurrentMoveDirection();
    }

    void StandStill()
    {
        DampBlendValues(Vector3.Zero, 0.3f);
        anim[AnimParams.Move] = anim[AnimParams.PressMoveAxis] = anim[AnimParams.MoveButtonHasPressed] = false;
        (directionVector, MoveVector, hasMoveButtonPressed) = (Vector3.Zero, Vector3.Zero, false);
        CurrentMoveDirection();
    }

    void ReadMovement()
    {
        (directionVector, hasMoveButtonPressed) = (Vector3.Zero, false);
        if (projectSettings.IsTouchRun)
        {
            moveStick.Update(UIManager, UIManager.moveStick, UIManager.moveStickOutline);
            if (moveStick.IsMoved)
                Steer(moveStick.Direction);
        }
        else if (Controls.MoveStick != Vector2.Zero)
        {
            Steer(Controls.MoveStick);
        }
        else
        {
            foreach (var (action, direction) in MoveKeys)
                ReadMoveKey(action, direction);
        }
    }

    void Steer(Vector2 stick)
    {
        (directionVector, hasMoveButtonPressed) = (new(stick.X, 0, stick.Y), true);
        NoteUnansweredPress();
    }

    void ReadMoveKey(InputAction action, Vector3 direction)
    {
        var (isHeld, wasReleased) = (Controls.IsHeld(action), Controls.WasKeyReleased(action));
        if (Controls.WasPressed(action))
            (anim[AnimParams.MoveButtonHasPressed], clickMoveButton) = (false, true);
        if (isHeld || wasReleased)
            directionVector += direction;
        hasMoveButtonPressed |= isHeld;
        if (wasReleased)
        {
            clickMoveButton = false;
            NoteUnansweredPress();
        }
    }

    void NoteUnansweredPress() => anim[AnimParams.MoveButtonHasPressed] |= !anim[AnimParams.Move];

    void BlendMovement()
    {
        if (!CanMove)
        {
            DampBlendValues(Vector3.Zero, 0.5f);
        }
        else if (!hasMoveButtonPressed)
        {
            DampBlendValues(directionVector, 0.2f);
            MoveVector = directionVector;
        }
        else if (IsLockedTopDown)
        {
            DampBlendValues(Entity.Rotation.Inverted * directionVector, 0.5f);
            MoveVector = directionVector;
        }
        else
        {
            DampBlendValues(directionVector, IsFirstPerson ? 0.1f : 0.5f);
            MoveVector = BlendValues;
        }
    }

    void DampBlendValues(Vector3 target, float seconds)
    {
        anim.Damp(AnimParams.Horizontal, target.X, seconds);
        anim.Damp(AnimParams.Vertical, target.Z, seconds);
    }

    // A crouching character in third person can aim or move, but not both.
    void LowerAimToCreep()
    {
        if (clickMoveButton && isCrouch && IsThirdPerson && HeldWeapon is { isAimEnabled: true } weapon)
            weapon.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
    }

    void UpdateMoveSwitch()
    {
        if (!hasMoveButtonPressed)
            anim[AnimParams.Move] = false;
        else if (MoveVector.XZ.Exceeds(MoveThreshold))
            (anim[AnimParams.MoveButtonHasPressed], anim[AnimParams.Move], clickMoveButton) = (false, true, false);
    }

    void FitCameraToPace()
    {
        var radius = hasMoveButtonPressed ? isSprint ? 7 : 6 : isSprint ? 5.5f : 5;
        CameraController.cameraMovementDistance =
            CameraController.cameraMovementDistance.LerpTo(radius, Time.Delta * 3);
    }
}
