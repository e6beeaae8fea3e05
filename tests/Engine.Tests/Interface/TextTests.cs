/*
 * Checks what a label finally shows: which tags count as styles, how text is fitted into its box,
 * and where its glyphs are drawn. LettersOf typesets a label to its element's extent and joins the
 * resulting letters, so tests can compare plain strings.
 */
using Skirmish.Content;
using static Skirmish.Content.Pieces;

namespace Skirmish.Engine.Tests.Interface;

public class TextTests : InterfaceTest
{
    [Theory]
    [InlineData("<b>a</b><color=#FF0000>b</color><size=50>c</size>", true, "abc")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("1 < 2 </b> <size=x> <color", true, "1 < 2 </b> <size=x> <color")]
    public void Tags_are_styles_only_where_they_are_asked_for_and_well_formed(string text, bool isRich, string shown)
    {
        var label = Put(Text(text, Lettering.Body).Sized(1000));
        label.RichText = isRich;

        // A closing tag without an opening one, a size that is no number and a tag without an end
        // all stay visible as text.
        Assert.Equal(shown, LettersOf(label));
    }

    [Theory]
    [InlineData("Juniper                                        ", false, "Juniper")]
    [InlineData("Maximilian", false, "Maximilian")]
    [InlineData("Maximilian the Magnificent", false, "Maximilian …")]
    [InlineData("Maximilian the Magnificent", true, "Maximilian the Magnificent")]
    public void A_long_text_wraps_or_shrinks_and_is_cut_short_last(string text, bool wraps, string shown)
    {
        var label = Put(Text(text, Lettering.Body).Sized(105, 90));
        label.Wraps = wraps;

        // Trailing blanks may remain among the letters, but they must not make the word shrink or
        // be cut.
        Assert.Equal(shown, LettersOf(label).TrimEnd());
        // The lower bound catches a text that was shrunk much further than the width of 105 asks
        // for.
        Assert.InRange(label.TextArea.Width, 60, 105.5f);
    }

    [Fact]
    public void Upright_glyphs_land_on_whole_pixels_and_a_steady_screen_allocates_nothing()
    {
        Screen.Size = new(1280, 720);
        var (list, label) = (new DrawList(), Put(Text("Skirmish 0123", Lettering.Name).At(Anchor.Centre, 0.3f, 0.7f)));
        list.CollectScreen(World);
        // The blank draws nothing, so 8 letters and 4 digits give 12 glyphs of 4 vertices. The
        // scale of 2/3 and the odd offsets would put them between pixels if they were not rounded.
        Assert.Equal(12 * 4, list.Vertices.Length);
        foreach (var vertex in list.Vertices)
            Assert.Equal(0, vertex.Position.DistanceTo(Vector3.Round(vertex.Position)), 0.01f);

        var play = PushButton("Play", icon: Icons.Play);
        Put(Dialog("Title", 600, Field("Name"), play, Scroller(Column().With(Panel()))));
        var bytes = 0L;
        for (var round = 0; round < 3; round++)
        {
            // Each round overwrites the last, so only the third counts. The first two let caches
            // and buffers fill, and the third shows "01" for the second time.
            bytes = GC.GetAllocatedBytesForCurrentThread();
            label.Text = round % 2 == 0 ? "01" : "23";
            World.Step();
            list.CollectScreen(World);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        Assert.Equal(0, bytes);
    }

    static string LettersOf(Label label) =>
        string.Concat(label.Typeset(label.Element.Extent).Letters.ToArray().Select(letter => letter.Character));
}
