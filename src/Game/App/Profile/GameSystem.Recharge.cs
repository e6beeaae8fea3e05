/*
 * Runs the wait after which RechargeValue diamonds are credited. RechargeDiamond asks the server
 * for its time, and CalculateRechargeTime then takes up the stored end time or stores a new pair.
 * ContinueRechargeProcess credits at once if that end has passed; otherwise it sets
 * startRechargeTimer and opens the popup, and CountDownRecharge, called from OnFrame, does the
 * rest. Both paths end in CreditPlayerDiamonds, which clears the stored times before it adds the
 * diamonds.
 */
using System.Globalization;
using Skirmish.Rooms;

namespace Skirmish.Game;

// An empty diamond balance fills again after a while. The times are the server's, since a device's clock can be set.
public sealed partial class GameSystem
{
    /// <summary>Stored for both times while no recharge runs.</summary>
    public const string DEFAULT_TIME_VALUE = "0-0-0 00:00:00";

    public static readonly Preference<string> START_TIME_KEY = new("RECHARGE_START_TIME", DEFAULT_TIME_VALUE);
    public static readonly Preference<string> END_TIME_KEY = new("RECHARGE_END_TIME", DEFAULT_TIME_VALUE);

    bool startRechargeTimer;
    double timeDifference;
    /// <summary>
    /// The number on the label now; null forces the first write to a new popup.
    /// </summary>
    int? shownSeconds;
    Entity? _rechargePopup;
    Label? _rechargeTimeLabel;

    /// <summary>In minutes.</summary>
    public int RechargeTime { get; init; } = 30;

    /// <summary>The diamonds credited at the end.</summary>
    public int RechargeValue { get; init; } = EntryFee;

    /// <summary>Carries a <see cref="RechargePopupComponentReferences"/>, on a canvas of its own.</summary>
    public Template? RechargeTimerPopup { get; init; }

    /// <summary>Begins a recharge, or takes up the stored one. Without the server's time it does nothing.</summary>
    public void RechargeDiamond() => Start(StartRechargeTimer());

    IEnumerable<Wait> StartRechargeTimer()
    {
        var request = GameServer.GetTime();
        yield return Wait.For(request);
        if (GameServer.ReadTime(request.Result.Text) is { } now)
            CalculateRechargeTime(now);
    }

    void CalculateRechargeTime(DateTime now)
    {
        // DEFAULT_TIME_VALUE has month 0 and so is no date: StoredTime gives null for it, and a
        // new recharge begins.
        if (StoredTime(START_TIME_KEY) is not null && StoredTime(END_TIME_KEY) is { } end)
            ContinueRechargeProcess(end - now);
        else
            StartNewRechargeProcess(now);
    }

    void StartNewRechargeProcess(DateTime now)
    {
        var duration = TimeSpan.FromMinutes(RechargeTime);
        StoreTime(START_TIME_KEY, now);
        StoreTime(END_TIME_KEY, now + duration);
        ContinueRechargeProcess(duration);
    }

    void ContinueRechargeProcess(TimeSpan left)
    {
        // With a stored end of 12:30 and a server time of 12:45, left is minus 15 minutes: the
        // wait has run out in the meantime, and no popup opens.
        if (left <= TimeSpan.Zero)
        {
            CreditPlayerDiamonds();
            return;
        }
        (timeDifference, startRechargeTimer) = (left.TotalSeconds, true);
        InitializeRechargeUI();
    }

    void CountDownRecharge()
    {
        if (!startRechargeTimer)
            return;
        if (timeDifference <= 0)
        {
            CreditPlayerDiamonds();
            return;
        }
        timeDifference -= Time.Delta;
        FormatRechargeCountDown();
    }

    void CreditPlayerDiamonds()
    {
        // Comes first because it clears startRechargeTimer and the stored times; otherwise the
        // next frame or the next start would credit the same recharge again.
        CancelRechargeProcess();
        PlayerDiamondsUpdate(RechargeValue, BalanceChange.Buy);
    }

    void CancelRechargeProcess()
    {
        startRechargeTimer = false;
        _rechargePopup.OrNull?.Destroy();
        Prefs.Set(START_TIME_KEY, DEFAULT_TIME_VALUE);
        Prefs.Set(END_TIME_KEY, DEFAULT_TIME_VALUE);
    }

    void InitializeRechargeUI()
    {
        _rechargePopup.OrNull?.Destroy();
        _rechargePopup = RechargeTimerPopup?.Instantiate();
        // Without a popup the countdown still runs and credits; only the display is missing.
        if (_rechargePopup?.GetBelow<RechargePopupComponentReferences>() is not { } labels)
            return;
        labels.RechargeValueLabel.Text = $"{RechargeValue}";
        (_rechargeTimeLabel, shownSeconds) = (labels.RechargeTimeCountDownLabel, null);
    }

    void FormatRechargeCountDown()
    {
        // Rounds a fraction up, so 00:00 shows only when time is out: 1799.5 gives 1800, shown as
        // 30:00, and 0.4 gives 1, shown as 00:01.
        var seconds = (int)(timeDifference + 1);
        if (seconds == shownSeconds || !_rechargeTimeLabel.Exists)
            return;
        shownSeconds = seconds;
        _rechargeTimeLabel.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    static DateTime? StoredTime(Preference<string> key) => GameServer.ReadTime(Prefs.Get(key));

    static void StoreTime(Preference<string> key, DateTime time) =>
        Prefs.Set(key, time.ToString(AccountReplies.TimePattern, CultureInfo.InvariantCulture));
}

public sealed class RechargePopupComponentReferences : Component
{
    public required Label RechargeValueLabel { get; init; }

    public required Label RechargeTimeCountDownLabel { get; init; }
}
