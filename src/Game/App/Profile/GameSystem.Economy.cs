using Skirmish.Rooms;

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

    public bool CanPayEntryFee => Player_Diamonds >= EntryFee;

    public void PlayerCoinsUpdate(int amount, BalanceChange type)
    {
        var coins = Player_Coins += Signed(amount, type);
        Post(() => GameServer.SaveCoins(coins), "Player coins updated");
    }

    public void PlayerDiamondsUpdate(int amount, BalanceChange type)
    {
        var diamonds = Player_Diamonds += Signed(amount, type);
        Post(() => GameServer.SaveDiamonds(diamonds), "Player diamonds updated");
    }

    /// <summary>Adds to the totals that the leaderboards rank.</summary>
    public void PlayerScore(int wins, int kills)
    {
        var (totalWins, totalKills) = (Player_Wins += wins, Player_Kills += kills);
        Post(() => GameServer.SaveScore(totalWins, totalKills), "Player score updated");
    }

    public void PlayerInventoryUpdate(string inventory) =>
        Post(() => GameServer.SaveInventory(inventory), "Player inventory updated");

    static int Signed(int amount, BalanceChange type) => type == BalanceChange.Buy ? amount : -amount;

    // Sent at once, so that a post made just before quitting is under way; the web client keeps posts of one value in
    // order, since the server keeps whichever reaches it last.
    void Post(Func<Task<WebReply>> send, string success) => Start(Report(send(), success));

    static IEnumerable<Wait> Report(Task<WebReply> request, string success)
    {
        yield return Wait.For(request);

        if (request.Result.Error is { } error)
            Log.Warning(error);
        else if (request.Result.Text == AccountReplies.Saved)
            Log.Info(success);
        else
            Log.Warning($"Error occurred: {request.Result.Text}");
    }
}
