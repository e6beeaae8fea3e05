/*
 * Defines the quit dialog and the recharge popup as templates, and builds the toast at once when
 * AddToast is called. In each, a component keeps references to the labels or buttons that the same
 * code then places on a sheet, so both sides hold the same objects.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>What the game itself lays over the lobby.</summary>
static class AppOverlays
{
    /// <summary>
    /// All three lie above the menus at 3 and below the gamepad's cursor at 20.
    /// </summary>
    const int PopupOrder = 4, ToastOrder = 8, QuitOrder = 9;

    public static readonly Template QuitDialog = new("Quit Dialog", root =>
    {
        var buttons = root.Add(new QuitComponentReferences
        {
            Yes = PushButton("Yes", ButtonLook.Primary), No = PushButton("No"),
        });
        Sheet("Quit", QuitOrder).Under(root).With(Dialog("Quit the game?", 640, SideBySide(buttons.No, buttons.Yes)));
    });

    public static readonly Template RechargePopup = new("Recharge Popup", root =>
    {
        var labels = root.Add(new RechargePopupComponentReferences
        {
            RechargeValueLabel = Text("", Lettering.Name).Snug(),
            RechargeTimeCountDownLabel = Text("", Lettering.Name.In(Theme.Gold)).Sized(84, 38),
        });
        // The countdown has a fixed width of 84, so the chip does not change its size with the
        // digits.
        Sheet("Recharge", PopupOrder).Under(root).With(Chip(48).At(Anchor.TopRight, 350, Theme.HeaderHeight + 9).With(
            Icon(Icons.Diamond, 30), labels.RechargeValueLabel,
            Text("more in", Lettering.Body).Snug(), labels.RechargeTimeCountDownLabel));
    });

    public static void AddToast()
    {
        var text = Text("", Lettering.Name).Snug();
        var toast = new Toast
        {
            toastText = text,
            co = [Theme.Night, Colour.Hex(0xC8402E), Colour.Hex(0x22854A),
                Theme.BlueTeam, Colour.Hex(0xA63BC4), Colour.Hex(0xD9558F)],
            DownOffset = new(0, -90),
            UpOffset = new(0, 150),
        };
        // Starts at the toast's DownOffset of -90, below the screen's lower edge. Change both
        // together.
        var bubble = Chip(78).Padded(Edges.Of(42, 0)).At(Anchor.Bottom, 0, -90).Having(toast).With(text);
        bubble.Entity.Require<Image>().Outlined(Theme.Muted, 2);
        Sheet("Toast", ToastOrder).With(bubble);
    }
}
