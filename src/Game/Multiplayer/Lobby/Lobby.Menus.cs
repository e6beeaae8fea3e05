/*
 * Switches between the lobby's menus, moves the camera to suit them and connects the buttons to
 * their actions. OpenMenu hides the whole lobby interface and then calls the opener of the
 * requested menu, which shows it and fills in what may have changed. Some openers also set
 * currentCameraPositions, the target that GlideCamera approaches every frame. BindButtons connects
 * the clicks once at the start, and most navigation goes back through OpenMenu.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    // Of the way that is left, each frame.
    const float CameraGlide = 0.6f, CameraTurn = 0.3f;

    public Entity? DefaultCamera;
    public CameraPosition MainMenuPositions, LoadoutPositions, CharacterPositions;

    /// <summary>
    /// The pose that the camera is heading for. Menus that do not set it, such as the maps or the
    /// room list, keep the view of the menu before them.
    /// </summary>
    CameraPosition currentCameraPositions;

    /// <summary>Closes whichever menu is open. A type that is not one of the lobby's opens no other.</summary>
    public void OpenMenu(MenuType type)
    {
        // Hiding comes first, so that two menus are never left open together by this method and
        // the one shown next is not hidden again.
        currentUIManager.HideAllMultiplayerLobbyUI();
        switch (type)
        {
            case MenuType.MainMenu: OpenMainMenu(); break;
            case MenuType.GameModes: Menus.GameModesMenu.ActivateAll(); break;
            case MenuType.Maps: Menus.MapsMenu.ActivateAll(); break;
            case MenuType.Avatars: Menus.AvatarsMenu.ActivateAll(); break;
            case MenuType.Loadout: OpenLoadout(); break;
            case MenuType.Characters: OpenCharacters(); break;
            case MenuType.AllRooms: OpenRoomList(); break;
            case MenuType.CreateRoom: OpenCreateRoom(); break;
        }
    }

    void OpenMainMenu()
    {
        // The main menu and the loadout each set both canvases. The other menus leave the canvases
        // as they find them.
        SwapCanvases(isLoadout: false);
        UpdateMainMenu();
        currentCameraPositions = MainMenuPositions;
        Menus.MainMenu.ActivateAll();
    }

    void OpenLoadout()
    {
        SwapCanvases(isLoadout: true);
        currentCameraPositions = LoadoutPositions;
        Menus.LoadoutMenu.ActivateAll();
        // The menu must be shown before this call, because SetWeapon builds no model and writes no
        // text while the loadout is hidden. Without a slot being edited, the weapon last in view
        // comes back.
        SetWeapon(WeaponInEditedSlot ?? WeaponIndex);
    }

    /// <summary>The loadout opens on the weapon that the player came to change.</summary>
    static int? WeaponInEditedSlot =>
        Prefs.Get(LobbyPrefs.WeaponSlot) is (GunSlots.First or GunSlots.Second) and var slot
            ? GunSlots.WeaponIn(slot)
            : null;

    void OpenCharacters()
    {
        currentCameraPositions = CharacterPositions;
        Menus.CharactersMenu.ActivateAll();
    }

    void OpenRoomList()
    {
        Menus.AllRoomsMenu.ActivateAll();
        // UpdateRooms returns at once while its menu is hidden, so it has to follow ActivateAll.
        UpdateRooms();
    }

    void OpenCreateRoom()
    {
        Menus.CreateRoomMenu.ActivateAll();
        DescribePrivateRoom();
    }

    /// <summary>
    /// Has the create-room menu say what its room would play, which leaves the mode that the player chose for quick
    /// play as it is.
    /// </summary>
    public void DescribePrivateRoom()
    {
        // Without a playable map at the chosen place the text says "Random map", which matches
        // CreateRoomClick drawing one in that case.
        var map = PrivateRoomMap is { } chosen ? PrivateRoomMaps[chosen].Name : RandomMapName;
        Menus.CreateRoomMenu.CurrentModeAndMap?.Text = $"{PrivateRoomMode.Name} | {map}";
    }

    void UpdateMainMenu()
    {
        Menus.MainMenu.CurrentModeAndMap?.Text = $"{SelectedMode.Name} \n{QuickPlayMapName}";
        Menus.MainMenu.Avatar?.Texture = SelectedAvatar;
        MenuData.SetPrimaryWeapons();
        // The character shown comes from the stored choice, whichever one was last in view.
        ViewCharacter(Prefs.Get(LobbyPrefs.CurrentCharacter));
    }

    void SwapCanvases(bool isLoadout)
    {
        // The transition component is optional: without it no canvas is switched.
        var transition = Entity.Get<MenuTransition>();
        transition?.MainCanvas.SetShown(!isLoadout);
        transition?.WeaponCanvas.SetShown(isLoadout);
    }

    /// <summary>
    /// Each frame covers a share of the remaining distance, so the camera slows down as it arrives.
    /// From 10 units away, 4 are left after one frame and 1.6 after two. The speed therefore
    /// depends on the frame rate.
    /// </summary>
    void GlideCamera() => DefaultCamera?.SetPose(
        DefaultCamera.Position.LerpTo(currentCameraPositions.position, CameraGlide),
        DefaultCamera.Rotation.SlerpTo(currentCameraPositions.rotation, CameraTurn));

    /// <summary>
    /// Run this once for each interface: the handlers are added, not replaced, so a second run
    /// would make one click act twice. Buttons that the interface lacks are skipped.
    /// </summary>
    void BindButtons()
    {
        var (main, loadout, characters, rooms) =
            (Menus.MainMenu, Menus.LoadoutMenu, Menus.CharactersMenu, Menus.AllRoomsMenu);
        Opens(MenuType.AllRooms, main.AllRoomsButton);
        Opens(MenuType.CreateRoom, main.CreateRoomButton);
        Opens(MenuType.GameModes, main.ChooseGameModeButton, Menus.MapsMenu.GameModesButton);
        Opens(MenuType.Maps, Menus.GameModesMenu.MapsButton);
        Opens(MenuType.Loadout, main.LoadoutButton);
        Opens(MenuType.Avatars, main.ChangeAvatarButton);
        Opens(MenuType.Characters, main.ChangeCharacter);
        // Back leads to the main menu from all of these, since no history of opened menus is kept.
        Opens(
            MenuType.MainMenu,
            Menus.GameModesMenu.BackButton, Menus.MapsMenu.BackButton, Menus.AvatarsMenu.BackButton,
            Menus.CreateRoomMenu.BackButton, loadout.BackButton, characters.BackButton, rooms.BackButton);

        main.PlayButton?.Clicked += RandomRoomClick;
        Menus.CreateRoomMenu.CreateButton?.Clicked += CreateRoomClick;
        // The join button and submitting the password field do the same thing.
        rooms.JoinButton?.Clicked += CheckPassword;
        rooms.Password?.Submitted += CheckPassword;
        loadout.EquipButton?.Clicked += Equip;
        loadout.BuyButton?.Clicked += BuyWeapon;
        loadout.OriginalSkin?.Clicked += ChangeOriginalSkin;
        loadout.SkinColored?.Clicked += ChangeColoredSkin;
        loadout.SkinGraffiti?.Clicked += ChangeGraffitiSkin;
        characters.UpButton?.Clicked += () => ChangeCharacter(step: 1);
        characters.DownButton?.Clicked += () => ChangeCharacter(step: -1);
        characters.Select?.Clicked += UpdateCharacter;
    }

    void Opens(MenuType menu, params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.Clicked += () => OpenMenu(menu);
    }
}
