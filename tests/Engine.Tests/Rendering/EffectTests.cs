/*
 * Runs particle emitters and trails in a test world and checks how many particles they hold, when
 * they remove themselves and what drawing them costs. Each test moves time by waits or steps, then
 * reads the components.
 */
namespace Skirmish.Engine.Tests.Rendering;

public class EffectTests
{
    /// <summary>
    /// At 0.25 s there are 10 from the burst and 20 * 0.25 = 5 from the rate. At 0.9 s the rate has
    /// stopped after 0.5 s, leaving 10 + 10, none yet 1 s old. After 3 looping seconds the burst is
    /// dead and the last second's 20 remain.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 15)]
    [InlineData(false, 0.9f, 20)]
    [InlineData(true, 3, 20)]
    public void An_emitter_bursts_once_and_keeps_its_rate_while_it_lasts(bool loops, float seconds, int expected)
    {
        using var world = new TestWorld();
        var effect = new ParticleEffect { Burst = 10, Rate = 20, Duration = 0.5f, Life = 1 };
        var emitter = new Entity("Smoke").Add(new ParticleEmitter { Effect = effect, Loops = loops });

        world.Wait(seconds);

        Assert.InRange(emitter.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void Spent_effects_remove_themselves_but_not_before_they_have_faded()
    {
        using var world = new TestWorld();
        var sparks = new Entity("Sparks").Add(
            new ParticleEmitter { Effect = new() { Burst = 3, Life = 1.5f }, DestroysWhenDone = true });
        var trail = new Entity("Tracer").Add(new TrailRenderer { Seconds = 1, DestroysWhenIdle = true });
        world.Wait(0.5f);
        trail.Entity.Position = new(0, 0, 30);

        // This reaches 1.4 s, short of the sparks' 1.5 s and of one second after the trail's jump
        // at 0.5 s; the next wait reaches 1.7 s, past both.
        world.Wait(0.9f);
        Assert.True(sparks.Exists && trail.Exists);
        world.Wait(0.3f);
        Assert.False(sparks.Exists || trail.Exists);
    }

    // Every camera redraws smoke, tracers and bullet holes in every frame of a fight.
    [Fact]
    public void Drawing_effects_allocates_nothing_once_the_sketch_has_grown()
    {
        const int WarmUpFrames = 120, MeasuredFrames = 120;
        using var world = new TestWorld();
        var smoke = new Entity("Smoke").Add(
            new ParticleEmitter { Effect = new() { Rate = 40, Life = 1 }, Loops = true });
        var sparks = new Entity("Sparks").Add(
            new ParticleEmitter { Effect = new() { Rate = 40, Life = 0.5f, Streak = 0.05f }, Loops = true });
        var tracer = new Entity("Tracer").Add(new TrailRenderer { Seconds = 1 });
        SketchRenderer[] effects = [smoke, sparks, tracer, new Entity("Hole").Add(new Decal())];
        var sketch = new Sketch();

        var allocated = 0L;
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            tracer.Entity.Position = new(0, 0, frame * 0.1f);
            world.Step();
            // Read after the step, so that only clearing and drawing are counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            sketch.Clear();
            foreach (var effect in effects)
                effect.Draw(sketch);
            if (frame >= WarmUpFrames)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Without this, zero bytes could merely mean that nothing was drawn.
        Assert.InRange(sketch.Indices.Length, 600, int.MaxValue);
        Assert.Equal(0, allocated);
    }
}
