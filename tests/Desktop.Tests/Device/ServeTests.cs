using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Skirmish.Rooms;

namespace Skirmish.Desktop.Tests;

public sealed class ServeTests : IDisposable
{
    static readonly (string, string) Device = ("deviceID", new('7', 32));

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    readonly HttpsClient client = new();
    readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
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
        Assert.Equal("Success", await client.Post(address, "/vql/uc.php", ("userEmail", "NULL"), Device, ("playerCoins", "4242")));
        doomed.Kill();
        await doomed.WaitForExitAsync();

        (var next, address) = await Serve();
        Assert.StartsWith("0/Guest1/4242/", await LogIn(address));

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {next.Id}"]);
        await next.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(0, next.ExitCode);
    }

    Task<string> LogIn(ServerAddress address) => client.Post(address, "/vql/gr.php", Device, ("playername", "Guest1"));

    /// <summary>Starts the real program, and takes the address from what it tells players to type.</summary>
    async Task<(Process, ServerAddress)> Serve()
    {
        string[] arguments =
            [Path.Combine(AppContext.BaseDirectory, "Skirmish.dll"), "serve", "--data", data.FullName, "--listen", $"{FreeEndPoint()}"];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        started.Add(process);
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)) is { } line)
        {
            if (line.Split("--server ") is [_, var text] && ServerAddress.TryParse(text, out var address))
                return (process, address);
        }
        throw new InvalidOperationException("The server ended without giving its address.");
    }

    static EndPoint FreeEndPoint()
    {
        using var listener = new TcpListener(IPAddress.Loopback, port: 0);
        listener.Start();
        return listener.LocalEndpoint;
    }
}
