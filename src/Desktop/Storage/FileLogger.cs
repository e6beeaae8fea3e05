using Microsoft.Extensions.Logging;

namespace Skirmish.Desktop;

/// <summary>
/// Writes a run's log to a file, and its warnings and errors to the terminal too. The last run's is kept.
/// </summary>
public sealed class FileLogger : ILogger, IDisposable
{
    readonly Lock gate = new();
    StreamWriter? file;
    (LogLevel Level, string Text, string? Failure) last;
    int repeats;

    public FileLogger(string path)
    {
        if (File.Exists(path))
            File.Copy(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var line = (logLevel, formatter(state, exception), exception?.ToString());
        lock (gate)
        {
            // A fault that comes back every frame is written ever more rarely, or it would fill the disk. A repeat is
            // known before anything is composed, since some news comes from every bot in every frame.
            repeats = line == last ? repeats + 1 : 1;
            last = line;
            if (int.IsPow2(repeats))
                Write(logLevel, Composed(line, repeats));
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static string Composed((LogLevel Level, string Text, string? Failure) line, int repeats)
    {
        var message = $"{line.Level}: {line.Text}\n{line.Failure}".TrimEnd();
        return repeats == 1 ? message : $"({repeats} times) {message}";
    }

    void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(message);
        try
        {
            file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {message}");
        }
        catch (IOException)
        {
            // A full disk must not end the game.
            file = null;
        }
    }
}
