using System.Text.Json;

namespace Skirmish.Game;

/// <summary>An array of plain records as a JSON object with the one member "Items".</summary>
public static class JsonArrayWrapper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    sealed record Wrapper<T>(T[]? Items);
}
