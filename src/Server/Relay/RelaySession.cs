using System.Net;
using Microsoft.Extensions.Logging;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>One connected client. Whatever it sends wrong ends this session and touches no other.</summary>
/// <param name="from">Where the client is, as far as the transport knows.</param>
sealed partial class RelaySession(Relay relay, IPacketLink link, IPAddress? from) : IPacketReceiver
{
    // Several times what a master needs to drive a room full of bots.
    const double BytesPerSecond = 256 * 1024;
    const double MessagesPerSecond = 4000;
    const double SecondsToSayHello = 15;

    readonly Outbox outbox = new(link);
    readonly Allowance bytes = new(BytesPerSecond);
    readonly Allowance messages = new(MessagesPerSecond);
    readonly double admittedAt = relay.Now;

    public bool HasEnded { get; private set; }

    public void Send(ReadOnlySpan<byte> message, Reliability reliability = Reliability.Reliable) =>
        outbox.Add(message, reliability);

    public void Flush()
    {
        if (region is null && relay.Now - admittedAt > SecondsToSayHello)
            Expel(Verdict.Silent);
        if (!HasEnded)
            outbox.Flush();
    }

    public void Receive(ReadOnlyMemory<byte> packet, Reliability reliability)
    {
        var now = relay.Now;
        var verdict = bytes.TrySpend(packet.Length + PacketSeal.Overhead, now) ? Verdict.Fine : Verdict.Flooding;
        while (verdict == Verdict.Fine && !HasEnded && !packet.IsEmpty)
        {
            var length = relay.Reader.Read(packet);
            verdict = messages.TrySpend(1, now) ? Examine(length, reliability) : Verdict.Flooding;
            packet = packet[length..];
        }
        if (verdict != Verdict.Fine)
            Expel(verdict);
    }

    /// <summary>The link has gone, for a reason that only the transport knows.</summary>
    /// <param name="isFault">Whether the reason is worth an operator's notice.</param>
    public void End(string cause, bool isFault)
    {
        if (HasEnded)
            return;
        var level = isFault ? LogLevel.Warning : LogLevel.Information;
        relay.Logger.Log(level, "The session of a client at {Address} ended: {Cause}.", Subscriber.Of(from), cause);
        LinkLost();
    }

    public void LinkLost()
    {
        HasEnded = true;
        region?.LeaveLobby(this);
        LeaveRoom();
    }

    Verdict Examine(int length, Reliability reliability)
    {
        var op = relay.Reader.Op;
        if (length == 0 || reliability != op.Reliability)
            return Verdict.Malformed;
        return length > RoomLimits.MessageBytes(reliability) ? Verdict.Oversized : Handle(op, relay.Reader.Items);
    }

    Verdict Handle(RoomOp op, Payload items) => op switch
    {
        RoomOp.Ping when items.Is(out double sentAt) => AnswerPing(sentAt),
        RoomOp.Hello when region is null => Greet(items),
        _ when region is null => Verdict.Malformed,
        RoomOp.JoinLobby or RoomOp.Create or RoomOp.Join or RoomOp.Leave => HandleMatchmaking(region, op, items),
        _ when member is not null => member.Room.Handle(member, op, items),
        // Unreliable traffic may well arrive after the request to leave.
        _ => op.Reliability == Reliability.Unreliable ? Verdict.Fine : Verdict.Malformed,
    };

    Verdict AnswerPing(double sentAt)
    {
        Send(relay.Message(RoomOp.Ping).Add(sentAt, relay.Now).Encode(), Reliability.Unreliable);
        return Verdict.Fine;
    }

    void Expel(Verdict verdict)
    {
        if (HasEnded)
            return;
        if (relay.Refusals is { } refusals)
            refusals.Note(verdict.Cause(), from);
        else
            relay.Logger.LogInformation("A client was disconnected: {Verdict}.", verdict);
        LinkLost();
        link.Close();
    }
}
