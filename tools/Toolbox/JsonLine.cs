using System.Text.Json;

namespace Skirmish.Toolbox;

/// <summary>The line with which a measuring command ends.</summary>
static class JsonLine
{
    static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Of<T>(T report) => JsonSerializer.Serialize(report, SnakeCase);
}
