namespace Skirmish.Game;

/// <summary>What a reward panel offers, and which of the two panels offers it.</summary>
public enum RewardOffer { Diamonds = 7, Coins = 8, DiamondsOnSecondPanel = 9, CoinsOnSecondPanel = 10 }

public sealed partial class DataSelection
{
    public Entity? Rewardpanel, Rewardpanel2;
    public Label? RewardText, RewardText2;

    RewardType? rewardType;

    /// <summary>Opens the offer's panel, or closes it if it is open.</summary>
    public void BuyCurrency(RewardOffer kind)
    {
        var isDiamonds = kind is RewardOffer.Diamonds or RewardOffer.DiamondsOnSecondPanel;
        var (panel, text) = kind is RewardOffer.Diamonds or RewardOffer.Coins
            ? (Rewardpanel, RewardText)
            : (Rewardpanel2, RewardText2);
        rewardType = isDiamonds ? RewardType.Diamonds : RewardType.Coins;
        OpenClosePanel(panel);
        text?.Text = isDiamonds ? $"{AdsManager.DiamondReward} Diamonds" : $"{AdsManager.CoinReward} Coins";
    }

    public void WatchVideoAd()
    {
        if (rewardType is { } type)
            AdsManager.Instance.ShowRewardVideoAds(type);
    }
}
