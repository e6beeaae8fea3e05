namespace Skirmish.Engine;

/// <summary>
/// An upright capsule that walks: it sweeps, slides along what it meets and climbs steps. It has no gravity of its
/// own, and passes through its own colliders, ragdolls and loose things that it could step over.
/// </summary>
public sealed partial class CapsuleMover : CapsuleCollider
{
    /// <summary>The steepest slope that it can walk up, in degrees.</summary>
    const float SlopeLimit = 50;

    /// <summary>Where the last move left the capsule's centre.</summary>
    [Transient] Vector3? lastCentre;

    /// <summary>The gap that it keeps from everything.</summary>
    public float Skin { get; set; } = 0.02f;

    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Whether the last move ended on something that it can stand on.</summary>
    [field: Transient]
    public bool IsGrounded { get; private set; }

    internal override bool IsMovable => true;

    /// <summary>Moves the entity as far as it can go, having first freed it from whatever it overlaps.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsLive || !displacement.HasFiniteParts)
            return;
        IsGrounded = false;
        var start = MakeCapsule(Quaternion.Identity);
        var written = start.Centre - (lastCentre ?? start.Centre);
        var isShortWrite = !written.IsTiny && written.Length() < 2 * start.Radius;
        GatherObstacles(start, displacement.Length() + (isShortWrite ? written.Length() : 0));

        // Root motion writes the position. Where that ran into something, walking the same way climbs or slides.
        var capsule = isShortWrite && IsInScenery(start) ? Walk(start.Moved(-written), written) : start;
        capsule = Walk(Freed(capsule), displacement);

        lastCentre = capsule.Centre;
        if (!capsule.Centre.IsNear(start.Centre))
            Entity.Position += capsule.Centre - start.Centre;
    }

    internal override Shape MakeShape() => new(MakeCapsule(Quaternion.Identity));

    Capsule Walk(Capsule capsule, Vector3 displacement)
    {
        if (displacement.Y > 0)
            capsule = Slide(capsule, Vector3.Up * displacement.Y, out _);
        if (!displacement.Flat.IsTiny)
            capsule = Stride(capsule, displacement.Flat);
        return displacement.Y < 0 ? Slide(capsule, Vector3.Up * displacement.Y, out _) : capsule;
    }

    Capsule Stride(Capsule start, Vector3 stride)
    {
        var slid = Slide(start, stride, out var wasBlocked);
        if (!wasBlocked || !TryStepUp(start, stride, out var stepped))
            return slid;
        return (stepped.A - slid.A).Dot(stride.Normalized) > 1e-4f ? stepped : slid;
    }

    bool TryStepUp(Capsule start, Vector3 stride, out Capsule end)
    {
        end = start;
        Advance(ref end, Vector3.Up * StepHeight, out _);
        var rise = end.A.Y - start.A.Y;
        end = Slide(end, stride, out _);
        if (!Advance(ref end, Vector3.Down * rise, out var landing))
            return true;
        var sole = start.A.Y - start.Radius - Skin;
        return landing.Point.Y - sole <= StepHeight + Skin && CanStandOn(landing);
    }

    /// <summary>Goes level or straight up or down, and spends what is left of the way along each surface met.</summary>
    Capsule Slide(Capsule capsule, Vector3 wish, out bool wasBlocked)
    {
        const int MostSurfaces = 4;
        wasBlocked = false;
        var (remaining, previous) = (wish, Vector3.Zero);
        for (var surface = 0; surface < MostSurfaces && remaining.Dot(wish) > 0; surface++)
        {
            var before = capsule.A;
            if (!Advance(ref capsule, remaining, out var hit))
                break;
            if (wish.Y < 0 && CanStandOn(hit))
            {
                IsGrounded = true;
                break;
            }
            var isWall = wish.Y == 0 && !IsGentle(hit.Normal);
            wasBlocked |= isWall;
            var normal = isWall && !hit.Normal.Flat.IsTiny ? hit.Normal.Flat.Normalized : hit.Normal;
            remaining = Deflect(remaining - (capsule.A - before), normal, previous);
            previous = normal;
        }
        return capsule;
    }

    static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 previousNormal)
    {
        var along = motion.OnPlane(normal);
        if (along.Dot(previousNormal) >= -1e-6f)
            return along;
        var crease = normal.Cross(previousNormal).Normalized;
        return crease * motion.Dot(crease);
    }
}
