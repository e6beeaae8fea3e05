namespace Skirmish.Game;

/// <summary>The parts of a tile or a row of a list. Each kind sets only those that it shows.</summary>
public sealed class UIPlaceholder : Behaviour
{
    public MultiplayerHelper.ContentType ContentType;
    public Label? Name, Price;
    public Image? ImagePlaceholder, Background, SelectionIndicator;

    /// <summary>A tile without one cannot be selected.</summary>
    public Button? Button;

    public Label? KD, Rank, Score;
    public Image? Icon;

    /// <summary>For the background of the local player's own row.</summary>
    public Colour HighlightedColor;

    public Label? KillerName, VictimName;
    public Image? WeaponIcon;

    public Label? Mode, Map, Count;

    [Transient] StackLayout? verticalLayoutGroup;

    protected override void OnEnable() => SpanList();

    protected override void OnFrame() => SpanList();

    void SpanList()
    {
        if (ContentType != MultiplayerHelper.ContentType.Player)
            return;
        verticalLayoutGroup ??= Entity.Parent?.GetAbove<StackLayout>();
        if (verticalLayoutGroup is not { Horizontal: false } list || Entity.Get<Element>() is not { } row)
            return;
        row.Pivot = Anchor.TopLeft;
        row.Size = row.Size with { X = list.Element.Extent.X - list.Padding.Total.X };
    }
}
