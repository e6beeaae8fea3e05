namespace Skirmish.Engine;

// The solver takes a step as it comes. Fast bodies are then held back at the first solid in their way, so that the
// next step's contacts find it instead of what lies beyond.
sealed partial class Dynamics
{
    /// <summary>Of a collider, the share that is swept: a floor that it slides along must not count.</summary>
    const float CoreShare = 0.5f;

    /// <summary>Ends a body's step at the first solid in its way, for the next step's contacts to find.</summary>
    void StopAtScenery(RigidBody body)
    {
        var (direction, travel) = (body.Travel.Normalized, body.Travel.Length());
        var range = travel;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var core = CoreOf(collider.Shape, CoreShare);
            var near = index.Near(new(core.Bounds, direction, range), QueryFilter.Solid(LayerMask.All));
            while (near.Next(out var obstacle))
            {
                if (CanStrike(body, obstacle)
                    && obstacle.Shape.Stops(core, direction, range, ignoreOverlaps: obstacle.IsMovable, out var hit))
                    range = hit.Distance;
            }
        }
        body.Motion.Centre -= direction * (travel - range);
        StopTurningAtScenery(body);
    }

    /// <summary>
    /// Holds back a step in which the end of a limb would swing through scenery. An end that starts inside it is let
    /// out, and a slow swing is left to the contacts.
    /// </summary>
    void StopTurningAtScenery(RigidBody body)
    {
        var (start, turn) = (body.StartCentre, body.Motion.Rotation * body.StartRotation.Inverted);
        var share = 1f;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger || collider.Shape.Kind != ShapeKind.Capsule)
                continue;
            var core = CoreOf(collider.Shape, CoreShare);
            foreach (var end in (ReadOnlySpan<Vector3>)[core.A, core.B])
            {
                var path = body.Motion.Centre + turn * (end - start) - end;
                if (path.Length() > core.Radius)
                    share = MathF.Min(share, ShareBeforeScenery(body, Capsule.Sphere(end, core.Radius), path));
            }
        }
        if (share >= 1)
            return;
        body.Motion.Centre = start.LerpTo(body.Motion.Centre, share);
        body.Motion.Rotation = body.StartRotation.SlerpTo(body.Motion.Rotation, share);
    }

    float ShareBeforeScenery(RigidBody body, in Capsule sphere, Vector3 path)
    {
        var (direction, length) = (path.Normalized, path.Length());
        var range = length;
        var near = index.Near(new(sphere.Bounds, direction, range), QueryFilter.Solid(LayerMask.All));
        while (near.Next(out var obstacle))
        {
            if (!obstacle.IsMovable && CanStrike(body, obstacle)
                && obstacle.Shape.Stops(sphere, direction, range, ignoreOverlaps: true, out var hit))
                range = hit.Distance;
        }
        return range / length;
    }

    // A limb that falls lengthwise would sink by half its length if only its middle were swept.
    static Capsule CoreOf(in Shape shape, float share) => shape.Kind == ShapeKind.Capsule
        ? shape.Capsule with { Radius = shape.Capsule.Radius * share }
        : shape.Core with { Radius = shape.Core.Radius * share };
}
