using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>The images of the loadout that the main menu's data fills: each skin's preview, and its button's ground.</summary>
public sealed class LoadoutImages
{
    public Image SelectedGun = null!, SelectedSkin1 = null!, SelectedSkin2 = null!;
    public Image OriginalSkinBG = null!, ColoredSkinBG = null!, GraffitiSkinBG = null!;
}

/// <summary>The weapon shop: facts on the left, the weapons on the right, and between them the one in view.</summary>
public static class LoadoutScreen
{
    const float SideWidth = 552;

    /// <summary>The ground of a skin's button, when it is the chosen one and when not.</summary>
    public static readonly Texture SelectedState = Ground("Selected skin", Showcase.From, Showcase.To);
    public static readonly Texture NormalState = Ground("Skin", Slate.Shaded(1.1f), Slate.Shaded(0.9f));

    internal static Element Build(UIHelper.LobbyLoadoutUI menu, LoadoutImages images)
    {
        menu.EquipButton = PushButton("Equip", ButtonLook.Primary, Icons.Tick).Hinted(MenuPad.Confirm);
        menu.EquipButtonText = menu.EquipButton.Entity.GetBelow<Label>();
        menu.BuyButton = PushButton("Buy", ButtonLook.Positive, Icons.Coin).Shortcut(MenuPad.Alternative);
        return LobbyMenus.Page("Loadout", out menu.MainObject, out menu.BackButton).With(
            Card().At(Anchor.TopLeft, MenuMargin, LobbyMenus.Top).Sized(552, 324).With(
                menu.Info = Text("", Lettering.Name with { Weight = FontWeight.Black }).From("\n\n", Lettering.Body.At(25)).Rich()
                    .Aligned(Anchor.TopLeft).Filling(Edges.Of(30, 24))),
            Text("Skin", Lettering.Caption).Aligned(Anchor.Left).At(Anchor.BottomLeft, MenuMargin, MenuMargin + 156),
            Row().At(Anchor.BottomLeft, MenuMargin, MenuMargin).Sized(900, 144).With(
                menu.OriginalSkin = Skin("Original", SelectedState, Key.PadLeftShoulder, out images.OriginalSkinBG, out images.SelectedGun),
                menu.SkinColored = Skin("Coloured", NormalState, MenuPad.Details, out images.ColoredSkinBG, out images.SelectedSkin1),
                menu.SkinGraffiti = Skin("Graffiti", NormalState, Key.PadRightShoulder, out images.GraffitiSkinBG, out images.SelectedSkin2)),
            LobbyMenus.Body(SideWidth).With(menu.scrollRect = LobbyMenus.TileList(2, 174), menu.EquipButton, menu.BuyButton));
    }

    static Button Skin(string name, Texture state, Key padButton, out Image ground, out Image preview)
    {
        ground = Box(Colour.White, ButtonRadius).Outlined(Hairline, 1.5f).Sized(258, 144).Named(name);
        ground.Texture = state;
        return Clickable(ground).With(
            preview = Picture().Filling(new(18, 12, 18, 48)),
            Chip(33, Night).At(Anchor.Bottom, y: 9).With(Text(name, Lettering.Small.At(18)).Snug())).Shortcut(padButton);
    }

    static Texture Ground(string name, Colour top, Colour bottom) => Texture.Painted(name, 1, 16, uv => bottom.LerpTo(top, uv.Y));
}
