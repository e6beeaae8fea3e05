namespace Skirmish.Engine;

/// <summary>The last states that a copy received, to be played back a little late and without steps.</summary>
sealed class StateHistory<T> where T : struct
{
    const int Kept = 16;

    /// <summary>A longer gap means that the owner had nothing new to tell, not that states were lost.</summary>
    const double LongestLoss = 5 * WorldNetwork.StateInterval;

    readonly List<(double At, T State)> states = [];

    public void Add(double at, T state)
    {
        if (states.Count > 0 && at - states[^1].At > LongestLoss)
            states.Add((at - WorldNetwork.StateInterval, states[^1].State));
        while (states.Count > 0 && states[^1].At >= at)
            states.RemoveAt(states.Count - 1);
        if (states.Count >= Kept)
            states.RemoveRange(0, states.Count - Kept + 1);
        states.Add((at, state));
    }

    /// <summary>
    /// The states on either side of a moment, and how far between them it lies. Null while there are none.
    /// </summary>
    public (T From, T To, float Fraction)? Around(double moment)
    {
        if (states.Count == 0)
            return null;
        var next = states.Count - 1;
        while (next > 0 && states[next - 1].At > moment)
            next--;
        var (from, to) = (states[Math.Max(next - 1, 0)], states[next]);
        var fraction = next == 0 ? 1 : (float)((moment - from.At) / (to.At - from.At));
        return (from.State, to.State, fraction.Clamped01);
    }

    public void Clear() => states.Clear();
}
