using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// The local character: its arrival, its death and its return.
public sealed partial class RoomManager
{
    const float CorpseSeconds = 3, RespawnSeconds = 5, RegroupSeconds = 1;

    /// <summary>
    /// For a match without teams; and for respawning in a team match that does not keep to the bases.
    /// </summary>
    public List<SpawnZone> PlayersSpawnAreas = [];

    public List<SpawnZone> RedTeamSpawnAreas = [], BlueTeamSpawnAreas = [];

    /// <summary>Null while the local player has no character. A dead one stays for a few seconds.</summary>
    public Controller? controller { get; private set; }

    public Entity? Player => controller.OrNull?.Entity;

    bool HasLivingCharacter => controller.OrNull is { PlayerHealth: > 0 };

    bool SpawnsOnBase =>
        useTeams && (room.Get(RoomKeys.Spawning) == SpawnMethod.OnBases || !room.Get(RoomKeys.GameStarted));

    List<SpawnZone> SpawnAreas =>
        !SpawnsOnBase ? PlayersSpawnAreas : MyTeam == Teams.Red ? RedTeamSpawnAreas : BlueTeamSpawnAreas;

    /// <summary>The local character has died. Outside a round it stays down until the next one starts.</summary>
    public IEnumerable<Wait> RestartGame()
    {
        HideCharacterHud();
        yield return Wait.Seconds(CorpseSeconds);
        if (!GameStarted || HasLivingCharacter)
            yield break;

        HideMenus();
        RemoveCharacter();
        if (IsSurvival)
        {
            ShowSpectateMenu();
            ChooseSpectateCamera();
        }
        else
        {
            ShowViewpoint(DefaultCamera);
            Start(nameof(RestartTimeout), RestartTimeout());
        }
    }

    IEnumerable<Wait> RestartTimeout()
    {
        var menu = Menus.TimerAfterDeath;
        menu.ActivateAll();
        for (var restartTime = RespawnSeconds; restartTime >= 0; restartTime -= Time.Delta)
        {
            if (restartTime < 1)
                menu.RestartTimer?.Text = "Go!";
            else
                menu.RestartTimer.Write($"Start in {restartTime:00} sec...");
            yield return Wait.Frame;
        }
        Respawn();
    }

    void LaunchGameAfterDeath()
    {
        Stop(nameof(RestartTimeout));
        Respawn();
    }

    void Respawn()
    {
        HideMenus();
        EnterRound();
    }

    /// <summary>Brings the character in for the warm-up.</summary>
    IEnumerable<Wait> InstantiateCharacter(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        InstantiateCharacters();
        ShowCharacterHud();
    }

    // A round starts with a new character, so that no copy of it keeps a wound or a weapon from before.
    IEnumerable<Wait> ActivateCharacter()
    {
        yield return Wait.Seconds(RegroupSeconds);
        InstantiateCharacters();
        controller?.isPause = true;
        HideCharacterHud();
    }

    void InstantiateCharacters()
    {
        RemoveCharacter();
        if (SpawnAreas is not [_, ..] zones)
            Log.Error("<Color=Red>Missing</Color> [Players Spawn Zones]. Set them up in the [RoomManager] component.");
        else if (Assets.Find<Template>(Prefs.Get(LobbyPrefs.CharacterPrefabName)) is not { } template)
            Log.Error($"There is no character named \"{Prefs.Get(LobbyPrefs.CharacterPrefabName)}\".");
        else
            Spawn(template, zones);
    }

    void Spawn(Template template, List<SpawnZone> zones)
    {
        var position = SpawnPoint(zones, OpponentsOf(MyTeam), out var zone);
        controller = Network.Spawn(template, position, Quaternion.Euler(0, zone.spawnDirection, 0))
            .Require<Controller>();
        controller.ActiveCharacter = true;
        ShowViewpoint(null);

        Me.Set(PlayerKeys.IsPlaced, true);
        controller.CharacterSync?.UpdatePlayersList();
        Log.Info("Instantiating player");
    }

    void RemoveCharacter()
    {
        Stop(nameof(InstantiateCharacter));
        if (Player is not { } character)
            return;

        Network.Destroy(character);
        controller = null;
        Entity.Get<PickUpManager>()?.ResetMinimap();
        PublishPresence(null);
        canPause = false;
        HideCharacterHud();
    }

    // The character goes at the end of the frame, and its camera rig works the cursor and these overlays until then.
    internal void CharacterIsGone(Controller gone)
    {
        if (controller.Exists && controller != gone)
            return;
        var hud = currentUIManager.CharacterUI;
        Visibility.HideAll(hud.bloodSplatter, hud.aimPlaceholder, hud.crosshairMainObject);
        (Screen.CursorMode, Screen.IsCursorVisible) = (CursorMode.Free, true);
    }
}
