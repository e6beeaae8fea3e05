using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>The tiles that the lobby copies into its lists.</summary>
static class Tiles
{
    static readonly Gradient FadeIn = new(Colour.White.WithAlpha(0), Colour.White);

    /// <summary>A picture with a name across its foot, for a mode or a map.</summary>
    public static UIPlaceholder Poster(ContentType type)
    {
        var tile = new UIPlaceholder { ContentType = type };
        return Tile(tile, CardRadius,
            tile.ImagePlaceholder = Picture().Cropped().Rounded(CardRadius).Filling(),
            Box(Night, CardRadius).Shaded(FadeIn).Along(Anchor.Bottom, 150),
            tile.Name = Text("", Lettering.Title.At(31)).Aligned(Anchor.Left).Along(Anchor.Bottom, 45, 18),
            tile.SelectionIndicator = Ring(CardRadius));
    }

    public static UIPlaceholder Avatar()
    {
        var tile = new UIPlaceholder { ContentType = ContentType.Avatar };
        return Tile(tile, CardRadius,
            tile.ImagePlaceholder = Picture().Cropped().Rounded(CardRadius).Filling(),
            tile.SelectionIndicator = Ring(CardRadius));
    }

    public static UIPlaceholder Weapon()
    {
        var tile = new UIPlaceholder { ContentType = ContentType.Weapon };
        return Tile(tile, ButtonRadius,
            tile.ImagePlaceholder = Picture().Along(Anchor.Top, 78, Edges.Of(24, 15)),
            tile.Name = Text("", Lettering.Action).Along(Anchor.Bottom, 33, Edges.Of(12, 39)),
            tile.Price = Text("", Lettering.Small.At(19).In(Gold)).Along(Anchor.Bottom, 27, 12),
            tile.SelectionIndicator =
                Box(Green, Image.Round).At(Anchor.TopRight, 9, 9).Sized(33).With(Icon(Icons.Tick, 22)));
    }

    /// <summary>
    /// The button tints a veil over the tile. Its colours do double duty: the lobby paints a weapon's background with
    /// the normal one, or with the pressed one while it is in view, keeping the background's own alpha.
    /// </summary>
    public static UIPlaceholder Tile(UIPlaceholder tile, float radius, params IEnumerable<Component> content)
    {
        tile.Background =
            Box(Slate, radius).Shaded(Sheen).Outlined(Hairline, 1.5f).Named($"{tile.ContentType}").Having(tile);
        var button = tile.Button = Clickable(tile.Background).With(content);
        button.Colours = new(Slate.WithAlpha(0), Colour.White.WithAlpha(0.12f), BlueTeam.WithAlpha(0.3f));
        button.With(button.Face = Box(Colour.White, radius).Filling());
        return tile;
    }
}
