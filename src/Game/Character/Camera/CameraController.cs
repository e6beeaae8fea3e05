namespace Skirmish.Game;

/// <summary>
/// A character's camera rig. Its pivot, <see cref="MainCamera"/>, carries the position and the direction of the view;
/// the camera on this entity sits at an offset from the pivot. The rig also places the point that the character aims
/// at.
/// </summary>
public sealed partial class CameraController : Behaviour
{
    /// <summary>The share of what is left that a glide into another mode covers in each frame.</summary>
    const float GlideFactor = 0.5f;

    public Controller Controller = null!;
    public CharacterHelper.CameraOffset CameraOffset = new();

    /// <summary>The view is frozen by the weapon wheel.</summary>
    public bool cameraPause;

    /// <summary>The camera has settled in its mode, and is not gliding into it.</summary>
    public bool setCameraType = true;

    /// <summary>Re-applies the settings every frame, so that they can be tuned while playing.</summary>
    public bool cameraDebug;

    /// <summary>
    /// The pivot may turn to the character during a glide; just after first person it is still inside it.
    /// </summary>
    bool canViewTarget = true;

    AudioListener ears = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The pivot. It is a root of its own, so that it does not turn with the character.</summary>
    public Entity MainCamera { get; private set; } = null!;

    /// <summary>The point that the upper body aims at.</summary>
    public Entity BodyLookAt { get; private set; } = null!;

    /// <summary>The overlay camera, which a weapon switches on while it is against a wall.</summary>
    public Entity LayerCamera { get; private set; } = null!;

    CharacterHelper.CameraParameters Parameters => Controller.CameraParameters;

    Entity Character => Controller.Entity;

    Vector3 HeadPosition => Controller.BodyObjects.Head.Position;

    UIHelper.CharacterUI Hud => Controller.UIManager.CharacterUI;

    /// <summary>Re-applies the settings of the present camera type.</summary>
    public void Reset()
    {
        ShowHead(!Controller.IsFirstPerson);
        SetSensitivity();
        if (!Controller.IsTopDownView)
            seeThrough.RestoreAll();
        if (Controller.IsThirdPerson && !Controller.tdModeLikeTp)
            ResetOrbitOffsets();
    }

    /// <summary>Leaves the aim, looks the way that the character faces, and re-applies the camera type.</summary>
    public void ReloadParameters()
    {
        if (CameraAim)
            Aim();
        if (Controller.IsFirstPerson)
            Controller.BodyObjects.TopBody.Rotation = Character.Rotation;
        (mouseX, mouseY) = (Character.Forward.Yaw, 0);
        CharacterHelper.ChangeCameraType(Controller.TypeOfCamera, Controller.TypeOfCamera, Controller);
    }

    /// <summary>Tells the character's animator which camera is in use.</summary>
    public void SetAnimVariables()
    {
        var anim = Controller.anim;
        anim[AnimParams.TPS] = Controller.IsThirdPerson;
        anim[AnimParams.FPS] = Controller.IsFirstPerson;
        anim[AnimParams.TDS] = Controller.IsTopDown;

        var holdsWeaponInView = Controller.IsThirdPerson ? Controller.WeaponManager.hasAnyWeapon : Controller.IsTopDown;
        anim.SetLayerWeight(AnimLayers.Arms, Controller.IsFirstPerson ? 1 : 0);
        anim.SetLayerWeight(AnimLayers.Weapon, holdsWeaponInView ? 1 : 0);
        if (!Controller.IsThirdPerson)
            anim.SetLayerWeight(AnimLayers.Unarmed, 0);
    }

    protected override void OnFrame()
    {
        Camera.Enabled = AimCamera.Enabled = ears.Enabled = Controller.ActiveCharacter;
        InputHelper.CheckGamepad(ref useGamepad);
        if (Controller.ActiveCharacter && !Controller.AdjustmentScene)
            CrosshairAnimation();
        EaseOrbitOffsets();
        if (cameraDebug || Controller.AdjustmentScene)
            Reset();
        Zoom();
    }

    protected override void OnAfterAnimation()
    {
        if (Controller.IsFirstPerson)
            FPCameraUpdate();
        else if (Time.Scale > 0)
            UpdateCameraPosition();
        HideOwnBodyFromCloseCamera();
        ears.Entity.Position = HeadPosition;
    }

    void UpdateCameraPosition()
    {
        if (!Controller.IsLockedTopDown)
            GetMouseAxis();
        if (Controller.IsTopDownView)
            TDCameraUpdate();
        else
            TPCameraUpdate();
        // A bone that the animator does not pose anew would add one frame's turn to the last.
        if (!Controller.anim.IsLive)
            return;
        Controller.BodyLookAt(BodyLookAt);
        Controller.BodyRotate();
    }

    /// <summary>Puts the pivot and the camera in their places, or a step nearer to them during a glide.</summary>
    void Place(Vector3 pivot, Vector3 offset)
    {
        var factor = setCameraType ? 1 : GlideFactor;
        MainCamera.Position = MainCamera.Position.LerpTo(pivot, factor);
        cameraOffset = Entity.LocalPosition = cameraOffset.LerpTo(offset, factor);
        setCameraType |= Helper.IsWithin(MainCamera.Position, pivot, 0.1f)
            && Helper.IsWithin(cameraOffset, offset, 0.01f);
    }

    void ShowHead(bool isShown)
    {
        Camera.LayerCullingToggle(Layers.Head, isShown);
        AimCamera.LayerCullingToggle(Layers.Head, isShown);
        overlay.LayerCullingToggle(Layers.Head, isShown);
    }
}
