namespace Skirmish.Game;

/// <summary>The player's choices in the lobby, and what the lobby hands to the match through the device.</summary>
public static class LobbyPrefs
{
    public static readonly Preference<int> GameModeIndex = new("GameModeIndex", 0);
    public static readonly Preference<int> MapIndex = new("MapIndex", 0);
    public static readonly Preference<int> AvatarIndex = new("AvatarIndex", 0);
    public static readonly Preference<int> PlayerScore = new("PlayerScore", 0);

    public static readonly Preference<int> CurrentCharacter = new("CurrentCharacter", 0);

    /// <summary>The name of that character's template.</summary>
    public static readonly Preference<string> CharacterPrefabName = new("CharacterPrefabName", "");

    /// <summary>The weapon that the loadout has in view, and its skin.</summary>
    public static readonly Preference<int> WeaponIndex = new("WeaponIndex", 0),
        WeaponSkinIndex = new("WeaponSkinIndex", 0);

    /// <summary>The gun slot that the loadout is filling.</summary>
    public static readonly Preference<int> WeaponSlot = new("WeaponSlot", 0);

    /// <summary>Read and written through <see cref="GunSlots"/>.</summary>
    public static readonly Preference<string> SelectedWeapons = new("SelectedWeapons", NewAccount.Inventory);

    /// <inheritdoc cref="SelectedWeapons"/>
    public static readonly Preference<int> WeaponSkin1 = new("WeaponSkin1", 0), WeaponSkin2 = new("WeaponSkin2", 0);

    public static readonly Preference<string> BoughtWeapons = new("BoughtWeapons", "");

    public static readonly Preference<string> RedTeamName = new("RedTeamName", ""),
        BlueTeamName = new("BlueTeamName", "");

    /// <summary>The names of textures in the catalogue.</summary>
    public static readonly Preference<string> RedTeamLogo = new("RedTeamLogo", ""),
        BlueTeamLogo = new("BlueTeamLogo", "");

    /// <summary>1 has the next lobby queue for quick play by itself.</summary>
    public static readonly Preference<int> LaunchAgain = new("LaunchAgain", 0);
}
