namespace Skirmish.Engine;

/// <summary>What a world asks of whatever draws it.</summary>
public sealed class GraphicsSettings : IShared
{
    /// <summary>A window starts it at what suits its graphics device.</summary>
    public Quality Quality { get; set; } = Quality.High;

    /// <summary>In metres: nothing further than this from the camera casts a moving shadow.</summary>
    public float ShadowDistance { get; set; } = 150;

    /// <summary>Where screenshots go; null in a world without a window.</summary>
    public string? ScreenshotFolder { get; set; }

    /// <summary>The names of the files that the next frame is to be saved in. The window takes them off.</summary>
    public Queue<string> Screenshots { get; } = [];

    /// <summary>
    /// Changes whenever scenery or lamps come or go, which is when what was baked from them is stale.
    /// </summary>
    public int SceneryVersion { get; internal set; }

    /// <summary>Saves the next frame as a PNG file of that name in the profile's screenshot folder.</summary>
    public void SaveScreenshot(string fileName) => Screenshots.Enqueue(fileName);

    public bool HasScreenshot(string fileName) =>
        ScreenshotFolder is { } folder && File.Exists(Path.Combine(folder, fileName));
}

public enum Quality
{
    /// <summary>No shadows.</summary>
    Low,

    /// <summary>Shadows, at a price that a software rasteriser can pay.</summary>
    Medium,

    /// <summary>Finer, softer shadows and smooth edges.</summary>
    High,
}
