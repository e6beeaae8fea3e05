namespace Skirmish.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Runs the steps at once up to their first wait. They end when this behaviour is disabled or destroyed, and are
    /// not begun on an inactive entity.
    /// </summary>
    public Routine Start(IEnumerable<Wait> steps) => World.Routines.Start(this, null, steps);

    /// <summary>Starts a routine that <see cref="Stop"/> can reach. Starting a name twice runs it twice.</summary>
    public Routine Start(string name, IEnumerable<Wait> steps) => World.Routines.Start(this, name, steps);

    /// <summary>Ends every routine that this behaviour started under the name.</summary>
    public void Stop(string name) => World.Routines.Stop(this, name);

    public void StopRoutines() => World.Routines.Stop(this, null);

    /// <summary>Does something later, in game time, as a routine of this behaviour.</summary>
    public Routine After(float seconds, Action action)
    {
        return Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
