/*
 * Builds one sheet of dialogs that all start hidden, and stores their panels and changing labels
 * in a DataSelection. Build returns the name panel because the main menu needs it for its rename
 * button. The fee dialog and the leaderboard open and close through DataSelection, while the
 * reward and name dialogs hide themselves on Close.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>What opens over the main menu: the entry fee, the rewards, the player's name and the leaderboards.</summary>
static class MainMenuDialogs
{
    /// <summary>
    /// Higher than the main menu sheet's order of 2, which puts the dialogs over it.
    /// </summary>
    const int Order = 5;
    const float Width = 720;

    public static PlayerNamePanel Build(Entity root, DataSelection data)
    {
        var sheet = Sheet("Dialogs", Order).Under(root).With(
            EntryFee(data).As(out data.DiamondPanel),
            Reward(data, "Free coins", Icons.Coin, out data.RewardText).As(out data.Rewardpanel),
            Reward(data, "Free diamonds", Icons.Diamond, out data.RewardText2).As(out data.Rewardpanel2),
            LeaderboardDialog.Build(data).As(out data.leaderboardPanel));
        return AddNamePanel(sheet);
    }

    /// <summary>
    /// The fee is written into the text once, when the dialog is built. Close reads
    /// data.DiamondPanel only at the press: while this method runs, Build has not yet stored the
    /// dialog there.
    /// </summary>
    static Image EntryFee(DataSelection data) => Dialog(
        "Entry fee",
        Width,
        Amount(Icons.Diamond, Text($"{GameSystem.EntryFee}", Lettering.Number)),
        Text("You pay when the match launches.", Lettering.Body),
        data.ErrorMsg = Text("", Lettering.Action.In(Theme.Salmon)),
        SideBySide(
            PushButton("Close").OnClick(() => data.OpenClosePanel(data.DiamondPanel)),
            PushButton("Play", ButtonLook.Primary, Icons.Play).OnClick(data.PlayMatch))).Hidden();

    static Image Reward(DataSelection data, string title, Texture icon, out Label? amount)
    {
        // Declared ahead of the dialog so that the Close handler, which is made while the dialog
        // is still being built, can capture it. It is null until the assignment below, and the
        // handler reads it only at a press.
        Image? dialog = null;
        return dialog = Dialog(
            title,
            Width,
            Amount(icon, amount = Text("", Lettering.Number)),
            Text("Watch a short break to its end, and they are yours.", Lettering.Body).Sized(0, 54),
            SideBySide(
                PushButton("Close").OnClick(() => dialog.Hide()),
                PushButton("Watch", ButtonLook.Primary, Icons.Play).OnClick(() => Watch(data)))).Hidden();
    }

    // Without the next video asked for at once, the button would do nothing on every other press.
    static void Watch(DataSelection data)
    {
        data.WatchVideoAd();
        AdsManager.Instance.RequestRewardVideoAds();
    }

    static PlayerNamePanel AddNamePanel(Canvas sheet)
    {
        var (input, error) = (Field("Player name", maxLength: PlayerNames.Longest), Text("", Lettering.Action.In(Theme.Salmon)));
        var (close, save) = (PushButton("Close"), PushButton("Save", ButtonLook.Primary, Icons.Tick));
        var dialog = Dialog("Your name", Width, input, error, SideBySide(close, save)).Hidden();
        var panel = new PlayerNamePanel { UsernamePanel = dialog.Entity, UsernameInput = input, ErrorMessage = error };
        close.Clicked = () => dialog.Hide();
        // Submitting the text field does the same as pressing Save, so both paths go through the
        // panel's own handling of the name.
        save.Clicked = input.Submitted = panel.EnterUsername;
        // The panel sits on the sheet and not on the dialog, so hiding the dialog does not hide
        // the entity that the panel lives on.
        sheet.With(dialog).Having(panel);
        return panel;
    }
}
