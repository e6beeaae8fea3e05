using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The maps by their numbers. A room draws one of those before the last three, or takes the last but one for a battle
/// royale, so a new arena goes in front.
/// </summary>
public static class MapList
{
    public static readonly IReadOnlyList<MultiplayerLevel> All =
        [.. ((string[])["Harbour", "Old Town", "Outpost", "Harbour Night", "Island", "Island Night"]).Select(Level)];

    /// <summary>Shown with the map's own picture, once the map has been made.</summary>
    static MultiplayerLevel Level(string name) => new(name, Maps.All.FirstOrDefault(map => map.Name == name)?.Card);
}
