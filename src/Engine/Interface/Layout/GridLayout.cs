namespace Skirmish.Engine;

/// <summary>Fills rows of equal cells from the top left. The cells share the width; fitting sets the height.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public float RowHeight { get; set; } = 100;

    internal override void Arrange()
    {
        var room = Room;
        var cell = new Vector2((room.Width - Gaps(Columns)) / Columns, RowHeight);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var corner = new Vector2(
                room.Min.X + column * (cell.X + Spacing), room.Max.Y - row * (cell.Y + Spacing) - cell.Y);
            Members[i].Occupy(new(corner, corner + cell));
        }
    }

    private protected override void FitContent()
    {
        var rows = (Members.Count + Columns - 1) / Columns;
        Element.Size = Element.Size with { Y = rows * RowHeight + Gaps(rows) + Padding.Total.Y };
    }
}
