/*
 * Builds the match HUD and, on a sheet of its own, the menus of a match, and fills the fields of
 * the room's menu objects with their parts. Scoreboard and ResultsScreen build the larger screens;
 * the smaller ones are built here. The order of the sheet's children matters, because later ones
 * lie in front. The button makers are shared with ResultsScreen, so that equal buttons look alike
 * and answer to the same pad button.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>The screens of a match in a room, from the wait for players to the results.</summary>
static class MatchScreens
{
    public const float ButtonWidth = 330;

    public static void Build(UIManager ui)
    {
        var menus = ui.MultiplayerGameRoom;
        MatchHud.Build(menus.MatchStats).Under(ui.Entity);
        // The scoreboard also serves the results and spectating, so the Back buttons of those two
        // menus are made here and placed on it, while each menu keeps a reference to its own.
        Sheet("Match Menus", Screens.MenuOrder).Under(ui.Entity).With(
            Screens.Originals(
                menus.playerInfoPlaceholder = Scoreboard.PlayerRow(), menus.matchStatsPlaceholder = MatchHud.KillRow()),
            WarmUp(menus.PreMatchMenu),
            Countdown(menus.TimerBeforeMatch),
            Respawn(menus.TimerAfterDeath),
            Spectate(menus.SpectateMenu),
            Waiting(menus.StartMenu),
            Scoreboard.Build(
                menus.PauseMenu, menus.GameOverMenu.BackButton = Back(), menus.SpectateMenu.BackButton = Back()),
            // In front of the scoreboard's scrim: a match without a target ends on the scoreboard and these buttons.
            ResultsScreen.Build(menus.GameOverMenu),
            ui.VoiceChat = VoiceSwitch());
    }

    /// <summary>A screen's buttons, side by side above its lower edge.</summary>
    public static StackLayout Buttons(params IEnumerable<Button> buttons) =>
        Row().Gathered(Anchor.Centre).Along(Anchor.Bottom, ButtonHeight, MenuMargin)
            .With(buttons.Select(button => button.Sized(ButtonWidth, ButtonHeight)));

    /// <summary>
    /// The buttons of a screen whose content sits in the middle: where <see cref="Buttons"/> puts them on a wide
    /// screen, and on a taller one no further from the content.
    /// </summary>
    public static StackLayout ButtonsUnderContent(params IEnumerable<Button> buttons) =>
        Buttons(buttons).At(Anchor.Centre, y: -(ReferenceHeight - ButtonHeight) / 2 + MenuMargin)
            .Sized(ReferenceWidth - 2 * MenuMargin, ButtonHeight);

    /// <summary>
    /// A new button for each call, since every menu stores its own. Exit, Scoreboard and the
    /// Confirm button stand side by side on some screens, so their three pad hints must stay
    /// different.
    /// </summary>
    public static Button Exit() => PushButton("Exit", ButtonLook.Leave, Icons.Exit).Hinted(MenuPad.Alternative);

    public static Button Statistics() => PushButton("Scoreboard", icon: Icons.Ranking).Hinted(MenuPad.Details);

    static Button Back() => PushButton("Back", icon: Icons.Left).Hinted(MenuPad.Back);

    // The game swaps the texture of the button's face, so the face is the microphone itself.
    static Button VoiceSwitch()
    {
        // Starts hidden, and is shown from elsewhere.
        var button = Clickable(Box(Glass, Image.Round)).Named("Voice").Sized(72).Hidden();
        button.With(button.Face = Icon(Icons.VoiceOn, 39));
        // The offset puts it to the right of the minimap with a gap of 12, and follows if the
        // minimap's size changes.
        return button.At(Anchor.TopLeft, HudMargin + HudScreen.MinimapSize + 12, HudMargin);
    }

    /// <summary>
    /// The wait for players: a status, a timer and a count above a scrolling list in two columns.
    /// </summary>
    static Image Waiting(StartMenu menu)
    {
        var list = Scroller(Grid(2, Scoreboard.RowHeight, 6).Padded(new(Right: 12)));
        // Rows belong in the scroller's content and not in the scroller itself, so it is the
        // content that the menu gets. Its padding of 12 and the card's inset of 12 on the right
        // add up to the 24 on the left.
        menu.PlayersContent = list.Content;
        return Scrim().Named("Waiting").As(out menu.MainObject).With(
            Column(6).At(Anchor.Centre, y: 51).Sized(1260, 900).With(
                menu.FindPlayersStatsText = Text("", Lettering.Title.At(54)),
                menu.FindPlayersTimer = Text("", Lettering.Number.In(Gold)).From("/", Lettering.Name.In(Muted)),
                menu.PlayersCount = Text("", Lettering.Caption).Sized(0, 54),
                Card().Sized(0).Growing().With(list.Filling(new(24, 24, 12, 24)))),
            ButtonsUnderContent(menu.ExitButton = Exit()));
    }

    /// <summary>
    /// Both texts are as wide as their content, so the chip grows with the status.
    /// </summary>
    static StackLayout WarmUp(PreMatchMenu menu) =>
        Chip(66).Padded(Edges.Of(30, 0)).At(Anchor.Top, y: HudMargin).As(out menu.MainObject).With(
            Text("Warm-up", Lettering.Caption.In(Gold)).Snug(), menu.Status = Text("", Lettering.Name).Snug());

    /// <summary>
    /// The black background is added first and so lies behind the disc. It is stored separately,
    /// which lets it change while the disc stays.
    /// </summary>
    static Element Countdown(TimerBeforeMatch menu) => Group("Countdown").As(out menu.MainObject).With(
        menu.Background = Box(Colour.Black).Filling(),
        Box(Glass, Image.Round).Outlined(Gold, 6).Sized(330).With(
            Text("Get ready", Lettering.Caption.At(22)).At(Anchor.Centre, y: 99),
            menu.StartMatchTimer = Text("", Lettering.Number.At(144)).At(Anchor.Centre, y: -12).Sized(270, 180)));

    /// <summary>
    /// The height of 0 is only a start: the panel hugs its content, so it grows upward from 120
    /// above the lower edge.
    /// </summary>
    static StackLayout Respawn(TimerAfterDeath menu) =>
        Column(12).Padded(30).Hugging().On(Glass, CardRadius).At(Anchor.Bottom, y: 120).Sized(540, 0)
            .As(out menu.MainObject).With(
                Text("You were eliminated", Lettering.Caption.In(Salmon)),
                menu.RestartTimer = Text("", Lettering.Title),
                menu.LaunchButton = PushButton("Respawn", ButtonLook.Primary, Icons.Play).Hinted(MenuPad.Confirm));

    static Element Spectate(SpectateMenu menu)
    {
        // Kept in a local because the chip needs the label twice: once to accompany it and once to
        // hold it.
        var place = menu.PlayerStats = Text("", Lettering.Title).Snug();
        return Group("Spectate").With(
            Chip(78).Padded(Edges.Of(30, 0)).At(Anchor.Bottom, y: 150).Accompanying(place)
                .With(Icon(Icons.Eye, 39, Gold), place),
            Buttons(
                menu.ExitButton = Exit(),
                menu.MatchStatsButton = Statistics(),
                menu.ChangeCameraButton =
                    PushButton("Next player", ButtonLook.Primary, Icons.Camera).Hinted(MenuPad.Confirm)));
    }
}
