/*
 * Applies one detonation to everything within its radius on its first frame, so its fields must be
 * set before then. ExplosionProcess finds the colliders, VictimOf maps each to the component that
 * answers for it, and Strike treats that victim according to its type. Players' blasts are told
 * from enemies' by owner, which is null for the latter, and ownerName.
 */
namespace Skirmish.Game;

/// <summary>The blast of a detonation. It exists only on the client that fired, so that it is applied once.</summary>
public sealed class Explosion : Behaviour
{
    const float Lifetime = 3;
    /// <summary>
    /// With the default force of 100, a body is pushed with 5000.
    /// </summary>
    const float NewtonsPerForce = 50;
    const float Alarm = 1.5f;

    public float radius = 2, force = 100;

    /// <summary>The same for every victim, however far from the centre.</summary>
    public int damage;

    public bool applyForce;
    public Controller? owner;
    public string? ownerName;
    public Texture? weaponImage;

    /// <summary>Where the attacker stood when firing.</summary>
    public Vector3 startPosition;

    protected override void OnFirstFrame()
    {
        ExplosionProcess();
        Entity.Destroy(Lifetime);
    }

    void ExplosionProcess()
    {
        // A character can have several colliders in the sphere; the set makes it suffer once, not
        // once per limb.
        var reached = new HashSet<Component>();
        foreach (var collider in Physics.FindInSphere(Entity.Position, radius, [], ~Layers.NoiseCollider))
        {
            if (VictimOf(collider) is { } victim && reached.Add(victim))
                Strike(victim);
        }
    }

    static Component? VictimOf(Collider collider)
    {
        var root = collider.Entity.Root;
        var body = (Component?)root.Get<EnemyController>() ?? root.Get<Controller>();
        // A trigger on a character counts only if it is a body part, so a wider trigger area
        // reaching into the blast does no harm.
        if (body is not null)
            return collider.IsTrigger && !collider.Entity.Has<BodyPartCollider>() ? null : body;
        // The projectile is preferred to its rigid body, so a grenade caught in the blast goes off
        // instead of being pushed.
        return (Component?)collider.Entity.Get<FlyingProjectile>() ?? collider.Body;
    }

    void Strike(Component victim)
    {
        switch (victim)
        {
            case EnemyController enemy:
                WeaponsHelper.Hurt(enemy, damage, owner, KillKind.Explosion);
                enemy.GetShotFromWeapon(Alarm);
                enemy.PlayDamageAnimation();
                break;
            case Controller character when owner is not null:
                HurtForPlayer(character, owner);
                break;
            // Reached only without an owner. The marker is drawn here just for this client's own
            // player.
            case Controller character when ownerName == Controller.EnemyName:
                character.ExplosionDamage(damage, ownerName, weaponImage, oneShot: false);
                if (!character.isMultiplayerCharacter)
                    CharacterHelper.CreateHitMarker(
                        character, null, CharacterHelper.FarBeyond(startPosition, character));
                break;
            case FlyingProjectile projectile:
                projectile.Explosion();
                break;
            case RigidBody body when applyForce:
                body.PushFromBlast(force * NewtonsPerForce, Entity.Position, radius);
                break;
        }
    }

    void HurtForPlayer(Controller victim, Controller attacker)
    {
        if (!attacker.MayFight(victim))
            return;
        // Read before the damage, since ScoreIfKilled needs the health from before the blast.
        var healthBefore = victim.PlayerHealth;
        CreateHitMarker(victim);
        victim.ExplosionDamage(damage, attacker.CharacterName, weaponImage, victim.oneShotOneKill);
        attacker.ScoreIfKilled(victim, healthBefore, KillKind.Explosion);
    }

    void CreateHitMarker(Controller victim)
    {
        // Throwers caught in their own blast are shown its centre, as startPosition is where they
        // stood themselves. Other victims are sent the attacker's position.
        if (victim == owner)
            CharacterHelper.CreateHitMarker(victim, null, CharacterHelper.FarBeyond(Entity.Position, victim));
        else
            victim.CharacterSync?.CreateHitMark(startPosition);
    }
}
