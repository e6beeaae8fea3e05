using Microsoft.Extensions.Logging;

namespace Skirmish.Engine;

/// <summary>Where a world reports. A message may name the entity or component that it is about.</summary>
public sealed class Logbook(ILogger logger) : IShared
{
    public ILogger Logger => logger;

    public void Info(string message, SceneObject? about = null) => Write(LogLevel.Information, message, about);

    public void Warning(string message, SceneObject? about = null) => Write(LogLevel.Warning, message, about);

    public void Error(string message, SceneObject? about = null) => Write(LogLevel.Error, message, about);

    /// <summary>Reports an exception that escaped a callback. The frame goes on.</summary>
    public void Fault(Exception exception, SceneObject? about = null) =>
        Write(LogLevel.Error, exception.Message, about, exception);

    // Some news comes from every bot in every frame: what nobody keeps is not composed.
    void Write(LogLevel level, string message, SceneObject? about, Exception? exception = null)
    {
        if (logger.IsEnabled(level))
            logger.Log(
                level, default, about is null ? message : $"{message} [{about}]", exception, static (text, _) => text);
    }
}
