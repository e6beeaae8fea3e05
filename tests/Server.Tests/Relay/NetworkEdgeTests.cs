using System.Net;

namespace Skirmish.Server.Tests;

/// <summary>The relay on real sockets, as an outsider on the path or behind many addresses finds it.</summary>
public class NetworkEdgeTests
{
    const int Events = 400;

    [Fact]
    public void A_player_whose_datagrams_are_meddled_with_stays_in_the_room_and_loses_nothing_of_the_others()
    {
        using var rig = new RelayRig(Wire.Udp);
        using var line = new Forwarder(rig.Address, IPAddress.Loopback);
        var host = rig.Host();
        rig.Through = line;
        var guest = rig.Join("guest");
        line.Share = 0.03;

        for (var number = 0; number < Events; number++, rig.Step())
        {
            host.Raise(number);
            guest.Raise(number);
        }
        rig.Until(() => host.Heard.Count == Events && guest.Heard.Count >= Events * 95 / 100);
        rig.Step(100);

        Assert.All(line.Meddled.Values, times => Assert.InRange(times, 10, Events));
        Assert.Equal(Enumerable.Range(0, Events).Select(number => $"event {number} from 2"), host.Heard);
        Assert.Equal(guest.Heard.Distinct().Order(), guest.Heard.Order());
        Assert.Equal(guest.Heard, guest.Heard.OrderBy(heard => int.Parse(heard.Split(' ')[1])));
        Assert.True(guest.Client.IsInRoom && host.Room.Players.Count == 2);
        Assert.Contains(rig.Log.Warnings, line => line.StartsWith("Refused: datagrams that failed their seal from"));
        Assert.DoesNotContain(rig.Log.Warnings, line => line.Contains("ended"));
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

            Assert.Equal(
                [.. Enumerable.Repeat(ClientStage.Connected, Share), ClientStage.Disconnected, ClientStage.Disconnected],
                crowd.Select(visitor => visitor.Client.Stage));
            Assert.Equal(ClientStage.Connected, neighbour.Client.Stage);
            Assert.Contains("Refused: connections beyond an address's share from 127.0.0.2.", rig.Log.Warnings);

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
}
