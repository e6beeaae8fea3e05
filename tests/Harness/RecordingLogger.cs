using Microsoft.Extensions.Logging;

namespace Skirmish.Harness;

/// <summary>Keeps what a world logs, so that a test can fail on an error that it did not expect.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Accepts the errors so far that contain the text, and throws if there are none.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    public void ThrowIfAnyError()
    {
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException(
                $"{Errors.Count} errors were logged:\n{string.Join('\n', Errors.Distinct().Take(3))}");
        }
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var lines = logLevel >= LogLevel.Error ? Errors : Warnings;
        lock (lines)
        {
            if (IsEnabled(logLevel))
                lines.Add($"{formatter(state, exception)}\n{exception}".TrimEnd());
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
