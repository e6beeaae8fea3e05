/*
 * Places children one after another along one axis and aligns or stretches them across it. Measure
 * gathers the members and may fit the element to them; Arrange then gives each its rectangle, so
 * it relies on Measure having run first.
 */
namespace Skirmish.Engine;

/// <summary>Lines its children up from the top down, or from left to right.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; set; }

    /// <summary>Every child is as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set; }

    /// <summary>
    /// Indexes a Vector2: 0 is X and 1 is Y.
    /// </summary>
    int Along => Horizontal ? 0 : 1;

    int Across => 1 - Along;

    float Length
    {
        get
        {
            var length = Gaps(Members.Count);
            foreach (var member in Members)
                length += member.Size[Along];
            return length;
        }
    }

    internal override void Arrange()
    {
        var room = Room;
        var (spare, shares) = (room.Size[Along] - Length, 0f);
        foreach (var member in Members)
            shares += member.Grow;

        var unused = shares > 0 ? 0 : spare;
        var travelled = unused * (Horizontal ? Alignment.X : 1 - Alignment.Y);
        foreach (var member in Members)
        {
            var size = member.Size;
            // With 90 spare, members that grow by 1 and 2 gain 30 and 60. A negative spare shrinks
            // them instead, down to zero at the least.
            if (shares > 0)
                size[Along] = MathF.Max(0, size[Along] + spare * member.Grow / shares);
            if (Stretches)
                size[Across] = room.Size[Across];

            var corner = room.Min + (room.Size - size) * Alignment;
            // Replaces the aligned corner along the stack; columns count down from the top.
            corner[Along] = Horizontal ? room.Min.X + travelled : room.Max.Y - travelled - size.Y;
            member.Occupy(new(corner, corner + size));
            travelled += size[Along] + Spacing;
        }
    }

    private protected override void FitContent()
    {
        var size = Element.Size;
        size[Along] = Length + Padding.Total[Along];
        Element.Size = size;
    }
}
