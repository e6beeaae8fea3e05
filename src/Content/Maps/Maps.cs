namespace Skirmish.Content;

/// <summary>Every map. Naming one costs nothing: its scenery is made when it is first built or pictured.</summary>
public static class Maps
{
    public static readonly MapDesign Harbour = HarbourMap.ByDay;
    public static readonly MapDesign HarbourNight = HarbourMap.ByNight;
    public static readonly MapDesign Outpost = OutpostMap.Design;

    /// <summary>The maps that serve every mode but battle royale.</summary>
    public static readonly MapDesign[] Arenas = [Harbour, Outpost, HarbourNight];

    public static readonly MapDesign[] All = [.. Arenas];
}
