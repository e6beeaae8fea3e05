/*
 * Builds the three menus of a single-player scene on one sheet, all hidden at first. Each method
 * takes the part of the UI manager that belongs to its menu, stores the buttons there and gives it
 * the menu's root as MainObject. Build joins them and then adds the gamepad's cursor on a sheet of
 * its own, whose order of 20 lies above the menus' 3.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>The pause, options and game-over menus of a single-player scene.</summary>
static class SinglePlayerScreens
{
    const float MenuWidth = 540;

    public static void Build(UIManager ui)
    {
        var menus = ui.SinglePlayerGame;
        Sheet("Menus", Screens.MenuOrder).Under(ui.Entity).With(
            Pause(menus.SinglePlayerGamePause).Hidden(),
            Options(menus.SinglePlayerGameSettings).Hidden(),
            GameOver(menus.SinglePlayerGameGameOver).Hidden());
        Screens.AddGamepadCursor(ui);
    }

    static Image Pause(UIHelper.singlePlayerGamePause menu) => Scrim().Named("Pause").As(out menu.MainObject).With(
        Row(90).Gathered(Anchor.Centre).Filling().With(
            Column().Gathered(Anchor.Centre).Sized(480, 600).With(
                Text("PAUSED", Lettering.Banner),
                menu.Resume = PushButton("Resume", ButtonLook.Primary, Icons.Play).Hinted(MenuPad.Back),
                menu.Options = PushButton("Options", icon: Icons.Sliders),
                menu.Exit = PushButton("Exit", ButtonLook.Leave, Icons.Exit)),
            ControlsCard.Build(canSwitchCharacter: true).Sized(ControlsCard.Width, 840)));

    /// <summary>
    /// The choices must be stored before the dialog is put together, since the row gets its buttons
    /// from the menu's GetAllOptionButtons. There is one choice for each value of Quality, so a new
    /// value adds a button by itself.
    /// </summary>
    static Image Options(UIHelper.SinglePlayerSettings menu)
    {
        menu.graphicsButtons = [.. Enum.GetValues<Quality>().Select(Choice)];
        return Dialog(
            "Options",
            720,
            Text("Graphics quality", Lettering.Caption),
            Row().Stretching().Sized(0, 120).With(menu.GetAllOptionButtons()),
            menu.Back = PushButton("Back", icon: Icons.Left).Hinted(MenuPad.Back)).As(out menu.MainObject);
    }

    /// <summary>
    /// The colours are set before normColor reads them; the other way round, it would keep those of
    /// the plain look. QualityIndex is the number of the enum value, not the place in the row.
    /// </summary>
    static UIHelper.SinglePlayerSettings.GraphicsButtons Choice(Quality quality)
    {
        var button = PushButton($"{quality}", ButtonLook.Plain with { Face = Colour.White }).Sized(0).Growing();
        button.Colours = new(Theme.Slate, Theme.Slate.LerpTo(Theme.BlueTeam, 0.6f), Theme.BlueTeam);
        return new() { Button = button, QualityIndex = (int)quality, normColor = button.Colours.Normal };
    }

    /// <summary>
    /// The column does not stretch its children, so each button gets its own width.
    /// </summary>
    static Image GameOver(UIHelper.SinglePlayerGameOver menu) =>
        Scrim().Named("Game Over").As(out menu.MainObject).With(
            Column().Stretching(false).Gathered(Anchor.Centre).Filling().With(
                Icon(HudArt.Defeat, 180),
                Text("GAME OVER", Lettering.Banner),
                menu.Restart =
                    PushButton("Restart", ButtonLook.Primary, Icons.Again).Sized(MenuWidth, Theme.ButtonHeight),
                menu.Exit = PushButton("Exit", ButtonLook.Leave, Icons.Exit).Sized(MenuWidth, Theme.ButtonHeight)));
}
