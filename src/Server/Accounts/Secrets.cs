using System.Security.Cryptography;
using System.Text;

namespace Skirmish.Server;

/// <summary>
/// No secret is stored as it is: a copy of the database lets nobody sign in. Passwords are hashed by
/// <see cref="PasswordWork"/>.
/// </summary>
static class Secrets
{
    const int SessionDigits = 64;

    public static string NewSession() => RandomNumberGenerator.GetHexString(SessionDigits);

    /// <summary>For secrets that are long and random, which a slow hash would make no safer.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
