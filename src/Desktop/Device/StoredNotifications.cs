using System.Text.Json;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>
/// Notifications kept in the profile's folder. Nothing runs while the game is closed, so they wait for its next start.
/// </summary>
public sealed class StoredNotifications(string profileFolder, ILogger logger) : MemoryNotificationCentre
{
    static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(1);
    static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true,
    };

    readonly string path = Path.Combine(profileFolder, "notifications.json");
    readonly Lock saving = new();
    Notification[]? unsaved;

    /// <summary>Takes up the stored ones. Of those that fell due meanwhile, the player sees only the last.</summary>
    public void Restore(DateTime now, PromptQueue prompts)
    {
        var stored = Read()
            .OrderBy(notification => notification.FireTime)
            .ToLookup(notification => notification.FireTime <= now);
        if (stored[true].LastOrDefault() is { } due)
        {
            prompts.Add(new(due.Title, due.Text));
            OnChanged();
        }
        foreach (var notification in stored[false])
            Schedule(notification);
    }

    /// <summary>Writes the changes at once. They are written a moment later in any case.</summary>
    public void Save()
    {
        lock (saving)
        {
            try
            {
                if (Interlocked.Exchange(ref unsaved, null) is { } notifications)
                    PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(notifications));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                logger.LogWarning("The notifications could not be saved: {Reason}", exception.Message);
            }
        }
    }

    protected override void OnChanged()
    {
        if (Interlocked.Exchange(ref unsaved, [.. Scheduled]) is null)
            Task.Delay(SaveDelay).ContinueWith(_ => Save(), TaskScheduler.Default);
    }

    IEnumerable<Notification> Read()
    {
        try
        {
            var stored = File.Exists(path)
                ? JsonSerializer.Deserialize<Notification?[]>(File.ReadAllBytes(path), Format)
                : null;
            return stored?.OfType<Notification>() ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The notifications could not be read: {Reason}", exception.Message);
            return [];
        }
    }
}
