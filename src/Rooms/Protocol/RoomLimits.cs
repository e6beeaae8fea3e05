namespace Skirmish.Rooms;

/// <summary>The bounds that clients keep to and the relay insists on.</summary>
public static class RoomLimits
{
    public const int KeyLength = 16;
    public const int NameLength = 48;
    public const int TextLength = 256;
    public const int Players = 64;
    public const int ItemsInMessage = 512;
    public const int ReliableMessageBytes = 4096;
    public const int UnreliableMessageBytes = 900;

    /// <summary>Messages are gathered into packets of this size, which still fit one datagram when sealed.</summary>
    public const int BatchBytes = 960;

    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
