using System.Runtime.InteropServices;

namespace Skirmish.Engine;

public sealed partial class NetworkView
{
    // A state may be lost, or a player may join after it: one that no longer changes is repeated a little.
    const int Repeats = 3;
    const int TurnsBetweenReminders = 20;

    /// <summary>Copies run this far behind the newest state, so that one late or lost state leaves no gap.</summary>
    const double Cushion = 2 * WorldNetwork.StateInterval;
    const double LongestLag = 1;
    const double LagSmoothing = 0.05;

    [Transient] readonly List<NetValue> lastSent = [];
    [Transient] int unchangedTurns;
    [Transient] double? lag;

    /// <summary>
    /// The components whose state the owner streams to the copies. One that is disabled is passed over.
    /// </summary>
    public List<IStreamed> Observed { get; init; } = [];

    /// <summary>The moment of the owner's past that this copy shows, on the relay's clock.</summary>
    internal double PlaybackTime => World.Network.Time - lag.GetValueOrDefault() - Cushion;

    // Each component's items are led by their count, so that one that reads too few or too many upsets no other.
    internal void SendState(StateStream stream)
    {
        if (Observed.Count == 0)
            return;
        var items = stream.BeginWriting();
        foreach (var observed in Observed)
        {
            var start = items.Count;
            items.Add(0);
            Serialize(observed, stream);
            items[start] = items.Count - start - 1;
        }

        var state = CollectionsMarshal.AsSpan(items);
        unchangedTurns = state.SequenceEqual(CollectionsMarshal.AsSpan(lastSent)) ? unchangedTurns + 1 : 0;
        if (unchangedTurns > Repeats && unchangedTurns % TurnsBetweenReminders != 0)
            return;
        lastSent.Clear();
        lastSent.AddRange(state);
        World.Network.Client.SendState(Id, state);
    }

    internal void ApplyState(StateStream stream, double takenAt, Payload state)
    {
        var now = World.Network.Time;
        var age = Math.Clamp(now - takenAt, -LongestLag, LongestLag);
        lag = lag is { } usual ? usual + (age - usual) * LagSmoothing : age;
        foreach (var observed in Observed)
        {
            var count = Math.Clamp(state[0].Or(0), 0, state.Count);
            stream.BeginReading(state.From(1).First(count), now - age);
            if (count > 0)
                Serialize(observed, stream);
            state = state.From(1 + count);
        }
    }

    void Serialize(IStreamed observed, StateStream stream)
    {
        try
        {
            if (observed is not Component { IsLive: false })
                observed.OnSerializeView(stream);
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception, this);
        }
    }
}
