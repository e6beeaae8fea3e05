namespace Skirmish.Game;

public enum BalanceChange
{
    /// <summary>Adds to the balance.</summary>
    Buy,

    /// <summary>Takes from it, even below 0: the caller checks that there is enough.</summary>
    Use,
}

public sealed partial class GameSystem
{
    /// <summary>In diamonds, for every match but quick play of the first mode.</summary>
    public const int EntryFee = 50;

    Routine? coinPost, diamondPost, scorePost, weaponPost, inventoryPost;

    public bool CanPayEntryFee => Player_Diamonds >= EntryFee;

    public void PlayerCoinsUpdate(int amount, BalanceChange type)
    {
        var coins = Player_Coins += Signed(amount, type);
        PostAfter(ref coinPost, () => GameServer.SaveCoins(coins), "Player coins updated");
    }

    public void PlayerDiamondsUpdate(int amount, BalanceChange type)
    {
        var diamonds = Player_Diamonds += Signed(amount, type);
        PostAfter(ref diamondPost, () => GameServer.SaveDiamonds(diamonds), "Player diamonds updated");
    }

    /// <summary>Adds to the totals that the leaderboards rank.</summary>
    public void PlayerScore(int wins, int kills)
    {
        var (totalWins, totalKills) = (Player_Wins += wins, Player_Kills += kills);
        PostAfter(ref scorePost, () => GameServer.SaveScore(totalWins, totalKills), "Player score updated");
    }

    public void PlayerInventoryUpdate(string inventory) =>
        PostAfter(ref inventoryPost, () => GameServer.SaveInventory(inventory), "Player inventory updated");

    static int Signed(int amount, BalanceChange type) => type == BalanceChange.Buy ? amount : -amount;

    // The server keeps whichever value reaches it last, so a post waits for the one before it of the same value.
    void PostAfter(ref Routine? previous, Func<Task<WebReply>> send, string success) =>
        previous = Start(Post(previous, send, success));

    static IEnumerable<Wait> Post(Routine? previous, Func<Task<WebReply>> send, string success)
    {
        if (previous is { IsRunning: true })
            yield return Wait.For(previous);
        var request = send();
        yield return Wait.For(request);

        if (request.Result.Error is { } error)
            Log.Warning(error);
        else if (request.Result.Text == "Success")
            Log.Info(success);
        else
            Log.Warning($"Error occurred: {request.Result.Text}");
    }
}
