/*
 * Checks which presses, releases and clicks reach a control from fingers and from the mouse.
 * Listened makes buttons that write each event to the shared list heard, so a test plays out
 * touches or clicks and then compares that list, including its order. The drop-down writes its
 * choices to the same list.
 */
using Skirmish.Content;
using static Skirmish.Content.Pieces;

namespace Skirmish.Engine.Tests.Interface;

public class PointerTests : InterfaceTest
{
    /// <summary>
    /// A point away from the buttons, where a finger can be lifted without clicking.
    /// </summary>
    static readonly Vector2 Nowhere = new(5, 1000);

    readonly List<string> heard = [];

    [Fact]
    public void Fingers_hold_buttons_side_by_side_and_only_a_lift_on_the_button_clicks()
    {
        var (fire, jump) = (Put(Listened("fire").At(Anchor.Left)), Put(Listened("jump").At(Anchor.Right)));
        Touch(1, TouchPhase.Began, Centre(fire));
        Tap(jump, finger: 2);
        Touch(1, TouchPhase.Ended, Nowhere);

        // Finger 1 holds one button throughout the tap on the other, so neither disturbs the
        // other. A release comes before its click, and a lift elsewhere gives the release alone.
        Assert.Equal(["fire down", "jump down", "jump up", "jump click", "fire up"], heard);
    }

    [Fact]
    public void A_button_that_is_hidden_or_cancelled_while_held_lets_go_without_a_click()
    {
        var button = Put(Listened("fire"));
        Touch(1, TouchPhase.Began, Centre(button));
        Touch(1, TouchPhase.Cancelled, Centre(button));
        Touch(1, TouchPhase.Began, Centre(button));
        button.Entity.ActiveSelf = false;
        Step();

        // Each press is matched by one release, whether the touch is cancelled or the button
        // disappears under it. A button that missed this would stay held.
        Assert.Equal(["fire down", "fire up", "fire down", "fire up"], heard);
    }

    [Theory]
    [InlineData("under a picture", true)]
    [InlineData("under a scrim", false)]
    [InlineData("under a higher canvas", false)]
    [InlineData("disabled", false)]
    [InlineData("cursor locked", false)]
    [InlineData("masked", false)]
    public void The_mouse_clicks_what_the_player_could(string situation, bool isClicked)
    {
        // The button is put first, so that what a case adds afterwards lies over it.
        var button = Put(Listened("ok"));
        switch (situation)
        {
            case "under a picture": Put(Panel().Filling()); break;
            case "under a scrim": Put(Scrim()); break;
            case "under a higher canvas": Sheet("Front", order: 1).With(Scrim()); break;
            case "disabled": button.Interactable = false; break;
            case "cursor locked": Screen.CursorMode = CursorMode.Locked; break;
            // With moves the button under the masking panel, 300 away from its centre, where the
            // mask cuts it off.
            case "masked": Put(Panel().Masking().With(button.At(Anchor.Centre, 300))); break;
        }
        Click(button);

        Assert.Equal(isClicked, heard.Contains("ok click"));
    }

    [Fact]
    public void Dragging_a_tile_scrolls_its_list_instead_of_clicking_it_and_so_does_the_wheel()
    {
        var tiles = Enumerable.Range(0, 20).Select(index => Listened($"{index}")).ToArray();
        var list = Put(Scroller(Column().With(tiles)).Sized(400));
        var start = Centre(tiles[2]);
        Touch(0, TouchPhase.Began, start);
        Touch(0, TouchPhase.Moved, start + new Vector2(0, 30));
        Touch(0, TouchPhase.Moved, start + new Vector2(0, 130));
        // The first 30 of movement only turn the touch into a drag. The list follows from there,
        // so the tile has moved by 130 - 30 = 100.
        Assert.Equal(start.Y + 100, Centre(tiles[2]).Y, 0.01f);
        Touch(0, TouchPhase.Ended, start + new Vector2(0, 130));
        Assert.DoesNotContain("2 click", heard);

        ThisWorld.Input.MousePosition = start;
        ThisWorld.Input.ReportWheel(-100);
        Step();
        // A turn of -100 is more than the list has left, so it stops at its end, where progress is
        // 1.
        Assert.Equal(1, list.Progress);
    }

    [Fact]
    public void A_drop_down_reports_a_new_choice_and_folds_up()
    {
        var chooser = Put(Chooser());
        (chooser.Options, chooser.Changed) = (["Europe", "Japan"], index => heard.Add($"chose {index}"));
        Click(chooser);
        Click("Japan");

        // Only the pick is reported, by its index in Options; setting the options and unfolding
        // the list report nothing.
        Assert.Equal(["chose 1"], heard);
        // "Europe" is no longer shown, which proves that the list has folded up.
        Assert.Equal(["Japan"], Shown);
    }

    static Vector2 Centre(Control control) => control.Element.ScreenArea.Centre;

    /// <summary>
    /// The name goes into each entry, so that one list can tell several buttons apart.
    /// </summary>
    Button Listened(string name)
    {
        var button = PushButton(name).OnClick(() => heard.Add($"{name} click"));
        (button.Pressed, button.Released) = (() => heard.Add($"{name} down"), () => heard.Add($"{name} up"));
        return button;
    }
}
