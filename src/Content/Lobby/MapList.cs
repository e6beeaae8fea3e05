using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The maps by their numbers. A room draws one of those before the last three, or takes the last but one for a battle
/// royale, so a new arena goes in front.
/// </summary>
public static class MapList
{
    public static readonly IReadOnlyList<MultiplayerLevel> All =
    [
        new("Harbour"), new("Old Town"), new("Outpost"), new("Harbour Night"), new("Island"), new("Island Night"),
    ];
}
