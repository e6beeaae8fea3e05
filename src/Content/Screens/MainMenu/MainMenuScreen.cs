/*
 * Puts the main menu together from the header, the player's badge, the mode cards, the doors and
 * the gun slots. Build expects the UI manager to hold the lobby's menus already, because it fills
 * their fields and puts a Play button into the game modes menu. The header is a sibling of the
 * main group and not a child, so hiding the group leaves the bar in place.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>
/// The lobby's first menu: the player on the left, and a column of modes, doors and guns on the right.
/// </summary>
static partial class MainMenuScreen
{
    const int Order = 2;
    /// <summary>
    /// Three cards with two gaps share the column: (1146 - 2 × 24) / 3 is 366 each. The two gun
    /// slots get 561 each.
    /// </summary>
    const float ColumnWidth = 1146, CardGap = 24;

    /// <summary>Adds the menu, its bar and its dialogs to a UI manager that has the lobby's other menus.</summary>
    public static void Build(UIManager ui, DataSelection data)
    {
        var menu = ui.MultiplayerGameLobby.MainMenu;
        // The dialogs come first because the player's badge needs the name panel they return.
        var namePanel = MainMenuDialogs.Build(ui.Entity, data);
        // The fixed heights add up to 903 (63 + 522 + 87 + 63 + 168), so the spring takes the
        // remaining 33 of 936. Making a row taller uses up that space first.
        var column = Column(0).At(Anchor.TopRight, Theme.MenuMargin, Theme.HeaderHeight).Sized(ColumnWidth, 936).With(
            Heading("Choose a mode"),
            Row(CardGap).Stretching().Sized(0, 522).With(
                ModeCard(data, GameModeNumbers.FreeRoam, out data.FreeRoam),
                ModeCard(data, GameModeNumbers.FreeForAll, out data.FreeFire),
                ModeCard(data, GameModeNumbers.TeamMatch, out data.TeamMode)),
            Spring(),
            Doors(ui, data),
            Heading("Loadout"),
            Row(CardGap).Stretching().Sized(0, 168).With(
                GunSlot(data, GunSlots.First, "Primary", out data.GunIcon1, out data.GunName1),
                GunSlot(data, GunSlots.Second, "Secondary", out data.GunIcon2, out data.GunName2)));
        var main = Group("Main Menu").As(out menu.MainObject).With(PlayerBadge(menu, namePanel), column);
        Sheet("Main Menu Sheet", Order).Under(ui.Entity).With(HeaderBar(menu, data), main);
        AddPlayToModes(ui, data);
    }

    static Element Heading(string text) =>
        Group(text).Sized(0, 63).With(Text(text, Lettering.Caption).Aligned(Anchor.Left).Along(Anchor.Bottom, 45));

    /// <summary>
    /// The lobby is read at the press and not while building, so it only has to exist by then.
    /// Rooms and Create Room also join data.OnlineButtons; the other doors do not.
    /// </summary>
    static StackLayout Doors(UIManager ui, DataSelection data)
    {
        var look = ButtonLook.Plain with { Lettering = Lettering.Action.At(21) };
        Button Door(string caption, Texture icon, MenuType menu) =>
            PushButton(caption, look, icon).OnClick(() => ui.lobby!.OpenMenu(menu));

        var (rooms, create) = (Door("Rooms", Icons.Door, MenuType.AllRooms),
            Door("Create Room", Icons.Create, MenuType.CreateRoom));
        data.OnlineButtons.AddRange(rooms, create);
        return SideBySide(
            Door("More Modes", Icons.Modes, MenuType.GameModes),
            rooms,
            create,
            PushButton("Leaderboard", look, Icons.Trophy).OnClick(data.OpenCloseLeaderboard),
            ui.MultiplayerGameLobby.MainMenu.ChangeCharacter = PushButton("Character", look, Icons.Person))
                .Sized(0, 87);
    }

    /// <summary>
    /// Adds Play to the game modes menu, whose main object must exist by now. The mode is read from
    /// the lobby at the press, so the button starts whichever one is selected then.
    /// </summary>
    static void AddPlayToModes(UIManager ui, DataSelection data)
    {
        var play = PushButton("Play", ButtonLook.Primary, Icons.Play).Sized(380, Theme.ButtonHeight)
            .At(Anchor.BottomRight, Theme.MenuMargin, Theme.MenuMargin)
            .OnClick(() => data.SetGameMode(ui.lobby!.GameModeIndex));
        data.OnlineButtons.Add(play.Shortcut(MenuPad.Confirm).Under(ui.MultiplayerGameLobby.GameModesMenu.MainObject!));
    }
}
