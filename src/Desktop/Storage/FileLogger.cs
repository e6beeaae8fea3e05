using System.Text;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>
/// Writes a run's log to a file, and its warnings and errors to the terminal too. The files of the runs before are
/// kept beside it, the newest first (<see cref="Older"/>), so that a crash's log outlives the next few starts. Only
/// their owner can read them.
/// </summary>
public sealed class FileLogger : ILogger, IDisposable
{
    /// <summary>How many files of earlier runs are kept.</summary>
    public const int KeptFiles = 4;

    /// <summary>A run that writes more goes on in a fresh file, and what it wrote moves down as a run would.</summary>
    public const long LongestFile = 8 << 20;

    /// <summary>A line beyond this many characters, such as one that quotes a stranger's long text, is cut.</summary>
    const int LongestLine = 64 << 10;

    readonly Lock gate = new();
    readonly string path;
    StreamWriter? file;
    long written;
    (LogLevel Level, string Text, string? Failure) last;
    int repeats;

    public FileLogger(string path)
    {
        this.path = path;
        file = Started();
    }

    /// <summary>The file that was the current one <paramref name="age"/> files ago, such as "server.1.log".</summary>
    public static string Older(string path, int age) => Path.ChangeExtension(path, $".{age}.log");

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
        if (message.Length > LongestLine)
            message = $"{message[..LongestLine]}…";
        return repeats == 1 ? message : $"({repeats} times) {message}";
    }

    // A file that another window of the same profile still writes to can be copied but not always moved.
    StreamWriter Started()
    {
        if (File.Exists(path))
        {
            File.Delete(Older(path, KeptFiles));
            for (var age = KeptFiles - 1; age >= 1; age--)
            {
                if (File.Exists(Older(path, age)))
                    File.Move(Older(path, age), Older(path, age + 1));
            }
            File.Copy(path, Older(path, 1));
            for (var age = 1; age <= KeptFiles; age++)
                PrivateFiles.Close(Older(path, age));
        }
        written = 0;
        var stream = PrivateFiles.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        return new(stream) { AutoFlush = true };
    }

    void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(message);
        try
        {
            var line = $"{DateTime.Now:HH:mm:ss.fff} {message}";
            var bytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (written > 0 && written + bytes > LongestFile && file is not null)
            {
                file.Dispose();
                file = Started();
                var before = Path.GetFileName(Older(path, 1));
                WriteLine($"{DateTime.Now:HH:mm:ss.fff} Information: The run goes on from {before}.");
            }
            WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not end the game.
            file = null;
        }
    }

    void WriteLine(string line)
    {
        file?.WriteLine(line);
        written += Encoding.UTF8.GetByteCount(line) + 1;
    }
}
