namespace Skirmish.Content;

/// <summary>Every map. Naming one costs nothing: its scenery is made when it is first built or pictured.</summary>
public static class Maps
{
    public static readonly MapDesign Harbour = HarbourMap.ByDay;
    public static readonly MapDesign OldTown = OldTownMap.Design;
    public static readonly MapDesign Outpost = OutpostMap.Design;
    public static readonly MapDesign HarbourNight = HarbourMap.ByNight;

    /// <summary>The maps that serve every mode but battle royale.</summary>
    public static readonly MapDesign[] Arenas = [Harbour, OldTown, Outpost, HarbourNight];

    public static readonly MapDesign Island = IslandMap.ByDay;
    public static readonly MapDesign IslandNight = IslandMap.ByNight;

    /// <summary>The maps for battle royale.</summary>
    public static readonly MapDesign[] Islands = [Island, IslandNight];

    public static readonly MapDesign[] All = [.. Arenas, .. Islands];
}
