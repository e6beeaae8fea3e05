/*
 * Lays out the help panel of the adjustment scene and starts the component that does the
 * adjusting. The status label is made first because it is shared: the component gets it as its
 * Status, and the panel shows it as its top row. Key names are read from the constants of the
 * classes that own the keys, so the panel follows a changed key. The alias is needed because
 * Adjustment alone means this class's scene design.
 */
using static Skirmish.Content.Pieces;
using AdjustmentView = Skirmish.Game.Adjustment;

namespace Skirmish.Content;

// The keys of the adjustment scene are listed in a corner, under a line that tells the pose and the camera.
public static partial class RangeScene
{
    static void AddAdjustment()
    {
        var status = Text("", Lettering.Name.In(Theme.Gold)).Sized(900, 38).Aligned(Anchor.Left);
        var adjustment = new Entity("Adjustment").Add(new AdjustmentView
        {
            Status = status,
            Weapons = [.. Weapons.All.Select(weapon => weapon.Template)],
        });
        string Keys(IEnumerable<Key> keys) => string.Join(" ", keys.Select(KeyNames.Of));
        var (poses, copy) = (Keys(AdjustmentView.PoseKeys), KeyNames.Of(AdjustmentView.CopyKey));
        // The width is fixed at 900 and the height is left to the rows, so a row can be added
        // without resizing the panel.
        Sheet("Adjustment Keys", Screens.MatchHudOrder).Under(adjustment.Entity).With(
            Column(4).Padded(Edges.Of(24, 12)).Hugging().On(Theme.Glass, Theme.PanelRadius)
                .At(Anchor.TopLeft, Theme.HudMargin, Theme.HudMargin).Sized(900, 0)
                .With(
                    status,
                    Line($"{poses}   normal, aim, wall or crouch pose"),
                    Line($"{copy} + {poses}   copy that pose into this one"),
                    Line($"{KeyNames.Of(Controller.AdjustmentCameraKey)}   next camera"),
                    Line($"{KeyNames.Of(AdjustmentView.NextWeaponKey)}   next weapon"),
                    Line($"{KeyNames.Of(AdjustmentView.MarkersKey)}   hide or show the markers"),
                    Line("Red: hands   Blue: aim   Yellow: wall   Magenta: crouch   Green: elbows")));
    }

    static Label Line(string text) =>
        Text(text, Lettering.Small).Sized(900, 30).Aligned(Anchor.Left);
}
