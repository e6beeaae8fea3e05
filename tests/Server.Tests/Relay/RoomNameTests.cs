/*
 * Pits hand-written packets against the relay's name rules, over memory and UDP. A RelayRig
 * carries real clients and the nested Member, which opens a link, sends Hello and Join, and can
 * then send a name no client would let through. The host's player list is where each test reads
 * what the relay made of a name. A Member's link is polled only when IsConnected is read, so the
 * waits have to read it to keep the forger going.
 */
namespace Skirmish.Server.Tests.Relay;

/// <summary>In a room, nobody goes by a name that passes for another member's, whatever its client sends.</summary>
public class RoomNameTests
{
    [Theory]
    [InlineData(Wire.Memory)]
    [InlineData(Wire.Udp)]
    public void A_name_that_a_member_has_is_given_the_newcomers_number_by_the_relay(Wire wire)
    {
        using var rig = new RelayRig(wire);
        var host = rig.Connect("BobP");
        host.Client.CreateRoom(new("room", 10));
        rig.Until(() => host.Client.IsInRoom);

        var forger = new Member(rig, "bobp");
        rig.Until(() => forger.IsConnected && host.Room.Players.Count == 2);
        // The trailing space doesn't make the name a new one, and it survives in front of the
        // number: "BobP " as member 3 becomes "BobP  #3", with two spaces.
        rig.Join("BobP ");
        rig.Until(() => forger.IsConnected && host.Room.Players.Count == 3);
        Assert.Equal(["BobP", "bobp #2", "BobP  #3"], host.Room.Players.Select(player => player.Name));

        forger.Send(RoomOp.Rename, "BOBP");
        rig.Until(() => forger.IsConnected && host.Room.Players[1].Name == "BOBP #2");
        // "Bob" resembles no other member's name, so it comes through bare: the number is added
        // per name and doesn't stick to the member.
        forger.Send(RoomOp.Rename, "Bob");
        rig.Until(() => forger.IsConnected && host.Room.Players[1].Name == "Bob");
        Assert.True(forger.IsConnected);
    }

    [Theory]
    [InlineData(Wire.Memory, "Bob\u200BP")]
    [InlineData(Wire.Udp, "Bob\u202EP")]
    [InlineData(Wire.Udp, "Bob\u2028P")]
    [InlineData(Wire.Memory, "Bob\u2029P")]
    [InlineData(Wire.Udp, "Bob\U000E0050")]
    public void A_name_with_a_hidden_letter_is_left_out_by_the_client_and_costs_a_forger_the_connection(
        Wire wire, string name)
    {
        using var rig = new RelayRig(wire);
        var host = rig.Host();
        var honest = rig.Join(name);
        rig.Until(() => host.Room.Players.Count == 2);
        // Each name starts with "Bob" before its hidden character, so three letters can be
        // compared without saying what the client does with the rest.
        Assert.Equal(name[..3], host.Room.Players[1].Name[..3]);
        Assert.False(PlayerNames.HasHiddenLetters(host.Room.Players[1].Name));

        var joining = new Member(rig, name);
        var renaming = new Member(rig, "Eve");
        // The single & evaluates both sides, so both links are polled on each try; && would leave
        // renaming unpolled while joining is still connected.
        rig.Until(() => !joining.IsConnected & renaming.IsConnected & host.Room.Players.Count == 3);
        renaming.Send(RoomOp.Rename, name);
        rig.Until(() => !joining.IsConnected && !renaming.IsConnected && host.Room.Players.Count == 2);
        Assert.True(honest.Client.IsInRoom);
        Assert.DoesNotContain(host.Room.Players, player => PlayerNames.HasHiddenLetters(player.Name));
    }

    /// <summary>Speaks the protocol itself, so that it can say what no client of ours would.</summary>
    sealed class Member : IPacketReceiver
    {
        readonly IClientLink link;
        bool isLost;

        public Member(RelayRig rig, string name)
        {
            link = rig.Connector.Open(Regions.Default);
            Send(RoomOp.Hello, MessageWriter.ProtocolVersion, Regions.Default);
            Send(RoomOp.Join, name, "room", "");
        }

        public bool IsConnected
        {
            get
            {
                // Reading the property does the work: Poll may call LinkLost, which sets isLost
                // before it is returned. A lost link is not polled again.
                if (!isLost)
                    link.Poll(this);
                return !isLost;
            }
        }

        public void Send(RoomOp op, params ReadOnlySpan<NetValue> items) =>
            link.Send(new MessageWriter().Begin(op, items).Encode().ToArray(), Reliability.Reliable);

        public void Receive(ReadOnlyMemory<byte> packet, Reliability reliability) { }

        public void LinkLost() => isLost = true;
    }
}
