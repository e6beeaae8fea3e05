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

    ServerFolder(string location, FileStream held)
    {
        (Location, this.held) = (location, held);
        File.Delete(Path.Combine(location, AddressFile));
    }

    public string Location { get; }

    /// <summary>Null while another server holds it. The system lets go for a process that dies.</summary>
    public static ServerFolder? TryHold(string location)
    {
        PrivateFiles.CreateFolder(location);
        try
        {
            return new(location, File.Open(Path.Combine(location, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Null until the holder is ready.</summary>
    public static ServerAddress? ReadAddress(string location)
    {
        try
        {
            return ServerAddress.TryParse(File.ReadAllText(Path.Combine(location, AddressFile)), out var address) ? address : null;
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
