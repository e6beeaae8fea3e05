namespace Skirmish.Game;

// Zooming in, going from a third-person aim to a first-person one, and the two kinds of scope.
public sealed partial class CameraController
{
    /// <summary>Draws the picture on a scope's lens, or the whole screen behind a scope's overlay.</summary>
    public Camera AimCamera = null!;

    public bool CameraAim;

    /// <summary>
    /// The camera is in first person only for as long as the aim that took it there from third person.
    /// </summary>
    public bool deepAim;

    /// <summary>The field of view when not aiming.</summary>
    float normDepth;

    bool isHudHiddenByScope;

    float WantedFieldOfView => !CameraAim || Controller.IsTopDownView ? normDepth
        : Controller.IsFirstPerson ? Parameters.fpAimDepth
        : Parameters.tpAimDepth;

    /// <summary>Toggles the camera's side of aiming; the weapon looks after the hands.</summary>
    public void Aim()
    {
        if (Controller.IsTopDown)
            return;
        CameraAim = Controller.anim[AnimParams.Aim] = !CameraAim;
        if (!CameraAim && deepAim)
            DeepAim();
        Reset();
    }

    /// <summary>
    /// Goes from third person into a first-person aim, or from there back to third person without one.
    /// </summary>
    public void DeepAim()
    {
        if (!deepAim && Controller.IsThirdPerson)
        {
            if (!CameraAim)
                Aim();
            deepAim = Controller.ChangeCameraType(CharacterHelper.CameraType.FirstPerson);
        }
        else if (deepAim && Controller.IsFirstPerson)
        {
            CameraAim = Controller.anim[AnimParams.Aim] = false;
            // The way back has no guard, or a short look through a scope would leave the player in first person.
            Controller.changeCameraTypeTimeout = 0;
            CharacterHelper.SwitchCamera(Controller.TypeOfCamera, CharacterHelper.CameraType.ThirdPerson, Controller);
            deepAim = false;
        }
    }

    void Zoom()
    {
        var weapon = Controller.HeldWeapon;
        var factor = Time.Delta * (Controller.AdjustmentScene ? 15 : (weapon?.aimingSpeed ?? 1) * 10);
        overlay.FieldOfView = Camera.FieldOfView = Camera.FieldOfView.LerpTo(WantedFieldOfView, factor);
        if (Controller.AdjustmentScene || !Controller.ActiveCharacter)
            return;
        if (!CameraAim || !Controller.IsFirstPerson)
            DisableAimTextures(weapon);
        else if (weapon is { useAimTexture: true, setHandsPositionsAim: true })
            LookThroughOverlay(weapon, factor);
    }

    void LookThroughOverlay(WeaponController weapon, float zoomFactor)
    {
        AimCamera.FieldOfView = AimCamera.FieldOfView.LerpTo(weapon.aimTextureDepth, zoomFactor);
        (AimCamera.Target, AimCamera.Entity.ActiveSelf) = (null, true);
        FadeOverlayTo(1);
    }

    void DisableAimTextures(WeaponController? weapon)
    {
        if (Hud.aimPlaceholder.IsShown)
            FadeOverlayTo(0);
        // A scope's lens shows the view ahead whenever its weapon is held and not looked through, also seen from behind
        // in third person. Nothing is drawn with the lens's camera while no weapon is held, so it is off then.
        var showsLens = weapon is { useScope: true };
        AimCamera.Entity.ActiveSelf = showsLens;
        AimCamera.Target = showsLens ? Controller.WeaponManager.ScopeScreenTexture : null;
        AimCamera.FieldOfView = showsLens ? AimCamera.FieldOfView.LerpTo(weapon!.scopeDepth, 0.5f) : Camera.FieldOfView;
    }

    void FadeOverlayTo(float alpha)
    {
        if (Hud.aimPlaceholder is not { } picture)
            return;
        picture.Alpha = (picture.IsShown ? picture.Alpha : 0).LerpTo(alpha, 0.5f);
        picture.SetShown(picture.Alpha > 0.05f);
        if (isHudHiddenByScope != picture.Alpha > 0.5f)
            ToggleHudForScope();
    }

    void ToggleHudForScope()
    {
        isHudHiddenByScope = !isHudHiddenByScope;
        if (isHudHiddenByScope)
        {
            Hud.DisableAll();
            Controller.UIManager.DisableAllBlips();
        }
        else
        {
            Hud.ActivateAll();
            Controller.UIManager.EnableAllBlips();
        }
    }
}
