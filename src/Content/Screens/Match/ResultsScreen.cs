/*
 * Builds the end of a match in two forms, a team result and a podium, with one row of buttons for
 * both. Each form has its own scrim and is stored in GameOverMenu, so one can be shown without the
 * other. The texts start empty and are filled in through that menu and its podium players. On the
 * podium, a kill count or a prize whose text is empty takes itself off the screen.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>Victory and defeat for teams, and the podium for everyone else.</summary>
static class ResultsScreen
{
    const float EmblemSize = 216;

    /// <summary>
    /// From first place to third: the step's colour and height, and how far right of the middle it stands.
    /// </summary>
    static readonly (Colour Colour, float Height, float X)[] Steps =
        [(Gold, 300, 0), (Colour.Hex(0xC5D2E8), 234, -402), (Colour.Hex(0xE0965A), 186, 402)];

    /// <summary>
    /// The buttons belong to neither form and come after both scrims, so they stay in front
    /// whichever is shown.
    /// </summary>
    public static Element Build(GameOverMenu menu) => Group("Results").With(
        Teams(menu),
        Podium(menu),
        MatchScreens.ButtonsUnderContent(
            menu.ExitButton = MatchScreens.Exit(),
            menu.MatchStatsButton = MatchScreens.Statistics(),
            menu.PlayAgainButton = PushButton("Play again", ButtonLook.Primary, Icons.Again).Hinted(MenuPad.Confirm)));

    /// <summary>
    /// Victory, defeat and draw each have an emblem in the column, and none is hidden here, so the
    /// choice among them is left to the menu's user. The inset of 120 at the bottom lifts the
    /// content clear of the buttons.
    /// </summary>
    static Image Teams(GameOverMenu menu) => Scrim().Named("Teams").As(out menu.TeamsMainObject).With(
        Column().Stretching(false).Gathered(Anchor.Centre).Filling(new(Bottom: 120)).With(
            menu.VictoryImage = Icon(HudArt.Victory, EmblemSize),
            menu.DefeatImage = Icon(HudArt.Defeat, EmblemSize),
            menu.DrawImage = Icon(HudArt.Draw, EmblemSize),
            menu.TeamsStatus = Text("", Lettering.Banner),
            Row(30).Hugging().Sized(0, 180).With(
                Team(BlueTeam, out menu.BlueTeamLogoPlaceholder, out menu.BlueTeamName, out menu.BlueTeamScore),
                Text("VS", Lettering.Title.In(Muted)).Snug(),
                Team(RedTeam, out menu.RedTeamLogoPlaceholder, out menu.RedTeamName, out menu.RedTeamScore)),
            menu.RoundStatusText = Text("", Lettering.Name.In(Muted)).Sized(900, 96)));

    /// <summary>
    /// The logo follows from the colour: BlueTeam gets the blue one, and any other colour the red.
    /// The texts start at 168, which is 18 past the logo's right edge at 36 + 114.
    /// </summary>
    static Image Team(Colour colour, out Image logo, out Label name, out Label score) =>
        Box(colour, CardRadius).Shaded(Sheen).Outlined(Hairline, 2).Sized(480, 180).With(
            logo =
                Picture(colour == BlueTeam ? HudArt.BlueTeamLogo : HudArt.RedTeamLogo).At(Anchor.Left, 36).Sized(114),
            name = Text("", Lettering.Name).Along(Anchor.Top, 39, new(168, 21, 24)),
            score = Text("", Lettering.Number.At(84)).Along(Anchor.Bottom, 105, new(168, Right: 24, Bottom: 12)));

    /// <summary>
    /// The players' order in PodiumPlayers is their place: Select passes the index on to Place.
    /// </summary>
    static Image Podium(GameOverMenu menu) => Scrim().Named("Podium").As(out menu.NotTeamsMainObject).With(
        menu.NotTeamsStatus = Text("", Lettering.Banner).At(Anchor.Centre, y: 390),
        Group("Steps").At(Anchor.Centre, y: -30).Sized(1200, 630).With(menu.PodiumPlayers.Select(Place)));

    static StackLayout Place(GameOverPlayerInfo info, int index)
    {
        // The index must be 0, 1 or 2, as there are three steps; a fourth player would throw.
        // Index 1 stands 402 to the left and index 2 as far to the right, which leaves 18 between
        // columns 384 wide.
        var (colour, height, x) = Steps[index];
        // Nobody counts a bot's kills, so a bot's step names him and shows no count.
        var kills = info.Score = Text("", Lettering.Name.In(colour)).Snug();
        // The content is gathered at the bottom, so the steps share a floor and a higher one lifts
        // its name and trophy. The numeral scales with the step: 300 gives a size of 126, and 186
        // about 78.
        return Column(9).Gathered(Anchor.Bottom).At(Anchor.Bottom, x).Sized(384, 630).As(out info.MainObject).With(
            index == 0 ? Icon(HudArt.Victory, 150) : Icon(Icons.Trophy, 84, colour),
            info.Nickname = Text("", Lettering.Name.At(33)),
            Row(9).Gathered(Anchor.Centre).Sized(0, 45).With(kills, Text("kills", Lettering.Body).Snug())
                .ShownWhile(() => kills.Text.Length > 0),
            Box(colour, CardRadius).Shaded(new(Colour.White, Colour.White.Shaded(0.75f))).Sized(0, height).With(
                Text($"{index + 1}", Lettering.Banner.At(height * 0.42f).In(Night)).Filling(new(Bottom: 75)),
                Row(12).Gathered(Anchor.Centre).Along(Anchor.Bottom, 54, 21).With(
                    Prize(Icons.Coin, out info.Coins), Prize(Icons.Diamond, out info.Diamonds))));
    }

    static StackLayout Prize(Texture icon, out Label amount)
    {
        // A lambda cannot capture an out parameter, so the label is held in a local for the check
        // below. The chip is hidden until a prize is written into it.
        var text = amount = Text("", Lettering.Name).Snug(96);
        return Chip(54, Night).With(Icon(icon, 33), text).ShownWhile(() => text.Text.Length > 0);
    }
}
