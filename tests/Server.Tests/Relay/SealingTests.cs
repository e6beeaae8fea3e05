/*
 * Checks the seal on packets and the tickets that hold its keys. A ticket goes through text and
 * back, then one PacketSeal is made for each end, and a single packet is offered in every wrong
 * way before the right one. The ticket test drives a TicketStore by a simulated calendar, so
 * expiry needs no waiting.
 */
using Skirmish.Harness;

namespace Skirmish.Server.Tests.Relay;

public class SealingTests
{
    [Fact]
    public void A_sealed_packet_is_unreadable_and_opens_once_unchanged_at_the_other_end_only()
    {
        var ticket = Ticket.Create();
        Assert.True(Ticket.TryParse(ticket.ToText(), out var fetched));
        using PacketSeal client = new(fetched, isRelay: false), relay = new(ticket, isRelay: true);
        var packet = client.Seal("sesame"u8, Reliability.Reliable).ToArray();
        Assert.Equal(-1, packet.AsSpan().IndexOf("sesame"u8));

        // Inverts one byte at a time, so no position in the packet may go unchecked.
        for (var i = 0; i < packet.Length; i++)
        {
            byte[] tampered = [.. packet[..i], (byte)~packet[i], .. packet[(i + 1)..]];
            Assert.Equal(SealCheck.Forged, relay.Open(tampered, Reliability.Reliable, out _));
        }
        // The refusals come before the genuine opening on purpose: they must not use the packet
        // up, whereas opening it does, which makes the repeat Stale.
        Assert.Equal(SealCheck.Forged, client.Open(packet, Reliability.Reliable, out _));
        Assert.Equal(SealCheck.Forged, relay.Open(packet, Reliability.Unreliable, out _));
        Assert.Equal(SealCheck.Genuine, relay.Open(packet, Reliability.Reliable, out var opened));
        Assert.Equal("sesame"u8, opened.Span);
        Assert.Equal(SealCheck.Stale, relay.Open(packet, Reliability.Reliable, out _));
    }

    [Fact]
    public void A_ticket_is_good_once_for_a_short_while_and_only_with_its_key()
    {
        var calendar = new SimulatedCalendar();
        var store = new TicketStore(calendar);
        var (used, kept) = (store.Issue()!, store.Issue()!);

        // The wrong key is refused without spending the ticket, as the next line redeems it.
        Assert.Null(store.Redeem(Request(used, sealedWith: kept)));
        Assert.NotNull(store.Redeem(Request(used, sealedWith: used)));
        Assert.Null(store.Redeem(Request(used, sealedWith: used)));
        calendar.Advance(31);
        // This ticket was never redeemed, so only its age can be the reason for the refusal.
        Assert.Null(store.Redeem(Request(kept, sealedWith: kept)));
    }

    /// <summary>
    /// Puts one ticket's id in front of an empty message sealed with a ticket that may be another,
    /// so that id and key can disagree.
    /// </summary>
    static byte[] Request(Ticket named, Ticket sealedWith)
    {
        using var seal = new PacketSeal(sealedWith, isRelay: false);
        return [.. named.Id.ToByteArray(), .. seal.Seal([], Reliability.Reliable)];
    }
}
