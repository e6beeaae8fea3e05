/*
 * Runs the server from a console. Serve takes hold of the server folder, opens the log there,
 * registers the stop signals, starts the host and prints how to join. It then blocks its thread
 * until SIGINT or SIGTERM sets an event, and only after that disposes the host. Steps that may
 * fail on the way up go through Starting, which turns the expected errors into a StartupException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Skirmish.Server;

namespace Skirmish.Launcher;

/// <summary>Hosts accounts and rooms for other machines, until it is told to stop.</summary>
sealed class ServeCommand : Command
{
    readonly Option<string> data;

    readonly Option<IPEndPoint?> listen = new("--listen")
    {
        Description =
            $"The IP address to listen on, with or without a port. [default: 0.0.0.0:{ServerAddress.DefaultPort}]",
        HelpName = "ADDRESS",
        CustomParser = ParseEndPoint,
    };

    public ServeCommand(Option<string> data) : base("serve", "Hosts accounts and rooms without a window.")
    {
        this.data = data;
        Add(listen);
        SetAction(Serve);
    }

    /// <summary>The same for a window's own server, which therefore finds one that is already being served.</summary>
    public static string FolderIn(string? dataFolder) =>
        Path.Combine(dataFolder ?? Profile.StandardDataFolder, "server");

    static IPEndPoint? ParseEndPoint(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (IPEndPoint.TryParse(text, out var endPoint))
            return endPoint.Port == 0 ? new(endPoint.Address, ServerAddress.DefaultPort) : endPoint;
        argument.AddError($"\"{text}\" is not an address to listen on, such as 0.0.0.0:{ServerAddress.DefaultPort}.");
        return null;
    }

    void Serve(ParseResult given)
    {
        var location = FolderIn(given.GetValue(data));
        var folder = Starting(() => ServerFolder.TryHold(location))
            ?? throw new StartupException($"A server or a game window is already serving from {location}.");
        // The folder must be held first: a second server gives up above, before it opens the log
        // of the one that runs.
        using var log = Starting(() => new FileLogger(Path.Combine(location, "server.log")));
        using var stop = new ManualResetEventSlim();
        // Registered before the host starts, so a signal during the start stays in the event and
        // Wait returns at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var endPoint = given.GetValue(listen) ?? new(IPAddress.Any, ServerAddress.DefaultPort);
        // GetResult rethrows the task's own exception. Wait would wrap it in an
        // AggregateException, which the filter in Starting does not match.
        var host = Starting(() => GameHost.Start(folder, endPoint, log).GetAwaiter().GetResult());
        Announce(host.PublicAddress, location, log);
        stop.Wait();
        host.DisposeAsync().AsTask().Wait();
        Console.WriteLine("The server has stopped.");

        void Stop(PosixSignalContext signal)
        {
            // Without this, the signal's default handling would end the process before the host is
            // disposed.
            signal.Cancel = true;
            stop.Set();
        }
    }

    static T Starting<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception
            is IOException or InvalidDataException or UnauthorizedAccessException
            or SocketException or CryptographicException or DbException)
        {
            throw new StartupException($"The server cannot start: {exception.Message}");
        }
    }

    static void Announce(ServerAddress address, string folder, ILogger log)
    {
        log.LogInformation("Serving at {Address}", address);
        Console.WriteLine($"""
            Serving from {folder}. Open TCP port {address.Port} and UDP port {address.Port}. Players join with

                ./play --server {address}

            If they know this machine by another name, set "publicHost" in {ServerSettings.FileName} there.
            Ctrl+C stops.
            """);
    }
}
