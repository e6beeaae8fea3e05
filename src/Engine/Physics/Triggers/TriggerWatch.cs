/*
 * Finds out in each physics step which overlaps of triggers began, went on or ended, and tells
 * both sides. The index announces triggers through an event, which puts them on the roster; a step
 * then examines each one, compares what it overlaps now with its list from the step before, and
 * queues the differences. Listeners are called only after the last trigger is examined, so nothing
 * they do can disturb the comparison.
 */
namespace Skirmish.Engine;

/// <summary>Compares what each trigger overlaps from one step to the next, and tells the listeners.</summary>
sealed class TriggerWatch
{
    readonly ColliderIndex index;
    readonly Roster<Collider> triggers = new();
    readonly List<Overlap> ended = [], ongoing = [];
    readonly List<Collider> found = [];
    /// <summary>
    /// These only rise, so a number left on a collider by an earlier step or comparison never
    /// matches a current one and needs no resetting.
    /// </summary>
    long step, lastMark, lastRank;

    public TriggerWatch(ColliderIndex index)
    {
        this.index = index;
        index.TriggerSeen += Watch;
    }

    /// <summary>What the watch keeps on each collider, to save itself a table of pairs.</summary>
    internal struct Notes
    {
        /// <summary>Null unless the collider is being watched as a trigger.</summary>
        public List<Collider>? Overlapping;
        public long Rank, Mark, ListenersCheckedAt;
        public bool HasListeners;
    }

    readonly record struct Overlap(Collider Trigger, Collider Other, bool IsNew = false);

    public void Step()
    {
        step++;
        index.CatchUp();
        foreach (var trigger in triggers)
            Examine(trigger);
        Announce();
    }

    void Watch(Collider trigger)
    {
        if (trigger.TriggerNotes.Overlapping is not null)
            return;
        (trigger.TriggerNotes.Overlapping, trigger.TriggerNotes.Rank) = ([], ++lastRank);
        triggers.Add(trigger);
    }

    void Examine(Collider trigger)
    {
        // A trigger that is switched off or no longer a trigger finds nothing, so Compare ends all
        // its overlaps before it leaves the roster. That removal happens inside the loop of Step,
        // which relies on the roster allowing it.
        var isWatched = trigger.IsLive && trigger.IsTrigger;
        found.Clear();
        if (isWatched)
            FindOverlaps(trigger);
        Compare(trigger, trigger.TriggerNotes.Overlapping!);
        if (isWatched)
            return;
        trigger.TriggerNotes.Overlapping = null;
        triggers.Remove(trigger);
    }

    void FindOverlaps(Collider trigger)
    {
        var (probe, listens) = (new Probe(trigger.Shape.Bounds), HasListeners(trigger));
        var sceneryMatters = trigger.IsMovable && (listens || index.HasSettledListeners);
        var near = sceneryMatters ? index.Near(probe, default) : index.MovablesNear(probe);
        while (near.Next(out var other))
        {
            // Pairs without a listener are not recorded, so a first listener that arrives in
            // mid-overlap still gets a begin. The shape test comes last, for pairs that passed the
            // rest.
            if ((listens || HasListeners(other)) && AnswersFor(trigger, other) && trigger.Shape.Overlaps(other.Shape))
                found.Add(other);
        }
    }

    /// <summary>Whether the pair counts and, if both are triggers, whether this one reports it.</summary>
    static bool AnswersFor(Collider trigger, Collider other)
    {
        if (!trigger.IsMovable)
            return other.IsMovable && other.Entity != trigger.Entity;
        // Rules out parts of the same body or entity, and with them the trigger itself.
        if (other.Body is { } body ? body == trigger.Body : other.Entity == trigger.Entity)
            return false;
        // Two movable triggers find each other, so the lower rank reports: of 3 and 7, it is 3. A
        // trigger that cannot move reports the pair itself, through the branch above.
        return !other.IsTrigger || other.IsMovable && trigger.TriggerNotes.Rank < other.TriggerNotes.Rank;
    }

    bool HasListeners(Collider collider)
    {
        ref var notes = ref collider.TriggerNotes;
        if (notes.ListenersCheckedAt != step)
            (notes.ListenersCheckedAt, notes.HasListeners) = (step, Listeners.Exist<IOverlapListener>(collider));
        return notes.HasListeners;
    }

    void Compare(Collider trigger, List<Collider> before)
    {
        // Two fresh marks tell the lists apart without a search. With A and B before and B and C
        // now, B carries the first mark and goes on, C lacks it and is new, and A never gets the
        // second, so it has ended.
        var (wasThere, isThere) = (++lastMark, ++lastMark);
        foreach (var other in before)
            other.TriggerNotes.Mark = wasThere;
        foreach (var other in found)
        {
            ongoing.Add(new(trigger, other, IsNew: other.TriggerNotes.Mark != wasThere));
            other.TriggerNotes.Mark = isThere;
        }
        foreach (var other in before)
        {
            if (other.TriggerNotes.Mark != isThere)
                ended.Add(new(trigger, other));
        }
        before.Clear();
        before.AddRange(found);
    }

    // Ends come first, so that whoever walks from one patch of grass into the next is left in the grass.
    void Announce()
    {
        foreach (var overlap in ended)
            TellBoth(overlap, static (listener, other) => listener.OnOverlapEnd(other));
        foreach (var overlap in ongoing)
        {
            if (overlap.IsNew)
                TellBoth(overlap, static (listener, other) => listener.OnOverlapBegin(other));
            // An earlier call in this round may have switched off either side.
            if (overlap.Trigger.IsLive && overlap.Other.IsLive)
                TellBoth(overlap, static (listener, other) => listener.OnOverlapStay(other));
        }
        ended.Clear();
        ongoing.Clear();
    }

    void TellBoth(Overlap overlap, Action<IOverlapListener, Collider> call)
    {
        if (HasListeners(overlap.Trigger))
            Listeners.Tell(overlap.Trigger, overlap.Other, call);
        if (HasListeners(overlap.Other))
            Listeners.Tell(overlap.Other, overlap.Trigger, call);
    }
}
