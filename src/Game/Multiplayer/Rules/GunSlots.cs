namespace Skirmish.Game;

/// <summary>The two weapons that the player takes into a match, and their skins, as the device stores them.</summary>
public static class GunSlots
{
    public const int First = 1, Second = 2;

    /// <summary>Catalogue numbers, in the order of the slots. A damaged text reads as a new account's.</summary>
    public static int[] Weapons =>
        Parse(Prefs.Get(LobbyPrefs.SelectedWeapons)) ?? Parse(LobbyPrefs.SelectedWeapons.Default)!;

    public static int? WeaponIn(int slot) =>
        Weapons is var weapons && slot <= weapons.Length ? weapons[slot - 1] : null;

    public static int? SlotOf(int weapon) => Array.IndexOf(Weapons, weapon) is >= 0 and var index ? index + 1 : null;

    /// <summary>The other slot keeps its weapon. With both empty, the weapon goes to the first.</summary>
    public static void Put(int weapon, int slot)
    {
        var weapons = Weapons;
        int[] filled = slot == First ? [weapon, .. weapons.Skip(1)] : [.. weapons.Take(1), weapon];
        Prefs.Set(LobbyPrefs.SelectedWeapons, string.Join(',', filled));
    }

    public static WeaponSkin SkinIn(int slot) =>
        (WeaponSkin)Prefs.Get(SkinKey(slot)) is var skin && Enum.IsDefined(skin) ? skin : WeaponSkin.Original;

    public static void SetSkin(int slot, WeaponSkin skin) => Prefs.Set(SkinKey(slot), (int)skin);

    static Preference<int> SkinKey(int slot) => slot == First ? LobbyPrefs.WeaponSkin1 : LobbyPrefs.WeaponSkin2;

    static int[]? Parse(string text)
    {
        var parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries).Take(Second).ToArray();
        return parts.All(part => byte.TryParse(part, out _)) ? Array.ConvertAll(parts, int.Parse) : null;
    }
}
