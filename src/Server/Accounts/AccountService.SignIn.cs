/*
 * Signs players in by e-mail or by device, and makes their accounts. Fields are checked first,
 * then a password is hashed or verified, then the store is asked, and WithSession ends each
 * success by opening a session. An account that existed before is answered with its profile, a new
 * one with the bare status.
 */
using Skirmish.Rooms;
using static Skirmish.Rooms.AccountReplies;

namespace Skirmish.Server;

public sealed partial class AccountService
{
    static readonly AccountReply Rejected = new(Refused);
    /// <summary>
    /// Has the same text as Rejected; only IsBusy tells them apart.
    /// </summary>
    static readonly AccountReply Busy = new(Refused, IsBusy: true);

    async Task<AccountReply> LogIn(AccountRequest request)
    {
        var (email, password) = (request[AccountFields.Email], request[AccountFields.Password]);
        if (!Valid.Email(email) || !Valid.Password(password))
            return Rejected;
        var account = await store.FindByEmail(email);
        // An unknown address still goes through the check, with a null hash, and the guard below
        // refuses it even if the decoy matched.
        return await passwords.IsPassword(password, account?.PasswordHash) switch
        {
            null => Busy,
            true when account is not null => await WithSession(account.Id, Describe(Accepted, account)),
            _ => Rejected,
        };
    }

    async Task<AccountReply> Register(AccountRequest request)
    {
        var (email, password) = (request[AccountFields.Email], request[AccountFields.Password]);
        if (!Valid.Email(email) || !Valid.Password(password) || NewAccount(request) is not { } account)
            return Rejected;
        // Hashing comes before the insert, so a busy server leaves no account behind.
        if (await passwords.Hash(password) is not { } hash)
            return Busy;
        var id = await store.Add(account with { Email = email, PasswordHash = hash });
        return id is null ? Rejected : await WithSession(id.Value, Accepted);
    }

    async Task<AccountReply> LogInGuest(AccountRequest request)
    {
        if (!Valid.DeviceIdentifier(request[AccountFields.DeviceId]) || NewAccount(request) is not { } account)
            return Rejected;
        var device = Secrets.Digest(request[AccountFields.DeviceId]);
        // Inserting first lets the database decide between two first logins of one device. No id
        // means that the device or the name is known already: if the lookup below finds the
        // device, its stored profile is sent and the posted name is ignored; if not, the name was
        // taken.
        if (await store.Add(account with { DeviceHash = device }) is { } id)
            return await WithSession(id, Accepted);
        var existing = await store.FindByDevice(device);
        return existing is null ? Rejected : await WithSession(existing.Id, Describe(AlreadyExists, existing));
    }

    // A name that someone has already is refused with the rest: the reply has no way to offer another, and the game
    // draws new digits for the next try.
    static Account? NewAccount(AccountRequest request) =>
        Valid.Name(request[AccountFields.PlayerName]) && Valid.Inventory(request[AccountFields.NewInventory])
            ? new() { Name = request[AccountFields.PlayerName], Inventory = request[AccountFields.NewInventory] }
            : null;

    /// <summary>
    /// The client gets the session itself and the store only its digest, saved before the reply so
    /// that the next post finds it.
    /// </summary>
    async Task<AccountReply> WithSession(long account, string text)
    {
        var session = Secrets.NewSession();
        await store.AddSession(account, Secrets.Digest(session));
        return new(text, session);
    }

    static string Describe(string status, Account account) => new ProfileReply(
            account.Name,
            account.Coins,
            account.Diamonds,
            account.RemoveAds,
            account.Inventory,
            account.Matches,
            account.Wins,
            account.Kills,
            account.Weapons)
        .Write(status, isGuest: account.Email is null);
}
