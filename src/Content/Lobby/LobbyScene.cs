/*
 * Puts the lobby scene together: services, the Lobby component with its data, the lit stage and
 * the menu template. Design adds the services and the toast, then creates the Lobby through
 * NewLobby and hands it to Stage, which fills in the spawn points and camera positions. The menus
 * are a separate template that the Lobby holds, and their data comes from the same weapon
 * catalogue as the Lobby's own list.
 */
namespace Skirmish.Content;

/// <summary>The lobby: the player's soldier on a podium, or the weapon in view, behind the menus.</summary>
public static class LobbyScene
{
    static readonly LocalNotificationsDataAsset Reminders = new(
        new NotificationProperties("reminders", "Your squad missed you",
            "A free round of Free Roam is a good way to warm up.", Importance.Default));

    static readonly Template UiManager = new("UI Manager", root =>
    {
        var ui = root.Add<UIManager>();
        // Built before the main menu, because the DataSelection passed there takes its selection
        // marks and skin backgrounds from the loadout screen.
        var loadout = LobbyMenus.Build(ui);
        // WeaponIcons and WeaponPrice run parallel in catalogue order, the order of AllWeapons in
        // NewLobby too, so one index means the same weapon in each.
        MainMenuScreen.Build(ui, root.Add(new DataSelection
        {
            WeaponIcons = [.. Weapons.Catalogue.Select(weapon => new WeaponTypes(weapon.Name, weapon.Icons))],
            WeaponPrice = [.. Weapons.Catalogue.Select(weapon => weapon.Price)],
            SelectedGun = loadout.SelectedGun,
            SelectedSkin1 = loadout.SelectedSkin1, SelectedSkin2 = loadout.SelectedSkin2,
            OriginalSkinBG = loadout.OriginalSkinBG, ColoredSkinBG = loadout.ColoredSkinBG,
            GraffitiSkinBG = loadout.GraffitiSkinBG,
            SelectedState = LoadoutScreen.SelectedState, NormalState = LoadoutScreen.NormalState,
        }));
    });

    public static readonly SceneDesign Design = new(Lobby.SceneName, () =>
    {
        LoginScene.AddServices();
        AppOverlays.AddToast();
        var root = new Entity("Lobby");
        Stage(root.Add(NewLobby()));
        root.Add(new AppManager { NotificationsData = Reminders });
        root.Add<SaveScreenshot>();
    });

    /// <summary>
    /// Modes, maps, weapons and characters keep the order of their source lists, since modes and
    /// maps are known by number.
    /// </summary>
    static Lobby NewLobby() => new()
    {
        UiManager = UiManager,
        GameModes = [.. GameModeList.All],
        allMaps = [.. MapList.All],
        AllWeapons = [.. Weapons.Catalogue.Select(weapon => weapon.Offer)],
        Characters = [.. Soldiers.All],
        DefaultAvatars = [.. Avatars.OfPlayers],

        RedTeamName = "Red", RedTeamLogo = Avatars.RedTeam,
        BlueTeamName = "Blue", BlueTeamLogo = Avatars.BlueTeam,
        normKill = 100, headshot = 150, explosionKill = 120, fireKill = 120, meleeKill = 175,
        killAssist = 40, capturePointAssist = 50, capturePoint = 100,

        showModePlayers = true, showModeScoreLimit = true, showModeRoundsCount = true, showModeTimeLimit = true,
        showModeDescription = true,
        showWeaponName = true, showWeaponDamage = true, showWeaponAmmo = true, showWeaponScatter = true,
        showWeaponRateOfAttack = true, showWeaponWeight = true,
    };

    static void Stage(Lobby lobby)
    {
        // The weapon hangs at 1.05, the height that LoadoutPositions looks at.
        var (soldierStand, weaponStand) = (LitStage.AddStand(),
            new Entity("Weapon Stand") { Position = new(0, 1.05f, 0) });
        lobby.CharacterSpawnPoint = new Entity("Soldier", soldierStand) { Rotation = Quaternion.Euler(0, 158, 0) };
        lobby.CharacterSpawnPoint.Add(new ShoulderedWeapon { Lobby = lobby });
        lobby.characterAnimatorController = MannequinPose.AtEase.GraphFor(weapon: null);
        lobby.WeaponSpawnPoint = new Entity("Weapon", weaponStand);
        weaponStand.Add(new WeaponTurntable { Lobby = lobby });
        lobby.Entity.Add(new MenuTransition
        {
            MainCanvas = soldierStand, WeaponCanvas = weaponStand, characterPose = lobby.CharacterSpawnPoint,
        });

        // The distance matches the z of MainMenuPositions, so the haze is tuned for that view: it
        // begins at 6.05 + 0.95 = 7 and is complete at 10.05.
        lobby.DefaultCamera = LitStage.Build(distance: 6.05f);
        // From and at share an x of 1.43, so the camera looks straight along z and the soldier at
        // the origin falls to the left, clear of the menus.
        lobby.MainMenuPositions = LitStage.View(from: new(1.43f, 1.35f, -6.05f), at: new(1.43f, 0.86f, 0));
        lobby.CharacterPositions = LitStage.View(from: new(0, 1.35f, -6.6f), at: new(0, 0.78f, 0));
        lobby.LoadoutPositions = LitStage.View(from: new(0.1f, 1.35f, -3.6f), at: new(0.1f, 1.05f, 0));
    }
}
