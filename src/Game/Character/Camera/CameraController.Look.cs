namespace Skirmish.Game;

public sealed partial class CameraController
{
    /// <summary>The yaw and the pitch of the third-person camera. Top down uses the yaw alone.</summary>
    public float mouseX, mouseY;

    readonly TouchStick cameraStick = new(ScreenHalf.Right);

    /// <summary>The finger that is swiping the view round.</summary>
    int? touchId;

    bool useGamepad;

    /// <summary>The touch stick that aims under a locked camera is being pushed.</summary>
    public bool useCameraJoystic => Controller.IsLockedTopDown && cameraStick.IsMoved;

    /// <summary>The sensitivity of yaw (x) and pitch (y) for the present camera and aim.</summary>
    public Vector2 Sensitivity { get; private set; }

    bool TakesInput => Controller.ActiveCharacter && !Controller.isPause && !cameraPause;

    void SetSensitivity()
    {
        var (p, scope) = (Parameters, Controller.HeldWeapon is { useAimTexture: true } ? 10 : 1);
        Sensitivity = (Controller.TypeOfCamera, CameraAim) switch
        {
            (CharacterHelper.CameraType.TopDown, _) => new(p.tdXMouseSensitivity),
            (CharacterHelper.CameraType.ThirdPerson, false) => new(p.tpXMouseSensitivity, p.tpYMouseSensitivity),
            (CharacterHelper.CameraType.ThirdPerson, true) => new(p.tpAimXMouseSensitivity, p.tpAimYMouseSensitivity),
            (_, false) => new(p.fpXMouseSensitivity, p.fpYMouseSensitivity),
            (_, true) => new Vector2(p.fpAimXMouseSensitivity, p.fpAimYMouseSensitivity) / scope,
        };
    }

    void GetMouseAxis()
    {
        if (!TakesInput)
            return;
        var turn = ReadLook(perSwipedPixel: 0.1f, stick: Sensitivity * 2, mouse: Sensitivity);
        mouseX += turn.X;
        if (!Controller.IsTopDown)
            mouseY -= turn.Y;
        mouseY = Helper.ClampAngle(mouseY, Parameters.tpXLimitMin, Parameters.tpXLimitMax);
    }

    /// <summary>This frame's look from whichever device gives it, multiplied by that device's gain.</summary>
    Vector2 ReadLook(float perSwipedPixel, Vector2 stick, Vector2 mouse)
    {
        Visibility.HideAll(Controller.UIManager.cameraStick, Controller.UIManager.cameraStickOutline);
        if (Controller.projectSettings.IsTouchRun)
            return InputHelper.CheckTouchCamera(ref touchId) * perSwipedPixel;
        return Controls.CameraStick == Vector2.Zero ? Controls.Mouse * mouse : Controls.CameraStick * stick;
    }

    Vector2 ReadAimStick()
    {
        if (!Controller.projectSettings.IsTouchRun)
            return Controls.CameraStick;
        var ui = Controller.UIManager;
        cameraStick.Update(ui, ui.cameraStick, ui.cameraStickOutline);
        return cameraStick.Direction;
    }
}
