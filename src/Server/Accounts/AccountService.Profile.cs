/*
 * Turns posts from a signed-in player into changes of one account row. A save handler checks its
 * fields and gives Save a function that edits the account; the store runs that function on the row
 * that the request's claim finds. Rename calls the store itself, because it must tell a taken name
 * from a claim that does not hold.
 */
using Skirmish.Rooms;

namespace Skirmish.Server;

public sealed partial class AccountService
{
    static readonly AccountReply Saved = new(AccountReplies.Saved);
    static readonly AccountReply NotSaved = new(AccountReplies.NotSaved);
    static readonly AccountReply NameTaken = new(AccountReplies.NameTaken);

    async Task<AccountReply> Rename(AccountRequest request)
    {
        if (!Valid.Name(request[AccountFields.NewName]) || ClaimOf(request) is not { } claim)
            return Rejected;
        return await store.Rename(claim, request[AccountFields.NewName]) switch
        {
            RenameOutcome.Renamed => new(AccountReplies.Accepted),
            RenameOutcome.Taken => NameTaken,
            _ => Rejected,
        };
    }

    Task<AccountReply> SaveCoins(AccountRequest request) =>
        Save(
            request,
            Valid.Number(request[AccountFields.Coins], out var coins),
            account => account with { Coins = coins });

    Task<AccountReply> SaveDiamonds(AccountRequest request) => Save(
        request,
        Valid.Number(request[AccountFields.Diamonds], out var diamonds),
        account => account with { Diamonds = diamonds });

    /// <summary>
    /// The single &amp; parses both fields whatever the first gives: with &amp;&amp; the compiler
    /// would not count kills as assigned for the lambda.
    /// </summary>
    Task<AccountReply> SaveScore(AccountRequest request) => Save(
        request,
        Valid.Number(request[AccountFields.Wins], out var wins)
            & Valid.Number(request[AccountFields.Kills], out var kills),
        account => account with { Wins = wins, Kills = kills });

    Task<AccountReply> SaveWeapons(AccountRequest request)
    {
        var flags = request[AccountFields.Weapons];
        return Save(request, Valid.WeaponFlags(flags), account => account with { Weapons = flags });
    }

    Task<AccountReply> SaveInventory(AccountRequest request)
    {
        var inventory = request[AccountFields.Inventory];
        return Save(request, Valid.Inventory(inventory), account => account with { Inventory = inventory });
    }

    /// <summary>
    /// The order matters: a field that did not parse has left 0 in its variable, and testing
    /// isValid first keeps that 0 from being stored.
    /// </summary>
    async Task<AccountReply> Save(AccountRequest request, bool isValid, Func<Account, Account> change) =>
        isValid && ClaimOf(request) is { } claim && await store.Change(claim, change) ? Saved : NotSaved;

    /// <summary>
    /// Exactly one of the e-mail and the device hash is set, since the store compares both with the
    /// row, nulls included.
    /// </summary>
    static Claim? ClaimOf(AccountRequest request)
    {
        if (request.Session is null)
            return null;
        var session = Secrets.Digest(request.Session);
        return request[AccountFields.Email] == AccountFields.GuestEmail
            ? new(session, Email: null, Secrets.Digest(request[AccountFields.DeviceId]))
            : new(session, request[AccountFields.Email], DeviceHash: null);
    }
}
