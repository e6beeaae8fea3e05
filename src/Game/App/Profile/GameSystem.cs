using Skirmish.Rooms;

namespace Skirmish.Game;

/// <summary>
/// The signed-in player's profile, for the whole run. A change shows here at once and is then posted to the game server
/// as the new value; whatever the server answers, it stays.
/// </summary>
public sealed partial class GameSystem : PersistentService<GameSystem>
{
    public string Player_Name { get; set; } = "";

    public int Player_Coins { get; private set; }

    public int Player_Diamonds { get; private set; }

    /// <summary>Anything but 0 spares the player the interstitial adverts.</summary>
    public int Remove_Ads { get; private set; }

    public string Player_Inventory { get; private set; } = "";

    public int Player_Matches { get; private set; }

    public int Player_Wins { get; private set; }

    public int Player_Kills { get; private set; }

    /// <summary>The address of an account that was registered in this run.</summary>
    public string Email_ID { get; set; } = "";

    /// <summary>The match being played has bots. The room code keeps this and the two below.</summary>
    public bool useBots;

    public int botCount;

    public List<string> botNameList { get; } = [];

    /// <summary>One of <see cref="botNameList"/>, each as likely; <paramref name="none"/> when it is empty.</summary>
    public static string RandomBotName(string none) =>
        HasInstance && Instance.botNameList is [_, ..] names ? Chance.Pick(names) : none;

    /// <summary>Takes the profile that a login brought. Nothing is posted.</summary>
    public void PlayerDataRetrieve(ProfileReply profile)
    {
        (Player_Name, Player_Coins, Player_Diamonds) = (profile.Name, profile.Coins, profile.Diamonds);
        (Remove_Ads, Player_Inventory) = (profile.RemoveAds, profile.Inventory);
        (Player_Matches, Player_Wins, Player_Kills) = (profile.Matches, profile.Wins, profile.Kills);
        UpdateWeaponStatus(profile.Weapons);
    }

    public void AuthorizeMicPermissions()
    {
        if (!Device.Permissions.IsGranted(Permission.Microphone))
            Device.Permissions.Request(Permission.Microphone);
    }

    protected override void OnFirstFrame() => AuthorizeMicPermissions();

    protected override void OnFrame()
    {
        OfferToQuit();
        CountDownRecharge();
    }
}
