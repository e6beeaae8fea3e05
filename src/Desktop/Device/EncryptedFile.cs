using System.Security.Cryptography;
using Skirmish.Rooms;

namespace Skirmish.Desktop;

/// <summary>
/// A secret sealed with AES-GCM under a key in the file beside it, both readable only by their owner. That keeps it out
/// of searches and of a file passed on by mistake, but not from a program that runs as the same user.
/// </summary>
public sealed class EncryptedFile(string path)
{
    const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16, HeaderBytes = NonceBytes + TagBytes;

    string KeyPath => path + ".key";

    /// <exception cref="CryptographicException">One of the two files is damaged.</exception>
    public byte[]? Read()
    {
        if (!File.Exists(path) || File.ReadAllBytes(path) is not { Length: >= HeaderBytes } contents)
            return null;
        using var cipher = new AesGcm(File.ReadAllBytes(KeyPath), TagBytes);
        var secret = new byte[contents.Length - HeaderBytes];
        cipher.Decrypt(
            contents.AsSpan(..NonceBytes), contents.AsSpan(HeaderBytes..), contents.AsSpan(NonceBytes..HeaderBytes),
            secret);
        return secret;
    }

    public void Write(byte[] secret)
    {
        // Every login stores the password again; left alone, the two files cannot be caught half replaced.
        if (Holds(secret))
            return;
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        var contents = new byte[HeaderBytes + secret.Length];
        RandomNumberGenerator.Fill(contents.AsSpan(..NonceBytes));
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Encrypt(
            contents.AsSpan(..NonceBytes), secret, contents.AsSpan(HeaderBytes..),
            contents.AsSpan(NonceBytes..HeaderBytes));
        PrivateFiles.Write(KeyPath, key);
        PrivateFiles.Write(path, contents);
    }

    public void Delete()
    {
        File.Delete(path);
        File.Delete(KeyPath);
    }

    bool Holds(byte[] secret)
    {
        try
        {
            return Read() is { } held && held.AsSpan().SequenceEqual(secret);
        }
        catch (Exception exception) when (exception is CryptographicException or FileNotFoundException)
        {
            return false;
        }
    }
}
