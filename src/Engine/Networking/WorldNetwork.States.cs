/*
 * Sends the states of the views that this client drives at a limited rate, and applies received
 * ones only to live views driven elsewhere.
 */
namespace Skirmish.Engine;

public sealed partial class WorldNetwork
{
    /// <summary>The seconds between two states of an object.</summary>
    public const float StateInterval = 1f / 20;

    readonly StateStream stream = new();
    double nextStatesAt;

    void SendStates()
    {
        var now = world.Time.Unscaled;
        if (now < nextStatesAt || !IsInRoom)
            return;
        // Due at 10.00 and sent at 10.01, the next is 10.05; after a stall until 10.20 it is
        // 10.225, without a burst.
        nextStatesAt = Math.Max(nextStatesAt + StateInterval, now + StateInterval / 2);
        foreach (var view in views)
        {
            if (view.IsLive && view.IsMine)
                view.SendState(stream);
        }
    }

    void ApplyState(int id, double takenAt, Payload state)
    {
        StartNewcomers();
        if (FindView(id) is { IsLive: true, IsMine: false } view)
            view.ApplyState(stream, takenAt, state);
    }
}
