/*
 * Checks path finding and the agents that follow paths. A test first builds its ground and walls
 * with Props, then bakes a navigation area over them, and then either queries ThisWorld.Navigation
 * directly or places agents and steps until they arrive. Agent and WallWithDoors set up the common
 * scenes, and HasReached decides what counts as arrival.
 */
using Skirmish.Engine.Tests.Physics;

namespace Skirmish.Engine.Tests.Navigation;

public sealed class NavigationTests : TestWorld
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_finds_the_way_to_the_storey_above_it(bool byRamp)
    {
        Props.Floor();
        // The upper floor has its top at 2.9 + 0.1 = 3. The ramp climbs 6.71 * sin 26.57° = 3 and
        // the stairs 15 * 0.2 = 3, so either one ends level with it.
        Props.Block(new(0, 2.9f, 9), new(12, 0.2f, 6));
        if (byRamp)
            Props.Block(new(4, 1.4f, 3.05f), new(1.5f, 0.2f, 6.71f), Quaternion.Euler(-26.57f, 0, 0));
        else
            Props.Stairs(new(4, 0, 1.5f), steps: 15, rise: 0.2f, width: 1.3f);
        Bake();
        // Start and goal lie one above the other, so walking straight towards the goal would get
        // nowhere.
        var agent = Agent(new(-3, 0, 9), goal: new(-3, 3.2f, 9));
        WaitUntil(() => !agent.HasPath);
        Assert.Equal(0, agent.Entity.Position.DistanceTo(new(-3, 3, 9)), 0.15f);
    }

    [Fact]
    public void Sampling_finds_the_nearest_floor_within_range()
    {
        // Nothing has been baked yet, so even a wide search finds no floor.
        Assert.False(ThisWorld.Navigation.FindNearest(default, 1000, out _));
        Props.Floor();
        Props.Block(new(0, 5, 0), new(4, 10, 4));
        Bake();
        Assert.True(ThisWorld.Navigation.FindNearest(new(1.5f, 0, 0), 1000, out var outside));
        // The block's side is at x = 2, and the nearest place for an agent keeps some distance
        // from it.
        Assert.InRange(outside.X, 2.2f, 2.6f);
        Assert.True(ThisWorld.Navigation.FindNearest(new(0, 9, 0), 1000, out var roof));
        Assert.Equal(10, roof.Y, 0.01f);
        // Both points are on a floor, but no way leads up the block, so there is no path between
        // them.
        Assert.False(ThisWorld.Navigation.FindPath(outside, roof, []));
        Assert.False(ThisWorld.Navigation.FindNearest(new(300, 0, 0), 7, out _));
        Assert.True(ThisWorld.Navigation.FindNearest(new(300, 0, 0), 1000, out _));
    }

    [Fact]
    public void Twenty_agents_cross_cluttered_hills_without_sticking_or_entering_a_wall()
    {
        var random = new RandomSource(5);
        Props.Terrain(Props.Hills);
        for (var i = 0; i < 70; i++)
        {
            var at = new Vector3(random.Between(-25, 25), 0, random.Between(-25, 25));
            var turn = Quaternion.Euler(0, random.Between(0, 180), 0);
            if (i % 3 == 0)
                Props.Sheet(at, 6, turn);
            else
                Props.Block(at, new(random.Between(1, 7), 12, random.Between(0.05f, 2)), turn);
        }
        Bake();
        // Twenty agents 18 degrees apart go once round the rim.
        var agents = Enumerable.Range(0, 20).Select(i => Agent(OnRim(i * 18))).ToArray();
        for (var round = 1; round <= 3; round++)
        {
            // 162 is nine times 18, so each round sends the agents to one another's places, no two
            // to the same one, and almost straight across the hills.
            var trips = agents.Select((agent, i) => (Agent: agent, Goal: OnRim(i * 18 + round * 162))).ToArray();
            // The trip ends early only in a frame in which all have arrived at once; an agent that
            // is pushed away again counts as still travelling.
            for (var frame = 0; frame < 30 * 60 && trips.Any(trip => !HasReached(trip.Agent, trip.Goal)); frame++)
            {
                foreach (var (agent, goal) in trips)
                {
                    // The goal shifts a little every frame, so agents must keep moving although
                    // their destination is set anew each time.
                    agent.Destination = goal + random.InSphere() * 0.1f;
                    // Something solid this close to a point 1 above the agent's position would
                    // mean that it is inside a wall.
                    Assert.False(ThisWorld.Physics.AnyInSphere(agent.Entity.Position + Vector3.Up, 0.2f));
                }
                Step();
            }
            Assert.All(trips, trip => Assert.True(HasReached(trip.Agent, trip.Goal), $"{trip.Agent.Entity.Position}"));
        }

        static Vector3 OnRim(float yaw)
        {
            // Dividing by the largest part turns the circle into a square: yaw 45 gives equal x
            // and z, so both become 29, a corner. The clutter is centred within 25.
            var way = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            var point = way * 29 / Vector3.Abs(way).Largest;
            return point with { Y = Props.Hills(point.X, point.Z) };
        }
    }

    [Fact]
    public void Two_crowds_pass_each_other_in_one_doorway()
    {
        WallWithDoors(0);
        // The division i / 2 is between integers, so agents come in pairs, one on each side of the
        // wall, at x = -4, -2.8 and so on up to 4.4. Each wants the point opposite through the
        // origin, where the only door is.
        var agents = Enumerable.Range(0, 16).Select(i => new Vector3(i / 2 * 1.2f - 4, 0, i % 2 == 0 ? 5 : -5))
            .Select(start => Agent(start, goal: -start)).ToArray();
        WaitUntil(() => agents.All(agent => !agent.HasPath), withinSeconds: 12);
        Assert.All(agents, agent => Assert.True(HasReached(agent, agent.Destination)));
    }

    [Fact]
    public void Two_who_meet_head_on_step_aside()
    {
        Props.Floor();
        Bake();
        var (one, other) = (Agent(new(0, 0, -5), new(0, 0, 5)), Agent(new(0, 0, 5), new(0, 0, -5)));
        // The distance is checked before each of the 240 steps, so that a brief overlap in passing
        // is caught too.
        for (var frame = 0; frame < 240; frame++, Step())
            Assert.True(one.Entity.Position.DistanceTo(other.Entity.Position) > 0.7f);
        Assert.False(one.HasPath || other.HasPath);
    }

    [Fact]
    public void An_obstacle_that_stands_in_a_door_closes_it_until_it_leaves()
    {
        WallWithDoors(0, 10);
        var obstacle = Props.Place(new NavigationObstacle(), default);
        var corners = new List<Vector3>();
        Wait(1);
        Assert.True(ThisWorld.Navigation.FindPath(new(0, 0, -5), new(0, 0, 5), corners));
        // The obstacle fills the door at 0, so the path has to bend through the one at 10, which
        // opens at 9.35.
        Assert.Contains(corners, corner => corner.X > 9);

        obstacle.Entity.Position = new(-9, 0, 9);
        Step();
        Assert.True(ThisWorld.Navigation.FindPath(new(0, 0, -5), new(0, 0, 5), corners));
        // One step after the obstacle leaves, the straight way is back: only start and goal
        // remain. The list is reused, so a search must replace its old corners.
        Assert.Equal(2, corners.Count);
    }

    [Fact]
    public void An_agent_stops_resumes_and_goes_as_near_as_it_can_from_wherever_it_is_put()
    {
        // Without doors the goal lies behind an unbroken wall.
        WallWithDoors();
        var agent = Agent(new(0, 0, -20), goal: new(0, 0, 5));
        Wait(1);
        Assert.Equal(agent.Speed, agent.Velocity.Z, 0.01f);
        agent.IsStopped = true;
        Wait(1);
        Assert.Equal(default, agent.Velocity);

        agent.Entity.Position = new(0, 50, 0);
        Assert.False(agent.IsOnGrid);
        (agent.Entity.Position, agent.IsStopped) = (new(9, 0, -9), false);
        WaitUntil(() => !agent.HasPath);
        // The wall's near face is at z = -0.1, so this is about as close to the goal as an agent
        // can stand.
        Assert.True(HasReached(agent, new(0, 0, -0.5f)));
    }

    static bool HasReached(NavigationAgent agent, Vector3 goal) => agent.Entity.Position.DistanceTo(goal) < 0.6f;

    static void Bake() => Props.Place(new NavigationArea { Bounds = Bounds.Around(default, new(60)) }, default);

    /// <summary>
    /// Without a goal the agent's destination is its own start, so it stays there.
    /// </summary>
    static NavigationAgent Agent(Vector3 start, Vector3? goal = null)
    {
        var agent = Props.Place(new NavigationAgent(), start);
        agent.Destination = goal ?? start;
        return agent;
    }

    /// <summary>
    /// Doors must be given in rising order of x, because each piece of wall starts where the door
    /// before it ended.
    /// </summary>
    static void WallWithDoors(params float[] doors)
    {
        const float HalfDoor = 0.65f;
        Props.Floor();
        var from = -40f;
        foreach (var door in doors.Append(40))
        {
            // For doors at 0 and 10 the pieces run from -40 to -0.65, from 0.65 to 9.35 and from
            // 10.65 to 39.35. The appended 40 closes the last one.
            Props.Block(new((from + door - HalfDoor) / 2, 1.5f, 0), new(door - HalfDoor - from, 3, 0.2f));
            from = door + HalfDoor;
        }
        Bake();
    }
}
