/*
 * Starts four independent jobs on the first frame. The review and the update check wait for the
 * store across frames, while the reminders are scheduled on the spot. GameSystem must already
 * exist, since CheckChargeBalance reads its Instance.
 */
namespace Skirmish.Game;

/// <summary>
/// The errands of a lobby's start: review, update check, reminders to come back, and the diamond recharge.
/// </summary>
public sealed class AppManager : Behaviour
{
    const int StartsBeforeReview = 3;
    const int DaysOfReminders = 30;

    public LocalNotificationsDataAsset? NotificationsData { get; init; }

    protected override void OnFirstFrame()
    {
        StartReviewProcess();
        Start(CheckForUpdate());
        InitializeNotifications();
        CheckChargeBalance();
    }

    void StartReviewProcess()
    {
        var earlierStarts = Prefs.Get(AccountPrefs.GameOpenCount);
        Prefs.Set(AccountPrefs.GameOpenCount, earlierStarts + 1);
        // Equality, not "at least", so the review is requested at one start only: the fourth, when
        // the stored count is 3.
        if (earlierStarts == StartsBeforeReview)
            Start(RequestInAppReview());
    }

    static IEnumerable<Wait> RequestInAppReview()
    {
        var prepared = Device.Store.PrepareReview();
        yield return Wait.For(prepared);
        if (prepared.Result)
            yield return Wait.For(Device.Store.ShowReview());
    }

    static IEnumerable<Wait> CheckForUpdate()
    {
        var query = Device.Store.CheckForUpdate();
        yield return Wait.For(query);

        Log.Info(query.Result switch
        {
            null => "AN error occurred while trying InAppUpdate",
            { IsAvailable: true } => "Update is available",
            _ => "Update not available",
        });
        if (query.Result is { IsAvailable: true } update)
            yield return Wait.For(Device.Store.StartUpdate(update));
    }

    void InitializeNotifications()
    {
        if (NotificationsData?.NotificationData is not [var entry, ..])
            return;
        // Drops what earlier starts scheduled; without this, each start would add another 30
        // reminders. It also moves the first reminder to a day from now.
        Device.Notifications.CancelAll();
        for (var days = 1; days <= DaysOfReminders; days++)
            LocalNotificationService.SetupNotification(entry, days);
    }

    static void CheckChargeBalance()
    {
        // A recharge stored earlier is taken up here too, as long as the balance is still 0 or
        // less.
        if (GameSystem.Instance.Player_Diamonds <= 0)
            GameSystem.Instance.RechargeDiamond();
    }
}
