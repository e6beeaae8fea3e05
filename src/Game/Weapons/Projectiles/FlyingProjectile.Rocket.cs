namespace Skirmish.Game;

public sealed partial class FlyingProjectile
{
    const float RollPerStep = 10;

    /// <summary>A rocket explodes when something is this close ahead.</summary>
    const float Proximity = 1;

    /// <summary>A player's rocket explodes at its target point, if that is a place and not just a heading.</summary>
    public bool isRaycast;

    /// <summary>An enemy's rocket flies on past its target point.</summary>
    public bool isEnemy;

    /// <summary>
    /// The root of whoever fired it from a barrel, whose body it always passes through: an enemy's rocket, or a
    /// launcher's grenade. A thrown grenade has none, and clears its thrower's body only while it leaves the hand.
    /// </summary>
    public Entity? Shooter;

    /// <summary>Smoke, played in every step.</summary>
    public List<Template> Particles = [];

    RepeatedEffects? smoke;
    Vector3 heading;
    float roll;

    void FlyRocket()
    {
        if (heading.IsTiny)
            heading = TargetPoint.IsNear(Entity.Position) ? Entity.Forward : (TargetPoint - Entity.Position).Normalized;
        Entity.Rotation = Quaternion.Looking(heading) * Quaternion.Euler(0, 0, roll += RollPerStep);
        foreach (var puff in Particles)
            (smoke ??= new()).Play(puff, Entity);

        var step = Speed * Time.Delta;
        if (Meets(heading, step + Proximity, Owner.OrNull?.Entity ?? Shooter, out var obstacle))
            ExplodeAt(Entity.Position + heading * ShortOf(obstacle, step));
        else if (isRaycast && !isEnemy && Entity.Position.DistanceTo(TargetPoint) <= step)
            ExplodeAt(TargetPoint);
        else
            Entity.Position += heading * step;
    }

    // It goes off where its step ends, with the obstacle within reach ahead, and not at the obstacle's face: that
    // would carry the blast up to a metre further behind a wall. A step longer than the way left stops at the face.
    static float ShortOf(Hit obstacle, float step) => MathF.Min(step, MathF.Max(obstacle.Distance - ContactRadius, 0));

    void ExplodeAt(Vector3 point)
    {
        Entity.Position = point;
        Explosion();
    }
}
