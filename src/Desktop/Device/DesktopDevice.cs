/*
 * Builds the services that a world needs from its device and gathers them in Services. One
 * PromptQueue is shared by all that ask or tell the player something, so their messages line up
 * together. Dispose then flushes what is still unsaved or unsent.
 */
using Microsoft.Extensions.Logging;

namespace Skirmish.Desktop;

/// <summary>The desktop's side of the device services, for one profile. Dispose of it after its world.</summary>
public sealed class DesktopDevice : IDisposable
{
    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    readonly ServerWebClient web;
    readonly SecretStore secrets;
    readonly StoredNotifications notifications;

    public DesktopDevice(string profileFolder, Preferences preferences, ServerWebClient web, ILogger logger)
    {
        var prompts = new PromptQueue();
        this.web = web;
        secrets = new(profileFolder, logger);
        notifications = new(profileFolder, logger);
        // Queues the latest overdue notification as a prompt, ahead of anything the other services
        // add.
        notifications.Restore(DateTime.Now, prompts);
        Services = new()
        {
            Identifier = DeviceIdentifier.ReadOrCreate(profileFolder),
            Prompts = prompts,
            Web = web,
            Secrets = secrets,
            Notifications = notifications,
            Adverts = new TipAdverts(prompts),
            Social = new LocalSocialLogin(prompts, preferences),
            Store = new LocalAppStore(prompts, preferences, web, typeof(DesktopDevice).Assembly.GetName().Version!),
            Permissions = new RememberedPermissions(prompts, preferences),
        };
    }

    public DeviceServices Services { get; }

    public void Dispose()
    {
        // Saving runs on this thread; the two waits after it may take two seconds each, so
        // quitting can be held up for about four.
        notifications.Save();
        secrets.FinishWrites(LongestGoodbye);
        web.FinishPosts(LongestGoodbye);
    }
}
