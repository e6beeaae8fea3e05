namespace Skirmish.Harness;

public partial class TestPlayer
{
    public bool CanPayEntryFee
    {
        get
        {
            using var inside = World.Enter();
            return GameSystem.Instance.CanPayEntryFee;
        }
    }

    /// <summary>
    /// Credits what the lobby's recharge gives a player who has run out of diamonds, without its half hour's wait,
    /// for runs of more matches than a new account can pay for. There are no adverts to watch without a window.
    /// </summary>
    public void EarnEntryFee()
    {
        using var inside = World.Enter();
        var profile = GameSystem.Instance;
        while (!profile.CanPayEntryFee)
            profile.PlayerDiamondsUpdate(profile.RechargeValue, BalanceChange.Buy);
    }
}
