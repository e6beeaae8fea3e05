using System.Globalization;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// What a form's fields may hold. Replies are split at "/" and ",", so nothing stored may break them up.
/// </summary>
static class Valid
{
    const int LongestEmail = 254;
    const int LongestText = 256;

    /// <summary>128 bits in hexadecimal; anything shorter could be guessed.</summary>
    const int ShortestDeviceIdentifier = 32;

    public static bool Name(string name) =>
        PlayerNames.MayBeTaken(name) && IsPlain(name, PlayerNames.Longest) && !name.Contains(',');

    public static bool Email(string email) => IsPlain(email, LongestEmail) && email.Split('@') is [not "", not ""];

    public static bool Password(string password) => password.Length is > 0 and <= LongestText;

    public static bool DeviceIdentifier(string identifier) =>
        identifier.Length is >= ShortestDeviceIdentifier and <= LongestText;

    public static bool Inventory(string inventory) => IsPlain(inventory, LongestText);

    public static bool WeaponFlags(string flags) =>
        flags.Length <= LongestText && ProfileReply.AreWeaponFlags(flags);

    public static bool Number(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    static bool IsPlain(string text, int longest) =>
        text.Length <= longest && !text.Any(letter => letter == '/' || char.IsControl(letter));
}
