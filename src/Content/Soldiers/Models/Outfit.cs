namespace Skirmish.Content;

/// <summary>The colours of a soldier. A team takes over the shirt and the headgear.</summary>
public sealed record Outfit : IShared
{
    public static readonly Colour Rubber = Colour.Hex(0x262A35);
    public static readonly Colour Buckle = Colour.Hex(0xB4BECB);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Cream = Colour.Hex(0xF1E6CE);

    public required Colour Skin { get; init; }

    public required Colour Hair { get; init; }

    public required Colour Shirt { get; init; }

    public required Colour Headgear { get; init; }

    /// <summary>The band round each sleeve.</summary>
    public required Colour Trim { get; init; }

    public required Colour Scarf { get; init; }

    public required Colour Vest { get; init; }

    public required Colour Webbing { get; init; }

    public required Colour Trousers { get; init; }

    public required Colour Gloves { get; init; }

    public Colour Pads { get; init; } = Colour.Hex(0x68758C);

    public Colour Boots { get; init; } = Colour.Hex(0x7A5236);

    public bool HasRolledSleeves { get; init; }

    /// <summary>The breadth of the trunk and limbs, relative to the usual.</summary>
    public float Build { get; init; } = 1;
}
