namespace Skirmish.Game;

/// <summary>
/// Runs the lobby scene: the connection to the rooms service, the menus with the player's choices, and the way into a
/// room. A character in a scene that has one is only on display.
/// </summary>
public sealed partial class Lobby : NetworkBehaviour
{
    public const string SceneName = "Lobby";

    /// <summary>Carries the <see cref="UIManager"/> and the <see cref="DataSelection"/>.</summary>
    public Template? UiManager;

    /// <summary>Handed to the match through the preferences.</summary>
    public string RedTeamName = "", BlueTeamName = "";

    /// <inheritdoc cref="RedTeamName"/>
    public Texture? RedTeamLogo, BlueTeamLogo;

    /// <summary>The score for each feat, handed to the match as its <see cref="Rewards"/>.</summary>
    public int normKill, headshot, explosionKill, fireKill, meleeKill, killAssist, capturePointAssist, capturePoint;

    public UIManager currentUIManager { get; private set; } = null!;

    public int PlayerScore { get; private set; }

    UIManager.multiplayerGameLobby Menus => currentUIManager.MultiplayerGameLobby;

    DataSelection MenuData => currentUIManager.Entity.Require<DataSelection>();

    /// <summary>The name under which the player appears in rooms.</summary>
    public void SetName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Player name is empty");
            return;
        }
        Network.PlayerName = name;
        Prefs.Set(AccountPrefs.PlayerName, name);
        Menus.MainMenu.Nickname?.Text = name;
    }

    protected override void OnCreate()
    {
        if (UiManager is null)
        {
            Log.Error("UI Manager was not be loaded.", this);
            Enabled = false;
            return;
        }
        currentUIManager = UiManager.Instantiate().Require<UIManager>();
        currentUIManager.HideAllSinglePlayerMenus();
        currentUIManager.HideAllMultiplayerLobbyUI();
        currentUIManager.HideAllMultiplayerRoomUI();
        currentUIManager.CharacterUI.DisableAll();
        Menus.MainMenu.ActivateAll();
    }

    protected override void OnFirstFrame()
    {
        PrepareCharactersForNetwork();
        Network.LeaveRoom();
        SetName(GameSystem.Instance.Player_Name);
        (Screen.CursorMode, Screen.IsCursorVisible) = (CursorMode.Free, true);
        BindButtons();
        BuildTiles();
        RestoreSelections();
        StoreTeams();
        OpenMenu(MenuType.MainMenu);
        DefaultCamera?.SetPose(MainMenuPositions.position, MainMenuPositions.rotation);
        BeginConnecting();
    }

    protected override void OnFrame()
    {
        ShowPing();
        ShowEquipState();
        GlideCamera();
    }

    /// <summary>A stored choice that its list does not have is as good as none.</summary>
    static int StoredIndex(Preference<int> key, int count) =>
        Prefs.Get(key) is >= 0 and var index && index < count ? index : key.Default;

    void RestoreSelections()
    {
        SetPlayer(StoredIndex(LobbyPrefs.CurrentCharacter, Characters.Count));
        MapIndex = Math.Max(Prefs.Get(LobbyPrefs.MapIndex), 0);
        SetMode(StoredIndex(LobbyPrefs.GameModeIndex, GameModes.Count));
        SetEquippedWeapons();
        SetWeapon(StoredIndex(LobbyPrefs.WeaponIndex, AllWeapons.Count));
        SetAvatar(StoredIndex(LobbyPrefs.AvatarIndex, DefaultAvatars.Count));
        SetScore(Prefs.Get(LobbyPrefs.PlayerScore));
    }

    void SetScore(int score)
    {
        PlayerScore = score;
        Menus.MainMenu.PlayerScore?.Text = $"Score: {score}";
        Prefs.Set(Rewards.NormKill, normKill);
        Prefs.Set(Rewards.Headshot, headshot);
        Prefs.Set(Rewards.ExplosionKill, explosionKill);
        Prefs.Set(Rewards.FireKill, fireKill);
        Prefs.Set(Rewards.MeleeKill, meleeKill);
        Prefs.Set(Rewards.KillAssist, killAssist);
        Prefs.Set(Rewards.CaptureAssist, capturePointAssist);
        Prefs.Set(Rewards.CapturePoint, capturePoint);
    }

    void StoreTeams()
    {
        Prefs.Set(LobbyPrefs.RedTeamName, RedTeamName);
        Prefs.Set(LobbyPrefs.BlueTeamName, BlueTeamName);
        Prefs.Set(LobbyPrefs.RedTeamLogo, RedTeamLogo?.Name ?? "");
        Prefs.Set(LobbyPrefs.BlueTeamLogo, BlueTeamLogo?.Name ?? "");
    }
}
