using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Skirmish.Engine;

/// <summary>Small values that stay on the device from one run to the next.</summary>
public sealed class Preferences : IShared
{
    const double SecondsBetweenSaves = 1;

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly Dictionary<string, string> values = [];
    readonly (string Path, ILogger Logger)? file;
    bool isChanged;
    double nextSave;

    /// <summary>Preferences that are kept in memory only.</summary>
    public Preferences() { }

    /// <summary>Preferences kept in a file. A damaged file is set aside and reported, and the defaults apply.</summary>
    public Preferences(string path, ILogger logger)
    {
        file = (path, logger);
        try
        {
            if (File.Exists(path))
                values = Read(path, logger);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The preferences could not be read: {Reason}", exception.Message);
        }
    }

    public bool Has<T>(Preference<T> key) where T : IParsable<T> => values.ContainsKey(key.Name);

    /// <summary>The stored value, or the key's default when there is none of the right kind.</summary>
    public T Get<T>(Preference<T> key) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key.Name), null, out var value) ? value : key.Default;

    public void Set<T>(Preference<T> key, T value) where T : IParsable<T>
    {
        var text = value.ToString() ?? "";
        isChanged |= values.GetValueOrDefault(key.Name) != text;
        values[key.Name] = text;
    }

    public void Remove<T>(Preference<T> key) where T : IParsable<T> => isChanged |= values.Remove(key.Name);

    /// <summary>Writes the changes at once. The world does so by itself every second, and when it ends.</summary>
    public void Save()
    {
        if (!isChanged || file is not var (path, logger))
            return;
        isChanged = false;
        try
        {
            PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The preferences could not be saved: {Reason}", exception.Message);
        }
    }

    internal void SaveNowAndThen(double now)
    {
        if (!isChanged || now < nextSave)
            return;
        nextSave = now + SecondsBetweenSaves;
        Save();
    }

    static Dictionary<string, string> Read(string path, ILogger logger)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            logger.LogWarning("The preferences were damaged and have been set aside as {Path}.damaged", path);
            return [];
        }
    }
}
