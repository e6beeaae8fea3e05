/*
 * Connects the menu buttons to their actions and keeps the pause state, the frozen controller and
 * the visible screen in step. Pause flips isPause, freezing the character at once but releasing it
 * through a short delayed routine. HideMenus is the common reset that other phases call before
 * they show a screen of their own. OpenMatchStats and CloseMatchStats lend the scoreboard to the
 * results and spectator screens, each of which passes in its own back button and the way to
 * return.
 */
namespace Skirmish.Game;

// The buttons of the menus, pausing and the voice switch. The match goes on behind the pause menu.
public sealed partial class RoomManager
{
    /// <summary>The click that closes the menu must be over before the weapon listens again.</summary>
    const float ResumeDelay = 0.1f;

    public VoiceChat? voicemanager;
    public Texture? voice_on, voice_off;

    bool canPause;

    /// <summary>The pause menu is open.</summary>
    public bool isPause { get; private set; }

    /// <summary>Pauses the local character, or lets it go on.</summary>
    public void Pause(bool showUI)
    {
        // Each call flips the state, so the same method both opens and closes the menu.
        if (!canPause || !controller.Exists)
            return;
        isPause = !isPause;
        controller.CameraController.canUseCursorInPause = true;
        if (isPause)
        {
            // Reopening the menu within the resume delay would otherwise let the pending routine
            // unfreeze the character behind it.
            Stop(nameof(ControllerPauseDelay));
            Freeze(true);
            if (showUI)
                ShowScoreboard(withButtons: true);
        }
        else
        {
            Menus.PauseMenu.DisableAll();
            Start(nameof(ControllerPauseDelay), ControllerPauseDelay());
        }
    }

    public void ChangeVoiceChatStatus()
    {
        if (voicemanager is null)
            return;
        voicemanager.Transmits = !voicemanager.Transmits;
        currentUIManager.VoiceChat?.Face?.Texture = voicemanager.Transmits ? voice_on : voice_off;
    }

    IEnumerable<Wait> ControllerPauseDelay()
    {
        yield return Wait.Seconds(ResumeDelay);
        Freeze(false);
    }

    void Freeze(bool isFrozen)
    {
        // The character may have been removed by the time a delayed or end-of-round call gets
        // here.
        if (!controller.Exists)
            return;
        controller.isPause = isFrozen;
        currentUIManager.UIButtonsMainObject.SetShown(!isFrozen && HasLivingCharacter);
        UIHelper.ManageUIButtons(controller, controller.WeaponManager, currentUIManager, isMultiplayer: true);
    }

    void HandOverControls()
    {
        ShowCharacterHud();
        Freeze(false);
    }

    void HideMenus()
    {
        currentUIManager.HideAllMultiplayerRoomUI();
        // A pending release is cancelled too, or it could undo a later freeze. The controller
        // itself stays as it is; HandOverControls unfreezes it when play begins.
        Stop(nameof(ControllerPauseDelay));
        isPause = false;
    }

    void LabelMenus()
    {
        var header = Menus.PauseMenu.CurrentGameAndPassword;
        if (room.Get(RoomKeys.GameName) is not "" and var name)
            header?.Text = $"game name: {name}";
        if (IsPrivate)
            header?.Text += $" | password: {room.Get(RoomKeys.Password)}";
        foreach (var team in teams)
            team.ShowName();
    }

    /// <summary>
    /// Call this once per set of menus. Handlers add up, and a second call would make the resume
    /// button run Pause twice, which flips the state back.
    /// </summary>
    void BindButtons()
    {
        var (pause, results, spectate) = (Menus.PauseMenu, Menus.GameOverMenu, Menus.SpectateMenu);
        foreach (var exit in
            new[] { Menus.StartMenu.ExitButton, pause.ExitButton, results.ExitButton, spectate.ExitButton })
            exit?.Clicked += LeaveMatch;

        pause.ResumeButton?.Clicked += () => Pause(showUI: true);
        Menus.TimerAfterDeath.LaunchButton?.Clicked += LaunchGameAfterDeath;

        results.PlayAgainButton?.Clicked += PlayAgain;
        results.MatchStatsButton?.Clicked += () => OpenMatchStats(results.BackButton);
        results.BackButton?.Clicked += () => CloseMatchStats(ShowGameOverMenu);

        spectate.ChangeCameraButton?.Clicked += ChooseSpectateCamera;
        spectate.MatchStatsButton?.Clicked += () => OpenMatchStats(spectate.BackButton);
        spectate.BackButton?.Clicked += () => CloseMatchStats(ShowSpectateMenu);
    }

    void OpenMatchStats(Button? back)
    {
        HideMenus();
        ShowScoreboard(withButtons: false);
        // The back button is shown last because HideMenus has just cleared the screen it belongs
        // to.
        back.Show();
    }

    void CloseMatchStats(Action showPreviousScreen)
    {
        HideMenus();
        showPreviousScreen();
    }
}
