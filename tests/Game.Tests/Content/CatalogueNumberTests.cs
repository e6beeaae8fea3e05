using Skirmish.Rooms;

namespace Skirmish.Game.Tests.Content;

using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// A weapon's place in the catalogue and a mode's place in the list are their numbers in stored accounts, in rooms
/// and in preferences. A new one goes at the end; one that moves changes what every old account owns and equips, and
/// what every room in play is.
/// </summary>
public class CatalogueNumberTests
{
    public static TheoryData<int, string> WeaponNumbers => new()
    {
        { 0, "Assault Rifle" }, { 1, "SMG" }, { 2, "Shotgun" }, { 3, "Marksman Rifle" }, { 4, "Sniper Rifle" },
        { 5, "Minigun" }, { 6, "Rocket Launcher" }, { 7, "Grenade Launcher" }, { 8, "Pistol" }, { 9, "Flamethrower" },
        { 10, "Machete" }, { 11, "Frag Grenade" }, { 12, "Flash Grenade" },
    };

    public static TheoryData<int, string> ModeNumbers => new()
    {
        { 0, "Free Roam" }, { 1, "Free For All" }, { 2, "Team Match" }, { 3, "Battle Royale" },
        { 4, "Domination" }, { 5, "Hard Point" }, { 6, "Team Survival" }, { 7, "Team Score" },
    };

    [Theory]
    [MemberData(nameof(WeaponNumbers))]
    public void A_weapon_keeps_its_number(int number, string name) =>
        Assert.Equal(name, Weapons.Catalogue.ElementAtOrDefault(number)?.Name);

    [Theory]
    [MemberData(nameof(ModeNumbers))]
    public void A_mode_keeps_its_number(int number, string name) =>
        Assert.Equal(name, GameModeList.All.ElementAtOrDefault(number)?.Name);

    /// <summary>The rules that depend on a mode's number, such as its fee, its wait and its bots, name it so.</summary>
    [Theory]
    [InlineData(GameModeNumbers.FreeRoam, "Free Roam")]
    [InlineData(GameModeNumbers.FreeForAll, "Free For All")]
    [InlineData(GameModeNumbers.TeamMatch, "Team Match")]
    [InlineData(GameModeNumbers.BattleRoyale, "Battle Royale")]
    public void A_number_that_the_rules_name_is_that_of_its_mode(int number, string name) =>
        A_mode_keeps_its_number(number, name);

    /// <summary>
    /// The server cannot see the catalogue, so it keeps the flags of a new account's weapons as text. An account
    /// older than a weapon lacks its flag, which reads as not owned.
    /// </summary>
    [Fact]
    public void A_new_account_owns_the_free_weapons_of_the_catalogue_and_no_other()
    {
        var flags = ProfileReply.FirstWeapons.Split(',');
        var owned = Weapons.Catalogue.Where((_, number) => flags.ElementAtOrDefault(number) == "1");

        Assert.Equal(Weapons.Catalogue.Where(weapon => weapon.Price == 0), owned);
        Assert.InRange(flags.Length, 0, Weapons.Catalogue.Count);
        Assert.Equal(ProfileReply.FirstWeapons, NewAccount.Weapons);
    }

    /// <summary>The first loadout is written by number too, and must hold what a new account owns.</summary>
    [Fact]
    public void A_new_account_fights_with_two_of_its_free_weapons()
    {
        var loadout = NewAccount.Inventory.Split(',').Select(int.Parse).ToList();

        Assert.Equal(2, loadout.Distinct().Count());
        Assert.All(loadout, number => Assert.Equal(0, Weapons.Catalogue[number].Price));
    }
}
