using System.Buffers;
using System.Globalization;
using System.Text;

namespace Skirmish.Rooms;

/// <summary>
/// What a player may be called, by the same rule wherever a name is taken: at sign-up, on a rename, and in a room.
/// Players know each other by name, and the game credits kills and assists by it, so no name may pass for another's:
/// it may not hide letters, and two names that differ only in the case of their Latin letters are one.
/// </summary>
public static class PlayerNames
{
    /// <summary>
    /// The longest that a player may choose or be given. It is shown on boards, in the kill feed and in rooms, where a
    /// suffix is added to it when two clash.
    /// </summary>
    public const int Longest = 24;

    /// <summary>
    /// Whether it is one a player may take: visible letters only, beginning and ending with one, and not too long.
    /// </summary>
    public static bool MayBeTaken(string name) =>
        name.Length <= Longest && name.Trim() == name && name != "" && !HasHiddenLetters(name);

    /// <summary>
    /// Format characters (zero-width spaces and joiners, marks that turn the writing direction), line and paragraph
    /// separators, control characters, and broken pairs of surrogates: what shows nothing, or moves what stands
    /// around it.
    /// </summary>
    public static bool HasHiddenLetters(string name)
    {
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out var letter, out var length) != OperationStatus.Done || IsHidden(letter))
                return true;
            rest = rest[length..];
        }
        return false;
    }

    /// <summary>The name without its hidden letters; for accounts that were named before they were refused.</summary>
    public static string Visible(string name)
    {
        if (!HasHiddenLetters(name))
            return name;
        var visible = new StringBuilder(name.Length);
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out var letter, out var length) == OperationStatus.Done && !IsHidden(letter))
                visible.Append(rest[..length]);
            rest = rest[length..];
        }
        return visible.ToString().Trim();
    }

    /// <summary>
    /// As the accounts' table compares them: the case of a Latin letter makes no difference, and nor does blank space
    /// around the name, which nobody sees.
    /// </summary>
    public static bool AreSame(string one, string other) =>
        one.AsSpan().Trim().SequenceEqual(other.AsSpan().Trim(), LatinCase.Instance);

    /// <summary>
    /// The name that a member of a room goes by there: its own, followed by " #" and its number as often as it takes to
    /// differ from everyone else's. Every client and the relay arrive at the same.
    /// </summary>
    /// <returns>Null when no such name fits in <see cref="RoomLimits.NameLength"/>, which only names chosen to stand in
    /// its way can bring about.</returns>
    public static string? InRoom(string name, int number, IEnumerable<string> others)
    {
        var suffix = $" #{number}";
        name = RoomLimits.Cut(name, RoomLimits.NameLength);
        while (others.Any(other => AreSame(other, name)))
        {
            if (name.Length + suffix.Length > RoomLimits.NameLength)
                return null;
            name += suffix;
        }
        return name;
    }

    static bool IsHidden(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Control;

    sealed class LatinCase : IEqualityComparer<char>
    {
        public static readonly LatinCase Instance = new();

        public bool Equals(char one, char other) =>
            one == other || (char.IsAsciiLetter(one) && char.IsAsciiLetter(other) && (one | 0x20) == (other | 0x20));

        public int GetHashCode(char letter) => char.IsAsciiLetter(letter) ? letter | 0x20 : letter;
    }
}
