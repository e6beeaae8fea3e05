namespace Skirmish.Game.Tests;

public class ScreenLayoutTests
{
    const float SmallestPixels = 12;

    public static TheoryData<string> Names => [.. ScreenSamples.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Nothing_overlaps_is_cut_off_or_is_too_small_at_any_size(string name)
    {
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets });
        ScreenSamples.All.Single(sample => sample.Name == name).Show();
        foreach (var size in ScreenSamples.Sizes)
        {
            Screen.Size = size;
            world.Step(3);
            var labels = world.ShownLabels.ToList();
            foreach (var label in labels)
            {
                Assert.False(label.IsCutShort, $"At {size}, \"{label.Text}\" is cut short");
                Assert.True(label.FontSize * label.Entity.Scale.X > SmallestPixels - 0.01f, label.Text);
            }
            AssertApartAndOnScreen(labels.Select(label => (label.Text, Seen(label, Letters(label)))));
            AssertApartAndOnScreen(Interface.Live<Control>().Where(control => control is not ScrollView)
                .Select(control => (control.Entity.Name, Seen(control, control.Element.ScreenArea))));
        }
    }

    static Area Letters(Label label) =>
        new(label.Entity.ToWorld(new(label.TextArea.Min, 0)).XY, label.Entity.ToWorld(new(label.TextArea.Max, 0)).XY);

    static Area Seen(Widget widget, Area area) =>
        widget.Entity.GetAbove<ScrollView>()?.Element.ScreenArea.Overlap(area) ?? area;

    static void AssertApartAndOnScreen(IEnumerable<(string Name, Area Area)> things)
    {
        var (screen, seen) = (new Area(Vector2.Zero, Screen.Size), things.Where(thing => !thing.Area.IsEmpty).ToList());
        foreach (var (index, (name, area)) in seen.Index())
        {
            Assert.True(screen.Overlap(area) == area, $"At {Screen.Size}, \"{name}\" is off the screen");
            foreach (var other in seen.Take(index))
                Assert.True(
                    area.Inset(1).Overlap(other.Area).IsEmpty,
                    $"At {Screen.Size}, \"{name}\" overlaps \"{other.Name}\"");
        }
    }
}
