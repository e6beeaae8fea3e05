/*
 * Builds the lobby's menus on one sheet, together with the tiles that its lists copy. Build puts
 * up the whole tree in one expression; each menu starts from Page, which makes a hidden root, the
 * back button and the title, and most then add a column from Body with a list from TileList. Along
 * the way the controls are written into the UI manager's menu objects, so the tree and those
 * fields have to change together.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>
/// The lobby's menus other than the main one. They share its top bar, and most its column on the right.
/// </summary>
public static class LobbyMenus
{
    /// <summary>
    /// Top leaves 30 under the header: 108 + 30 = 138. On a canvas 1080 high, a column from Body is
    /// therefore 1080 - 138 - 42 = 900 high.
    /// </summary>
    internal const float ColumnWidth = 1146, Top = HeaderHeight + 30;

    /// <summary>Fills in the seven menus and the five tiles of a UI manager's lobby set.</summary>
    public static LoadoutImages Build(UIManager ui)
    {
        var (menus, images) = (ui.MultiplayerGameLobby, new LoadoutImages());
        // Arguments are evaluated from the top down, so the templates are made before the menus,
        // and LoadoutScreen.Build has filled images by the time it is returned.
        Sheet("Lobby Menus", Screens.MenuOrder).Under(ui.Entity).With(
            Screens.Originals(
                menus.gameModePlaceholder = Tiles.Poster(MultiplayerHelper.ContentType.GameMode),
                menus.mapPlaceholder = Tiles.Poster(MultiplayerHelper.ContentType.Map),
                menus.avatarPlaceholder = Tiles.Avatar(),
                menus.weaponPlaceholder = Tiles.Weapon(),
                menus.roomInfoPlaceholder = RoomScreens.RoomRow()),
            GameModes(menus.GameModesMenu),
            Maps(menus.MapsMenu, ui),
            Avatars(menus.AvatarsMenu),
            Characters(menus.CharactersMenu),
            LoadoutScreen.Build(menus.LoadoutMenu, images),
            RoomScreens.List(menus.AllRoomsMenu),
            RoomScreens.Create(menus.CreateRoomMenu, ui));
        Screens.AddGamepadCursor(ui);
        return images;
    }

    /// <summary>A hidden menu that covers the screen, with its way back and its title in the top bar.</summary>
    internal static Element Page(string title, out Entity root, out Button back) =>
        Group(title).As(out root).Hidden().With(
            Row(24).At(Anchor.TopLeft, MenuMargin).Sized(640, HeaderHeight).With(
                back = IconButton(Icons.Left).Named("Back").Hinted(MenuPad.Back), Text(title, Lettering.Title).Snug()));

    /// <summary>
    /// Along turns the width into a negative left margin, here -42 - 1146 = -1188. Spanning gets
    /// the width back as 1188 - 42 = 1146 and puts the middle of the column (-1188 - 42) / 2 = -615
    /// from the right edge.
    /// </summary>
    internal static StackLayout Body(float width = ColumnWidth) =>
        Column().Along(Anchor.Right, width, new(Top: Top, Right: MenuMargin, Bottom: MenuMargin));

    /// <summary>A grid that scrolls, with room round it for the rings of its tiles.</summary>
    internal static ScrollView TileList(int columns, float rowHeight) =>
        Scroller(Grid(columns, rowHeight).Padded(new(6, 6, 18, 6))).Sized(0).Growing();

    /// <summary>
    /// The card and the button row have fixed heights and the list grows into the rest: 900 - 162 -
    /// 84 - 2 × 18 = 618 on a canvas 1080 high.
    /// </summary>
    static Element GameModes(UIHelper.LobbyGameModesUI menu) =>
        Page("Game Modes", out menu.MainObject, out menu.BackButton).With(
            Body().With(
                menu.scrollRect = TileList(4, 297),
                Card().Sized(0, 162).With(
                    menu.Info = Text("", Lettering.Body).Wrapping().Aligned(Anchor.Left).Filling(Edges.Of(30, 12))),
                Row().Sized(0, ButtonHeight).With(menu.MapsButton = Link("Maps", Icons.Map, out menu.MapButtonText))));

    /// <summary>
    /// Two rows of maps just fit a canvas 1080 high: the list gets 900 - 84 - 18 = 798, and two
    /// tiles, a gap and the padding need 2 × 384 + 18 + 12 = 798.
    /// </summary>
    static Element Maps(UIHelper.LobbyMapsUI menu, UIManager ui) =>
        Page("Maps", out menu.MainObject, out menu.BackButton).With(
            Body().With(
                menu.scrollRect = TileList(2, 384),
                Row().Sized(0, ButtonHeight).With(
                    menu.GameModesButton = Link("Game modes", Icons.Modes, out menu.GameModesButtonText),
                    Spring(),
                    PushButton("Create Room", icon: Icons.Create).Sized(380, ButtonHeight).Shortcut(MenuPad.Details)
                        .OnClick(ui.BackToPrivateCreate))));

    /// <summary>A button to a neighbouring menu, on which the lobby writes what is chosen there.</summary>
    static Button Link(string name, Texture icon, out Label caption)
    {
        var button = PushButton(name, icon: icon).Sized(561, ButtonHeight).Hinted(MenuPad.Alternative);
        // PushButton returns the button, so its label is looked up below it. Snug lets the label
        // widen with its text up to 470 of the button's 561, which keeps room for the icon.
        caption = button.Entity.GetBelow<Label>()!.Snug(470);
        return button;
    }

    static Element Avatars(UIHelper.AvatarsMenu menu) =>
        Page("Avatar", out menu.MainObject, out menu.BackButton).With(Body().With(menu.scrollRect = TileList(5, 210)));

    static Element Characters(UIHelper.LobbyCharactersMenu menu)
    {
        const float ArrowDistance = 450;
        // Made ahead of the page because the condition on the chip below captures it.
        var select = menu.Select = KeyCap(ButtonLook.Primary, Row().Padded(Edges.Of(24, 0)).Filling().With(
            Text("Select", ButtonLook.Primary.Lettering).Snug(),
            Spring(),
            Chip(48, Night).With(Icon(Icons.Coin, 30), Text("200", Lettering.Action).Snug())));
        // The Select button, hidden at first, and the Selected chip take turns at the foot: the
        // chip shows while the button is not live. Both are centred 84 above the edge, the button
        // at 42 + 84 / 2 and the chip at 51 + 66 / 2.
        return Page("Character", out menu.MainObject, out menu.BackButton).With(
            menu.DownButton = IconButton(Icons.Left, 108).Named("Previous").At(Anchor.Centre, -ArrowDistance),
            menu.UpButton = IconButton(Icons.Right, 108).Named("Next").At(Anchor.Centre, ArrowDistance),
            Chip(66).At(Anchor.Bottom, y: MenuMargin + 9).ShownWhile(() => !select.IsLive).With(
                Icon(Icons.Tick, 30, Green), Text("Selected", Lettering.Action).Snug()),
            select.Named("Select").At(Anchor.Bottom, y: MenuMargin).Sized(380, ButtonHeight)
                .Shortcut(MenuPad.Confirm).Hidden());
    }
}
