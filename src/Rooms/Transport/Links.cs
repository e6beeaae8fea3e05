namespace Skirmish.Rooms;

public enum Reliability
{
    /// <summary>Arrives once, and in order.</summary>
    Reliable,

    /// <summary>May be lost, but never overtakes another unreliable packet.</summary>
    Unreliable,
}

/// <summary>One end's way of reaching the other.</summary>
public interface IPacketLink
{
    void Send(ReadOnlySpan<byte> packet, Reliability reliability);

    void Close();
}

/// <summary>What a transport hands packets to. The bytes are valid only during the call.</summary>
public interface IPacketReceiver
{
    void Receive(ReadOnlyMemory<byte> packet, Reliability reliability);

    /// <summary>The other end closed the link, stopped answering or was never reached.</summary>
    void LinkLost();
}

/// <summary>
/// A client's end of a link. What is sent while it is still being opened may be lost if it is unreliable.
/// </summary>
public interface IClientLink : IPacketLink
{
    /// <summary>Hands over what has arrived, on the caller's thread.</summary>
    void Poll(IPacketReceiver receiver);
}

/// <summary>A way of reaching the relays.</summary>
public interface IRoomsConnector
{
    /// <summary>Returns at once; a failure shows later as a lost link.</summary>
    IClientLink Open(string region);
}
