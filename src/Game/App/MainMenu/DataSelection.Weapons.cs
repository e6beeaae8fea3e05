namespace Skirmish.Game;

public sealed partial class DataSelection
{
    /// <summary>By weapon number.</summary>
    public List<WeaponTypes> WeaponIcons = [];

    /// <summary>In coins, by weapon number.</summary>
    public int[] WeaponPrice = [];

    /// <summary>The main menu's two gun slots.</summary>
    public Image? GunIcon1, GunIcon2;

    public Label? GunName1, GunName2;

    /// <summary>In the loadout: the weapon in view, in its original, coloured and graffiti skin.</summary>
    public Image? SelectedGun, SelectedSkin1, SelectedSkin2;

    /// <summary>The backgrounds of the loadout's skin buttons.</summary>
    public Image? OriginalSkinBG, ColoredSkinBG, GraffitiSkinBG;

    /// <summary>For the background of the chosen skin's button, and for the others'.</summary>
    public Texture? SelectedState, NormalState;

    /// <param name="slot">The gun slot to fill: 1 or 2.</param>
    public void OpenWeaponShop(int slot)
    {
        Prefs.Set(LobbyPrefs.WeaponSlot, slot);
        lobby.OpenMenu(MenuType.Loadout);
    }

    /// <summary>Shows the stored loadout in the gun slots.</summary>
    public void SetPrimaryWeapons()
    {
        Log.Info(GunSlots.Weapons is [] ? "no weapons" : "updating weapons");
        ShowGunSlot(GunSlots.First, GunIcon1, GunName1);
        ShowGunSlot(GunSlots.Second, GunIcon2, GunName2);
    }

    void ShowGunSlot(int slot, Image? icon, Label? name)
    {
        var weapon = GunSlots.WeaponIn(slot) is { } number ? WeaponIcons.ElementAtOrDefault(number) : null;
        icon.SetShown(weapon is not null);
        icon?.Texture = weapon?.IconIn(GunSlots.SkinIn(slot));
        name?.Text = weapon?.Weapon ?? "";
    }
}

/// <param name="Weapon">The weapon's name.</param>
/// <param name="Skins">Its picture in one to three skins, in the order of <see cref="WeaponSkin"/>.</param>
public sealed record WeaponTypes(string Weapon, IReadOnlyList<Texture> Skins) : IShared
{
    /// <summary>A skin that the weapon does not have shows as the original.</summary>
    public Texture IconIn(WeaponSkin skin) => Skins.ElementAtOrDefault((int)skin) ?? Skins[0];
}
