namespace Skirmish.Rooms;

/// <summary>A numbered event, valid while it is being handled.</summary>
public readonly ref struct RoomEvent(byte code, int sender, Payload payload)
{
    public byte Code { get; } = code;

    /// <summary>
    /// The number of the player who raised it, stamped by the relay. That player may have left since.
    /// </summary>
    public int Sender { get; } = sender;

    public Payload Payload { get; } = payload;
}
