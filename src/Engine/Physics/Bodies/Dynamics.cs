/*
 * Advances the rigid bodies by one step: it gathers the awake ones, turns their joints and
 * contacts into solver constraints, solves them, holds fast bodies back at scenery and lets still
 * ones sleep. The awake list carries the bodies through these phases and can grow during
 * Constrain, when a sleeper is touched. Places vacated between steps decide which sleepers wake at
 * the next gathering.
 */
namespace Skirmish.Engine;

/// <summary>Takes the bodies through a physics step.</summary>
sealed partial class Dynamics
{
    readonly ColliderIndex index;
    readonly Solver solver;
    readonly List<RigidBody> awake = [];

    /// <summary>Pairs of free bodies that touch or are jointed.</summary>
    readonly List<(RigidBody, RigidBody)> links = [];

    /// <summary>Where sleepers may have lost their support since the last step.</summary>
    readonly List<Bounds> vacated = [];

    public Dynamics(ColliderIndex index, Vector3 gravity)
    {
        (this.index, solver) = (index, new(gravity));
        // The padding lets a sleeper that rested with a slight gap still overlap the place.
        index.Vacated += bounds => vacated.Add(bounds.Padded(LeastMargin));
    }

    public Roster<RigidBody> Bodies { get; } = new();

    public void Step()
    {
        GatherAwake();
        // Replaces any partial fraction from an earlier Show before the index catches up and
        // contacts are sought.
        Show(1);
        index.CatchUp();
        foreach (var body in awake)
            body.BeginStep();
        Constrain();
        solver.Run(awake);
        Finish();
        AnnounceImpacts();
    }

    public void Show(float stepFraction)
    {
        foreach (var body in awake)
            body.Show(stepFraction);
    }

    void GatherAwake()
    {
        index.CatchUp();
        awake.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsAsleep && (body.WasMovedByHand || HasLostSupport(body)))
                body.Wake();
            if (body.IsKinematic && body.IsJointed)
                body.FollowAnimation();
            if (!body.IsKinematic && !body.IsAsleep)
                Enlist(body);
        }
        // Cleared only after the whole roster is checked, since one place may have supported
        // several sleepers.
        vacated.Clear();
        SortParentsFirst();
    }

    bool HasLostSupport(RigidBody body)
    {
        foreach (var place in vacated)
        {
            foreach (var collider in body.Colliders)
            {
                if (collider.Shape.Bounds.Overlaps(place))
                    return true;
            }
        }
        return false;
    }

    void Enlist(RigidBody body)
    {
        body.MeasureDepth();
        awake.Add(body);
    }

    /// <summary>
    /// Bodies of equal depth may come out in any order, as this sort is not stable.
    /// </summary>
    void SortParentsFirst() => awake.Sort(static (a, b) => a.Depth - b.Depth);

    // By index, because each body wakes the sleepers that it touches.
    void Constrain()
    {
        solver.Clear();
        links.Clear();
        strikes.Clear();
        constrained.Clear();
        for (var i = 0; i < awake.Count; i++)
        {
            var body = awake[i];
            foreach (var joint in body.Joints)
                ConstrainJoint(body, joint);
            foreach (var collider in body.Colliders)
                ConstrainContacts(body, collider);
            // Added after its own joints and contacts, so a pair is made once: A makes it with B,
            // and B then skips A.
            constrained.Add(body);
        }
        // Sleepers woken in the loop were appended at the end, whatever their depth.
        SortParentsFirst();
    }

    void ConstrainJoint(RigidBody body, RagdollJoint joint)
    {
        var other = joint.ConnectedTo == body ? joint.Body : joint.ConnectedTo;
        // Nothing at the other end, or a pair that the other body has already constrained.
        if (other is null || constrained.Contains(other))
            return;
        Link(body, other);
        joint.Constrain(solver);
    }

    void Link(RigidBody body, RigidBody? other)
    {
        // Scenery without a body and kinematic bodies are neither woken nor linked for stillness.
        if (other is not { IsKinematic: false, IsLive: true })
            return;
        links.Add((body, other));
        if (!other.IsAsleep)
            return;
        other.Wake();
        // Step's own round of BeginStep is already over, so a late arrival gets its call here.
        other.BeginStep();
        Enlist(other);
    }

    void Finish()
    {
        foreach (var body in awake)
            StopAtScenery(body);
        foreach (var body in awake)
            body.EndStep();
        // Runs between EndStep and SleepIfStill, so that linked bodies have shared their stillness
        // before any decides to sleep.
        foreach (var (one, other) in links)
            one.ShareStillness(other);
        foreach (var body in awake)
            body.SleepIfStill();
    }
}
