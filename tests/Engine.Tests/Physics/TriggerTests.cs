/*
 * Places triggers against movers, bodies and walls and reads from ContactLog what each side was
 * told. The tests cover how an overlap ends, which pairs are reported at all, and whether a
 * listener hears a trigger that has no listener of its own.
 */
namespace Skirmish.Engine.Tests.Physics;

public sealed class TriggerTests : TestWorld
{
    [Theory]
    [InlineData("leaves")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    [InlineData("turns solid")]
    public void An_overlap_begins_stays_and_ends_when_the_trigger(string fate)
    {
        var zone = Props.Place(new BoxCollider { IsTrigger = true }, default);
        var visitor = Props.Place(new CapsuleMover(), new(0.5f, 0, 0)).Entity.Add<ContactLog>();
        Wait(1.01f);
        Assert.Equal(["begin"], visitor.Events);
        // 50 stays in 1.01 s correspond to a physics step of 0.02 s.
        Assert.Equal(50, visitor.Stays);

        // Each fate changes one thing and writes the others back unchanged, so the single end has
        // one cause.
        zone.Entity.Position = fate == "leaves" ? new(9, 0, 0) : default;
        (zone.Enabled, zone.IsTrigger) = (fate != "is disabled", fate != "turns solid");
        if (fate == "is destroyed")
            zone.Entity.Destroy();
        Wait(0.1f);
        Assert.Equal(["begin", "end"], visitor.Events);
    }

    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, false, 1)]
    [InlineData(false, true, false, 1)]
    [InlineData(true, false, true, 1)]
    [InlineData(true, true, true, 1)]
    public void Both_sides_are_told_once_if_either_has_a_body(
        bool zoneHasBody, bool otherHasBody, bool bothTriggers, int begins)
    {
        var zone = Props.Place(new SphereCollider { IsTrigger = true }, default).Entity;
        var other = Props.Place(new BoxCollider { IsTrigger = bothTriggers }, default).Entity;
        if (zoneHasBody)
            zone.Add(new RigidBody { IsKinematic = true });
        if (otherHasBody)
            other.Add(new RigidBody { IsKinematic = true });
        ContactLog[] logs = [zone.Add<ContactLog>(), other.Add<ContactLog>()];
        Wait(0.2f);
        // One event each, even when both sides are triggers with bodies; none when neither has a
        // body.
        Assert.All(logs, log => Assert.Equal(begins, log.Events.Count));
    }

    [Fact]
    public void A_wall_among_many_hears_a_moving_trigger_that_does_not_listen_itself()
    {
        // Walls stand 3 m apart, so wall 7 is at x = 21, directly under the ball, which falls
        // through it and touches no other.
        var walls = Enumerable.Range(0, 50).Select(x => Props.Block(new(x * 3, 0, 0), Vector3.One)).ToArray();
        var log = walls[7].Entity.Add<ContactLog>();
        Props.Loose(Props.Place(new SphereCollider { IsTrigger = true }, new(21, 2, 0)));
        Wait(2);
        Assert.Equal(["begin", "end"], log.Events);
    }
}
