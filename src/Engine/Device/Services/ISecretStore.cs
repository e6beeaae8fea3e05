namespace Skirmish.Engine;

/// <summary>Texts that stay on the device where only its user can read them.</summary>
public interface ISecretStore : IShared
{
    /// <summary>Null when there is none, or it cannot be read.</summary>
    Task<string?> Read(string name);

    /// <summary>Returns at once. A later read sees the secret.</summary>
    void Write(string name, string secret);
}

public sealed class MemorySecretStore : ISecretStore
{
    readonly Dictionary<string, string> secrets = [];

    public Task<string?> Read(string name) => Task.FromResult(secrets.GetValueOrDefault(name));

    public void Write(string name, string secret) => secrets[name] = secret;
}
