using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>
/// A world's place in the rooms service. News reaches the live <see cref="NetworkBehaviour"/>s at the start of a frame,
/// and what was sent in a frame leaves at its end.
/// </summary>
public sealed partial class WorldNetwork : IShared
{
    readonly World world;
    readonly List<NetValue> addressed = [];
    bool awaitsMap;
    bool isDispatching;

    internal WorldNetwork(World world, WorldOptions options)
    {
        this.world = world;
        Client = new(options.Rooms, options.Calendar, options.Region);
        ListenForNews();
        ListenForObjects();
    }

    /// <summary>True from reaching the relay on, in a room or not.</summary>
    public bool IsConnected => Client.Stage > ClientStage.Connecting;

    /// <inheritdoc cref="RoomsClient.IsInLobby"/>
    public bool IsInLobby => Client.IsInLobby;

    /// <inheritdoc cref="RoomsClient.IsInRoom"/>
    public bool IsInRoom => Client.IsInRoom;

    /// <inheritdoc cref="RoomsClient.Room"/>
    public Room Room => Client.Room;

    public RoomPlayer LocalPlayer => Room.LocalPlayer;

    public bool IsMaster => LocalPlayer.IsMaster;

    /// <inheritdoc cref="RoomsClient.PlayerName"/>
    public string PlayerName
    {
        get => Client.PlayerName;
        set => Client.PlayerName = value;
    }

    public string Region => Client.Region;

    /// <summary>The relay's clock in seconds, whatever the time scale. It stands still within a frame.</summary>
    public double Time => Client.Time;

    /// <inheritdoc cref="RoomsClient.Ping"/>
    public int Ping => Client.Ping;

    internal RoomsClient Client { get; }

    // A scene that is about to be replaced must not use up news that is meant for the next one.
    bool IsHeld => world.Scene.IsLoading || awaitsMap && Client.Stage == ClientStage.InRoom;

    /// <inheritdoc cref="RoomsClient.Connect"/>
    public void Connect(string? region = null) => Client.Connect(region);

    /// <summary>The behaviours hear of it before this returns.</summary>
    public void Disconnect() => Client.Disconnect();

    /// <inheritdoc cref="RoomsClient.JoinLobby"/>
    public void JoinLobby() => Client.JoinLobby();

    /// <inheritdoc cref="RoomsClient.CreateRoom"/>
    public void CreateRoom(RoomOptions options) => Client.CreateRoom(options);

    /// <inheritdoc cref="RoomsClient.JoinRoom"/>
    public void JoinRoom(string name, string password = "") => Client.JoinRoom(name, password);

    public void LeaveRoom() => Client.LeaveRoom();

    /// <summary>
    /// Raises a numbered event, reliably. For one about a networked object see <see cref="NetworkView.Raise"/>.
    /// </summary>
    public void Raise(byte code, EventRoute route, params ReadOnlySpan<NetValue> payload) =>
        Client.Raise(code, route, about: ViewIds.None, payload);

    internal void Raise(NetworkView view, byte code, EventRoute route, ReadOnlySpan<NetValue> items)
    {
        addressed.Clear();
        addressed.Add(view.Id);
        addressed.AddRange(items);
        Client.Raise(code, route, about: view.Id, CollectionsMarshal.AsSpan(addressed));
    }

    internal void Dispatch()
    {
        Client.Receive();
        isDispatching = true;
        while (isDispatching)
        {
            try
            {
                isDispatching = !IsHeld && Client.DispatchNext();
            }
            catch (Exception exception)
            {
                world.Log.Fault(exception);
            }
        }
    }

    internal void Send()
    {
        SendStates();
        try
        {
            Client.Flush();
        }
        catch (InvalidOperationException oversized)
        {
            world.Log.Fault(oversized);
        }
    }
}
