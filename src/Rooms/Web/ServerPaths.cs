namespace Skirmish.Rooms;

/// <summary>What a server answers over HTTPS besides the account endpoints.</summary>
public static class ServerPaths
{
    public const string Reachable = "/reachable";

    /// <summary>The version of the game that the server came with.</summary>
    public const string Version = "/version";

    /// <summary>Followed by a region's code: the address of its server, or nothing when it is this one.</summary>
    public const string Regions = "/rooms/regions/";

    /// <summary>A post here gets the key to one connection to this server's relay.</summary>
    public const string Ticket = "/rooms/ticket";
}
