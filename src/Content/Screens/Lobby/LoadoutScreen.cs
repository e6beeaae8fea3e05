/*
 * Builds the hidden loadout page and hands its controls out through menu and images. Build makes
 * the two action buttons first, then hangs everything on the page from LobbyMenus.Page; Skins adds
 * a row of three buttons, each made by Skin on a ground painted by Ground. The fields are filled
 * while the tree is being built, so read them after Build has returned.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>
/// The images of the loadout that the main menu's data fills: each skin's preview, and its button's ground.
/// </summary>
public sealed class LoadoutImages
{
    /// <summary>
    /// In the order of the buttons: SelectedGun previews the original skin, SelectedSkin1 the
    /// coloured one and SelectedSkin2 the graffiti one.
    /// </summary>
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
        // What follows the last blank line in Info is set smaller, at 25. The skins reach from 42
        // up to 42 + 144 = 186, so the caption at 42 + 156 = 198 clears them by 12.
        return LobbyMenus.Page("Loadout", out menu.MainObject, out menu.BackButton).With(
            Card().At(Anchor.TopLeft, MenuMargin, LobbyMenus.Top).Sized(552, 324).With(
                menu.Info = Text("", Lettering.Score).From("\n\n", Lettering.Body.At(25)).Rich()
                    .Aligned(Anchor.TopLeft).Filling(Edges.Of(30, 24))),
            Text("Skin", Lettering.Caption).Aligned(Anchor.Left).At(Anchor.BottomLeft, MenuMargin, MenuMargin + 156),
            Skins(menu, images).At(Anchor.BottomLeft, MenuMargin, MenuMargin).Sized(900, 144),
            LobbyMenus.Body(SideWidth).With(
                menu.scrollRect = LobbyMenus.TileList(2, 174), menu.EquipButton, menu.BuyButton));
    }

    static StackLayout Skins(UIHelper.LobbyLoadoutUI menu, LoadoutImages images)
    {
        menu.OriginalSkin = Skin("Original", out images.OriginalSkinBG, out images.SelectedGun);
        menu.SkinColored = Skin("Coloured", out images.ColoredSkinBG, out images.SelectedSkin1);
        menu.SkinGraffiti = Skin("Graffiti", out images.GraffitiSkinBG, out images.SelectedSkin2);
        // Has to follow the calls to Skin, which give each ground NormalState. The original skin
        // starts as the chosen one.
        images.OriginalSkinBG.Texture = SelectedState;
        return Row().With(
            menu.OriginalSkin.Shortcut(Key.PadLeftShoulder),
            menu.SkinColored.Shortcut(MenuPad.Details),
            menu.SkinGraffiti.Shortcut(Key.PadRightShoulder));
    }

    static Button Skin(string name, out Image ground, out Image preview)
    {
        ground = Box(Colour.White, ButtonRadius).Outlined(Hairline, 1.5f).Sized(258, 144).Named(name);
        ground.Texture = NormalState;
        // The preview stops 48 above the foot and the chip reaches up to 9 + 33 = 42, so they stay
        // apart.
        return Clickable(ground).With(
            preview = Picture().Filling(new(18, 12, 18, 48)),
            Chip(33, Night).At(Anchor.Bottom, y: 9).With(Text(name, Lettering.Small.At(18)).Snug()));
    }

    /// <summary>
    /// Blends from bottom at uv.Y = 0 to top at uv.Y = 1. One pixel across is enough, since the
    /// colour changes in height alone.
    /// </summary>
    static Texture Ground(string name, Colour top, Colour bottom) =>
        Texture.Painted(name, 1, 16, uv => bottom.LerpTo(top, uv.Y));
}
