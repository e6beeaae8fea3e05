using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Skirmish.Server;

namespace Skirmish.Toolbox;

/// <param name="DeliveriesPerSecond">States that reached a player.</param>
/// <param name="RelayCores">The share of the time for which the relay's thread was busy.</param>
/// <param name="LatencyP99">From one player through the relay to another, in milliseconds.</param>
/// <param name="ReliableLost">Events that did not reach a player, or not in order.</param>
sealed record RelayLoadResult(double DeliveriesPerSecond, double RelayCores, double LatencyP99, long ReliableLost);

/// <summary>Fills a relay on loopback with rooms of fighting players, sealed as real ones are.</summary>
sealed class RelayLoad : ITicketSource, IDisposable
{
    const int RoomSize = 10;
    const int Drivers = 4;
    const double SecondsToSeat = 60;
    const double SecondsToWarmUp = 2;
    const double SecondsToDrain = 1;

    readonly TicketStore tickets = new(TimeProvider.System);
    readonly UdpRelay relay;
    readonly LoadPlayer[] players;

    RelayLoad(int clients)
    {
        relay = new(new(IPAddress.Loopback, 0), tickets, NullLogger.Instance);
        var connector = new UdpConnector(this) { UsesThreads = false };
        var chance = new Random(0);
        players =
        [
            .. Enumerable.Range(0, clients).Chunk(RoomSize).SelectMany(room =>
                room.Select(_ => new LoadPlayer(connector, $"room {room[0]}", room.Length, chance.NextDouble()))),
        ];
    }

    public static RelayLoadResult Measure(int clients, double seconds)
    {
        using var load = new RelayLoad(clients);
        return load.Run(seconds);
    }

    RelayLoadResult Run(double seconds)
    {
        Seat();
        Drive(SecondsToWarmUp, played: elapsed => elapsed);
        Array.ForEach(players, player => player.Latencies.Clear());
        var busyBefore = relay.BusyTime;
        Drive(seconds, played: elapsed => SecondsToWarmUp + elapsed);
        var (busy, deliveries) = (relay.BusyTime - busyBefore, players.Sum(player => player.Latencies.Count));
        Drive(SecondsToDrain, played: _ => 0);

        var latencies = players.SelectMany(player => player.Latencies).Order().ToArray();
        return new(
            deliveries / seconds,
            busy.TotalSeconds / seconds,
            latencies.ElementAtOrDefault((int)(latencies.Length * 0.99)) * 1000,
            players.Sum(player => player.EventsOwed - player.EventsHeard));
    }

    public Task<RelayAccess> FetchAsync(string region, CancellationToken cancellation) =>
        Task.FromResult(new RelayAccess(IPAddress.Loopback.ToString(), relay.Port, tickets.Issue()!));

    public void Dispose()
    {
        Array.ForEach(players, player => player.Leave());
        relay.Dispose();
    }

    void Seat()
    {
        var giveUpAt = LoadPlayer.Now + SecondsToSeat;
        while (players.Count(player => !player.IsSeated) is > 0 and var standing)
        {
            if (LoadPlayer.Now > giveUpAt)
                throw new StartupException($"{standing} clients did not find their rooms.");
            Drive(0.2, played: _ => 0);
        }
    }

    /// <param name="seconds">For how long.</param>
    /// <param name="played">Turns the time since this call into the time that the fight has been on.</param>
    void Drive(double seconds, Func<double, double> played)
    {
        var started = LoadPlayer.Now;
        var shares = players.Chunk((players.Length + Drivers - 1) / Drivers);
        Task.WaitAll(shares.Select(share =>
            Task.Factory.StartNew(() => DriveShare(share), TaskCreationOptions.LongRunning)));

        void DriveShare(LoadPlayer[] share)
        {
            for (; LoadPlayer.Now - started < seconds; Thread.Sleep(1))
            {
                foreach (var player in share)
                    player.Step(played(LoadPlayer.Now - started));
            }
        }
    }
}
