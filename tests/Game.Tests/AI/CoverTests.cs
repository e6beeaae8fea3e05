/*
 * Checks where a marksman takes cover, how he behaves there and when a wall is refused. Each test
 * sets up a wall whose surface is marked as cover, places the marksman on its far side from the
 * player and waits until he has his targets. Two tests ask GetCoverPoint directly; the other lets
 * him run there by himself.
 */
namespace Skirmish.Game.Tests.AI;

public class CoverTests
{
    /// <summary>
    /// Eighteen metres north of the player: too far to be no shelter, and within the marksman's reach.
    /// </summary>
    static readonly Vector3 Cover = Arena.Start + Vector3.Forward * 18;

    [Fact]
    public void The_point_behind_a_thin_cover_lies_beyond_it_and_not_inside()
    {
        using var player = Arena.Enter();
        var wall = Arena.Block("Low wall", Cover, new(3, 1, 0.2f), new Surface { Cover = true });
        var marksman = player.Meet(Enemies.Marksman.Template, Cover + new Vector3(4, 0, 6));
        player.WaitForTargets(marksman);
        var point = AIHelper.GetCoverPoint(marksman)!;
        Assert.Equal(wall, marksman.currentCover);
        // The wall is 0.2 m thick, so its far face is only 0.1 m beyond Cover.Z; a point at least
        // 1 m beyond is clear of it.
        Assert.InRange(point.Position.Z, Cover.Z + 1, Cover.Z + 2);
        Assert.Equal(Cover.X, point.Position.X, 0.01f);
    }

    [Fact]
    public void A_marksman_runs_to_cover_ducks_there_and_rises_to_fire()
    {
        using var player = Arena.Enter();
        Arena.Block("Low wall", Cover, new(3, 1, 0.4f), new Surface { Cover = true });
        var marksman = player.Meet(Enemies.Marksman.Template, Cover + new Vector3(6, 0, 8));
        player.WaitForTargets(marksman);
        player.Wait(0.5f, invulnerable: true);
        Assert.Equal(AIHelper.EnemyStates.Attack, marksman.State);
        for (var waited = 0f; !marksman.reachedCoverPoint; waited += 0.1f)
        {
            // The limit turns a marksman who gets stuck into a failure instead of an endless loop.
            Assert.True(waited < 12, "The marksman never reached cover.");
            player.Wait(0.1f, invulnerable: true);
        }
        Assert.True(marksman.anim[EnemyAnimParams.Crouch]);
        player.Wait(marksman.timeBehindCover + 0.2f, invulnerable: true);
        Assert.False(marksman.anim[EnemyAnimParams.Crouch]);
    }

    [Fact]
    public void A_cover_with_the_target_too_near_is_no_cover()
    {
        using var player = Arena.Enter();
        Arena.Block("Low wall", Arena.Start + Vector3.Forward * 8, new(3, 1, 0.2f), new Surface { Cover = true });
        // He stands 4 m aside and 6 m behind the wall, as in the first test; what differs is the
        // wall's distance from the start, 8 m instead of 18.
        var marksman = player.Meet(Enemies.Marksman.Template, Arena.Start + new Vector3(4, 0, 14));
        player.WaitForTargets(marksman);
        Assert.Null(AIHelper.GetCoverPoint(marksman));
        // A refused search must not leave its marker in the scene either.
        Assert.Null(Scene.Find(AIHelper.CoverPointName));
    }
}
