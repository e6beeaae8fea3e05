/*
 * Keeps the selected mode and map and shows them in the menus. SetMode stores the mode, refreshes
 * its texts, rebuilds the map tiles if the mode brings another list, and ends in SetMap, which
 * stores and marks the map. MapsOf decides which list a mode plays from, and room lookups and
 * private rooms use it too. The tiles call SetMode and SetMap with their place in the list.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    const string InfoSeparator = "  |  ";

    /// <summary>A mode's place in the list is its number; see <see cref="GameModeNumbers"/>.</summary>
    public List<GameMode> GameModes = [new("")];

    /// <summary>
    /// The list shared by the modes that do not have specific maps of their own.
    /// </summary>
    public List<MultiplayerLevel> allMaps = [new("")];

    /// <summary>What the information on a mode includes.</summary>
    public bool showModePlayers, showModeScoreLimit, showModeRoundsCount, showModeTimeLimit, showModeDescription;

    /// <summary>
    /// Has to be a valid place in GameModes, because SelectedMode indexes the list without a check.
    /// Callers check a stored or received number before they pass it to SetMode.
    /// </summary>
    public int GameModeIndex { get; private set; }

    public int MapIndex { get; private set; }

    /// <summary>The maps of the selected mode.</summary>
    public IReadOnlyList<MultiplayerLevel> currentMaps { get; private set; } = [];

    GameMode SelectedMode => GameModes[GameModeIndex];

    string SelectedMapName => currentMaps.ElementAtOrDefault(MapIndex)?.Name ?? "";

    public void SetMode(int index)
    {
        GameModeIndex = index;
        Prefs.Set(LobbyPrefs.GameModeIndex, index);
        Mark(AllGameModesPlaceholders, index);
        Menus.MapsMenu.GameModesButtonText?.Text = $"Game Mode - {SelectedMode.Name}";
        Menus.GameModesMenu.Info?.Text = Describe(SelectedMode);
        // This compares the list objects, not their contents. Two modes that share allMaps
        // therefore keep the same tiles, which works because MapsOf returns the list itself and
        // not a copy.
        if (MapsOf(SelectedMode) != currentMaps)
        {
            currentMaps = MapsOf(SelectedMode);
            UpdateMapsPlaceholders();
        }
        // The map's place is kept if the new list has it: place 5 stays in a list of 8 but becomes
        // 0 in a list of 4. This follows the rebuilding, so that the new tiles get marked.
        SetMap(MapIndex < currentMaps.Count ? MapIndex : 0);
    }

    public void SetMap(int index)
    {
        MapIndex = index;
        Prefs.Set(LobbyPrefs.MapIndex, index);
        Mark(AllMapsPlaceholders, index);
        // The modes menu leads to quick play, which draws its own map: the label names what will be played.
        Menus.GameModesMenu.MapButtonText?.Text = $"Map - {QuickPlayMapName}";
    }

    IReadOnlyList<MultiplayerLevel> MapsOf(GameMode mode) =>
        mode.mapsMethodOfUse == MethodOfUse.Specific ? mode.mapsForThisMode : allMaps;

    void UpdateMapsPlaceholders()
    {
        // Replacing the list alone would leave the old tiles on screen.
        foreach (var tile in AllMapsPlaceholders)
            tile.Entity.Destroy();
        AllMapsPlaceholders = AddTiles(
            Menus.mapPlaceholder, Menus.MapsMenu, currentMaps.Select(map => (map.Name, map.Image)), SetMap);
    }

    string Describe(GameMode mode)
    {
        // A mode without a target shows no rounds, even if showModeRoundsCount is set.
        var hasRounds = mode.RoomTarget != MatchTarget.WithoutTarget;
        return string.Concat(
            showModePlayers ? $"Players - [min: {mode.FewestPlayers}  max: {mode.Capacity}]" : "",
            showModeScoreLimit ? InfoSeparator + DescribeTarget(mode) : "",
            showModeRoundsCount && hasRounds ? $"{InfoSeparator}Rounds - {mode.RoomRounds}" : "",
            showModeTimeLimit ? $"{InfoSeparator}Time Limit - {(mode.TimeLimit ? mode.targetTime : "∞")} min." : "",
            showModeDescription ? $"\n\n{mode.Description}" : "");
    }

    static string DescribeTarget(GameMode mode) => mode.RoomTarget switch
    {
        MatchTarget.WithoutTarget => "Without Target",
        MatchTarget.Survive => "Target - Kill Everyone",
        MatchTarget.Kills => $"Target Kills - {mode.targetKills}",
        _ => $"Target Score - {mode.targetPoints}",
    };
}
