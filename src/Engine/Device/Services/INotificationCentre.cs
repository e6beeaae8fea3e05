/*
 * Keeps notifications by number behind an interface, with an in-memory version that lets a
 * subclass react to changes in the schedule. Schedule goes through Update, so new and replaced
 * entries both end in OnChanged, as do Cancel and CancelAll. Registering a channel does not call
 * it.
 */
namespace Skirmish.Engine;

/// <summary>Messages that the device shows the player at a later time.</summary>
public interface INotificationCentre : IShared
{
    /// <summary>Registering an identifier again updates its channel.</summary>
    void Register(NotificationChannel channel);

    /// <returns>The identifier of the scheduled notification.</returns>
    int Schedule(Notification notification);

    NotificationStatus StatusOf(int id);

    void Update(int id, Notification notification);

    void Cancel(int id);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance) : IShared;

/// <param name="FireTime">In the device's local time.</param>
public sealed record Notification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime) : IShared;

public enum Importance { None = 0, Low = 2, Default = 3, High = 4 }

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

/// <summary>Keeps the schedule and delivers nothing.</summary>
public class MemoryNotificationCentre : INotificationCentre
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly Dictionary<int, Notification> scheduled = [];
    int lastId;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;

    public IReadOnlyCollection<Notification> Scheduled => scheduled.Values;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Schedule(Notification notification)
    {
        // Counts up before use, so the first identifier is 1. CancelAll does not reset the count,
        // so a stale identifier does not come to mean a newer notification.
        Update(++lastId, notification);
        return lastId;
    }

    /// <summary>
    /// FireTime is not looked at: an entry stays Scheduled after that time has passed, until it is
    /// cancelled.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        scheduled.ContainsKey(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public void Update(int id, Notification notification)
    {
        // An unknown identifier is added, not refused, so an update after a cancel schedules it
        // again.
        scheduled[id] = notification;
        OnChanged();
    }

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        OnChanged();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        OnChanged();
    }

    /// <summary>
    /// Runs after the dictionary has changed, so an override sees the new schedule, even when
    /// Cancel found nothing to remove.
    /// </summary>
    protected virtual void OnChanged() { }
}
