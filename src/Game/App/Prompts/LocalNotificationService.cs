/*
 * Registers a channel, schedules a reminder on it, and then acts on the status that the device
 * reports for it. AppManager calls SetupNotification once for each day ahead.
 */
namespace Skirmish.Game;

/// <summary>The texts of the reminders. Only the first entry is sent.</summary>
public sealed record LocalNotificationsDataAsset(params IReadOnlyList<NotificationProperties> NotificationData)
    : IShared;

public sealed record NotificationProperties(string ChannelID, string Title, string Description, Importance Priority);

public static class LocalNotificationService
{
    /// <summary>Schedules one notification for this time of day, some days from now.</summary>
    public static void SetupNotification(NotificationProperties entry, int days)
    {
        var centre = Device.Notifications;
        SetupChannel(entry.ChannelID, entry.Priority);
        var notification = new Notification(
            entry.ChannelID, entry.Title, entry.Description, "small_icon", "large_icon", Time.LocalNow.AddDays(days));
        var id = centre.Schedule(notification);
        // A pending notification is written again under its id, one already delivered is
        // withdrawn, and one whose status is unknown is scheduled a second time under an id that
        // is not kept.
        switch (centre.StatusOf(id))
        {
            case NotificationStatus.Scheduled: centre.Update(id, notification); break;
            case NotificationStatus.Delivered: centre.Cancel(id); break;
            case NotificationStatus.Unknown: centre.Schedule(notification); break;
        }
    }

    static void SetupChannel(string channelId, Importance priority) =>
        Device.Notifications.Register(new(channelId, "Default Channel", "Generic notifications", priority));
}
