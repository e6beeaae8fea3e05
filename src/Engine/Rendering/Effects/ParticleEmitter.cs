namespace Skirmish.Engine;

/// <summary>Throws out particles from when it is enabled. They vanish with it. An entity may have several.</summary>
public sealed partial class ParticleEmitter : SketchRenderer
{
    static readonly ParticleEffect Nothing = new();

    // Particles draw on a generator of their own, so that retouching an effect changes nothing else in a seeded game.
    static readonly WorldLocal<RandomSource> Luck = new(() => new(nameof(ParticleEmitter)));

    [Transient] readonly List<Particle> particles = [];
    [Transient] float emittedFor, owed;
    [Transient] bool hasBurst;
    [Transient] Vector3 lastPosition;

    public ParticleEffect Effect { get; set; } = Nothing;

    /// <summary>Keeps up the effect's rate for good.</summary>
    public bool Loops { get; set; }

    /// <summary>Destroys the entity when emission is over and the last particle has died.</summary>
    public bool DestroysWhenDone { get; set; }

    internal int ParticleCount => particles.Count;

    bool HasMoreToEmit => !hasBurst || Effect.Rate > 0 && (Loops || emittedFor < Effect.Duration);

    /// <summary>Starts the effect again, burst and all: cheaper than a new copy for something that repeats.</summary>
    public void Play() => (hasBurst, emittedFor) = (false, 0);

    protected override void OnEnable()
    {
        particles.Clear();
        (hasBurst, emittedFor) = (false, 0);
    }

    protected override void OnAfterAnimation()
    {
        RemoveDead();
        if (HasMoreToEmit)
            Emit();
        else if (DestroysWhenDone && particles.Count == 0)
            Entity.Destroy();
        lastPosition = Entity.Position;
    }

    void Emit()
    {
        if (!hasBurst)
        {
            (hasBurst, lastPosition) = (true, Entity.Position);
            for (var i = 0; i < Effect.Burst; i++)
                Throw(partOfFrameAgo: 0);
        }
        emittedFor += Time.Delta;
        var due = Effect.Rate * Time.Delta;
        // Spread over the frame, so that a fast emitter leaves a line and not clumps.
        for (owed += due; owed >= 1; owed--)
            Throw((owed - 1) / due);
    }

    void Throw(float partOfFrameAgo)
    {
        var (from, aim) = Effect.FollowsEmitter
            ? (Vector3.Zero, Quaternion.Identity)
            : (Entity.Position.LerpTo(lastPosition, partOfFrameAgo), Entity.Rotation);
        particles.Add(Particle.Thrown(Effect, Luck.Value, Time.Now - partOfFrameAgo * Time.Delta, from, aim));
    }

    void RemoveDead()
    {
        var (kept, now) = (0, Time.Now);
        for (var i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Life)
                particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }
}
