namespace Skirmish.Engine;

/// <summary>
/// A behaviour that hears from the rooms service while it is live, and not before its first frame. What other players
/// put into properties and payloads has the right type once read, but may still be any value of that type.
/// </summary>
public abstract class NetworkBehaviour : Behaviour
{
    /// <summary>The view on the same entity, if there is one.</summary>
    public NetworkView? View => Entity.Get<NetworkView>();

    /// <summary>Whether this client drives the entity. One without a view is every client's own.</summary>
    public bool IsMine => View?.IsMine ?? true;

    /// <summary>Runs on reaching the relay, and again after leaving a room.</summary>
    protected internal virtual void OnConnected() { }

    /// <summary>
    /// Runs for a failed attempt too, and after <see cref="OnLeftRoom"/> if the client was in a room.
    /// </summary>
    protected internal virtual void OnDisconnected() { }

    protected internal virtual void OnJoinedLobby() { }

    /// <summary>Gives the rooms that changed; after joining the lobby, all of them.</summary>
    protected internal virtual void OnRoomListChanged(IReadOnlyList<RoomListing> changed) { }

    protected internal virtual void OnCreateRefused(RoomRefusal reason) { }

    protected internal virtual void OnJoinRefused(RoomRefusal reason) { }

    /// <summary>
    /// Nothing more is heard from the room, not even the echo of a write, until a scene has been loaded.
    /// </summary>
    protected internal virtual void OnJoinedRoom() { }

    /// <summary>The current room is the offline room again.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>The player is gone from the room's list; its objects go at the end of the frame.</summary>
    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    protected internal virtual void OnMasterChanged(RoomPlayer master) { }

    /// <summary>Runs for every event of the room, whatever it is about.</summary>
    protected internal virtual void OnEvent(RoomEvent roomEvent) { }
}
