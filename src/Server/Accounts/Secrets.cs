using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Skirmish.Server;

/// <summary>No secret is stored as it is: a copy of the database lets nobody sign in.</summary>
static class Secrets
{
    const int PasswordIterations = 220_000;
    const int SessionDigits = 64;

    static readonly PasswordHasher<object> Hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = PasswordIterations }));

    // The hasher takes a user, and does nothing with it.
    static readonly object Anyone = new();

    static readonly Lazy<string> Decoy = new(() => HashPassword(NewSession()));

    public static string HashPassword(string password) => Hasher.HashPassword(Anyone, password);

    /// <summary>Takes as long without a hash as with one, so that the time does not tell which addresses exist.</summary>
    public static bool IsPassword(string password, string? hash) =>
        Hasher.VerifyHashedPassword(Anyone, hash ?? Decoy.Value, password) != PasswordVerificationResult.Failed;

    public static string NewSession() => RandomNumberGenerator.GetHexString(SessionDigits);

    /// <summary>For secrets that are long and random, which a slow hash would make no safer.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
