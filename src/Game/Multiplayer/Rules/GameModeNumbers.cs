namespace Skirmish.Game;

/// <summary>The places in the lobby's list of modes that the rules depend on.</summary>
public static class GameModeNumbers
{
    /// <summary>The one mode without an entry fee.</summary>
    public const int FreeRoam = 0;

    /// <summary>Also the mode of every private room.</summary>
    public const int FreeForAll = 1;

    public const int TeamMatch = 2;
    public const int BattleRoyale = 3;

    /// <summary>Whether bots fill the mode's public rooms.</summary>
    public static bool HasBots(int mode) => mode is FreeForAll or BattleRoyale;
}
