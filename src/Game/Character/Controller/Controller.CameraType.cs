using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game;

// Which camera comes next, and when it may. CharacterHelper.SwitchCamera carries the change out.
public sealed partial class Controller
{
    public const Key TopDownModeKey = Key.O, AdjustmentCameraKey = Key.C;

    const float CameraCycleGuard = 1, DirectSwitchGuard = 0.5f;

    public CameraController CameraController = null!;
    public CameraParameters CameraParameters = new();
    public CameraType TypeOfCamera;

    /// <summary>The type is third person, and so is the movement, but the camera looks down from above.</summary>
    public bool tdModeLikeTp;

    /// <summary>
    /// The third-person camera looks at the head as it bobs, and not at where the head is on average.
    /// </summary>
    public bool CameraFollowCharacter = true;

    /// <summary>The type has changed, and the other players have yet to be told.</summary>
    public bool changeCameraType;

    /// <summary>Seconds since the camera was last switched.</summary>
    public float changeCameraTypeTimeout;

    public Entity thisCamera => CameraController.Entity;

    /// <summary>The animator layer that holds the weapon.</summary>
    public int currentAnimatorLayer => IsFirstPerson ? AnimLayers.Arms : AnimLayers.Weapon;

    public bool IsFirstPerson => TypeOfCamera == CameraType.FirstPerson;

    public bool IsThirdPerson => TypeOfCamera == CameraType.ThirdPerson;

    public bool IsTopDown => TypeOfCamera == CameraType.TopDown;

    /// <summary>The camera looks down from above, whichever way the character moves.</summary>
    public bool IsTopDownView => IsTopDown || IsThirdPerson && tdModeLikeTp;

    public bool IsLockedTopDown => IsTopDown && CameraParameters.lockCamera;

    bool AreHandsSettled => HeldWeapon is not { setHandsPositionsAim: false };

    bool IsFreeToChangeView => !isJump && !anim[AnimParams.Pause] && HeldWeapon is not { isReloadEnabled: true };

    /// <summary>Goes on to the next camera that the character may use: third person, first person, top down.</summary>
    public void ChangeCameraType()
    {
        if (!MaySwitchCamera(CameraCycleGuard) || !IsFreeToChangeView)
            return;
        if (CameraController.deepAim)
        {
            CameraController.deepAim = false;
            HeldWeapon?.Aim(instantly: false, notSendToMultiplayer: false, gamepadInput: false);
            return;
        }

        changeCameraTypeTimeout = 0;
        if (NextCameraType() is not { } next)
            return;
        if (HeldWeapon is { } weapon && MustToggleAimFor(next, weapon))
        {
            weapon.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
            Start(ChangeCameraTimeout(next));
        }
        else
        {
            CycleTo(next);
        }
    }

    /// <summary>Goes straight to one camera, and tells whether that was allowed.</summary>
    public bool ChangeCameraType(CameraType type)
    {
        if (!MaySwitchCamera(DirectSwitchGuard))
            return false;
        changeCameraTypeTimeout = 0;
        SwitchCamera(TypeOfCamera, type, this);
        return TypeOfCamera == type;
    }

    bool MaySwitchCamera(float guard) =>
        (!isPause || AdjustmentScene) && changeCameraTypeTimeout > guard && AreHandsSettled;

    CameraType? NextCameraType()
    {
        const int TypeCount = 3;
        for (var step = 1; step < TypeCount; step++)
        {
            var type = (CameraType)(((int)TypeOfCamera + step) % TypeCount);
            if (CameraParameters.IsActive(type))
                return type;
        }
        return null;
    }

    bool MustToggleAimFor(CameraType next, WeaponController weapon) => next switch
    {
        CameraType.TopDown => CameraParameters.IsTrueTopDown && weapon.isAimEnabled,
        CameraType.ThirdPerson => CameraParameters.alwaysTPAim,
        _ => false,
    };

    IEnumerable<Wait> ChangeCameraTimeout(CameraType type)
    {
        while (!AreHandsSettled)
            yield return Wait.Frame;
        CycleTo(type);
    }

    // The view from above comes before third person in the cycle, even where its type is third person already.
    void CycleTo(CameraType type) => SwitchCamera(TypeOfCamera, tdModeLikeTp ? CameraType.ThirdPerson : type, this);

    void ChooseFirstCamera()
    {
        CameraType[] preferred = [TypeOfCamera, CameraType.FirstPerson, CameraType.TopDown, CameraType.ThirdPerson];
        var allowed = Array.FindAll(preferred, CameraParameters.IsActive);
        if (allowed is [])
            Log.Error("Please select any active camera view.", this);
        var type = allowed.FirstOrDefault(TypeOfCamera);
        tdModeLikeTp = type == CameraType.TopDown && !CameraParameters.IsTrueTopDown;
        TypeOfCamera = tdModeLikeTp ? CameraType.ThirdPerson : type;
    }

    void ReadCameraKeys()
    {
        if (Controls.WasPressed(InputAction.SwitchCamera))
            ChangeCameraType();
        if (Input.WasPressed(TopDownModeKey) && IsTopDownView && !isPause && IsFreeToChangeView)
            NextTopDownMode();
    }

    internal void NextTopDownMode()
    {
        ChangeTDMode(this);
        CameraController.ReloadParameters();
        HeldWeapon?.OnCameraChanged();
        if (!isMultiplayerCharacter)
            CharacterSync?.ChangeTDMode();
    }
}
