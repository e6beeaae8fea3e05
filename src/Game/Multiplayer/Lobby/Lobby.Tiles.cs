/*
 * Builds the clickable tiles of the lobby's lists and marks the selected ones. AddTile copies a
 * template into a menu's list, and AddTiles does so for a series of items, giving each click its
 * item's place. That place is the number the setters take, so the tiles must keep the order of
 * their data.
 */
namespace Skirmish.Game;

public sealed partial class Lobby
{
    /// <summary>The tiles of each list, in the order of what they stand for.</summary>
    public List<UIPlaceholder> AllGameModesPlaceholders = [], AllMapsPlaceholders = [];

    /// <inheritdoc cref="AllGameModesPlaceholders"/>
    public List<UIPlaceholder> AllAvatarsPlaceholders = [], AllWeaponsPlaceholders = [];

    /// <summary>
    /// Runs before the stored selections are restored, because restoring them marks these tiles.
    /// The map tiles are left to SetMode, as they depend on the mode.
    /// </summary>
    void BuildTiles()
    {
        AllGameModesPlaceholders = AddTiles(
            Menus.gameModePlaceholder, Menus.GameModesMenu, GameModes.Select(mode => (mode.Name, mode.Image)), SetMode);
        AllWeaponsPlaceholders = AddTiles(
            Menus.weaponPlaceholder, Menus.LoadoutMenu,
            AllWeapons.Select((offer, i) => (offer.weapon.Name, WeaponPicture(i))), SetWeapon);
        AllAvatarsPlaceholders = AddTiles(
            Menus.avatarPlaceholder, Menus.AvatarsMenu,
            DefaultAvatars.Select(avatar => (avatar.Name, (Texture?)avatar)), SetAvatar);
        // Zip stops at the shorter list, so a weapon without a price keeps the template's text.
        foreach (var (tile, price) in AllWeaponsPlaceholders.Zip(MenuData.WeaponPrice))
            tile.Price?.Text = $"{price} coins";
    }

    /// <param name="choose">Gets the place of the tile that was clicked.</param>
    static List<UIPlaceholder> AddTiles(
        UIPlaceholder? template, UIHelper.TileMenu menu,
        IEnumerable<(string Name, Texture? Picture)> items, Action<int> choose)
    {
        List<UIPlaceholder> tiles = [];
        foreach (var (index, item) in items.Index())
        {
            // A missing template or list would fail for the remaining items too, so the loop ends.
            if (AddTile(template, menu, item.Name, () => choose(index)) is not { } tile)
                break;
            tile.ImagePlaceholder?.Texture = item.Picture;
            tiles.Add(tile);
        }
        return tiles;
    }

    static UIPlaceholder? AddTile(UIPlaceholder? template, UIHelper.TileMenu menu, string name, Action clicked)
    {
        if (template is null || menu.scrollRect is not { } list)
            return null;
        // The copy is activated explicitly, so an inactive template still gives visible tiles.
        var tile = template.Entity.Copy(list.Content).Require<UIPlaceholder>();
        (tile.Entity.Name, tile.Entity.ActiveSelf) = (name, true);
        tile.Name?.Text = name;
        tile.SelectionIndicator.Hide();
        tile.Button?.Clicked += clicked;
        return tile;
    }

    static void Mark(List<UIPlaceholder> tiles, params ReadOnlySpan<int> marked)
    {
        // Going through all tiles also clears earlier marks. Marking 1 and 3 among four tiles
        // shows the second and the fourth, and a number without a tile has no effect.
        for (var index = 0; index < tiles.Count; index++)
            tiles[index].SelectionIndicator.SetShown(marked.Contains(index));
    }
}
