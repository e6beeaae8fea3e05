namespace Skirmish.Game;

// The selected button, the stick that moves the selection, and the cursor that marks it.
public sealed partial class UIManager
{
    /// <summary>The share of its way that the cursor, or a list, covers in a second of real time.</summary>
    const float GlideRate = 10;

    /// <summary>It glides to the selected button and takes its size.</summary>
    public Image? gamepadCursor;

    public List<Button> allButtonsInCurrentMenu = [];
    public Button? currentButton;

    StickSteps steps;

    void GamepadNavigation()
    {
        if (!steps.Next() || !useGamepad)
            return;
        var stick = MenuPad.Stick;
        if (currentMenuType == MenuType.Characters)
            PageCharacters(stick.X);
        else if (currentButton.Exists && ButtonTowards(stick, currentButton) is { } next)
            Select(next);
    }

    void PageCharacters(float push)
    {
        var menu = MultiplayerGameLobby.CharactersMenu;
        if (MathF.Abs(push) > MenuPad.PushPoint)
            (push > 0 ? menu.UpButton : menu.DownButton)?.TryClick();
    }

    Button? ButtonTowards(Vector2 direction, Button from)
    {
        if (isInDialog)
            return MenuPad.NearestAround(Interface.Reachable<Button>(), from, direction);
        if (currentMenuType != MenuType.MainMenu)
            return MenuPad.Nearest(allButtonsInCurrentMenu, from, direction, MenuPad.NarrowCone);
        // Most of the main menu's buttons, and its dialogs, belong to the scene and not to the record.
        allButtonsInCurrentMenu = Interface.Reachable<Button>();
        return MenuPad.NearestAround(allButtonsInCurrentMenu, from, direction);
    }

    void Select(Button button)
    {
        currentButton = button;
        if (isInDialog)
            return;
        var (pause, settings) = (SinglePlayerGame.SinglePlayerGamePause, SinglePlayerGame.SinglePlayerGameSettings);
        switch (currentMenuType)
        {
            case MenuType.AllRooms: (currentRoom, roomIndex) = (button, allButtonsInCurrentMenu.IndexOf(button)); break;
            case MenuType.Loadout or MenuType.GameModes or MenuType.Maps or MenuType.Avatars: button.TryClick(); break;
            case MenuType.MainMenu: MultiplayerGameLobby.MainMenu.currentSelectedButton = button; break;
            case MenuType.SinglePlayerPause: pause.currentSelectedButton = button; break;
            case MenuType.SinglePlayerSettings: settings.currentSelectedGraphicButton = button; break;
        }
    }

    /// <summary>Follows the main menu's dialogs as they open and close.</summary>
    void KeepSelectionWithinReach()
    {
        if (!useGamepad || IsWithinReach(currentButton))
            return;
        var remembered = MultiplayerGameLobby.MainMenu.currentSelectedButton;
        currentButton = IsWithinReach(remembered) ? remembered : Interface.Reachable<Button>().FirstOrDefault();

        static bool IsWithinReach(Button? button) => button.Exists && Interface.CanReach(button);
    }

    void MoveCursor()
    {
        if (gamepadCursor is not { } cursor)
            return;
        var target = useGamepad ? currentButton.OrNull?.Element : null;
        var glide = cursor.IsShown ? GlideRate * Time.UnscaledDelta : 1;
        cursor.SetShown(target is not null);
        if (target is null)
            return;
        cursor.Entity.Position = cursor.Entity.Position.LerpTo(target.PointAt(Anchor.Centre), glide);
        cursor.Element.Size = cursor.Element.Size.LerpTo(target.Extent, glide);
    }
}
