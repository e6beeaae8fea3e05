namespace Skirmish.Game;

// The end of a single-player game, and the buttons of its menus.
public sealed partial class GameManager
{
    /// <summary>A scene with no game-over menu starts again this long after the death.</summary>
    const float FastRestartDelay = 1;

    bool isRestarting;

    /// <summary>
    /// The character at the controls has died: the game-over menu comes up, or the scene starts again.
    /// </summary>
    void EndGame()
    {
        var gameOver = Menus.SinglePlayerGameGameOver.MainObject;
        if (gameOver is null)
            FastRestartOnce();
        else if (!gameOver.ActiveSelf)
            SwitchMenu(SinglePlayerMenu.GameOver);
    }

    // The death is seen again in every frame that follows it, but the scene is to be reloaded once.
    void FastRestartOnce()
    {
        if (isRestarting)
            return;
        isRestarting = true;
        Start(nameof(FastRestart), FastRestart());
    }

    IEnumerable<Wait> FastRestart()
    {
        yield return Wait.Seconds(FastRestartDelay);
        RestartScene();
    }

    void WireButtons(UIManager.singlePlayerGame menus)
    {
        var (pause, settings, gameOver) =
            (menus.SinglePlayerGamePause, menus.SinglePlayerGameSettings, menus.SinglePlayerGameGameOver);
        gameOver.Exit?.Clicked += ExitGame;
        gameOver.Restart?.Clicked += RestartScene;
        pause.Resume?.Clicked += () => Pause(true);
        pause.Exit?.Clicked += ExitGame;
        pause.Options?.Clicked += OptionsMenu;
        settings.Back?.Clicked += OptionsMenu;
        foreach (var choice in settings.graphicsButtons)
            WireGraphicsButton(choice);
    }

    static void RememberNormalLook(UIHelper.SinglePlayerSettings.GraphicsButtons choice, Button button)
    {
        if (button.Transition == ButtonTransition.Tint)
            choice.normColor = button.Colours.Normal;
        else
            choice.normSprite = button.Face?.Texture;
    }

    void WireGraphicsButton(UIHelper.SinglePlayerSettings.GraphicsButtons choice)
    {
        if (choice.Button is not { } button)
            return;
        button.Clicked += () => SetQuality(choice.QualityIndex, resetButtons: true);
        RememberNormalLook(choice, button);
    }
}
