namespace Skirmish.Engine;

/// <summary>
/// What the machine under a world offers it. The defaults are stand-ins that touch nothing beyond their own memory and
/// never ask the player anything. Every callback and event of a service arrives on the world's thread.
/// </summary>
public sealed record DeviceServices : IShared
{
    /// <summary>Played by touch, with a back key.</summary>
    public bool IsPhone { get; init; }

    /// <summary>The same text on every run. It is all that a guest account needs to sign in: never log it.</summary>
    public string Identifier { get; init; } = new('0', 32);

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IWebClient Web { get; init; } = new NoNetwork();

    public ISecretStore Secrets { get; init; } = new MemorySecretStore();

    public IAdvertService Adverts { get; init; } = new NoAdverts();

    public ISocialLogin Social { get; init; } = new NoSocialLogin();

    public IAppStore Store { get; init; } = new NoAppStore();

    public INotificationCentre Notifications { get; init; } = new MemoryNotificationCentre();

    public IPermissions Permissions { get; init; } = new AllPermissions();

    /// <summary>What the services want to show in the game's window, since they have none of their own.</summary>
    public PromptQueue Prompts { get; init; } = new();
}
