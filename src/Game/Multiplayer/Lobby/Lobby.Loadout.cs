/*
 * Shows, sells and equips weapons in the loadout menu. SetWeapon chooses the weapon in view, and
 * buying, equipping and the skins all work on that WeaponIndex. The gun slots hold what is
 * equipped, and SetEquippedWeapons copies them into selectedWeapons for the tiles and the button
 * text. The equip and buy buttons are refreshed every frame from ownership and that copy, so a
 * purchase needs no refresh of its own.
 */
using static Skirmish.Game.MultiplayerHelper;
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    /// <summary>The catalogue. A weapon's place in it is its number.</summary>
    public List<WeaponSlot> AllWeapons = [];

    /// <summary>The weapon in view becomes its child.</summary>
    public Entity? WeaponSpawnPoint;

    /// <summary>What the information on a weapon includes.</summary>
    public bool showWeaponName, showWeaponDamage, showWeaponAmmo,
        showWeaponScatter, showWeaponRateOfAttack, showWeaponWeight;

    /// <summary>
    /// A copy of the gun slots' weapons, which ShowEquipState reads every frame. After a change to
    /// the slots it stays out of date until SetEquippedWeapons runs.
    /// </summary>
    int[] selectedWeapons = [];

    /// <summary>The weapon in view.</summary>
    public int WeaponIndex { get; private set; }

    public Entity? CurrentWeapon { get; private set; }

    /// <summary>
    /// The choice is stored and its tile highlighted even while the loadout is closed. The model,
    /// the text and the skins wait until OpenLoadout calls this again with the menu shown. An index
    /// outside the catalogue leaves the earlier model in place.
    /// </summary>
    public void SetWeapon(int index)
    {
        WeaponIndex = index;
        Prefs.Set(LobbyPrefs.WeaponIndex, index);
        HighlightWeaponTile();
        // A weapon's model is built when it is first copied, which the lobby's start can do without.
        if (!Menus.LoadoutMenu.MainObject.IsShown || AllWeapons.ElementAtOrDefault(index)?.weapon is not { } weapon)
            return;
        // The old model goes before the new one takes its place, and OfferSkins comes last because
        // it dresses CurrentWeapon.
        CurrentWeapon.OrNull?.Destroy();
        CurrentWeapon = WeaponSpawnPoint is null ? null : weapon.Instantiate(WeaponSpawnPoint);
        Menus.LoadoutMenu.Info?.Text = Describe(weapon);
        OfferSkins();
    }

    public void BuyWeapon()
    {
        var profile = GameSystem.Instance;
        var price = profile.weaponPrice[WeaponIndex];
        if (profile.Owns(WeaponIndex))
            return;
        // Coins equal to the price are enough: 100 coins buy a weapon for 100, and 99 do not.
        if (profile.Player_Coins < price)
        {
            Toast.Instance?.Show("Not enough coins");
            return;
        }
        profile.PlayerCoinsUpdate(price, BalanceChange.Use);
        profile.BuyWeapon(WeaponIndex);
        Toast.Instance?.Show("Purchased Weapon");
        Log.Info("Bought weapon!");
    }

    /// <summary>Puts the weapon in view into the gun slot that the loadout was opened for.</summary>
    public void Equip()
    {
        // A weapon that is already in one slot is not put into the other as well.
        if (GunSlots.SlotOf(WeaponIndex) is not null)
        {
            Log.Info("Weapon Already Equipped");
            return;
        }
        if (Prefs.Get(LobbyPrefs.WeaponSlot) is (GunSlots.First or GunSlots.Second) and var slot)
        {
            // Put must come before ChangeSkin, which saves a skin only for a weapon that is in a
            // slot. This is how a skin picked before equipping is kept.
            GunSlots.Put(WeaponIndex, slot);
            ChangeSkin(viewedSkin);
            SetEquippedWeapons();
        }
        Log.Info($"Weapons Equipped: {Prefs.Get(LobbyPrefs.SelectedWeapons)}");
    }

    void SetEquippedWeapons()
    {
        // Places start at 0, so with 10 weapons the number 10 is already too high. One such number
        // discards the whole stored selection, and the slots are read again afterwards.
        if (GunSlots.Weapons.Any(number => number >= AllWeapons.Count))
            Prefs.Remove(LobbyPrefs.SelectedWeapons);
        selectedWeapons = GunSlots.Weapons;
        Mark(AllWeaponsPlaceholders, selectedWeapons);
    }

    void ShowEquipState()
    {
        var (menu, isOwned) = (Menus.LoadoutMenu, GameSystem.Instance.Owns(WeaponIndex));
        menu.EquipButtonText?.Text = selectedWeapons.Contains(WeaponIndex) ? "Equipped" : "Equip";
        menu.EquipButton.SetShown(isOwned);
        menu.BuyButton.SetShown(!isOwned);
    }

    void HighlightWeaponTile()
    {
        foreach (var (index, tile) in AllWeaponsPlaceholders.Index())
        {
            // Tiles without a background or a button are skipped. The background keeps its own
            // transparency, and only the colour changes.
            if (tile is { Background: { } background, Button.Colours: var colours })
                background.Colour =
                    (index == WeaponIndex ? colours.Pressed : colours.Normal).WithAlpha(background.Alpha);
        }
    }

    Texture? WeaponPicture(int index) => MenuData.WeaponIcons.ElementAtOrDefault(index)?.IconIn(WeaponSkin.Original);

    string Describe(Template template)
    {
        var weapon = template.Original.Require<WeaponController>();
        // The text describes the first attack, so a weapon needs at least one. A bullet attack
        // takes its damage and scatter from its first bullet settings. Other attacks, and a bullet
        // attack with an empty list, use the attack's own values.
        var attack = weapon.Attacks[0];
        var (damage, scatter) = attack is { AttackType: TypeOfAttack.Bullets, BulletsSettings: [var bullets, ..] }
            ? (bullets.weapon_damage, bullets.ScatterOfBullets)
            : (attack.weapon_damage, attack.ScatterOfBullets);
        return string.Concat(
            showWeaponName ? $"<size=50>{template.Name}</size>\n" : "",
            showWeaponDamage ? $"\nDamage: {damage}" : "",
            showWeaponAmmo ? $"\nAmmo: {attack.maxAmmo} / {attack.inventoryAmmo}" : "",
            showWeaponScatter ? $"\nScatter: {scatter}" : "",
            showWeaponRateOfAttack ? $"\nRate of Shoot: {attack.RateOfAttack}" : "",
            showWeaponWeight ? $"\nWeight: {weapon.weight}" : "");
    }
}
