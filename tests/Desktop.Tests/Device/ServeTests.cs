/*
 * Runs the real server as a process of its own and sends it requests, to check what outlasts a
 * kill, how it stops when asked, and who may read its files. Both tests begin with Serve, which
 * starts the program on a free loopback port and returns once it has printed its address. Every
 * run uses the same data folder, so calling Serve again after a kill plays a restart. The
 * processes are listed as they start, and Dispose ends them before it deletes the folder under
 * them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Skirmish.Rooms;

namespace Skirmish.Desktop.Tests.Device;

public sealed class ServeTests : IDisposable
{
    /// <summary>
    /// One identifier for all requests, so that the coins written before a kill and the login after
    /// it concern the same account.
    /// </summary>
    static readonly (string, string) Device = ("deviceID", new('7', 32));

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    readonly HttpsClient client = new();
    readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
            // A test may have ended this process already, which Kill accepts. The wait matters for
            // the others: the folder is deleted next, and nothing may still be writing to it.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        client.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task An_answered_write_survives_a_kill_and_the_next_server_stops_cleanly_when_asked()
    {
        var (doomed, address) = await Serve();
        await LogIn(address);
        Assert.Equal(
            "Success",
            await client.Post(address, "/vql/uc.php", ("userEmail", "NULL"), Device, ("playerCoins", "4242")));
        // A kill gives the server no chance to save on its way out, so coins that it has answered
        // for must be on the disk already.
        doomed.Kill();
        await doomed.WaitForExitAsync();

        (var next, address) = await Serve();
        Assert.StartsWith("0/Guest1/4242/", await LogIn(address));

        // Process.Kill would end the server at once, so the shell sends the signal that asks it to
        // stop. An exit code of 0 then shows that it closed down by itself.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {next.Id}"]);
        await next.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(0, next.ExitCode);
    }

    // The folder is made beforehand to put the settings in, as an operator would, and the umask lets everyone read.
    [Fact]
    public async Task Only_the_owner_can_read_what_the_server_keeps_and_a_killed_run_leaves_its_log_for_two_restarts()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var folder = Directory.CreateDirectory(Path.Combine(data.FullName, "server"));
        folder.UnixFileMode = OwnerOnly | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), "{}");
        var (doomed, address) = await Serve();
        var email = ("userEmail", "a@bc.de");
        await client.Post(address, "/vql/er.php", email, ("password", "secret"), ("playername", "Ann"));
        Assert.Equal("Success", await client.Post(address, "/vql/uc.php", email, Device, ("playerCoins", "7")));

        // The folder began as 755, and the server has to narrow it to 700 although it did not make
        // it.
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, folder.UnixFileMode);
        // The settings were written by this test and not by the server, so their mode says nothing
        // about its care.
        var kept = folder.GetFiles().Where(file => file.Name != "settings.json").ToArray();
        // Superset takes the names that must be there first and allows others besides. The check
        // comes while the server runs, since SQLite may remove its -wal and -shm files when a
        // database is closed.
        Assert.Superset(
            new HashSet<string> { "accounts.db", "accounts.db-wal", "accounts.db-shm", "server.log", "lock" },
            kept.Select(file => file.Name).ToHashSet());
        // The name stands on both sides so that a failure tells which file has the wrong mode.
        Assert.All(kept, file => Assert.Equal((file.Name, OwnerOnly), (file.Name, file.UnixFileMode)));

        doomed.Kill();
        await doomed.WaitForExitAsync();
        var (second, next) = await Serve();
        second.Kill();
        await second.WaitForExitAsync();
        (_, var last) = await Serve();

        // After three runs the first one's log is two steps old, the second's one step, and the
        // last writes to the plain name. The address that each run printed tells them apart.
        var log = Path.Combine(folder.FullName, "server.log");
        Assert.Contains($"Serving at {address}", File.ReadAllText(FileLogger.Older(log, 2)), StringComparison.Ordinal);
        Assert.Contains($"Serving at {next}", File.ReadAllText(FileLogger.Older(log, 1)), StringComparison.Ordinal);
        Assert.Contains($"Serving at {last}", File.ReadAllText(log), StringComparison.Ordinal);
    }

    Task<string> LogIn(ServerAddress address) => client.Post(address, "/vql/gr.php", Device, ("playername", "Guest1"));

    /// <summary>Starts the real program, and takes the address from what it tells players to type.</summary>
    async Task<(Process, ServerAddress)> Serve()
    {
        // The most careless umask, so that only the server's own care keeps its files from others.
        string[] arguments =
        [
            "-c", "umask 000 && exec \"$@\"", "sh", "dotnet", Path.Combine(AppContext.BaseDirectory, "Skirmish.dll"),
            "serve", "--data", data.FullName, "--listen", $"{FreeEndPoint()}",
        ];
        // The "sh" after the script fills $0, and what follows it becomes "$@". Because of exec
        // the server takes over the shell's process, so the Id and Kill of this object reach the
        // server itself.
        var process = Process.Start(new ProcessStartInfo("sh", arguments) { RedirectStandardOutput = true })!;
        started.Add(process);
        // The 60 seconds are allowed for each line, not for the whole start. A null line means
        // that the output has closed, which ends the loop and leads to the exception.
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)) is { } line)
        {
            // The pattern fits only a line that holds the marker exactly once with an address
            // after it; other lines are passed over.
            if (line.Split("--server ") is [_, var text] && ServerAddress.TryParse(text, out var address))
                return (process, address);
        }
        throw new InvalidOperationException("The server ended without giving its address.");
    }

    static EndPoint FreeEndPoint()
    {
        // Port 0 lets the system choose a free port, and the listener is closed on return so that
        // the server can take it.
        using var listener = new TcpListener(IPAddress.Loopback, port: 0);
        listener.Start();
        return listener.LocalEndpoint;
    }
}
