using System.Text;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// The folder with a server's database, certificate and settings, held by one process at a time. The holder leaves its
/// address there for the others on the machine.
/// </summary>
public sealed class ServerFolder : IDisposable
{
    const string LockFile = "lock";
    const string AddressFile = "address";

    readonly FileStream held;

    ServerFolder(string location, FileStream held, string? exposure)
    {
        (Location, this.held, Exposure) = (location, held, exposure);
        File.Delete(Path.Combine(location, AddressFile));
    }

    public string Location { get; }

    /// <summary>What the holder found open to other users of the machine, as a sentence for the log.</summary>
    internal string? Exposure { get; }

    /// <summary>
    /// Null while another server holds it. The system lets go for a process that dies. A folder that others could
    /// enter, as one made by hand to put the settings in is, is closed to them first.
    /// </summary>
    public static ServerFolder? TryHold(string location)
    {
        var exposure = Close(location);
        try
        {
            var lockFile = Path.Combine(location, LockFile);
            var held = PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new(location, held, exposure);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static string? Close(string location)
    {
        try
        {
            return PrivateFiles.CreateClosedFolder(location)
                ? $"{location} was open to other users of this machine, and is closed to them now: it has the accounts."
                : null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"{location} is open to other users of this machine, and only its owner can close it to them.";
        }
    }

    /// <summary>Null until the holder is ready.</summary>
    public static ServerAddress? ReadAddress(string location)
    {
        try
        {
            return ServerAddress.TryParse(File.ReadAllText(Path.Combine(location, AddressFile)), out var address)
                ? address
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        File.Delete(Path.Combine(Location, AddressFile));
        held.Dispose();
    }

    internal void Publish(ServerAddress address) =>
        PrivateFiles.Write(Path.Combine(Location, AddressFile), Encoding.UTF8.GetBytes(address.ToString()));
}
