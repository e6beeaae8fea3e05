using System.Net.Sockets;
using System.Numerics;
using CsCheck;

namespace Skirmish.Server.Tests.Relay;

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
        if (wire == Wire.Udp)
            rig.Until(() => rig.HasWarned("ended"));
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
    public void Well_shaped_messages_with_any_values_bring_down_neither_the_relay_nor_those_who_hear_them() =>
        Shaped.AnyMessage.Array[1, 24].Sample(
            messages =>
            {
                using var rig = new RelayRig();
                var host = rig.Host();
                var intruder = new Intruder(rig);
                foreach (var message in messages)
                {
                    intruder.Send(message, ((RoomOp)message[1]).Reliability);
                    rig.Step();
                }
                AssertStillWorks(rig, host);
            },
            iter: 300,
            threads: 1);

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

    /// <summary>
    /// Messages that begin as a sound one of their operation would, with any values in its items, and go on with any
    /// items. They reach much further into the relay than mutated bytes, which are mostly rubbish.
    /// </summary>
    static class Shaped
    {
        static readonly Gen<NetValue> Number = Gen
            .OneOf(Gen.Int[-2, 40], Gen.Select(Gen.Int[1, 4], Gen.Int[0, 3], ViewIds.Of), Gen.Int)
            .Select(number => (NetValue)number);

        static readonly Gen<NetValue> Text =
            Gen.OneOf("", "room", "rs", "psw", "gs", LongText).Select(text => (NetValue)text);
        static readonly Gen<NetValue> Flag = Gen.Bool.Select(flag => (NetValue)flag);
        static readonly Gen<NetValue> FlagOrNone = Gen.OneOf(Flag, Gen.Const(NetValue.None));
        static readonly Gen<NetValue> Code = Gen.Byte.Select(code => (NetValue)code);
        static readonly Gen<NetValue> Time = Gen.Double.Select(time => (NetValue)time);
        static readonly Gen<NetValue> Sound = Gen.Byte.Array[0, 64].Select(bytes => NetValue.Of(bytes));
        static readonly Gen<NetValue> End = Gen.Const(NetValue.None);

        static readonly Gen<NetValue> AnyItem = Gen.OneOf(
            End, Flag, Number, Code, Gen.Float.Select(number => (NetValue)number), Time, Text, Gen.Const(Here),
            Gen.Const(Ahead), Sound);

        static readonly (RoomOp Op, Gen<NetValue>[] Items)[] Shapes =
        [
            (RoomOp.Write, [Number, Text, AnyItem, Flag, Text, AnyItem, Flag]),
            (RoomOp.Event, [Code, Number, Number]),
            (RoomOp.Call, [Number, Text]),
            (RoomOp.Spawn, [Number, Text, Gen.Const(Here), Gen.Const(Ahead), Flag]),
            (RoomOp.Destroy, [Number]),
            (RoomOp.State, [Number, Time]),
            (RoomOp.Voice, [Number, Sound]),
            (RoomOp.Rename, [Text]),
            (RoomOp.Switches, [FlagOrNone, FlagOrNone]),
            (RoomOp.Leave, []),
            (RoomOp.JoinLobby, []),
            (RoomOp.Create, [Text, Text, Number, Text, Text, End, Text, End, Text, AnyItem, Flag]),
            (RoomOp.Join, [Text, Text, Text]),
            (RoomOp.Ping, [Time]),
        ];

        static readonly Gen<byte[]> AnyOp = Gen.Select(
            Gen.Byte[0, 31], AnyItem.Array[0, 8], (op, items) => Message((RoomOp)op, items));

        public static Gen<byte[]> AnyMessage { get; } = Gen.Int[0, Shapes.Length].SelectMany(pick =>
            pick == Shapes.Length ? AnyOp : Gen.Select(
                InTurn(Shapes[pick].Items),
                AnyItem.Array[0, 3],
                (items, tail) => Message(Shapes[pick].Op, [.. items, .. tail])));

        static Gen<NetValue[]> InTurn(Gen<NetValue>[] items) => items.Aggregate(
            Gen.Const(Array.Empty<NetValue>()),
            (before, item) => Gen.Select(before, item, (first, next) => (NetValue[])[.. first, next]));
    }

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
