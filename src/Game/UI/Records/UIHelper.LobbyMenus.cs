using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

/// <summary>The records of the HUD and of the menus outside a room. A template may leave any element unset.</summary>
public static partial class UIHelper
{
    public sealed class LobbyMainUI
    {
        public Entity? MainObject;
        public Label? ConnectionStatus, CurrentModeAndMap, PlayerScore, Nickname;
        public Image? Avatar;
        public Dropdown? RegionsDropdown;
        public Button? ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter;
        public Button? LoadoutButton, AllRoomsButton, CreateRoomButton;

        /// <summary>The button that the gamepad last selected here.</summary>
        public Button? currentSelectedButton;

        /// <summary>
        /// The scene has buttons of its own for playing, the loadout and rooms, so these stay hidden.
        /// </summary>
        public void ActivateAll()
        {
            ShowAll(ConnectionStatus, CurrentModeAndMap, PlayerScore, ChangeAvatarButton, ChangeCharacter);
            HideAll(PlayButton, ChooseGameModeButton, LoadoutButton, RegionsDropdown, CreateRoomButton, AllRoomsButton);
            ShowAll(Nickname, Avatar, MainObject);
        }

        public void DisableAll()
        {
            HideAll(ConnectionStatus, CurrentModeAndMap, PlayerScore, Nickname, Avatar);
            HideAll([.. GetAllButtons(), RegionsDropdown, MainObject]);
        }

        public List<Button> GetAllButtons() => Present(
            ChooseGameModeButton, PlayButton, ChangeAvatarButton, ChangeCharacter, LoadoutButton, AllRoomsButton,
            CreateRoomButton);
    }

    /// <summary>A menu in which one tile of a scrolling list is chosen.</summary>
    public abstract class TileMenu
    {
        public Entity? MainObject;
        public ScrollView? scrollRect;
        public Button? BackButton;

        /// <summary>
        /// The list has been scrolled to the chosen tile once; after that it stays where it was left.
        /// </summary>
        public bool firstTimeMenuOpened;

        /// <summary>What is shown and hidden with the list.</summary>
        protected virtual SceneObject?[] Extras => [];

        public void ActivateAll() => ShowAll([MainObject, scrollRect, BackButton, .. Extras]);

        public virtual void DisableAll() => HideAll([MainObject, scrollRect, BackButton, .. Extras]);
    }

    public sealed class LobbyGameModesUI : TileMenu
    {
        public Label? Info, MapButtonText;
        public Button? MapsButton;

        protected override SceneObject?[] Extras => [Info, MapButtonText, MapsButton];
    }

    public sealed class LobbyMapsUI : TileMenu
    {
        public Button? GameModesButton;
        public Label? GameModesButtonText;

        protected override SceneObject?[] Extras => [GameModesButton, GameModesButtonText];
    }

    public sealed class LobbyLoadoutUI : TileMenu
    {
        public Button? EquipButton, BuyButton, OriginalSkin, SkinColored, SkinGraffiti;
        public Label? Info, EquipButtonText;

        protected override SceneObject?[] Extras =>
            [EquipButton, BuyButton, OriginalSkin, SkinColored, SkinGraffiti, Info, EquipButtonText];
    }

    public sealed class AvatarsMenu : TileMenu;

    public sealed class AllRoomsMenu : TileMenu
    {
        /// <summary>Shown by the lobby when a room with a password is picked.</summary>
        public TextField? Password;
        public Button? JoinButton;

        public override void DisableAll() => HideAll(MainObject, scrollRect, BackButton, JoinButton, Password);
    }

    public sealed class LobbyCharactersMenu
    {
        public Entity? MainObject;
        public Button? UpButton, DownButton, BackButton;

        /// <summary>Shown by the lobby while the character in view is not the chosen one.</summary>
        public Button? Select;

        public void ActivateAll() => ShowAll(MainObject, UpButton, DownButton, BackButton);

        public void DisableAll() => HideAll(MainObject, UpButton, DownButton, BackButton);
    }

    public sealed class CreateRoomMenu
    {
        public Entity? MainObject;
        public Button? BackButton, CreateButton;
        public TextField? GameName, Password, PlayerCount;
        public Label? CurrentModeAndMap;

        public void ActivateAll() => ShowAll(GameName, Password, PlayerCount, CurrentModeAndMap, MainObject);

        public void DisableAll() => HideAll(GameName, Password, PlayerCount, CurrentModeAndMap, MainObject);
    }
}
