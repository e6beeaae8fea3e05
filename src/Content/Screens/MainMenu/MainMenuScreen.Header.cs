/*
 * Builds the header bar and the player's badge, and stores their labels, pictures and buttons in
 * the lobby's menu object and in DataSelection, which have to fill in the texts. The badge is
 * given the name panel and opens it when the name is pressed. The signal light alone needs nobody
 * to update it: it reads the network state in every frame.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

static partial class MainMenuScreen
{
    static readonly Texture Pencil = Drawing.Lines("Pencil", "M4 20 5 15 16 4 20 8 9 19 Z M13.5 6.5 17.5 10.5");

    /// <summary>Stays over every menu of the lobby.</summary>
    static Image HeaderBar(UIHelper.LobbyMainUI menu, DataSelection data) =>
        Box(Theme.Night.WithAlpha(0.92f)).Along(Anchor.Top, Theme.HeaderHeight).Named("Header").With(
            Box(Theme.Hairline).Along(Anchor.Bottom, 1.5f),
            Row().At(Anchor.Right, Theme.MenuMargin).Sized(ColumnWidth, Theme.HeaderHeight).With(
                Logo(size: 49),
                Spring(),
                Balance(Icons.Coin, out data.coins, "More coins", () => data.BuyCurrency(RewardOffer.Coins)),
                Balance(Icons.Diamond, out data.diamonds, "More diamonds",
                    () => data.BuyCurrency(RewardOffer.DiamondsOnSecondPanel)),
                Group("Status").Sized(288, 60).With(
                    menu.ConnectionStatus = Text("", Lettering.Body.At(19))
                        .Aligned(Anchor.Left).Filling(new(Left: 42)).With(
                        Icon(Icons.Signal, 27).At(Anchor.Left, -36).Having(new SignalLight())))));

    /// <summary>
    /// The amount takes what the fixed parts leave: 219 less the padding of 15 and 9, two gaps of
    /// 12, the icon's 39 and the button's 48 is 84. The button shows only a plus, so its name has
    /// to be passed in.
    /// </summary>
    static StackLayout Balance(Texture icon, out Label? amount, string name, Action more) =>
        Row(12).Padded(Edges.Of(9, 0) with { Left = 15 }).On(Theme.Well).Sized(219, 63).With(
            Icon(icon, 39),
            amount = Text("", Lettering.Score.At(29)).Aligned(Anchor.Left).Sized(0, 42).Growing(),
            IconButton(Icons.Plus, 48, ButtonLook.Positive).Named(name).OnClick(more));

    static StackLayout PlayerBadge(UIHelper.LobbyMainUI menu, PlayerNamePanel namePanel)
    {
        menu.Avatar = Picture().Cropped().Rounded(Theme.ChipRadius).Filling(3);
        // The picture is inset by 3 on the gold box, which leaves a gold rim around a picture of
        // 72.
        menu.ChangeAvatarButton = Clickable(Box(Theme.Gold, Theme.PanelRadius))
            .Sized(78).Named("Avatar").With(menu.Avatar);
        // The label is as wide as its text, up to 480, so the pencil follows directly after a
        // short name.
        menu.Nickname = Text("", Lettering.Name.At(29)).Snug(widest: 480);
        menu.PlayerScore = Text("", Lettering.Body.At(19)).Aligned(Anchor.Left);
        var name = Row(12).Hugging().At(Anchor.TopLeft).Sized(0, 48)
            .Named("Rename").With(menu.Nickname, Icon(Pencil, 24, Theme.Faint));
        // The row has no image of its own, so a clear one is added to make its whole area
        // clickable, the gap before the pencil included.
        var rename = Clickable(name.Entity.Add(new Image { Colour = Colour.Clear, CornerRadius = Theme.ChipRadius }));
        return Row().At(Anchor.TopLeft, Theme.MenuMargin).Sized(660, Theme.HeaderHeight).With(
            menu.ChangeAvatarButton,
            Group("Player").Sized(540, 72)
                .With(rename.OnClick(namePanel.Open), menu.PlayerScore.At(Anchor.BottomLeft)));
    }

    sealed class SignalLight : Behaviour
    {
        /// <summary>
        /// Needs an Image on the same entity. The colour is written in every frame, so a colour set
        /// from elsewhere would not last.
        /// </summary>
        protected override void OnFrame() =>
            Entity.Require<Image>().Colour = Network.IsConnected ? Theme.Green : Theme.Salmon;
    }
}
