namespace Skirmish.Engine;

sealed partial class Dynamics
{
    // Contacts are made a little early. Any earlier, and a body would glance off corners that it only flies past.
    const float LeastMargin = 0.02f, MostMargin = 0.08f;

    readonly ContactFinder contactFinder = new();

    /// <summary>The bodies whose contacts and joints, with everyone, are already in the solver.</summary>
    readonly HashSet<RigidBody> constrained = [];

    /// <summary>This step's contacts that someone listens for, with their numbers in the solver.</summary>
    readonly List<(Collider, Collider, Range)> strikes = [];
    HashSet<(Collider, Collider)> touching = [], touchedBefore = [];

    void ConstrainContacts(RigidBody body, Collider collider)
    {
        if (collider.IsTrigger)
            return;
        var speed = body.Velocity.Length() + body.AngularVelocity.Length() * collider.Shape.Bounds.Size.Largest / 2;
        var margin = MathF.Min(LeastMargin + speed * Clock.PhysicsStep, MostMargin);
        var near = index.Near(new(collider.Shape.Bounds.Padded(margin)), QueryFilter.Solid(LayerMask.All));
        while (near.Next(out var obstacle))
        {
            var isKnown = obstacle.Body is { } other && constrained.Contains(other);
            if (!isKnown && CanStrike(body, obstacle))
                Touch(collider, obstacle, contactFinder.Between(collider.Shape, obstacle.Shape, margin));
        }
    }

    // A mover is a rough stand-in for a character, whose bones do the real stopping.
    static bool CanStrike(RigidBody body, Collider obstacle) =>
        obstacle is not CapsuleMover && obstacle.Body != body && !(body.IsJointed && MayBeOwnPart(body, obstacle));

    // A ragdoll that struck what it carries, or the figure that it is part of, would push itself along.
    static bool MayBeOwnPart(RigidBody bone, Collider obstacle) =>
        obstacle.Body is { IsJointed: true } or { IsKinematic: true } || bone.Entity.IsWithin(obstacle.Entity);

    void Touch(Collider collider, Collider obstacle, List<Gap> contacts)
    {
        if (contacts.Count == 0)
            return;
        Link(collider.Body!, obstacle.Body);
        var first = solver.Count;
        foreach (var contact in contacts)
            solver.AddContact(collider, obstacle, contact);
        if (Listeners.Exist<IImpactListener>(collider) || Listeners.Exist<IImpactListener>(obstacle))
            strikes.Add((collider, obstacle, first..solver.Count));
    }

    void AnnounceImpacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var (one, other, numbers) in strikes)
        {
            var wasTouching = touchedBefore.Contains((one, other)) || touchedBefore.Contains((other, one));
            if (!wasTouching && !solver.HasActed(numbers))
                continue;
            touching.Add((one, other));
            if (wasTouching)
                continue;
            Listeners.Tell<IImpactListener>(one, other, static (listener, struck) => listener.OnImpact(struck));
            Listeners.Tell<IImpactListener>(other, one, static (listener, struck) => listener.OnImpact(struck));
        }
    }
}
