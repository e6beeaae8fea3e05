namespace Skirmish.Server;

public sealed partial class AccountService
{
    const string GuestAddress = "NULL";

    static readonly AccountReply Saved = new("Success");
    static readonly AccountReply NotSaved = new("Failed");
    static readonly AccountReply NameTaken = new("Decline");

    async Task<AccountReply> Rename(AccountRequest request)
    {
        if (!Valid.Name(request["username"]) || ClaimOf(request) is not { } claim)
            return Rejected;
        return await store.Rename(claim, request["username"]) switch
        {
            RenameOutcome.Renamed => new(Accepted),
            RenameOutcome.Taken => NameTaken,
            _ => Rejected,
        };
    }

    Task<AccountReply> SaveCoins(AccountRequest request) =>
        Save(request, Valid.Number(request["playerCoins"], out var coins), account => account with { Coins = coins });

    Task<AccountReply> SaveDiamonds(AccountRequest request) => Save(
        request, Valid.Number(request["playerDiamonds"], out var diamonds), account => account with { Diamonds = diamonds });

    Task<AccountReply> SaveScore(AccountRequest request) => Save(
        request,
        Valid.Number(request["playerWins"], out var wins) & Valid.Number(request["playerKills"], out var kills),
        account => account with { Wins = wins, Kills = kills });

    Task<AccountReply> SaveWeapons(AccountRequest request)
    {
        var flags = request["weaponPurchased"];
        return Save(request, Valid.WeaponFlags(flags), account => account with { Weapons = flags });
    }

    Task<AccountReply> SaveInventory(AccountRequest request)
    {
        var inventory = request["playerInventory"];
        return Save(request, Valid.Inventory(inventory), account => account with { Inventory = inventory });
    }

    async Task<AccountReply> Save(AccountRequest request, bool isValid, Func<Account, Account> change) =>
        isValid && ClaimOf(request) is { } claim && await store.Change(claim, change) ? Saved : NotSaved;

    static Claim? ClaimOf(AccountRequest request)
    {
        if (request.Session is null)
            return null;
        var session = Secrets.Digest(request.Session);
        return request["userEmail"] == GuestAddress
            ? new(session, Email: null, Secrets.Digest(request["deviceID"]))
            : new(session, request["userEmail"], DeviceHash: null);
    }
}
