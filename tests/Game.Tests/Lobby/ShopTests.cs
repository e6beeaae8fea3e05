/*
 * Drives the lobby's shop and loadout by clicking labels and weapon tiles, then checks stored
 * preferences, the coin balance and what the screen shows. The simulated device holds the
 * preferences, so a second player on the same device stands for a restart. The loadout tests start
 * from InLoadout, which stores the slots' weapons before it clicks.
 */
namespace Skirmish.Game.Tests.Lobby;

using Lobby = Skirmish.Game.Lobby;
using Weapons = Skirmish.Content.Weapons;

public class ShopTests
{
    [Fact]
    public void A_weapon_bought_equipped_and_skinned_is_still_all_that_after_a_restart()
    {
        var device = new SimulatedDevice();
        var (number, weapon) = Weapons.Catalogue.Index()
            .First(offer => offer.Item.Price > 0 && offer.Item.Icons.Count == 3);
        using (var player = TestPlayer.InLobby(device))
        {
            // Coins - (Coins - Price + 1) leaves Price - 1, one coin short, so the first click on
            // Buy must be refused.
            player.Profile.PlayerCoinsUpdate(NewAccount.Coins - weapon.Price + 1, BalanceChange.Use);
            player.Click("Secondary");
            player.Click(player.Lobby.AllWeaponsPlaceholders[number].Button!);
            player.Click("Buy");
            Assert.True(player.Shows("Not enough coins"));

            // Price - 1 + 6 is Price + 5, so the purchase goes through and leaves the 5 coins
            // looked for after the restart.
            player.Profile.PlayerCoinsUpdate(6, BalanceChange.Buy);
            player.Click("Buy");
            player.Click("Equip");
            player.Click("Graffiti");
            player.Click("Back");
            Assert.Same(weapon.Icons[2], Scene.Find<DataSelection>()!.GunIcon2!.Texture);
        }

        using var again = TestPlayer.InLobby(device);
        Assert.Equal(5, again.Profile.Player_Coins);
        Assert.True(again.Profile.Owns(number));
        Assert.Equal([0, number], GunSlots.Weapons);
        Assert.Equal((WeaponSkin.Original, WeaponSkin.Graffiti), (GunSlots.SkinIn(1), GunSlots.SkinIn(2)));
    }

    /// <summary>
    /// An empty list takes the weapon as its first entry even from the secondary slot, and an
    /// unknown first weapon, as 99 is, falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("0,8", "Primary", 1, "1,8")]
    [InlineData("5", "Secondary", 1, "5,1")]
    [InlineData("", "Secondary", 1, "1")]
    [InlineData("10,4", "Primary", 1, "1,4")]
    [InlineData("0,8", "Primary", 8, "0,8")]
    [InlineData("0,x", "Secondary", 1, "0,1")]
    [InlineData("99,8", "Secondary", 1, "0,1")]
    public void Equipping_fills_one_slot_and_leaves_the_other(string before, string slot, int weapon, string after)
    {
        using var player = InLoadout(before, slot, weapon);
        // The strings are equal only where weapon 8 is opened over "0,8": the other slot already
        // holds it, so nothing may change.
        Assert.Equal(before == after, player.Shows("Equipped"));

        player.Click(player.Lobby.currentUIManager.MultiplayerGameLobby.LoadoutMenu.EquipButton!);

        Assert.Equal(after, Prefs.Get(LobbyPrefs.SelectedWeapons));
        var marked = player.Lobby.AllWeaponsPlaceholders.Index().Where(tile => tile.Item.SelectionIndicator.IsShown);
        // Tiles come in index order and slots may not, so the slots are sorted: "5,1" must mark
        // tiles 1 and 5.
        Assert.Equal(GunSlots.Weapons.Order(), marked.Select(tile => tile.Index));
    }

    [Theory]
    [InlineData("Primary", 1)]
    [InlineData("Secondary", 8)]
    public void Changing_a_slot_opens_the_loadout_on_the_weapon_in_that_slot(string slot, int shown)
    {
        // Weapon 5 is opened but not equipped, so a loadout that came back to the last weapon seen
        // would fail.
        using var player = InLoadout("1,8", "Primary", weapon: 5);
        player.Click("Back");

        player.Click(slot);

        Assert.Equal(shown, player.Lobby.WeaponIndex);
        Assert.True(player.Shows("Equipped"));
    }

    [Fact]
    public void A_skin_goes_to_the_slot_that_holds_the_weapon_whichever_was_opened()
    {
        using var player = InLoadout("0,8", "Primary", weapon: 8);
        player.Click("Coloured");
        Assert.Equal((WeaponSkin.Original, WeaponSkin.Coloured), (GunSlots.SkinIn(1), GunSlots.SkinIn(2)));
    }

    [Fact]
    public void Only_selecting_a_character_costs_coins_and_changes_who_the_player_is()
    {
        using var player = TestPlayer.InLobby();
        player.Click("Character");
        player.Click("Next");
        player.Click("Back");
        Assert.Equal(Soldiers.All[0].Name, player.Lobby.CurrentCharacter!.Name);

        player.Click("Character");
        player.Click("Previous");
        player.Click("Select");

        Assert.Equal(Soldiers.All[^1].Name, Prefs.Get(LobbyPrefs.CharacterPrefabName));
        Assert.Equal(NewAccount.Coins - Lobby.CharacterPrice, player.Profile.Player_Coins);
    }

    [Fact]
    public void Stored_choices_that_are_out_of_range_fall_back_to_the_defaults()
    {
        var device = new SimulatedDevice();
        Preference<int>[] choices =
        [
            LobbyPrefs.GameModeIndex, LobbyPrefs.MapIndex, LobbyPrefs.AvatarIndex, LobbyPrefs.WeaponIndex,
            LobbyPrefs.CurrentCharacter,
        ];
        // Even positions get 99 and odd ones -1, to try both sides of the range, and all are set
        // before the lobby opens and reads them.
        foreach (var (i, key) in choices.Append(LobbyPrefs.WeaponSkin1).Index())
            device.Preferences.Set(key, i % 2 == 0 ? 99 : -1);

        using var player = TestPlayer.InLobby(device);

        Assert.All(choices, key => Assert.Equal(0, Prefs.Get(key)));
    }

    /// <summary>
    /// Loads the lobby scene again after storing the weapons, because the lobby was already open
    /// when they changed. The weapon is opened, not equipped, and the caller disposes of the
    /// player.
    /// </summary>
    static TestPlayer InLoadout(string equipped, string slot, int weapon)
    {
        var player = TestPlayer.InLobby();
        Prefs.Set(LobbyPrefs.SelectedWeapons, equipped);
        Scene.Load(Lobby.SceneName);
        player.WaitForLobby();
        player.Click(slot);
        player.Click(player.Lobby.AllWeaponsPlaceholders[weapon].Button!);
        return player;
    }
}
