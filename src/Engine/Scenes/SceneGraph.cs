/*
 * Calls the scene's behaviours and ends the life of its objects. Behaviours join one roster for
 * each callback they want, and Run walks that roster. Destruction is only noted when asked for and
 * carried out in RemoveDestroyed, so objects are not pulled out from under a running callback.
 * Switching goes through a LifeChange, which holds back the news until the tree is consistent.
 */
namespace Skirmish.Engine;

/// <summary>A world's entities: how they come, go, are called and are found.</summary>
public sealed partial class SceneGraph : IShared
{
    readonly World world;
    /// <summary>
    /// Indexed by the numeric value of Callback, so a new callback needs a roster here too.
    /// </summary>
    readonly Roster<Behaviour>[] callees = [new(), new(), new(), new()];
    readonly List<(SceneObject Thing, double At)> doomed = [];
    readonly Stack<List<Component>> spareLists = [];

    internal SceneGraph(World world) => this.world = world;

    public Roster<Entity> Roots { get; } = new();

    internal void Join(Behaviour behaviour)
    {
        for (var callback = 0; callback < callees.Length; callback++)
        {
            if (behaviour.Wants((Callback)callback))
                callees[callback].Add(behaviour);
        }
    }

    internal void Leave(Behaviour behaviour)
    {
        foreach (var roster in callees)
            roster.Remove(behaviour);
    }

    internal void Run(Callback callback)
    {
        var roster = callees[(int)callback];
        foreach (var behaviour in roster)
        {
            // Leaves before the call, so one joining brings one first frame. The roster allows
            // removal during the walk.
            if (callback == Callback.FirstFrame)
                roster.Remove(behaviour);
            behaviour.Call(callback);
        }
    }

    internal void ScheduleDestruction(SceneObject thing, float delay) => doomed.Add((thing, world.Time.Now + delay));

    internal void RemoveDestroyed()
    {
        var kept = 0;
        // Compacts in place: if the first of two is due and the second is not, the second moves to
        // place 0 and the tail is cut. Count is read on each pass, so things doomed by a farewell
        // are reached as well.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (thing, at) = doomed[i];
            if (thing.Exists && at <= world.Time.Now)
                thing.DestroyNow();
            if (thing.Exists)
                doomed[kept++] = (thing, at);
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal LifeChange BeginLifeChange() => new(spareLists);

    /// <summary>
    /// Gathers the components of entities that were switched, then tells them: all creation comes first.
    /// </summary>
    internal readonly struct LifeChange(Stack<List<Component>> spareLists) : IDisposable
    {
        /// <summary>
        /// A change begun while another is still telling its components takes a different list, so
        /// the two never mix.
        /// </summary>
        public List<Component> Affected { get; } = spareLists.TryPop(out var list) ? list : [];

        public void Dispose()
        {
            foreach (var component in Affected)
                component.EnsureCreated();
            foreach (var component in Affected)
                component.RefreshLife();
            Affected.Clear();
            spareLists.Push(Affected);
        }
    }
}
