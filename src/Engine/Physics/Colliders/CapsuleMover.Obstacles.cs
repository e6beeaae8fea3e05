/*
 * Finds what the capsule could meet during a move and tests it against that. GatherObstacles must
 * run first, because the sweeps in Advance and the overlap tests see only its list. Move then has
 * Freed push the capsule out of overlaps before it walks. The tests use a capsule widened by Skin,
 * while the one that moves keeps its own radius, which leaves the gap.
 */
namespace Skirmish.Engine;

public sealed partial class CapsuleMover
{
    /// <summary>What the present move could meet.</summary>
    [Transient] readonly List<Collider> obstacles = [];

    void GatherObstacles(in Capsule capsule, float travel)
    {
        obstacles.Clear();
        // Covers the lift of a step as well as the way itself: a move of 0.1 pads by 0.52 with the
        // default settings.
        var reach = capsule.Bounds.Padded(travel + StepHeight + Skin);
        var near = World.Physics.Index.Near(new(reach), QueryFilter.Solid(LayerMask.All));
        while (near.Next(out var collider))
        {
            if (!IsDebris(collider) && !collider.Entity.IsWithin(Entity))
                obstacles.Add(collider);
        }
    }

    /// <summary>
    /// The order matters: a jointed bone is judged before its size is. A loose plank 2 long and 0.1
    /// thick is ignored for its smallest side, but a kinematic one blocks by its largest.
    /// </summary>
    bool IsDebris(Collider collider) => collider.Body switch
    {
        null => false,
        { IsJointed: true } bone => !bone.IsKinematic,
        { IsKinematic: true } => collider.Shape.Bounds.Size.Largest < StepHeight,
        _ => collider.Shape.Bounds.Size.Smallest < StepHeight,
    };

    /// <summary>Moves the capsule in a straight line, and tells whether something stopped it.</summary>
    bool Advance(ref Capsule capsule, Vector3 motion, out Hit hit)
    {
        hit = default;
        if (motion.IsTiny)
            return false;
        var (direction, range) = (motion.Normalized, motion.Length());
        var padded = capsule with { Radius = capsule.Radius + Skin };
        var probe = new Probe(padded.Bounds, direction, range);
        // Each hit shortens the range for the obstacles after it, so the last one recorded is the
        // nearest.
        foreach (var obstacle in obstacles)
        {
            if (probe.Touches(obstacle.Shape.Bounds)
                && obstacle.Shape.Stops(padded, direction, range, ignoreOverlaps: false, out var touch))
                (hit, range) = (new(obstacle, touch.Point, touch.Normal, touch.Distance), touch.Distance);
        }
        capsule = capsule.Moved(direction * range);
        return hit.Collider is not null;
    }

    bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Angle.ToRadians);

    // On the edge of a step the capsule's own curve makes the contact steep, so the surface just beyond it decides.
    bool CanStandOn(in Hit hit)
    {
        const float Beyond = 0.02f, Above = 0.05f;
        if (IsGentle(hit.Normal))
            return true;
        // Starts 0.05 above the contact and 0.02 further into the obstacle, and reaches 0.05 below
        // the contact.
        var down = new Ray(hit.Point - hit.Normal.Flat.Normalized * Beyond + Vector3.Up * Above, Vector3.Down);
        return hit.Normal.Y > 0 && hit.Collider.Shape.CastRay(down, 2 * Above, out var top) && IsGentle(top.Normal);
    }

    static bool IsCharacter(Collider collider) => collider is CapsuleMover || collider.Body is { IsKinematic: true };

    bool IsInScenery(in Capsule capsule) => DeepestOverlap(capsule, ofCharacters: false, out _);

    // Characters only shove, and are swept, so that no crowd can press the capsule through a wall.
    Capsule Freed(Capsule capsule)
    {
        const int MostPushes = 8;
        const float HardestShove = 0.05f;
        // One push may press the capsule into something else, so the deepest overlap is sought
        // anew each time. Distance is negative in an overlap, hence the minus.
        for (var push = 0; push < MostPushes && DeepestOverlap(capsule, ofCharacters: false, out var gap); push++)
            capsule = capsule.Moved(gap.Normal * -gap.Distance);
        if (!DeepestOverlap(capsule, ofCharacters: true, out var crowding))
            return capsule;
        var away = crowding.Normal.Flat.IsTiny ? Entity.Forward.Flat : crowding.Normal.Flat.Normalized;
        return Slide(capsule, away * MathF.Min(-crowding.Distance, HardestShove), out _);
    }

    bool DeepestOverlap(in Capsule capsule, bool ofCharacters, out Gap deepest)
    {
        var padded = capsule with { Radius = capsule.Radius + Skin };
        // Resting at the skin's edge must not count as overlap: with a skin of 0.02, up to 0.01 is
        // tolerated.
        var (bounds, tolerated) = (padded.Bounds, -Skin / 2);
        deepest = default;
        foreach (var obstacle in obstacles)
        {
            if (!bounds.Overlaps(obstacle.Shape.Bounds) || IsCharacter(obstacle) != ofCharacters)
                continue;
            var gap = obstacle.Shape.GapTo(padded);
            if (gap.Distance < deepest.Distance)
                deepest = gap;
        }
        return deepest.Distance < tolerated;
    }
}
