namespace Skirmish.Game;

/// <summary>How a stance is asked for: it lasts while a button is pressed, or each click toggles it.</summary>
public enum StanceRequest { Press, Click }

public sealed partial class Controller
{
    const float CrouchToggleGuard = 1;

    public bool isCrouch;

    /// <summary>The crouch was toggled, and the other players have yet to be told.</summary>
    public bool multiplayerCrouch;

    /// <summary>The guard against toggling the crouch again at once has run out.</summary>
    bool crouchTimeOut = true;

    public bool isSprint { get; private set; }

    bool IsStanceFrozen => isPause || isJump;

    bool IsDrawingWeapon => IsThirdPerson && WeaponManager.hasAnyWeapon && !anim[AnimParams.HasWeaponTaken];

    /// <param name="active">Whether the button is down; a click ignores it.</param>
    public void Sprint(bool active, StanceRequest type)
    {
        if (IsStanceFrozen)
            return;
        if (type == StanceRequest.Press ? active : !isSprint)
            ActivateSprint();
        else
            DeactivateSprint();
    }

    /// <param name="active">Whether the button is down; a click ignores it.</param>
    public void Crouch(bool active, StanceRequest type)
    {
        if (IsStanceFrozen || IsTopDown || IsDrawingWeapon)
            return;
        if (type == StanceRequest.Press ? active : !isCrouch)
            ActivateCrouch();
        else
            DeactivateCrouch();
    }

    public void DeactivateSprint() => isSprint = anim[AnimParams.Sprint] = false;

    /// <summary>Stands up, unless the ceiling is too low for that.</summary>
    public void DeactivateCrouch()
    {
        if (isCrouch && !isMultiplayerCharacter && HasRoomToStand())
            SetCrouch(false);
    }

    void ActivateSprint()
    {
        DeactivateCrouch();
        isSprint = anim[AnimParams.Sprint] = !isCrouch;
    }

    void ActivateCrouch()
    {
        if (isCrouch || isMultiplayerCharacter)
            return;
        DeactivateSprint();
        SetCrouch(true);
    }

    void SetCrouch(bool isDown)
    {
        if (IsThirdPerson)
            HeldWeapon?.CrouchHands();
        isCrouch = anim[AnimParams.Crouch] = isDown;
        // Copies toggle their stance, so they must hear of every change, whatever the camera.
        multiplayerCrouch = !multiplayerCrouch;
        if (IsFirstPerson)
            Start(nameof(ChangeBodyHeight), ChangeBodyHeight());
    }

    void ReadStanceKeys()
    {
        if (projectSettings.PressSprintButton)
            Sprint(Controls.IsHeld(InputAction.Sprint), StanceRequest.Press);
        else if (Controls.WasPressed(InputAction.Sprint))
            Sprint(true, StanceRequest.Click);

        if (projectSettings.PressCrouchButton)
            ReadHeldCrouchKey();
        else if (crouchTimeOut && Controls.WasPressed(InputAction.Crouch))
            CrouchByKey(StanceRequest.Click);
    }

    void ReadHeldCrouchKey()
    {
        var isHeld = Controls.IsHeld(InputAction.Crouch);
        if (isHeld && !isCrouch)
            CrouchByKey(StanceRequest.Press);
        else if (!isHeld && isCrouch && crouchTimeOut)
            Crouch(false, StanceRequest.Press);
    }

    void CrouchByKey(StanceRequest type)
    {
        var wasCrouching = isCrouch;
        DeactivateSprint();
        Crouch(true, type);
        if (isCrouch != wasCrouching)
            Start(CrouchTimeout());
    }

    IEnumerable<Wait> CrouchTimeout()
    {
        crouchTimeOut = false;
        yield return Wait.Seconds(CrouchToggleGuard);
        crouchTimeOut = true;
    }
}
