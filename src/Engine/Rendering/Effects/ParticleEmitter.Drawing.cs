/*
 * Works out where each particle is and draws it for one camera. Age, size, place and colour are
 * derived afresh from the particle's birth values and the world's clock, so Bounds and Draw change
 * no particle and may run in any order. A mesh in the effect wins over a streak, and a streak over
 * a plain card.
 */
namespace Skirmish.Engine;

public sealed partial class ParticleEmitter
{
    public override Material Look => Effect.Material;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Entity.Position, Vector3.Zero);
            foreach (var particle in particles)
                bounds =
                    bounds.Including(Bounds.Around(PositionOf(particle, AgeOf(particle)), new(SizeOf(particle) * 2)));
            return bounds;
        }
    }

    public override void Draw(Sketch sketch)
    {
        foreach (var particle in particles)
        {
            var (age, size) = (AgeOf(particle), SizeOf(particle));
            var (position, roll) = (PositionOf(particle, age), particle.Roll + particle.Spin * age);
            var colour = Effect.ColourAt(age / particle.Life) * Tint;
            if (Effect.Mesh is { } mesh)
                sketch.AddMesh(mesh, position, Quaternion.Euler(roll, particle.Roll * 7, roll / 2), size, colour);
            else if (Effect.Streak > 0)
                DrawStreak(sketch, PositionOf(particle, MathF.Max(age - Effect.Streak, 0)), position, size, colour);
            else
                DrawCard(sketch, position, roll, size, colour);
        }
    }

    /// <summary>
    /// The tail is where the particle was Streak seconds ago, or at its birth if it is younger. The
    /// first call opens a new band and the second joins on to it, so their order matters.
    /// </summary>
    static void DrawStreak(Sketch sketch, Vector3 tail, Vector3 head, float width, Colour colour)
    {
        sketch.AddToRibbon(tail, head - tail, width, colour, along: 0, isJoined: false);
        sketch.AddToRibbon(head, head - tail, width, colour, along: 1, isJoined: true);
    }

    static void DrawCard(Sketch sketch, Vector3 position, float roll, float size, Colour colour)
    {
        var facing = sketch.EyeRotation * Quaternion.Euler(0, 0, roll);
        sketch.AddCard(position, facing * Vector3.Right * (size / 2), facing * Vector3.Up * (size / 2), colour);
    }

    float AgeOf(in Particle particle) => (float)(World.Time.Now - particle.Birth);

    float SizeOf(in Particle particle) => particle.Size * Effect.GrowthAt(AgeOf(particle) / particle.Life);

    /// <summary>
    /// Drag slows only the throw. The fall is added after the emitter's rotation, so it stays
    /// downward in the world: gravity 10 at age 2 gives 20 metres.
    /// </summary>
    Vector3 PositionOf(in Particle particle, float age)
    {
        var carried = particle.Carried(age, Effect.Drag);
        var fall = Vector3.Down * (Effect.Gravity * age * age / 2);
        return (Effect.FollowsEmitter ? Entity.Position + Entity.Rotation * carried : carried) + fall;
    }
}
