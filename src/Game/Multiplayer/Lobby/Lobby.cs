namespace Skirmish.Game;

/// <summary>Runs the lobby scene. A character in a scene that has one is only on display.</summary>
public sealed partial class Lobby : Behaviour
{
    public List<UIPlaceholder> AllGameModesPlaceholders = [], AllMapsPlaceholders = [];
    public List<UIPlaceholder> AllAvatarsPlaceholders = [], AllWeaponsPlaceholders = [];
    public int GameModeIndex, MapIndex, AvatarIndex, WeaponIndex;

    public void OpenMenu(MenuType type) { }
}
