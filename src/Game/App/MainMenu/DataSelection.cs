namespace Skirmish.Game;

/// <summary>
/// The data side of the lobby's main menu, beside its <see cref="UIManager"/>: balances, gun slots, the way into a
/// match, rewarded videos and the leaderboards.
/// </summary>
public sealed partial class DataSelection : Behaviour
{
    public const string NotEnoughDiamonds = "Not enough diamonds to play";

    /// <summary>The balances.</summary>
    public Label? coins, diamonds;

    /// <summary>The main menu's three modes.</summary>
    public Button? FreeRoam, FreeFire, TeamMode;

    /// <summary>The scene's other buttons that are of no use without a connection.</summary>
    public List<Button> OnlineButtons = [];

    /// <summary>Asks before a paid mode is entered.</summary>
    public Entity? DiamondPanel;

    public Label? ErrorMsg;

    int gameType;
    (int Coins, int Diamonds)? shownBalances;

    Lobby lobby => Entity.Require<UIManager>().lobby!;

    /// <summary>Plays the free mode at once, and asks first for any other.</summary>
    public void SetGameMode(int mode)
    {
        gameType = mode;
        ErrorMsg?.Text = "";
        if (mode == GameModeNumbers.FreeRoam)
            PlayGame(mode);
        else
            DiamondPanel.Show();
    }

    /// <summary>The entry panel's yes. The fee itself is taken when the match launches.</summary>
    public void PlayMatch()
    {
        if (!GameSystem.Instance.CanPayEntryFee)
        {
            ErrorMsg?.Text = NotEnoughDiamonds;
            return;
        }
        OpenClosePanel(DiamondPanel);
        PlayGame(gameType);
    }

    public void OpenClosePanel(Entity? panel)
    {
        panel.SetShown(!panel.IsShown);
        ErrorMsg?.Text = "";
    }

    protected override void OnFirstFrame()
    {
        SetPrimaryWeapons();
        GameSystem.Instance.SetWeaponPrices(WeaponPrice);
    }

    protected override void OnFrame()
    {
        var balances = (Coins: GameSystem.Instance.Player_Coins, Diamonds: GameSystem.Instance.Player_Diamonds);
        if (balances == shownBalances)
            return;
        shownBalances = balances;
        coins?.Text = $"{balances.Coins}";
        diamonds?.Text = $"{balances.Diamonds}";
    }

    void PlayGame(int mode)
    {
        Prefs.Set(LobbyPrefs.GameModeIndex, mode);
        lobby.RandomRoomClick();
    }
}
