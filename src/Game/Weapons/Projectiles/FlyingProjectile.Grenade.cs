namespace Skirmish.Game;

// A grenade follows the path that its preview showed until it touches something. Then it is an ordinary body.
public sealed partial class FlyingProjectile : IImpactListener
{
    const float ContactRadius = 0.1f;

    /// <summary>For this long a grenade passes through its thrower.</summary>
    const float ClearOfThrowerSeconds = 1;

    const float TumblePerStep = 12;

    public Vector3 m_CurrentVelocity = Vector3.Right;

    /// <summary>It explodes on the first <see cref="Surface"/> that it strikes, and has no fuse.</summary>
    public bool ExplodeWhenTouchGround;
    public float GrenadeExplosionTime;

    /// <summary>It stays where it first touched something.</summary>
    public bool stickOnObject;

    [Transient] List<Collider>? touching;
    bool touchGround;

    bool HasFuse => isGrenade && !ExplodeWhenTouchGround;

    public void OnImpact(Collider other)
    {
        if (isGrenade && ExplodeWhenTouchGround && other.Entity.Has<Surface>())
            Explosion();
    }

    // Until it lands it is a trigger: a bullet can set it off, but it shoves nothing aside.
    protected override void OnFirstFrame()
    {
        if (isGrenade && Entity.Get<Collider>() is { } outline)
            (outline.IsTrigger, outline.Enabled) = (true, true);
    }

    void FlyGrenade()
    {
        if (touchGround)
            return;
        var thrower = Shooter ?? (lifetimeout > ClearOfThrowerSeconds ? null : Owner.OrNull?.Entity);
        if (FindContact(thrower) is { } contact)
        {
            Touch(contact);
            return;
        }

        var (from, next) = (Entity.Position, Entity.Position);
        ProjectileHelper.UpdateProjectile(ref next, ref m_CurrentVelocity, Physics.Gravity.Y, Time.Delta);
        var isStopped = Meets(next - from, from.DistanceTo(next), thrower, out var hit);
        Entity.Position = isStopped ? hit.Point + hit.Normal * ContactRadius / 2 : next;
        Entity.Turn(Quaternion.Euler(TumblePerStep, 0, 0));
        if (isStopped)
            Touch(hit.Collider);
    }

    Collider? FindContact(Entity? thrower)
    {
        foreach (var other in Physics.FindInSphere(Entity.Position, ContactRadius, touching ??= [], ~Layers.Grass))
        {
            if (other.Entity != Entity && LineOfFire.Stops(other, thrower))
                return other;
        }
        return null;
    }

    void Touch(Collider other)
    {
        touchGround = true;
        if (!stickOnObject)
            WeaponController.SetLoose(Entity, true);
        OnImpact(other);
    }
}
