/*
 * Measures how much real time twenty fighting guards add to a frame, by timing the same stretch of
 * frames before they arrive and while they fight.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Skirmish.Game.Tests.AI;

public class CostTests(ITestOutputHelper output)
{
    const int Enemies = 20, Frames = 600;

    // It measures and reports; a loaded machine would make any bound on the figure fail at random.
    [Fact]
    public void Twenty_guards_fighting_at_once_are_measured()
    {
        using var player = Arena.Enter();
        var baseline = MillisecondsPerFrame(player);
        // Twenty guards stand 18 degrees apart on a circle of 14 m, each looking at its centre.
        var guards = Enumerable.Range(0, Enemies).Select(i =>
        {
            var around = Quaternion.Euler(0, i * 360f / Enemies, 0) * Vector3.Forward * 14;
            // The constant Enemies hides the class of that name here, hence the full path.
            return Skirmish.Content.Enemies.Rifleman.Template
                .Instantiate(Arena.Start + around, Quaternion.Looking(-around))
                .Require<EnemyController>();
        }).ToList();
        // Time to notice the player and start fighting, so that the approach stays out of the
        // figure.
        player.Wait(3, invulnerable: true);
        var fighting = MillisecondsPerFrame(player);

        Assert.All(guards, guard => Assert.Equal(AIHelper.EnemyStates.Attack, guard.State));
        output.WriteLine($"A frame costs {baseline:F2} ms alone and {fighting:F2} ms with {Enemies} guards fighting: "
            + $"{(fighting - baseline) / Enemies * 1000:F0} µs a guard, {fighting - baseline:F2} ms for all.");
    }

    static double MillisecondsPerFrame(Play player)
    {
        var clock = Stopwatch.StartNew();
        player.Wait(Frames * Clock.PacedFrame, invulnerable: true);
        return clock.Elapsed.TotalMilliseconds / Frames;
    }
}
