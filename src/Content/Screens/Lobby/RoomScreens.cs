/*
 * Builds the page that lists open rooms, the row that is copied into that list, and the form for a
 * new room. List and RoomRow both lay out their cells through Columns, which is what keeps the
 * headings above the right values. List and Create start from LobbyMenus.Page and write their
 * controls into the menu object they are given.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>The list of open rooms, and the form that creates one.</summary>
static class RoomScreens
{
    const float RowHeight = 78;

    // A room's name and password are typed in fields as long as a player's name.
    const int LongestName = PlayerNames.Longest;

    public static Element List(UIHelper.AllRoomsMenu menu)
    {
        var list = menu.scrollRect = Scroller(Column(9).Padded(new(6, 6, 18, 6)));
        // Headings and rows line up because their insets agree: 18 and 24 for the headings, and
        // for the rows the list's margin plus its padding, 12 + 6 and 6 + 18. Change them
        // together. The password row comes and goes with the Join button, and the growing card
        // takes up its 84 + 18 = 102 when it is gone.
        return LobbyMenus.Page("Rooms", out menu.MainObject, out menu.BackButton).With(LobbyMenus.Body().With(
            Card().Sized(0).Growing().With(
                Group("Headings").Along(Anchor.Top, 66, new(Left: 18, Right: 24)).With(
                    Columns(Group("Lock"), Heading("Room"), Heading("Mode"), Heading("Map"), Heading("Players"))),
                list.Filling(new(12, 60, 6, 18)),
                Column(12).Gathered(Anchor.Centre).Filling().ShownWhile(() => list.Content.Children.IsEmpty).With(
                    Icon(Icons.Door, 84, Faint),
                    Text("No open rooms", Lettering.Name),
                    Text("Create one, or pick a mode to start a match.", Lettering.Body))),
            Row().Sized(0, ButtonHeight).ShownWhile(() => menu.JoinButton.IsShown).With(
                menu.Password = Field("Password", isPassword: true, LongestName).Growing(),
                menu.JoinButton = PushButton("Join", ButtonLook.Primary, Icons.Door).Hinted(MenuPad.Alternative))));
    }

    public static UIPlaceholder RoomRow()
    {
        var row = new UIPlaceholder { ContentType = MultiplayerHelper.ContentType.Room };
        // The group round the lock keeps the first cell 30 wide even when the icon in it is
        // hidden, so the name stays in its column.
        var content = Columns(
            Group("Lock").With(row.ImagePlaceholder = Icon(Icons.Lock, 30, Gold)),
            row.Name = Text("", Lettering.Name.At(25)),
            row.Mode = Text("", Lettering.Body),
            row.Map = Text("", Lettering.Body),
            row.Count = Text("", Lettering.Action));
        // Tile adds row to the entity of its background, and Sized works on that entity, so it has
        // to come after. The width can be 0 because the column stretches its rows.
        return Tiles.Tile(row, PanelRadius, content).Sized(0, RowHeight);
    }

    public static Element Create(UIHelper.CreateRoomMenu menu, UIManager ui)
    {
        // Two characters, digits alone, keep the number to 99 at the most.
        var players = menu.PlayerCount = Field("Players", maxLength: 2);
        (players.Text, players.DigitsOnly) = ("2", true);
        // A column from Body stretches its children, so that is turned off to keep the form 840
        // wide. The card floats and so takes no place among the rows; it comes first so that they
        // are drawn over it.
        return LobbyMenus.Page("Create Room", out menu.MainObject, out menu.BackButton).With(
            LobbyMenus.Body().Gathered(Anchor.Centre).Stretching(false).With(
                Column(12).Padded(42).Hugging().Sized(840, 0).With(
                    Card().Filling(),
                    Heading("Room name"),
                    menu.GameName = Field("Name", maxLength: LongestName),
                    Heading("Password"),
                    menu.Password =
                        Field("Leave empty for an open room", isPassword: true, LongestName).Named("Password"),
                    Heading("Players needed to start"),
                    players,
                    Heading("Mode and map"),
                    Row().Sized(0, 96).Gathered(Anchor.Left).With(
                        menu.CurrentModeAndMap = Text("", Lettering.Name).Aligned(Anchor.Left).Growing(),
                        PushButton("Change map", icon: Icons.Map).Sized(270, 72).Shortcut(MenuPad.Alternative)
                            .OnClick(ui.OpenMapSelection)),
                    menu.CreateButton =
                        PushButton("Create", ButtonLook.Primary, Icons.Create).Hinted(MenuPad.Confirm))));
    }

    static Label Heading(string text) => Text(text, Lettering.Caption).Aligned(Anchor.BottomLeft).Sized(0, 39);

    /// <summary>
    /// The name takes what the fixed cells leave. Under headings 1146 - 18 - 24 = 1104 wide, that
    /// is 1104 - 42 of padding - 540 of cells - 72 of gaps = 450. The alignment set here replaces
    /// the one from Heading.
    /// </summary>
    static StackLayout Columns(Component padlock, Label name, Label mode, Label map, Label count) =>
        Row().Padded(Edges.Of(21, 0)).Filling().With(
            padlock.Sized(30),
            name.Aligned(Anchor.Left).Sized(0, 39).Growing(),
            mode.Aligned(Anchor.Left).Sized(222, 39),
            map.Aligned(Anchor.Left).Sized(180, 39),
            count.Aligned(Anchor.Right).Sized(108, 39));
}
