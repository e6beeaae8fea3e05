/*
 * Turns the names of keys and axes into words for the player: Of settles the exceptions itself and
 * leaves the rest to InWords, which splits names at their capitals.
 */
using System.Text.RegularExpressions;

namespace Skirmish.Content;

/// <summary>What a player would call a key or a gamepad's control.</summary>
static partial class KeyNames
{
    /// <summary>
    /// Exceptions come before the ranges, which rely on the order of the enum. PadUp becomes "Pad
    /// up", then "D-pad up".
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.None => "–",
        Key.MouseLeft => "Left click",
        Key.MouseRight => "Right click",
        Key.MouseMiddle => "Middle click",
        Key.LeftControl => "Left Ctrl",
        Key.LeftShift => "Left Shift",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftStick => "Press left stick",
        Key.PadRightStick => "Press right stick",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.PadUp and <= Key.PadRight => $"D-{InWords(key).ToLowerInvariant()}",
        >= Key.PadSouth => InWords($"{key}"["Pad".Length..]),
        _ => InWords(key),
    };

    /// <summary>
    /// A binding with an axis is named after it, whatever its button.
    /// </summary>
    public static string Of(GamepadBinding binding) => binding switch
    {
        { Axis: Axis.None } => Of(binding.Button),
        _ => InWords(binding.Axis),
    };

    static string InWords(object name) =>
        LaterCapital().Replace($"{name}", capital => $" {capital.Value.ToLowerInvariant()}");

    /// <summary>
    /// The lookbehind skips the first letter, so no space leads the name.
    /// </summary>
    [GeneratedRegex("(?<=.)[A-Z]")]
    private static partial Regex LaterCapital();
}
