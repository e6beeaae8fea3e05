namespace Skirmish.Game;

// Control passes from one character to the next; the switching camera flies between their views meanwhile.
public sealed partial class GameManager
{
    /// <summary>A switch is under way: no character is active, and the switching camera is in flight.</summary>
    public bool switchingCamera;

    public Camera? cameraForSwitching;

    /// <summary>
    /// Hands control to the next character that was spawned. Refused during a flight; while paused, since the pause
    /// belongs to the character at the controls and would stay with it; and once that character is dead, since the game
    /// is over.
    /// </summary>
    public void SwitchCharacter()
    {
        if (switchingCamera || isPause || controllers.Count < 2 || cameraForSwitching is null || IsGameOver)
            return;
        var next = (CurrentCharacter + 1) % controllers.Count;
        if (next == CurrentCharacter)
            return;
        switchingCamera = true;
        LetGo(controllers[CurrentCharacter]);
        var view = controllers[CurrentCharacter].thisCamera;
        cameraForSwitching.Entity.ActiveSelf = true;
        cameraForSwitching.Entity.SetPose(view.Position, view.Rotation);
        (LastCharacter, CurrentCharacter) = (CurrentCharacter, next);
        Start(nameof(FlyCamera), FlyCamera());
    }

    bool IsGameOver => CurrentController is { PlayerHealth: <= 0 };

    /// <summary>
    /// The old character stands still where it is, out of its aim; its own camera goes off by itself.
    /// </summary>
    void LetGo(Controller character)
    {
        character.ActiveCharacter = false;
        if (projectSettings.IsTouchRun)
            CurrentUIManager?.UIButtonsMainObject.Hide();
        var anim = character.anim;
        anim[AnimParams.Attack] = anim[AnimParams.Move] = false;
        anim[AnimParams.Horizontal] = anim[AnimParams.Vertical] = 0;
        if (character.HeldWeapon is { isAimEnabled: true } weapon)
            weapon.Aim(instantly: true);
    }

    void TakeOver(Controller character)
    {
        character.ActiveCharacter = true;
        character.CameraController.Camera.Enabled = true;
        if (projectSettings.IsTouchRun)
            CurrentUIManager?.UIButtonsMainObject.Show();
        cameraFlyingStep1 = cameraFlyingStep2 = switchingCamera = false;
        UIHelper.ManageUIButtons(character, character.WeaponManager, CurrentUIManager, isMultiplayer: false);
    }

    void PrepareSwitchingCamera()
    {
        cameraForSwitching = Helper.NewCamera("Camera for switching", Entity, CameraKind.Plain);
        defaultCamera?.Enabled = false;
        cameraForSwitching.Entity.ActiveSelf = false;
    }
}
