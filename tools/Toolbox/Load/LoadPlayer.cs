using System.Diagnostics;

namespace Skirmish.Toolbox;

/// <summary>A client that sends what a fighting player does, and keeps count of what it gets from the others.</summary>
sealed class LoadPlayer
{
    const int StatesPerEvent = 5;
    static readonly long Started = Stopwatch.GetTimestamp();
    static readonly PlayerKey<int> Score = new("score");

    /// <summary>About as many bytes as the state of a character.</summary>
    static readonly NetValue[] Ballast = [.. Enumerable.Repeat<NetValue>(Vector3.One, 12)];

    readonly RoomsClient client;
    readonly NetValue[] state = [NetValue.None, .. Ballast];
    readonly int[] lastEventOf = new int[RoomLimits.Players + 1];
    readonly int roomSize;
    readonly double phase;
    int view;
    int statesSent;

    /// <param name="connector">The way to the relay.</param>
    /// <param name="roomName">Whoever comes first creates it.</param>
    /// <param name="roomSize">How many will be in it.</param>
    /// <param name="phase">Where between two turns this player sends, in 0..1.</param>
    public LoadPlayer(IRoomsConnector connector, string roomName, int roomSize, double phase)
    {
        (client, this.roomSize, this.phase) = (new(connector, TimeProvider.System), roomSize, phase);
        client.Connected += () => client.CreateRoom(new(roomName, roomSize));
        client.CreateRefused += _ => client.JoinRoom(roomName);
        client.JoinedRoom += Spawn;
        client.StateReceived += (_, _, received) => Latencies.Add((float)(Now - received[0].Or(0d)));
        client.EventReceived += Count;
        client.Connect();
    }

    /// <summary>Seconds on the one clock of this process.</summary>
    public static double Now => Stopwatch.GetElapsedTime(Started).TotalSeconds;

    public bool IsSeated => client.IsInRoom && client.Room.Players.Count == roomSize;

    /// <summary>From sender to this player, in seconds, for each state.</summary>
    public List<float> Latencies { get; } = [];

    /// <summary>How many times this player's events should have been heard.</summary>
    public long EventsOwed => (long)(statesSent / StatesPerEvent) * (roomSize - 1);

    /// <summary>Counts only those that came in their turn.</summary>
    public long EventsHeard { get; private set; }

    /// <param name="playedSeconds">How long the fight has been on; it stands still before and after.</param>
    public void Step(double playedSeconds)
    {
        client.Receive();
        while (client.DispatchNext())
            continue;
        if (playedSeconds > (statesSent + phase) * WorldNetwork.StateInterval)
            Fight();
        client.Flush();
    }

    public void Leave() => client.Disconnect();

    void Spawn()
    {
        view = ViewIds.Of(client.Room.LocalPlayer.Number, 1);
        client.SendSpawn(new(view, "Soldier", Vector3.Zero, Quaternion.Identity, BelongsToRoom: false));
    }

    void Fight()
    {
        state[0] = Now;
        client.SendState(view, state);
        if (++statesSent % StatesPerEvent != 0)
            return;
        client.Room.LocalPlayer.Add(Score, 1);
        client.Raise(0, EventRoute.ToOthers, view, statesSent / StatesPerEvent);
    }

    void Count(RoomEvent heard)
    {
        var number = heard.Payload[0].Or(0);
        EventsHeard += number == lastEventOf[heard.Sender] + 1 ? 1 : 0;
        lastEventOf[heard.Sender] = number;
    }
}
