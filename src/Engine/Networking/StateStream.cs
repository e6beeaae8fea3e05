namespace Skirmish.Engine;

/// <summary>A component with continuous state, listed in <see cref="NetworkView.Observed"/>.</summary>
public interface IStreamed
{
    /// <summary>Runs on the owner's copy to write the state, and on the others to read it.</summary>
    void OnSerializeView(StateStream stream);
}

/// <summary>
/// Carries state in one direction, so that one piece of code both writes and reads, and the two cannot disagree:
/// <c>speed = stream.Sync(speed);</c>
/// </summary>
public sealed class StateStream : IShared
{
    readonly List<NetValue> items = [];
    int next;

    public bool IsWriting { get; private set; }

    /// <summary>While reading: when the owner wrote the state, on the relay's clock.</summary>
    internal double TakenAt { get; private set; }

    /// <summary>
    /// Writing, sends the value and returns it. Reading, returns the next item, or the value if there is none left or
    /// it has another type.
    /// </summary>
    public T Sync<T>(T value)
    {
        if (!IsWriting)
            return next < items.Count ? items[next++].Or(value) : value;
        items.Add(NetValue.Of(value));
        return value;
    }

    /// <inheritdoc cref="Sync{T}(T)"/>
    public void Sync<T>(ref T value) => value = Sync(value);

    internal List<NetValue> BeginWriting()
    {
        items.Clear();
        IsWriting = true;
        return items;
    }

    internal void BeginReading(Payload received, double takenAt)
    {
        items.Clear();
        items.AddRange(received.Items);
        (IsWriting, next, TakenAt) = (false, 0, takenAt);
    }
}
