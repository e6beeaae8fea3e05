/*
 * Keeps one random identifier in a file in the profile's folder, so it stays the same between
 * runs.
 */
using System.Security.Cryptography;
using System.Text;
using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>128 random bits for each profile, which say nothing about the machine.</summary>
static class DeviceIdentifier
{
    /// <summary>
    /// Each hexadecimal digit holds 4 bits, so 32 digits make the 128.
    /// </summary>
    const int Digits = 32;

    public static string ReadOrCreate(string profileFolder)
    {
        var path = Path.Combine(profileFolder, "device-identifier");
        // Content of any other length is replaced by a new identifier.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: Digits } stored)
            return stored;
        var identifier = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        PrivateFiles.Write(path, Encoding.ASCII.GetBytes(identifier));
        return identifier;
    }
}
