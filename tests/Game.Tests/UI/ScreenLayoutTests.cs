/*
 * Checks that the interface stays readable and pressable on each screen size in
 * ScreenSamples.Sizes. A test shows a sample screen or opens a lobby dialog once, then resizes the
 * same world again and again, so the layout has to adapt to a change and not just start out right.
 * AssertFits measures text and buttons after each change and passes their visible areas to
 * AssertApartAndOnScreen, which compares them in pairs. Touch controls have a stricter test of
 * their own, which treats them as discs.
 */
namespace Skirmish.Game.Tests.UI;

public class ScreenLayoutTests
{
    /// <summary>
    /// Least height of text in real pixels, after the scaling of the interface.
    /// </summary>
    const float SmallestPixels = 12;

    /// <summary>
    /// Least length of a button's shorter side, in pixels.
    /// </summary>
    const float SmallestButton = 32;

    /// <summary>
    /// Samples are passed by name, so that each one is reported as a test of its own; the test
    /// looks the sample up again. RecordTests uses the same list.
    /// </summary>
    public static TheoryData<string> Names => [.. ScreenSamples.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Nothing_overlaps_is_cut_off_or_is_too_small_at_any_size(string name)
    {
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        ScreenSamples.All.Single(sample => sample.Name == name).Show();
        foreach (var size in ScreenSamples.Sizes)
            AssertFits(world, size);
    }

    /// <summary>The main menu lies over the lobby's stage, and its dialogs over the main menu.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("Play Team Match")]
    [InlineData("Leaderboard")]
    [InlineData("More coins")]
    [InlineData("Rename")]
    public void The_main_menu_and_its_dialogs_fit_every_size(string click)
    {
        using var player = TestPlayer.InLobby();
        // The empty string stands for the main menu itself, with no dialog opened.
        if (click.Length > 0)
            player.Click(click);
        // A dialog gets a second to finish opening before it is measured.
        player.Wait(1);
        foreach (var size in ScreenSamples.Sizes)
            AssertFits(player, size, IsInFront);

        // What a dialog covers is out of play, however it lies.
        static bool IsInFront(Widget widget) =>
            Interface.EntityAt(widget.Element.ScreenArea.Centre) is not { } front
                || widget.Entity.IsWithin(front) || front.IsWithin(widget.Entity);
    }

    /// <summary>
    /// A thumb covers more than the disc it presses, so each touch control keeps a clear ring around it,
    /// and none is smaller than a fingertip on the smallest screen.
    /// </summary>
    [Fact]
    public void Touch_controls_are_big_enough_for_a_thumb_and_stand_clear_of_each_other()
    {
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        var ui = ScreenSamples.All.Single(sample => sample.Name == "hud-touch").Show();
        foreach (var size in ScreenSamples.Sizes)
        {
            Screen.Size = size;
            world.Step(3);
            // The controls are laid out for a 16:9 band of the screen, so they are measured against one.
            var shorter = MathF.Min(size.X * 9 / 16, size.Y);
            var discs = ui.UIButtonsMainObject!.GetAllBelow<Button>().Where(button => button.IsLive)
                .Select(button => (button.Entity.Name, Area: button.Element.ScreenArea)).ToList();
            // StickOutline is a place in the array of buttons and serves here as a count: the
            // press buttons take the places before it. Moving it in that order changes how many
            // discs this test expects.
            Assert.Equal(TouchButton.StickOutline, discs.Count);
            foreach (var (index, (name, area)) in discs.Index())
            {
                // With a 1920 by 1080 screen the shorter side is 1080, so a disc needs at least 90
                // pixels and a gap at least 27. On a 1024 by 768 screen the band is 576 high, and
                // the limits are 48 and 14.4.
                Assert.True(MathF.Min(area.Width, area.Height) >= shorter / 12, $"At {size}, \"{name}\" is too small");
                foreach (var (otherName, other) in discs.Take(index))
                {
                    // The clear space between two circles is the distance of their centres less
                    // both radii. Discs 100 and 80 wide whose centres are 120 apart leave 120 - 90
                    // = 30 pixels.
                    var gap = (area.Centre - other.Centre).Length() - (area.Width + other.Width) / 2;
                    Assert.True(gap >= shorter / 40, $"At {size}, \"{name}\" crowds \"{otherName}\" ({gap:0} pixels)");
                }
            }
        }
    }

    static void AssertFits(TestWorld world, Vector2 size, Func<Widget, bool>? isMeasured = null)
    {
        Screen.Size = size;
        // The new size reaches scaling, layout and text over several steps, so measuring straight
        // away could still see the old arrangement.
        world.Step(3);
        isMeasured ??= _ => true;
        var labels = world.ShownLabels.Where(label => isMeasured(label)).ToList();
        foreach (var label in labels)
        {
            Assert.False(label.IsCutShort, $"At {size}, \"{label.Text}\" is cut short");
            Assert.True(
                label.FontSize * label.Entity.Scale.X > SmallestPixels - 0.01f,
                $"At {size}, \"{label.Text}\" is only {label.FontSize * label.Entity.Scale.X} pixels high");
        }
        foreach (var button in Interface.Live<Button>().Where(isMeasured))
        {
            // A tile that a list has scrolled half away is as big as the rest.
            var area = button.Element.ScreenArea;
            if (Seen(button, area) == area && !area.IsEmpty)
                Assert.True(
                    MathF.Min(area.Width, area.Height) >= SmallestButton,
                    $"At {size}, \"{button.Entity.Name}\" is only {area.Size}");
        }
        // Labels and controls are compared in separate groups, because the text of a button
        // rightly lies on top of it. Labels count by their letters, not by their boxes, which may
        // be much larger than the text.
        AssertApartAndOnScreen(labels.Select(label => (label.Text, Seen(label, Letters(label)))));
        // A scroll view is left out because the controls inside it would count as overlapping it.
        AssertApartAndOnScreen(Interface.Live<Control>()
            .Where(control => control is not ScrollView && isMeasured(control))
            .Select(control => (control.Entity.Name, Seen(control, control.Element.ScreenArea))));
    }

    /// <summary>
    /// The corners of the text are local to the label, so they are converted to screen coordinates
    /// to be comparable with the other areas.
    /// </summary>
    static Area Letters(Label label) =>
        new(label.Entity.ToWorld(new(label.TextArea.Min, 0)).XY, label.Entity.ToWorld(new(label.TextArea.Max, 0)).XY);

    /// <summary>
    /// A widget in a list counts only as far as the list's window shows it. One scrolled wholly out
    /// of view has an empty area, and AssertApartAndOnScreen drops it.
    /// </summary>
    static Area Seen(Widget widget, Area area) =>
        widget.Entity.GetAbove<ScrollView>()?.Element.ScreenArea.Overlap(area) ?? area;

    static void AssertApartAndOnScreen(IEnumerable<(string Name, Area Area)> things)
    {
        var (screen, seen) = (new Area(Vector2.Zero, Screen.Size), things.Where(thing => !thing.Area.IsEmpty).ToList());
        foreach (var (index, (name, area)) in seen.Index())
        {
            // The part inside the screen equals the whole area only when nothing sticks out.
            Assert.True(screen.Overlap(area) == area, $"At {Screen.Size}, \"{name}\" is off the screen");
            // Comparing with the earlier ones alone covers each pair once. The inset of one pixel
            // lets neighbours touch: an area from 0 to 100 shrinks to 1 to 99 and so clears one
            // that starts at 99.
            foreach (var other in seen.Take(index))
                Assert.True(
                    area.Inset(1).Overlap(other.Area).IsEmpty,
                    $"At {Screen.Size}, \"{name}\" overlaps \"{other.Name}\"");
        }
    }
}
