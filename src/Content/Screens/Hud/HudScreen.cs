/*
 * Builds the HUD's tree of pieces and hands those that change during play to the given
 * CharacterUI. The assignments sit inside the tree expression, so a piece joins its parent and
 * becomes a field of hud in one step. Build must therefore run before anything uses those fields.
 * The helpers set only the starting state, in which several pieces are hidden or transparent.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>The local character's HUD.</summary>
static class HudScreen
{
    public const float MinimapSize = 234;

    const float ReadoutHeight = 90;
    const int HealthSegments = 5;

    /// <summary>
    /// The scope, wheel and flash lie outside the Readouts group, so hiding hud.MainObject leaves
    /// them alone.
    /// </summary>
    public static Canvas Build(UIHelper.CharacterUI hud) => Sheet("HUD", Screens.HudOrder).With(
        hud.aimPlaceholder = Scope(),
        Group("Readouts").As(out hud.MainObject).With(
            hud.bloodSplatter = Overlay(HudArt.Blood),
            DamageMarkers(hud),
            hud.crosshairMainObject = Crosshair(hud),
            hud.PickupImage = PickUpPrompt(),
            Minimap(hud),
            Health(hud),
            Weapon(hud)),
        WheelScreen.Build(hud.Inventory),
        hud.flashPlaceholder = Overlay(null).Hidden());

    /// <summary>
    /// White at alpha 0 shows nothing until the alpha is raised, even once the overlay is no longer
    /// hidden.
    /// </summary>
    static Image Overlay(Texture? texture)
    {
        var overlay = Box(Colour.White.WithAlpha(0)).Filling().Named("Overlay");
        overlay.Texture = texture;
        return overlay;
    }

    static Image Scope()
    {
        var scope = Overlay(HudArt.Scope).Hidden();
        scope.Fit = ImageFit.Extend;
        return scope;
    }

    static Element DamageMarkers(UIHelper.CharacterUI hud)
    {
        // The marker that hud holds is the very one placed in the group below, so changes made
        // through hud show on screen.
        hud.hitMarkers = [Icon(HudArt.DamageMarker, 170)];
        (hud.hitIndicatorsBorder, hud.circleRadius) = (UIHelper.HitIndicatorsBorder.Circle, 210);
        return Group("Damage").With(hud.hitMarkers);
    }

    static Element Crosshair(UIHelper.CharacterUI hud)
    {
        const float PartSize = 25, Spread = 24;
        return Group("Crosshair").At(Anchor.Centre).With(
            hud.topCrosshairPart = Icon(HudArt.UprightBar, PartSize).At(Anchor.Centre, y: Spread),
            hud.bottomCrosshairPart = Icon(HudArt.UprightBar, PartSize).At(Anchor.Centre, y: -Spread),
            hud.leftCrosshairPart = Icon(HudArt.LevelBar, PartSize).At(Anchor.Centre, -Spread),
            hud.rightCrosshairPart = Icon(HudArt.LevelBar, PartSize).At(Anchor.Centre, Spread),
            hud.middleCrosshairPart = Icon(HudArt.Dot, PartSize)).Hidden();
    }

    /// <summary>
    /// KeysFor has no touch piece, so a touch run without a pad shows just the hand and the words.
    /// </summary>
    static Image PickUpPrompt() => Panel().At(Anchor.Centre, y: -150).Sized(270, 66).Hidden().With(
        Row(12).Gathered(Anchor.Centre).Filling()
            .With(Icon(Icons.Hand, 33, Gold), Text("Pick up", Lettering.Action).Snug())
            .With(ControlsCard.KeysFor(InputAction.PickUp)));

    static Element Minimap(UIHelper.CharacterUI hud)
    {
        // Insets of 9 and 7 leave the mask 216 across and the ring 220, so the ring surrounds the
        // map.
        var mask = hud.mapMask = Box(Colour.Clear).Filling(9).Masking(Image.Round).Named("Map Mask");
        return Group("Minimap").At(Anchor.TopLeft, HudMargin, HudMargin).Sized(MinimapSize).Accompanying(mask).With(
            Box(Night.WithAlpha(0.85f), Image.Round).Filling(),
            mask,
            Box(Colour.Clear, Image.Round).Outlined(Colour.White, 3).Filling(7));
    }

    /// <summary>
    /// Five segments need four notches, hence the range from 1 to 4. They are added after the bar,
    /// to lie over it.
    /// </summary>
    static Image Health(UIHelper.CharacterUI hud) =>
        Panel().At(Anchor.BottomLeft, HudMargin, HudMargin).Sized(450, ReadoutHeight).With(
            Icon(Icons.Plus, 42, Green).At(Anchor.Left, 18),
            hud.Health = Text("100", Lettering.Number).At(Anchor.Left, 63).Sized(108, 66),
            Box(Colour.White.WithAlpha(0.16f), 6).At(Anchor.Right, 24).Sized(246, 21)
                .With(hud.HealthBar = Box(Green, 6).Shaded(Sheen).Filling())
                .With(Enumerable.Range(1, HealthSegments - 1).Select(Notch)));

    static Image Notch(int index)
    {
        // Without the cast, integer division would put every notch at 0.
        var across = (float)index / HealthSegments;
        // Both ends share one x, 0.2 for index 1, and the margins of -1.5 widen that line to 3.
        return Box(Night).Spanning(new(across, 0), new(across, 1), Edges.Of(-1.5f, 0));
    }

    /// <summary>
    /// An ammo text such as 30/90 shows 30 in the number lettering and /90 in the muted one.
    /// </summary>
    static Image Weapon(UIHelper.CharacterUI hud) =>
        Panel().At(Anchor.BottomRight, HudMargin, HudMargin).Sized(384, ReadoutHeight).With(
            hud.WeaponAmmoImagePlaceholder = Picture().At(Anchor.Left, 24).Sized(156, 66),
            hud.WeaponAmmo = Text("", Lettering.Number).From("/", Lettering.Name.In(Muted))
                .Aligned(Anchor.Right).At(Anchor.Right, 24).Sized(171, 66));
}
