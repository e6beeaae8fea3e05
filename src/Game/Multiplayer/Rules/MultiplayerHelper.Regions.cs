namespace Skirmish.Game;

public static partial class MultiplayerHelper
{
    /// <summary>In the order of <see cref="Regions.Codes"/>.</summary>
    public static readonly IReadOnlyList<string> ServerRegions =
    [
        "Asia", "Australia", "Canada, East", "Europe", "India", "Japan", "Russia", "Russia, East", "South America",
        "South Korea", "USA, East", "USA, West",
    ];

    /// <summary>Empty for an index that is no region's.</summary>
    public static string ConvertRegionToCode(int index) => Regions.Codes.ElementAtOrDefault(index) ?? "";

    /// <summary>The first region for a code that is none.</summary>
    public static int ConvertCodeToRegion(string? code) =>
        Regions.Codes.Index().FirstOrDefault(region => region.Item == code).Index;
}
