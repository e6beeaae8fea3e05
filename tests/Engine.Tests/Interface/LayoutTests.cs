/*
 * Checks where anchors, rows, grids and scrolling lists put their elements. Each test puts pieces
 * under the canvas, changes something, steps so that the layout follows, and compares areas in
 * screen pixels with y pointing up.
 */
using Skirmish.Content;
using static Skirmish.Content.Pieces;

namespace Skirmish.Engine.Tests.Interface;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 960 x 720 gives 0.5 and 0.67, so
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(2560, 1080, 1)]
    [InlineData(960, 720, 0.5f)]
    public void Elements_keep_to_their_anchors_and_scale_with_the_screen(float width, float height, float scale)
    {
        var corner = Put(Panel().At(Anchor.TopRight, 30, 60).Sized(300, 90));
        var bar = Put(Panel().Along(Anchor.Bottom, 60, 30));
        Screen.Size = new(width, height);
        Step();

        AssertCovers(
            new(Screen.Size - new Vector2(330, 150) * scale, Screen.Size - new Vector2(30, 60) * scale), corner);
        AssertCovers(new(new(30 * scale), new(width - 30 * scale, 90 * scale)), bar);
    }

    [Fact]
    public void A_position_written_in_pixels_holds_also_across_a_change_of_parent()
    {
        Screen.Size = new(1280, 720);
        var (marker, other) =
            (Put(Panel().At(Anchor.TopLeft).Sized(30)), Put(Panel().At(Anchor.BottomRight).Sized(600)));
        marker.Entity.Position = new(400, 300, 0);
        Step();
        marker.Entity.Parent = other.Entity;
        Step();

        // At 1280 x 720 the scale is 2/3, so 30 units are 20 pixels. The position is the marker's
        // top left corner, hence 400 to 420 across and 280 to 300 up.
        AssertCovers(new(new(400, 280), new(420, 300)), marker);
    }

    [Fact]
    public void A_row_shares_out_spare_room_and_closes_up_over_hidden_children()
    {
        Image[] cells = [Panel().Sized(100, 40), Panel().Sized(100, 40), Panel().Sized(0, 40).Growing()];
        Put(Row(10).Padded(20).At(Anchor.BottomLeft).Sized(500, 100).With(cells));
        // Padding 20, two cells of 100 and two gaps of 10 put the growing cell at 240, and it
        // takes all up to 500 - 20 = 480.
        AssertCovers(new(new(240, 30), new(480, 70)), cells[2]);

        cells[0].Entity.ActiveSelf = false;
        Step();
        AssertCovers(new(new(20, 30), new(120, 70)), cells[1]);
        AssertCovers(new(new(130, 30), new(480, 70)), cells[2]);
    }

    [Fact]
    public void A_grid_grows_by_rows_and_its_list_scrolls_no_further_than_its_ends()
    {
        var tiles = Enumerable.Range(0, 7).Select(_ => Panel()).ToArray();
        var list = Put(Scroller(Grid(2, 100, 10).With(tiles)).At(Anchor.BottomLeft).Sized(210, 150));
        // Seven tiles in two columns make four rows, 4 * 100 + 3 * 10 = 430 high, in a window of
        // 150.
        AssertCovers(new(new(110, 50), new(210, 150)), tiles[1]);

        list.ScrollBy(list.DistanceTo(tiles[4].Element));
        AssertCovers(new(new(0, 0), new(100, 100)), tiles[4]);
        // Scrolling stops at 430 - 150 = 280, where the last row rests on the lower edge.
        list.ScrollBy(1000);
        AssertCovers(new(new(0, 0), new(100, 100)), tiles[6]);

        list.Content.DestroyChildren();
        Step();
        // An emptied list has nothing to scroll over, and its progress must still be a plain 0.
        Assert.Equal(0, list.Progress);
    }
}
