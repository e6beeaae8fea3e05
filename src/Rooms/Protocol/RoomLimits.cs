namespace Skirmish.Rooms;

/// <summary>The bounds that clients keep to and the relay insists on.</summary>
public static class RoomLimits
{
    public const int KeyLength = 16;
    public const int NameLength = 48;
    public const int TextLength = 256;
    public const int Players = 64;

    /// <summary>Messages are gathered into packets of this size, which still fit one datagram when sealed.</summary>
    public const int BatchBytes = 960;

    public static int MessageBytes(Reliability reliability) => reliability == Reliability.Reliable ? 4096 : 900;

    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
