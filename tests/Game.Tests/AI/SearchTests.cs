/*
 * Checks how a guard patrols, looks for a player he cannot sense and returns to his patrol. Path
 * lays out a patrol before the guard is placed, and Booth walls the player in. A shot from nowhere
 * leads through Warning, a target lost in a fight through FindAfterAttack, and both end in
 * Waypoints. The places to look at are listed in checkPositions and also stand in the scene as
 * entities, so the tests check that both are cleared, even when the search is cut short or the
 * guard dies.
 */
namespace Skirmish.Game.Tests.AI;

public class SearchTests
{
    static readonly Vector3 Ahead = Arena.Start + Vector3.Forward * 20;

    [Fact]
    public void A_patrol_walks_its_waypoints_in_turn_and_waits_where_told()
    {
        using var player = Arena.Enter();
        var west = new Vector3(-5, 0, 30);
        var east = new Vector3(5, 0, 30);
        Path((west, 1.5f), (east, 0));
        var guard = player.Meet(Enemies.Rifleman.Template, east);
        player.WaitUntil(() => guard.Entity.Position.DistanceTo(west) < 2, withinSeconds: 15);
        // The clock runs from coming within 2 m of the point to being more than 2.5 m away. The
        // wait makes 1.5 + 2 = 3.5 s of it, and the upper bound leaves a second for the steps in
        // and out.
        var arrived = Time.Now;
        player.WaitUntil(() => guard.Entity.Position.DistanceTo(west) > 2.5f, withinSeconds: 8);
        // The wait at a waypoint is its own and two seconds more.
        Assert.InRange(Time.Now - arrived, 3.3, 4.5);
        player.WaitUntil(() => guard.Entity.Position.DistanceTo(east) < 2, withinSeconds: 15);
        Assert.Equal(AIHelper.EnemyStates.Waypoints, guard.State);
    }

    [Fact]
    public void A_patrol_of_random_waypoints_never_picks_the_one_it_stands_on()
    {
        using var player = Arena.Enter();
        var (west, east) = (new Vector3(-5, 0, 30), new Vector3(5, 0, 30));
        // With two points, leaving out the one he stands on leaves just the other, so even a
        // random patrol must go to and fro.
        Path(Helper.NextPointAction.RandomPoint, (west, 0), (east, 0));
        var guard = player.Meet(Enemies.Rifleman.Template, east);
        // Each pass is a trip there and back, so eight passes make sixteen legs, each with 20 s to
        // finish.
        for (var leg = 0; leg < 8; leg++)
        {
            player.WaitUntil(() => guard.Entity.Position.DistanceTo(west) < 2, withinSeconds: 20);
            player.WaitUntil(() => guard.Entity.Position.DistanceTo(east) < 2, withinSeconds: 20);
        }
    }

    [Fact]
    public void A_shot_from_nowhere_sends_a_guard_round_its_check_points_and_back_to_patrol()
    {
        using var player = Arena.Enter();
        // The booth stands before the guard arrives, so that the shot is his only clue.
        Booth(player);
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        guard.GetShotFromWeapon(1.1f);
        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Warning, withinSeconds: 1);
        player.Step(2);
        Assert.InRange(guard.checkPositions.Count, 1, 5);
        // The first place to look is where the target stands, raised by one metre, though the
        // guard cannot see him.
        Assert.Equal(guard.Players[0].player!.Position + Vector3.Up, guard.checkPositions[0].Position);

        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Waypoints, withinSeconds: 90);
        Assert.Equal((false, false, 0), (guard.warning, guard.attack, guard.checkPositions.Count));
        // An empty list alone would not show that the entities are gone from the scene.
        Assert.Null(Scene.Find(AIHelper.PointToCheckName));
    }

    [Fact]
    public void A_target_lost_in_a_fight_is_searched_for_until_the_guard_gives_up()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        player.Wait(0.5f, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);

        // Built in the middle of the fight, it takes the player out of sight without moving him.
        Booth(player);
        // Still attacking after 4.5 s and searching by 5.5 s: the guard holds on for about five
        // seconds after he loses his target.
        player.Wait(4.5f, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.Attack, guard.State);
        player.Wait(1, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.FindAfterAttack, guard.State);
        player.WaitUntil(() => guard.State == AIHelper.EnemyStates.Waypoints, withinSeconds: 150);
        Assert.Null(Scene.Find(AIHelper.PointToCheckName));
    }

    [Fact]
    public void A_search_cut_short_leaves_no_points_for_the_next()
    {
        using var player = Arena.Enter();
        var guard = SearchingGuard(player);
        // Taking the targets away ends the search from outside; a single frame must reset the
        // state, the flag and the points.
        guard.Players.Clear();
        player.Step();
        Assert.Equal(
            (AIHelper.EnemyStates.Waypoints, false, 0),
            (guard.State, guard.createPointsForCheck, guard.checkPositions.Count));
    }

    [Fact]
    public void A_guard_that_dies_in_a_search_leaves_none_of_its_points_behind()
    {
        using var player = Arena.Enter();
        var guard = SearchingGuard(player);
        // Dying takes another way out than giving up, and it has to remove the points too.
        guard.EnemyHealth = 0;
        player.Step(2);
        Assert.Null(Scene.Find(AIHelper.PointToCheckName));
    }

    /// <summary>A guard who was shot at by someone he cannot see, and has laid out where to look.</summary>
    static EnemyController SearchingGuard(Play player)
    {
        Booth(player);
        var guard = player.Meet(Enemies.Rifleman.Template, Ahead);
        player.WaitForTargets(guard);
        guard.GetShotFromWeapon(1.1f);
        // Stops as soon as the first point exists, so that the callers interrupt a search that has
        // only begun.
        player.WaitUntil(() => guard.checkPositions is [_, ..], withinSeconds: 1);
        return guard;
    }

    // Walls all round: the player is neither seen nor heard.
    static void Booth(Play player)
    {
        foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            // Walls to the north and south run along X, the others along Z. Each is centred 1.6 m
            // out and 0.2 m thick, so its outer face is at 1.7 m; a length of 3.4 m reaches just
            // that far both ways and closes the corners.
            var size = side.X == 0 ? new Vector3(3.4f, 3, 0.2f) : new Vector3(0.2f, 3, 3.4f);
            Arena.Block("Booth", player.Position + side * 1.6f, size);
        }
        player.Step();
    }

    static void Path(params (Vector3 At, float Wait)[] points) => Path(Helper.NextPointAction.NextPoint, points);

    /// <summary>
    /// Every point gets the same action; the order of the arguments is the order in the path's
    /// list.
    /// </summary>
    static void Path(Helper.NextPointAction action, params (Vector3 At, float Wait)[] points)
    {
        var path = new Entity("Patrol") { Tag = Tags.Waypoint }.Add<MovementBehavior>();
        foreach (var (at, wait) in points)
        {
            path.points.Add(new()
            {
                point = new("Waypoint", path.Entity) { Position = at }, waitTime = wait, action = action,
            });
        }
    }
}
