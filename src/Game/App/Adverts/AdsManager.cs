/*
 * Holds one advert object per kind and replaces it with a new one on each request. The first frame
 * starts the advert service and requests both kinds; after that, a show call either shows what is
 * loaded or requests another. The reward is not paid by the show call but by the video's own
 * event, so the kind of reward waits in a field between the two.
 */
namespace Skirmish.Game;

public enum RewardType { Diamonds, Coins }

/// <summary>
/// Keeps an interstitial advert and a rewarded video loaded, shows them on request and pays the rewards.
/// </summary>
public sealed class AdsManager : PersistentService<AdsManager>
{
    public const int DiamondReward = 20;
    public const int CoinReward = 200;

    public string interstitial_ID = "";
    public string rewardVideo_ID = "";

    Advert? interstitial, rewardedAd;
    RewardType rewardType;

    /// <summary>Showing loads no successor, so only every other call shows an advert.</summary>
    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true } && GameSystem.Instance.Remove_Ads == 0)
            interstitial.Show();
        else
            RequestInterstitial();
    }

    /// <summary>Without a loaded video this only asks for one, and the next call shows it.</summary>
    public void ShowRewardVideoAds(RewardType type)
    {
        if (rewardedAd is not { IsLoaded: true })
        {
            RequestRewardVideoAds();
            return;
        }
        // Set only once a video is about to show: HandleUserEarnedReward reads it later, and a
        // call that merely requests a video must not change what an earlier one pays.
        rewardType = type;
        rewardedAd.Show();
    }

    public void RequestInterstitial()
    {
        interstitial = Device.Adverts.Create(AdvertKind.Interstitial, interstitial_ID);
        interstitial.Load();
    }

    public void RequestRewardVideoAds()
    {
        // A new object carries none of the old one's handlers, so all are attached again, and
        // before Load, so that no outcome can arrive unheard.
        rewardedAd = Device.Adverts.Create(AdvertKind.Rewarded, rewardVideo_ID);
        rewardedAd.Loaded += HandleRewardedAdLoaded;
        rewardedAd.FailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.Opening += HandleRewardedAdOpening;
        rewardedAd.FailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.RewardEarned += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Load();
    }

    protected override void OnFirstFrame()
    {
        Device.Adverts.Start(started: static () => { });
        RequestInterstitial();
        RequestRewardVideoAds();
    }

    static void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    static void HandleRewardedAdFailedToLoad(string error) =>
        Log.Info($"HandleRewardedAdFailedToLoad event received with message: {error}");

    static void HandleRewardedAdOpening() => Log.Info("HandleRewardedAdOpening event received");

    static void HandleRewardedAdFailedToShow(string error) =>
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {error}");

    static void HandleRewardedAdClosed() => Log.Info("HandleRewardedAdClosed event received");

    void HandleUserEarnedReward()
    {
        // Each earned event pays once: 20 diamonds for Diamonds, 200 coins otherwise.
        if (rewardType == RewardType.Diamonds)
            GameSystem.Instance.PlayerDiamondsUpdate(DiamondReward, BalanceChange.Buy);
        else
            GameSystem.Instance.PlayerCoinsUpdate(CoinReward, BalanceChange.Buy);
    }
}
