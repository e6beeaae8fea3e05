namespace Skirmish.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, string? name, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, name, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops the owner's routines of one name, or all of them when the name is null.</summary>
    public void Stop(Behaviour owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public void ResumeAfterFrame()
    {
        Resume(afterPhysics: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAfterPhysicsStep() => Resume(afterPhysics: true);

    void Resume(bool afterPhysics)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].WaitsForPhysics == afterPhysics)
                routines[i].ResumeIfDue();
        }
    }
}
