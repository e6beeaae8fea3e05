/*
 * Lets the player view and choose the skin of the weapon in view. SetWeapon calls OfferSkins,
 * which shows the available skins and starts on the equipped one. The buttons go through
 * ChangeSkin, and both paths end in ViewSkin, which updates the menu and the model.
 */
namespace Skirmish.Game;

public sealed partial class Lobby
{
    /// <summary>The skin of the weapon in view, which it keeps if it is equipped.</summary>
    WeaponSkin viewedSkin;

    public void ChangeOriginalSkin() => ChangeSkin(WeaponSkin.Original);

    public void ChangeColoredSkin() => ChangeSkin(WeaponSkin.Coloured);

    public void ChangeGraffitiSkin() => ChangeSkin(WeaponSkin.Graffiti);

    void ChangeSkin(WeaponSkin skin)
    {
        ViewSkin(skin);
        // A weapon outside the slots has nowhere to save its skin, so viewedSkin holds it until
        // Equip.
        if (GunSlots.SlotOf(WeaponIndex) is { } slot)
            GunSlots.SetSkin(slot, skin);
    }

    void OfferSkins()
    {
        var data = MenuData;
        var skins = data.WeaponIcons.ElementAtOrDefault(WeaponIndex)?.Skins ?? [];
        data.SelectedGun?.Texture = skins.ElementAtOrDefault((int)WeaponSkin.Original);
        data.SelectedSkin1?.Texture = skins.ElementAtOrDefault((int)WeaponSkin.Coloured);
        data.SelectedSkin2?.Texture = skins.ElementAtOrDefault((int)WeaponSkin.Graffiti);
        // A skin's number is its place in the list: two pictures offer the coloured skin but not
        // the graffiti one.
        data.ColoredSkinBG.SetShown(skins.Count > (int)WeaponSkin.Coloured);
        data.GraffitiSkinBG.SetShown(skins.Count > (int)WeaponSkin.Graffiti);
        ViewSkin(GunSlots.SlotOf(WeaponIndex) is { } slot ? GunSlots.SkinIn(slot) : WeaponSkin.Original);
    }

    void ViewSkin(WeaponSkin skin)
    {
        var data = MenuData;
        viewedSkin = skin;
        Prefs.Set(LobbyPrefs.WeaponSkinIndex, (int)skin);
        // The order must follow the numbers of WeaponSkin, which are compared with the index
        // below.
        Image?[] backgrounds = [data.OriginalSkinBG, data.ColoredSkinBG, data.GraffitiSkinBG];
        foreach (var (index, background) in backgrounds.Index())
            background?.Texture = index == (int)skin ? data.SelectedState : data.NormalState;
        CurrentWeapon.OrNull?.Get<WeaponController>()?.Wear(skin);
    }
}
