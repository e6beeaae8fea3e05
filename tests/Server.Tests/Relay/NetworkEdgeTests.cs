using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Skirmish.Server.Tests.Relay;

/// <summary>The relay on real sockets, as an outsider on the path or behind many addresses finds it.</summary>
public class NetworkEdgeTests
{
    const int Events = 1000;

    [Fact]
    public void A_player_whose_datagrams_are_meddled_with_stays_in_the_room_and_misses_no_event()
    {
        using var rig = new RelayRig(Wire.Udp);
        using var line = new Forwarder(rig.Address, IPAddress.Loopback);
        var host = rig.Host();
        rig.Through = line;
        var guest = rig.Join("guest");
        var soldier = host.Spawn(1, "soldier");
        rig.Until(() => guest.Heard.Remove("spawn soldier"));
        List<int> states = [];
        guest.Client.StateReceived += (_, _, state) => states.Add(state[0].Or(-1));
        line.Share = 0.01;

        for (var number = 0; number < Events; number++, rig.Step())
        {
            host.Raise(number);
            host.Client.SendState(soldier, number);
            guest.Raise(number);
        }
        // The events are reliable: what the seal throws away before it is acknowledged is sent again.
        var events = guest.Heard.Where(heard => heard.StartsWith("event"));
        rig.Until(() => host.Heard.Count == Events && events.Count() == Events);
        rig.Step(100);

        Assert.All(line.Meddled.Values, times => Assert.InRange(times, 5, Events));
        Assert.Equal(Enumerable.Range(0, Events).Select(number => $"event {number} from 2"), host.Heard);
        Assert.Equal(Enumerable.Range(0, Events).Select(number => $"event {number} from 1"), events);
        // States may be lost, but never come twice or late.
        Assert.InRange(states.Count, Events * 95 / 100, Events);
        Assert.Equal(states.Order(), states);
        Assert.Equal(states.Distinct(), states);
        Assert.True(guest.Client.IsInRoom && host.Room.Players.Count == 2);
        Assert.True(rig.HasWarned("Refused: datagrams that failed their seal or came again from 127.0.0.1."));
        Assert.False(rig.HasWarned("ended"));
    }

    [Fact]
    public void One_address_holds_no_more_sessions_than_its_share_and_others_still_get_in()
    {
        const int Share = 3;
        using var rig = new RelayRig(Wire.Udp, sessionsPerAddress: Share);
        var lines = new List<Forwarder>();
        try
        {
            Visitor Through(string address)
            {
                lines.Add(new(rig.Address, IPAddress.Parse(address)));
                rig.Through = lines[^1];
                var visitor = rig.Open(address);
                rig.Until(() => visitor.Client.Stage != ClientStage.Connecting);
                return visitor;
            }

            var crowd = Enumerable.Range(0, Share + 2).Select(_ => Through("127.0.0.2")).ToList();
            var neighbour = Through("127.0.0.3");
            var home = rig.Connect("home");

            ClientStage[] stages = [.. Enumerable.Repeat(ClientStage.Connected, Share), .. new ClientStage[2]];
            Assert.Equal(stages, crowd.Select(visitor => visitor.Client.Stage));
            Assert.Equal(ClientStage.Connected, neighbour.Client.Stage);
            Assert.True(rig.HasWarned("Refused: connections beyond an address's share from 127.0.0.2."));

            crowd[0].Client.Disconnect();
            rig.Step(40);
            Assert.Equal(ClientStage.Connected, Through("127.0.0.2").Client.Stage);
            Assert.Equal(ClientStage.Connected, home.Client.Stage);
        }
        finally
        {
            lines.ForEach(line => line.Dispose());
        }
    }

    [Fact]
    public async Task The_server_settings_say_how_many_sessions_one_address_may_hold()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var https = new HttpsClient();
        try
        {
            var settings = Path.Combine(folder.FullName, ServerSettings.FileName);
            File.WriteAllText(settings, """{ "relaySessionsPerAddress": 1 }""");
            await using var host = await GameHost.Start(
                ServerFolder.TryHold(folder.FullName)!, new(IPAddress.Loopback, 0), NullLogger.Instance);
            var connector = new UdpConnector(new HttpsTicketSource(https, () => Task.FromResult(host.LocalAddress)));
            RoomsClient first = new(connector, TimeProvider.System), second = new(connector, TimeProvider.System);

            Assert.Equal(ClientStage.Connected, await Settled(first));
            Assert.Equal(ClientStage.Disconnected, await Settled(second));
            first.Disconnect();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task<ClientStage> Settled(RoomsClient client)
    {
        client.Connect();
        for (var waited = Stopwatch.StartNew(); client.Stage == ClientStage.Connecting; await Task.Delay(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "Still connecting.");
            client.Flush();
            client.Receive();
            while (client.DispatchNext())
                continue;
        }
        return client.Stage;
    }
}
