using System.Diagnostics;

namespace Skirmish.Desktop.Tests.Support;

/// <summary>A program that a test runs, and that does not outlive it.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">A null value takes the variable away.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    public (int Code, string Errors) AwaitExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, errors.Result.Trim())
        : throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

    /// <summary>Asks the program to end, as closing its window would.</summary>
    public (int Code, string Errors) Close()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill {Id}"]);
        signal.AwaitExit();
        return AwaitExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
