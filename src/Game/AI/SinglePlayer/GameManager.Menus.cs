namespace Skirmish.Game;

/// <summary>The single-player menus, by the word that <see cref="GameManager.SwitchMenu"/> takes.</summary>
public static class SinglePlayerMenu
{
    public const string Pause = "pause", Options = "options", GameOver = "gameOver", None = "null";
}

public static class SinglePlayerPrefs
{
    /// <summary>The graphics quality that the player chose, as a <see cref="Quality"/>.</summary>
    public static readonly Preference<int> GraphicIndex = new("GraphicIndex", (int)Quality.High);
}

// The game stops behind the pause menu: time stands still until the player resumes.
public sealed partial class GameManager
{
    /// <summary>The click that closes the menu must be over before the character listens again.</summary>
    const float ResumeDelay = 0.1f;

    public bool isPause, isOptions;

    public int CurrentQuality;

    UIManager.singlePlayerGame Menus => CurrentUIManager!.SinglePlayerGame;

    public void Pause(bool showUI)
    {
        if (CurrentUIManager is null || CurrentController is not { } character)
            return;
        isPause = !isPause;
        CurrentUIManager.HideAllSinglePlayerMenus();
        isOptions &= isPause;
        character.CameraController.canUseCursorInPause = true;
        if (isPause)
            Freeze(character, true);
        else
            Start(nameof(ControllerPauseDelay), ControllerPauseDelay(character));
        if (isPause && showUI)
            Menus.SinglePlayerGamePause.ActivateAll();
        Time.Scale = isPause ? 0 : 1;
    }

    /// <summary>Shows one menu, or with any other word none.</summary>
    public void SwitchMenu(string type)
    {
        if (CurrentUIManager is null)
            return;
        CurrentUIManager.HideAllSinglePlayerMenus();
        switch (type)
        {
            case SinglePlayerMenu.Pause: Menus.SinglePlayerGamePause.ActivateAll(); break;
            case SinglePlayerMenu.Options: Menus.SinglePlayerGameSettings.ActivateAll(); break;
            case SinglePlayerMenu.GameOver: Menus.SinglePlayerGameGameOver.ActivateAll(); break;
        }
    }

    /// <summary>Opens the options from the pause menu, or goes back to it.</summary>
    public void OptionsMenu()
    {
        isOptions = !isOptions;
        CurrentUIManager?.ResetGraphicsButtons(CurrentQuality);
        SwitchMenu(isOptions ? SinglePlayerMenu.Options : SinglePlayerMenu.Pause);
    }

    public void SetQuality(int index, bool resetButtons)
    {
        Graphics.Quality = (Quality)index;
        Prefs.Set(SinglePlayerPrefs.GraphicIndex, index);
        CurrentQuality = index;
        if (resetButtons)
            CurrentUIManager?.ResetGraphicsButtons(index);
    }

    public void RestartScene() => Scene.Load(Scene.Name);

    public void ExitGame() => World.Quit();

    IEnumerable<Wait> ControllerPauseDelay(Controller character)
    {
        yield return Wait.Seconds(ResumeDelay);
        Freeze(character, false);
    }

    void Freeze(Controller character, bool isFrozen)
    {
        if (!character.Entity.Exists)
            return;
        character.isPause = isFrozen;
        UIHelper.ManageUIButtons(character, character.WeaponManager, CurrentUIManager, isMultiplayer: false);
    }

    void RestoreQuality()
    {
        // The file of preferences can be edited by hand: a level that does not exist is left alone.
        if (Prefs.Has(SinglePlayerPrefs.GraphicIndex)
            && Enum.IsDefined((Quality)Prefs.Get(SinglePlayerPrefs.GraphicIndex)))
            SetQuality(Prefs.Get(SinglePlayerPrefs.GraphicIndex), resetButtons: false);
        CurrentQuality = (int)Graphics.Quality;
    }
}
