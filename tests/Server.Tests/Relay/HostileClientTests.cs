using System.Net.Sockets;
using System.Numerics;

namespace Skirmish.Server.Tests;

public class HostileClientTests
{
    static readonly NetValue Here = Vector3.One;
    static readonly NetValue Ahead = Quaternion.Identity;
    static readonly string LongText = new('x', RoomLimits.TextLength);

    static readonly Dictionary<string, IEnumerable<byte[]>> Attacks = new()
    {
        ["rubbish"] = [[0xc1, 0xff, 0x00]],
        ["an array that claims billions of items"] = [[0xdd, 0x7f, 0xff, 0xff, 0xff, 0x10]],
        ["the relay's own message"] = [Message(RoomOp.PlayerLeft, 1)],
        ["a write that ends badly"] = [Message(RoomOp.Write, 0, "rs", 1, false, "half")],
        ["someone else's view id"] = [Message(RoomOp.Spawn, ViewIds.Of(1, 9), "x", Here, Ahead, false)],
        ["a spawn at no place"] = [Message(RoomOp.Spawn, ViewIds.Of(2, 9), "x", NetValue.None, Ahead, false)],
        ["an oversized event"] = [Message(RoomOp.Event, [(byte)0, 0, 0, .. Enumerable.Repeat<NetValue>(LongText, 17)])],
        ["a text that would grow when mended"] = [[0x92, (byte)RoomOp.Rename, 0xa2, 0xff, 0xff]],
        ["a packet without end"] = [new byte[100_000]],
        ["a flood"] = Enumerable.Repeat(Times(100, Message(RoomOp.Destroy, 1)), 500),
        ["endless keys"] = Enumerable.Range(0, 200).Select(key => Message(RoomOp.Write, 0, $"k{key}", 1, false)),
        ["endless objects"] = Enumerable.Range(0, 300).Select(serial =>
            Message(RoomOp.Spawn, ViewIds.Of(2, serial), "x", Here, Ahead, false)),
        ["guessing at rooms"] = [Message(RoomOp.Leave), Times(200, Message(RoomOp.Join, "", "none", ""))],
    };

    public static TheoryData<string, Wire> EveryAttack()
    {
        TheoryData<string, Wire> rows = [];
        foreach (var attack in Attacks.Keys)
        {
            rows.Add(attack, Wire.Memory);
            rows.Add(attack, Wire.Udp);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(EveryAttack))]
    public void Bad_traffic_costs_its_sender_the_connection_and_nobody_else_anything(string attack, Wire wire)
    {
        using var rig = new RelayRig(wire);
        var host = rig.Host();
        var intruder = new Intruder(rig);
        rig.Until(() => intruder.IsConnected && host.Room.Players.Count == 2);
        foreach (var packet in Attacks[attack])
            intruder.Send(packet);

        rig.Until(() => !intruder.IsConnected && host.Room.Players.Count == 1);
        Assert.False(host.Room.Has(new RoomKey<int>("rs")));
        AssertStillWorks(rig, host);
    }

    [Fact]
    public void Mutated_messages_bring_down_neither_the_relay_nor_those_who_hear_them()
    {
        byte[][] sound =
        [
            Message(RoomOp.Write, 1, "k", 1, true, "name", "text", false),
            Message(RoomOp.Event, (byte)1, 2, 1, 1.5f, Here),
            Message(RoomOp.Call, 1, "Call", 2.5), Message(RoomOp.Destroy, 1), Message(RoomOp.Rename, "name"),
            Message(RoomOp.Switches, true, false), Message(RoomOp.State, 1, 0.5, Ahead), Message(RoomOp.Ping, 1.0),
            Message(RoomOp.Voice, 1, NetValue.Of(new byte[4])),
            Message(RoomOp.Spawn, ViewIds.Of(2, 1), "x", Here, Ahead, false),
            [
                .. Message(RoomOp.Leave),
                .. Message(RoomOp.Create, "me", "mine", 4, "psw", "m", NetValue.None, NetValue.None, "m", 1, false),
            ],
        ];
        var chance = new Random(3);
        using var rig = new RelayRig();
        var host = rig.Host();
        var intruder = new Intruder(rig);
        for (var round = 0; round < 20_000; round++, rig.Step())
        {
            intruder = intruder.IsConnected ? intruder : new(rig);
            var original = sound[chance.Next(sound.Length)];
            var mutant = original[..^(chance.Next(8) == 0 ? chance.Next(original.Length) : 0)];
            for (var edits = chance.Next(3); edits > 0; edits--)
                mutant[chance.Next(mutant.Length)] = (byte)chance.Next(256);
            intruder.Send(mutant, ((RoomOp)original[1]).Reliability);
        }
        AssertStillWorks(rig, host);
    }

    [Fact]
    public void Random_datagrams_and_made_up_tickets_get_nowhere()
    {
        using var rig = new RelayRig(Wire.Udp);
        var host = rig.Host();
        using var socket = new UdpClient();
        var chance = new Random(4);
        for (var round = 0; round < 3000; round++)
        {
            var datagram = new byte[chance.Next(1, round % 2 == 0 ? 64 : 1500)];
            chance.NextBytes(datagram);
            socket.Send(datagram, rig.Address);
        }
        var forger = new Visitor(new(new UdpConnector(new Forgery(rig)), TimeProvider.System));
        forger.Client.Connected += () => Assert.Fail("A made-up ticket got in.");
        forger.Client.Connect();
        rig.Until(() =>
        {
            forger.Client.Flush();
            forger.Listen();
            return forger.Client.Stage == ClientStage.Disconnected;
        });
        AssertStillWorks(rig, host);
    }

    static void AssertStillWorks(RelayRig rig, Visitor host)
    {
        var guest = rig.Join("guest");
        host.Raise(4242);
        rig.Until(() => guest.Heard.Contains("event 4242 from 1"));
    }

    static byte[] Times(int count, byte[] message) => [.. Enumerable.Repeat(message, count).SelectMany(bytes => bytes)];

    static byte[] Message(RoomOp op, params ReadOnlySpan<NetValue> items) =>
        new MessageWriter().Begin(op, items).Encode().ToArray();

    /// <summary>Joins the room properly, and then sends whatever it likes.</summary>
    sealed class Intruder : IPacketReceiver
    {
        readonly IClientLink link;
        bool isLost;

        public Intruder(RelayRig rig)
        {
            link = rig.Connector.Open(Regions.Default);
            Send(Message(RoomOp.Hello, MessageWriter.ProtocolVersion, Regions.Default));
            Send(Message(RoomOp.Join, "intruder", "room", ""));
        }

        public bool IsConnected
        {
            get
            {
                if (!isLost)
                    link.Poll(this);
                if (isLost)
                    link.Close();
                return !isLost;
            }
        }

        public void Send(byte[] packet, Reliability reliability = Reliability.Reliable) =>
            link.Send(packet, reliability);

        public void Receive(ReadOnlyMemory<byte> packet, Reliability reliability) { }

        public void LinkLost() => isLost = true;
    }

    sealed class Forgery(RelayRig rig) : ITicketSource
    {
        public Task<RelayAccess> FetchAsync(string region, CancellationToken cancellation) =>
            Task.FromResult(new RelayAccess("127.0.0.1", rig.Address.Port, Ticket.Create()));
    }
}
