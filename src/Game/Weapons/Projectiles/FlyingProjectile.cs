namespace Skirmish.Game;

/// <summary>
/// Flies a rocket, a grenade or a tracer. Its creator gives it one of the three roles, and it does the rest.
/// </summary>
public sealed partial class FlyingProjectile : Behaviour
{
    /// <summary>A projectile that has found nothing to explode on by then explodes anyway.</summary>
    const float LongestFlight = 10;

    const float TracerFadeRate = 2;

    public bool isRocket, isGrenade, isTracer;

    /// <summary>Of a rocket or a tracer.</summary>
    public float Speed = 10;
    public Vector3 TargetPoint;

    /// <summary>Who fired it: a character, or else whoever has that name.</summary>
    public Controller? Owner;
    public string? ownerName;

    /// <summary>Where the attacker stood, which is where victims are shown that the damage came from.</summary>
    public Vector3 startPosition;

    public int damage = 10;
    public Template? explosion;
    public Texture? WeaponImage;
    public bool ApplyForce, FlashExplosion;

    /// <summary>It replays another player's shot, so its explosion is only seen.</summary>
    public bool isMultiplayerWeapon;

    /// <summary>Seconds of flight.</summary>
    float lifetimeout;

    bool hasExploded;

    /// <summary>Detonates a rocket or a grenade, once.</summary>
    public void Explosion()
    {
        if (hasExploded || isTracer)
            return;
        hasExploded = true;
        if (explosion is not null)
            Burst(explosion.Instantiate(Entity.Position, Quaternion.Identity));
        else if (!FlashExplosion)
            Log.Warning(WeaponFaults.Explosion);
        if (FlashExplosion)
            BlindOnlookers();
        smoke?.Release();
        Enabled = false;
        Entity.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        lifetimeout += Time.Delta;
        if (isRocket)
            FlyRocket();
        else if (isTracer)
            FlyTracer();
        else
            FlyGrenade();

        if (lifetimeout > (HasFuse ? GrenadeExplosionTime : LongestFlight))
            Explosion();
    }

    void Burst(Entity effect)
    {
        if (isMultiplayerWeapon)
            return;
        effect.Add(new Explosion
        {
            damage = damage,
            owner = Owner,
            ownerName = ownerName,
            startPosition = startPosition,
            applyForce = ApplyForce,
            weaponImage = WeaponImage,
        });
    }

    void FlyTracer()
    {
        Entity.Position = Entity.Position.MoveTowards(TargetPoint, Speed * Time.Delta);
        if (Entity.Get<TrailRenderer>() is not { } trail)
            return;
        trail.StartColour = new(1, 0.5f, 0, trail.StartColour.A.LerpTo(0, TracerFadeRate * Time.Delta));
        trail.EndColour = new(1, 0.7f, 0, trail.EndColour.A.LerpTo(0, TracerFadeRate * Time.Delta));
    }

    /// <summary>Looks along the way ahead, so that no wall is too thin to be met.</summary>
    bool Meets(Vector3 heading, float distance, Entity? ignored, out Hit hit) =>
        LineOfFire.Cast(new(Entity.Position, heading), distance, ignored, out hit, ~Layers.Grass)
        && hit.Entity != Entity;
}
