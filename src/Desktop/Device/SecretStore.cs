using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Skirmish.Desktop;

/// <summary>
/// Secrets in the system's keyring or, where there is none, in an <see cref="EncryptedFile"/>. A keyring may wait for
/// its user to unlock it, so the work is done off the frame's thread, in the order asked.
/// </summary>
public sealed class SecretStore(string profileFolder, ILogger logger) : ISecretStore
{
    const string Service = "Skirmish";

    Task latest = Task.CompletedTask;

    public Task<string?> Read(string name) => InTurn(() =>
    {
        var secret = Keyring(name)?.ReadData() is { Length: > 0 } kept ? kept : FileOf(name).Read();
        return secret is null ? null : Encoding.UTF8.GetString(secret);
    });

    public void Write(string name, string secret) => InTurn(() =>
    {
        var bytes = Encoding.UTF8.GetBytes(secret);
        if (Keyring(name) is { } keyring)
        {
            keyring.WriteData(bytes);
            FileOf(name).Delete();
        }
        else
        {
            FileOf(name).Write(bytes);
        }
        return null;
    });

    public void FinishWrites(TimeSpan within) => latest.Wait(within);

    Task<string?> InTurn(Func<string?> work)
    {
        var task = latest.ContinueWith(_ => Guarded(work), TaskScheduler.Default);
        latest = task;
        return task;
    }

    string? Guarded(Func<string?> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            // Each system's keyring throws its own kinds. The player can always type the password again.
            logger.LogWarning("The stored password is out of reach: {Reason}", exception.Message);
            return null;
        }
    }

    EncryptedFile FileOf(string name) => new(Path.Combine(profileFolder, $"{name.ToLowerInvariant()}.sealed"));

    Storage? Keyring(string name)
    {
        var profile = Path.GetFullPath(profileFolder);
        var storage = Storage.Create(new StorageCreationPropertiesBuilder($"{name.ToLowerInvariant()}.keyring", profile)
            .WithLinuxKeyring(Service, "default", $"{Service} login", new("profile", profile), new("secret", name))
            .WithMacKeyChain(Service, $"{profile} {name}")
            .Build());
        try
        {
            storage.VerifyPersistence();
            return storage;
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }
}
