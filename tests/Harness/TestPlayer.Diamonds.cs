namespace Skirmish.Harness;

public partial class TestPlayer
{
    /// <summary>
    /// Credits what the lobby's recharge gives, without its half hour's wait, until two matches are paid for: a run of
    /// more matches than a new account can pay for neither runs dry nor, after a match, starts a recharge whose notice
    /// would be counted as something left behind. There are no adverts to watch without a window.
    /// </summary>
    public void TopUpDiamonds()
    {
        using var inside = World.Enter();
        var profile = GameSystem.Instance;
        while (profile.Player_Diamonds < 2 * GameSystem.EntryFee)
            profile.PlayerDiamondsUpdate(profile.RechargeValue, BalanceChange.Buy);
    }
}
