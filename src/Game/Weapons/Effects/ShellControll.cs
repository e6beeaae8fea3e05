namespace Skirmish.Game;

/// <summary>A spent shell. There are too many to be bodies: it falls along a ray, rings once and lies still.</summary>
public sealed class ShellControll : Behaviour
{
    const float SecondsOnGround = 10, LongestFall = 5;
    const float SlowestEjection = 1, FastestEjection = 3;
    const float TumbleDegreesPerSecond = 900;
    const float Radius = 0.008f;

    /// <summary>A shell rests on a slope whose normal is at least this upright, and drops down a steeper one.</summary>
    const float FloorUprightness = 0.5f;

    /// <summary>The shell leaves along its forward axis.</summary>
    public Entity? ShellPoint;

    Vector3 velocity;
    float age;

    protected override void OnFirstFrame()
    {
        velocity = (ShellPoint.OrNull ?? Entity).Forward * Chance.Between(SlowestEjection, FastestEjection);
        Entity.Turn(Quaternion.Euler(Chance.Whole(-30, 29), Chance.Whole(-20, 19), 0));
    }

    protected override void OnFrame()
    {
        var next = Entity.Position;
        ProjectileHelper.UpdateProjectile(ref next, ref velocity, Physics.Gravity.Y, Time.Delta);
        if (!Physics.CastLine(Entity.Position, next, out var hit, QueryFilter.Scenery))
            Fall(next);
        else if (hit.Normal.Y < FloorUprightness)
            velocity = velocity.OnPlane(hit.Normal) + hit.Normal * SlowestEjection / 2;
        else
            Land(hit);

        age += Time.Delta;
        if (Enabled && age > LongestFall)
            Entity.Destroy();
    }

    void Fall(Vector3 to)
    {
        Entity.Position = to;
        Entity.Turn(Quaternion.Euler(TumbleDegreesPerSecond * Time.Delta, 0, 0));
    }

    void Land(Hit ground)
    {
        Entity.SetPose(ground.Point + ground.Normal * Radius, Quaternion.Euler(0, Chance.Between(0, 360), 0));
        if (ground.Entity.Get<Surface>()?.ShellDropSounds is [_, ..] sounds)
            Entity.Add(new AudioSource { Volume = 0.5f, MinDistance = 1 }).PlayOnce(Chance.Pick(sounds));
        Entity.Destroy(SecondsOnGround);
        Enabled = false;
    }
}
