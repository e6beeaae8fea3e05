namespace Skirmish.Harness;

/// <summary>
/// One run of the whole game on a device, from the login scene on. With several in a simulation, wrap whatever uses
/// <c>Prefs</c>, <c>Scene</c> and the like in <c>using (player.World.Enter())</c>; the members here do so themselves.
/// </summary>
public partial class TestPlayer : TestWorld
{
    /// <summary>Starts the game. A login that the device has stored is replayed, as ever.</summary>
    public TestPlayer(SimulatedDevice device) : base(device.Options, device.Simulation)
    {
        Device = device;
        World.Scene.Load(GameLogin.SceneName);
        Step(frames: 3);
    }

    public SimulatedDevice Device { get; }

    public GameSystem Profile => World.Scene.Find<GameSystem>()!;

    public Lobby Lobby =>
        World.Scene.Find<Lobby>() ?? throw new InvalidOperationException($"This is {World.Scene.Name}.");

    public Room Room => World.Network.Room;

    /// <summary>A new guest on a new device, in the connected lobby.</summary>
    public static TestPlayer InLobby(Simulation? simulation = null) => InLobby(new SimulatedDevice(simulation));

    /// <summary>Whoever is signed in on the device, or else a new guest, in the connected lobby.</summary>
    public static TestPlayer InLobby(SimulatedDevice device)
    {
        var player = new TestPlayer(device);
        if (device.Preferences.Get(AccountPrefs.LoggedIn) != 1)
            player.Click("Guest");
        player.WaitForLobby();
        return player;
    }

    public void WaitForLobby(float withinSeconds = 10)
    {
        WaitUntil(() => !World.Scene.IsLoading && World.Scene.Find<Lobby>() is { isConnected: true }, withinSeconds);
        Step(frames: 2);
    }

    /// <summary>Queues for a mode and waits until the room's map is loaded. Later players get the same room.</summary>
    public void QuickPlay(int mode)
    {
        using var inside = World.Enter();
        Step(frames: 10);
        Prefs.Set(LobbyPrefs.GameModeIndex, mode);
        Lobby.RandomRoomClick();
        WaitForMap();
    }

    public void WaitForMap()
    {
        WaitUntil(() => World.Network.IsInRoom && World.Scene.Name != Lobby.SceneName);
        Step(frames: 3);
    }
}
