namespace Skirmish.Game;

public sealed partial class CameraController
{
    Camera overlay = null!;

    /// <summary>The camera's place under the pivot, before any wall pushes it from there.</summary>
    Vector3 cameraOffset;

    /// <summary>
    /// Turns the view, in any mode, to a heading: for a character that has just been put somewhere else.
    /// </summary>
    public void Face(float yaw)
    {
        (mouseX, mouseY) = (yaw, 0);
        (targetDirection, _mouseAbsolute, _smoothMouse) = (new(0, yaw), Vector2.Zero, Vector2.Zero);
        LastGamepadAxis = new(Angle.Sin(yaw), Angle.Cos(yaw));
        BodyLookAt.Position = AheadOfHips(LastGamepadAxis);
        floorHeight = Character.Position.Y;
        follower.JumpTo(Controller.IsTopDownView ? TopDownPivot : OrbitPoint(cameraMovementDistance), HeadPosition);
    }

    protected override void OnCreate()
    {
        if (Scene.Find<Lobby>() is not null)
        {
            Dismiss();
            return;
        }
        if (Controller is null)
        {
            Log.Error("Disconnect between camera and controller");
            Dismiss();
            return;
        }

        Camera = Entity.Require<Camera>();
        normDepth = Camera.FieldOfView;
        (MainCamera, BodyLookAt) = (new("Camera"), new("BodyLookAt"));
        MainCamera.SetPose(HeadPosition, Character.Rotation);
        ears = new Entity("Ears", MainCamera).Add(new AudioListener { Enabled = false });
        CreateSecondaryCameras();
    }

    protected override void OnFirstFrame()
    {
        Entity.AttachTo(MainCamera);
        Entity.SetLocalPose(cameraOffset = EyeOffset, Quaternion.Identity);
        (CameraOffset.tpCameraOffsetX, CameraOffset.tpCameraOffsetY, CameraOffset.Distance) =
            (CameraOffset.normCameraOffsetX, CameraOffset.normCameraOffsetY, CameraOffset.normDistance);
        AttachEye();
        FindOwnMeshes();
        if (!Controller.isMultiplayerCharacter)
            Hud.aimPlaceholder.Hide();
        SetAnimVariables();
        Face(Character.Forward.Yaw);
        Reset();
    }

    protected override void OnDisable()
    {
        seeThrough.RestoreAll();
        ShowOwnBody();
        if (Controller is { ActiveCharacter: true })
            Screen.CursorImage = null;
    }

    /// <summary>Readies the view for the sight of the character's own body: whole, and not through a scope.</summary>
    internal void ShowAftermath()
    {
        ShowHead(true);
        ShowOwnBody();
        Visibility.HideAll(AimCamera, LayerCamera, Hud.aimPlaceholder);
    }

    /// <summary>Removes the rig and all that it has put in the scene.</summary>
    internal void Dismantle()
    {
        MainCamera.OrNull?.Destroy();
        BodyLookAt.OrNull?.Destroy();
    }

    void Dismiss()
    {
        Entity.ActiveSelf = false;
        Entity.Destroy();
    }

    void CreateSecondaryCameras()
    {
        overlay = Helper.NewCamera("LayerCamera", Entity, CameraKind.Overlay);
        LayerCamera = overlay.Entity;
        AimCamera ??= Helper.NewCamera("Aim Camera", Entity, CameraKind.Plain);
        // A scope looks out from the eye, right behind its own tube: it must see the world and not the weapon.
        AimCamera.LayerCullingHide(Layers.Character);
        Visibility.HideAll(LayerCamera, AimCamera);
    }

    void AttachEye()
    {
        if (CameraPosition is null)
        {
            Log.Error("<color=red>Missing component</color>: [Camera position]", this);
            return;
        }
        CameraPosition.AttachTo(Controller.BodyObjects.Head);
        CameraPosition.SetLocalPose(CameraOffset.cameraObjPos, Quaternion.Euler(CameraOffset.cameraObjRot));
    }
}
