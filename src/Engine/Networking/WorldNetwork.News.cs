/*
 * Passes what the rooms client reports on to the scene's live network behaviours. ListenForNews
 * subscribes the handlers, and those that reach listeners go through Tell. Joining, leaving and
 * another player's departure first clear the spawned objects concerned, so listeners react to a
 * room already tidied. Joining also sets awaitsMap, which holds back further dispatch in the room
 * until a scene has loaded.
 */
namespace Skirmish.Engine;

public sealed partial class WorldNetwork
{
    void ListenForNews()
    {
        Client.Connected += () => Tell(static listener => listener.OnConnected());
        Client.Disconnected += () => Tell(static listener => listener.OnDisconnected());
        Client.JoinedLobby += () => Tell(static listener => listener.OnJoinedLobby());
        Client.RoomListChanged += rooms => Tell(rooms, static (listener, rooms) => listener.OnRoomListChanged(rooms));
        Client.CreateRefused += reason => Tell(reason, static (listener, reason) => listener.OnCreateRefused(reason));
        Client.JoinRefused += reason => Tell(reason, static (listener, reason) => listener.OnJoinRefused(reason));
        Client.JoinedRoom += EnterRoom;
        Client.LeftRoom += ExitRoom;
        Client.PlayerEntered += player => Tell(player, static (listener, player) => listener.OnPlayerEntered(player));
        Client.PlayerLeft += SeeOff;
        Client.MasterChanged += master => Tell(master, static (listener, master) => listener.OnMasterChanged(master));
        Client.EventReceived += news => Tell(news, static (listener, news) => listener.OnEvent(news));
        world.Scene.Loaded += () => awaitsMap = false;
    }

    void EnterRoom()
    {
        RemoveSpawned();
        // Set before the listeners are told, so that a Loaded raised while they react can still
        // clear it.
        awaitsMap = true;
        Tell(static listener => listener.OnJoinedRoom());
    }

    void ExitRoom()
    {
        RemoveSpawned();
        Tell(static listener => listener.OnLeftRoom());
    }

    void SeeOff(RoomPlayer player)
    {
        RemoveSpawned(player);
        Tell(player, static (listener, player) => listener.OnPlayerLeft(player));
    }

    void Tell(Action<NetworkBehaviour> tell) => Tell(tell, static (listener, tell) => tell(listener));

    /// <summary>
    /// The news travels as an argument because a lambda cannot capture a ref struct.
    /// </summary>
    void Tell<T>(T news, Action<NetworkBehaviour, T> tell) where T : allows ref struct
    {
        if (world.HasQuit)
            return;
        StartNewcomers();
        foreach (var listener in world.Scene.All<NetworkBehaviour>())
        {
            // Caught per listener: one that throws is logged and the rest still hear the news.
            try
            {
                // Checked at each turn, since an earlier listener may have ended this one.
                if (listener.IsLive)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                world.Log.Fault(exception, listener);
            }
        }
    }

    // A late joiner gets an object and its whole past in one frame: the object has to be set up in between.
    void StartNewcomers()
    {
        // News raised outside Dispatch, as by a direct Disconnect, does not run first frames
        // early.
        if (isDispatching)
            world.Scene.Run(Callback.FirstFrame);
    }
}
