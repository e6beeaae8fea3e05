/*
 * Checks when routines start, resume and stop, how their waits follow scaled time, and that
 * waiting costs no memory. The runner's endless routine adds its mark each time it runs, so the
 * trace shows both order and count.
 */
namespace Skirmish.Engine.Tests.Scenes;

public class RoutineTests
{
    sealed class Runner : Behaviour
    {
        public string Trace = "";

        public IEnumerable<Wait> Tick(char mark, Wait wait)
        {
            while (true)
            {
                Trace += mark;
                yield return wait;
            }
        }

        public int Frames;

        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void Routines_begin_at_once_resume_in_order_and_stop_by_name_or_with_their_behaviour()
    {
        using var world = new TestWorld();
        var runner = new Entity("runner").Add<Runner>();
        runner.Start("twice", runner.Tick('a', Wait.Frame));
        runner.Start(runner.Tick('b', Wait.Frame));
        // Reusing a name does not replace the first routine: both run, and stopping the name ends
        // both, leaving only b to mark the next step. Disabling ends b too, and enabling does not
        // revive it.
        runner.Start("twice", runner.Tick('c', Wait.Frame));
        world.Step();
        Assert.Equal("abcabc", runner.Trace);

        runner.Stop("twice");
        world.Step();
        runner.Enabled = false;
        runner.Enabled = true;
        world.Step();
        Assert.Equal("abcabcb", runner.Trace);
    }

    /// <summary>
    /// 65 frames of 1/60 s make 1.083 s: two half seconds and 54 physics steps at 50 a second, plus
    /// the mark at each start, give 3 and 55. Half the scale gives 1 + 1 and 27 + 1; at zero only
    /// the starts remain.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 55)]
    [InlineData(0.5f, 2, 28)]
    [InlineData(0f, 1, 1)]
    public void Waits_follow_the_time_scale_while_frames_go_on(float scale, int halfSeconds, int steps)
    {
        using var world = new TestWorld();
        var runner = new Entity("runner").Add<Runner>();
        Time.Scale = scale;
        runner.Start(runner.Tick('h', Wait.Seconds(0.5f)));
        runner.Start(runner.Tick('p', Wait.PhysicsStep));

        world.Step(65);

        Assert.Equal((halfSeconds, steps, 65), (runner.Trace.Count('h'), runner.Trace.Count('p'), runner.Frames));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var world = new TestWorld();
        var runner = new Entity("runner").Add<Runner>();
        runner.Start(runner.Tick('a', Wait.Seconds(100)));
        // Ten frames keep the costs of starting up out of the measurement; the wait of 100 s
        // outlasts the whole test.
        world.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
