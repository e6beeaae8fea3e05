namespace Skirmish.Game;

public sealed partial class GameSystem
{
    /// <summary>A "0" or "1" for each weapon number, joined by ",": how ownership travels.</summary>
    public string boughtWeapons { get; private set; } = "";

    /// <summary>By weapon number; 1 means owned.</summary>
    public int[] weaponStatus { get; private set; } = [];

    /// <summary>In coins, by weapon number.</summary>
    public int[] weaponPrice { get; private set; } = [];

    public bool Owns(int weaponNum) => weaponStatus.ElementAtOrDefault(weaponNum) == 1;

    /// <summary>Marks the weapon as owned. The caller takes the coins.</summary>
    public void BuyWeapon(int weaponNum)
    {
        // An account older than the weapon has no flag for it yet.
        var flags = Enumerable.Range(0, Math.Max(weaponStatus.Length, weaponNum + 1))
            .Select(number => number == weaponNum || Owns(number) ? 1 : 0);
        var status = string.Join(',', flags);
        Log.Info($"updated weapon status {status}");
        UpdateWeaponStatus(status);
        Post(() => GameServer.SaveWeapons(status), "weapon status updated on server");
    }

    public void UpdateWeaponStatus(string status)
    {
        boughtWeapons = status;
        weaponStatus = [.. status.Split(',').Select(flag => flag == "1" ? 1 : 0)];
    }

    public void SetWeaponPrices(IEnumerable<int> prices) => weaponPrice = [.. prices];
}
