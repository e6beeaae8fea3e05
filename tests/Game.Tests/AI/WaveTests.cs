using Xunit.Abstractions;

namespace Skirmish.Game.Tests.AI;

/// <summary>
/// A newcomer against the guards that the raid's spawners bring out together: two riflemen and a marksman on their
/// round of the yard under the sentry's tower by the gate, and the brawlers and the flamer who sweep the field; and
/// then at the camp's real gate, against whoever the spawners send. The figures are reported so that a change of tuning
/// can be weighed.
/// </summary>
public class WaveTests(ITestOutputHelper output)
{
    const float WaveSeconds = 120;

    /// <summary>
    /// How many ways the guards stand spread out in front of him, each fought with each way of moving.
    /// </summary>
    const int Layouts = 6;

    static readonly (string Name, Template[] Guards)[] Waves =
    [
        ("Yard", [Enemies.Rifleman.Template, Enemies.Rifleman.Template, Enemies.Marksman.Template, Sentry.Template]),
        ("Field", [Enemies.Brawler.Template, Enemies.Brawler.Template, Enemies.Flamer.Template]),
    ];

    /// <summary>Whether he lived to the end, how many guards he felled, and how long it took.</summary>
    sealed record Outcome(bool Lived, int Felled, float Seconds);

    // Standing in the open before the yard's guards is death; keeping on the move keeps a newcomer alive through most
    // of their waves. The field's brawlers and flamer run straight in, and fall to one who keeps shooting as they come,
    // whether he stands or moves. Fighting from one small block is reported but not bounded: the sentry walks round it.
    [Fact]
    public void A_newcomer_lives_through_most_waves_by_moving_and_dies_standing_in_the_open_before_the_yard_guards()
    {
        var lived = new Dictionary<(string, Newcomer.Moves), double>();
        foreach (var (name, guards) in Waves)
        {
            foreach (var moves in new[] { Newcomer.Moves.StandStill, Newcomer.Moves.Strafe, Newcomer.Moves.Cover })
            {
                List<Outcome> outcomes =
                    [.. Enumerable.Range(0, Layouts).Select(layout => Fight(guards, layout, moves))];
                output.WriteLine($"{name}, {moves}: lived {outcomes.Count(o => o.Lived)}/{outcomes.Count}, "
                    + $"cleared {outcomes.Count(o => o.Felled == guards.Length)}; "
                    + string.Join(" ", outcomes.Select(o =>
                        $"{(o.Lived ? "W" : "L")}{o.Seconds:F0}({o.Felled}/{guards.Length})")));
                lived[(name, moves)] = outcomes.Average(o => o.Lived ? 1.0 : 0);
            }
        }
        Assert.True(lived[("Yard", Newcomer.Moves.StandStill)] < 0.5, "Standing still before the yard guards");
        Assert.True(lived[("Yard", Newcomer.Moves.Strafe)] > 0.5, "Strafing before the yard guards");
        Assert.True(lived[("Field", Newcomer.Moves.StandStill)] > 0.5, "Shooting the chargers as they come");
        Assert.True(lived[("Field", Newcomer.Moves.Strafe)] > 0.5, "Strafing before the chargers");
    }

    static Outcome Fight(Template[] guards, int layout, Newcomer.Moves moves)
    {
        using var player = Arena.Enter();
        if (moves == Newcomer.Moves.Cover)
            Arena.Block("Cover", Arena.Start + new Vector3(0.4f, 0, 1.2f), new(1.6f, 2.2f, 0.4f));
        List<EnemyController> foes =
            [.. guards.Select((guard, i) => player.Meet(guard, Spot(i, guards.Length, layout)))];
        player.WaitForTargets(foes[0]);
        player.Rig.Face(25);
        var newcomer = new Newcomer(player, foes, moves);
        var waited = 0f;
        for (;
            waited < WaveSeconds && player.Soldier.PlayerHealth > 0 && foes.Any(foe => foe.EnemyHealth > 0);
            waited += Clock.PacedFrame)
        {
            newcomer.Act();
            player.Step();
        }
        var felled = foes.Count(foe => foe.EnemyHealth <= 0);
        return new(player.Soldier.PlayerHealth > 0, felled, waited);
    }

    /// <summary>
    /// Spread across the way ahead, 18 to 30 m off, each layout a little differently, and all behind the cover from
    /// where he stands.
    /// </summary>
    static Vector3 Spot(int guard, int count, int layout)
    {
        var degrees = -8 + 30f * guard / (count - 1) + (layout - Layouts / 2) * 2;
        var metres = 18 + 6 * ((guard + layout) % 3);
        return Arena.Start + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * metres;
    }

    /// <summary>
    /// How a newcomer meets the camp's gate: from the posts before it, or standing on the track in the open.
    /// </summary>
    public enum GateWay { Posts, Open }

    const float GateSeconds = 60, WalkSeconds = 12, PeekSeconds = 1.8f, HideSeconds = 1.1f, PostSeconds = 14;

    /// <summary>
    /// How many times he comes up to the gate, each a few seconds later than the last, so the yard stands differently.
    /// </summary>
    const int Arrivals = 6;

    // The real gate, with the guards that the raid's spawners bring out while he is there. Running between the posts
    // and stepping out to shoot, he lives through it most times; standing on the track in the open, he does not.
    [Fact]
    public void At_the_camp_gate_a_newcomer_lives_by_fighting_from_the_posts_and_dies_standing_on_the_track()
    {
        var lived = new Dictionary<GateWay, double>();
        foreach (var way in Enum.GetValues<GateWay>())
        {
            List<Outcome> outcomes =
                [.. Enumerable.Range(0, Arrivals).Select(arrival => AtTheGate(way, WalkSeconds + 4 * arrival))];
            output.WriteLine($"Gate, {way}: lived {outcomes.Count(o => o.Lived)}/{outcomes.Count}; "
                + string.Join(" ", outcomes.Select(o => $"{(o.Lived ? "W" : "L")}{o.Seconds:F0}({o.Felled})")));
            lived[way] = outcomes.Average(o => o.Lived ? 1.0 : 0);
        }
        Assert.True(lived[GateWay.Posts] > 0.5, "Fighting from the posts before the gate");
        Assert.True(lived[GateWay.Open] < 0.5, "Standing on the track before the gate");
    }

    /// <summary>
    /// Starts where the raid starts him, comes to the gate after the walk up, and fights whoever comes.
    /// </summary>
    static Outcome AtTheGate(GateWay way, float walkSeconds)
    {
        using var player = Play.In(RaidScene.Design);
        player.Wait(walkSeconds);
        var posts = new GatePosts(player);
        player.StandAt(way == GateWay.Posts ? posts.Hide : new(0, 0, 8));
        List<EnemyController> foes = [];
        var newcomer = new Newcomer(player, foes, Newcomer.Moves.StandStill);
        var waited = 0f;
        for (; waited < GateSeconds && player.Soldier.PlayerHealth > 0; waited += Clock.PacedFrame)
        {
            foreach (var guard in Scene.All<EnemyController>())
                if (!foes.Contains(guard))
                    foes.Add(guard);
            newcomer.Act();
            if (way == GateWay.Posts)
                posts.Feet();
            player.Step();
        }
        return new(player.Soldier.PlayerHealth > 0, foes.Count(foe => foe.EnemyHealth <= 0), waited);
    }

    /// <summary>
    /// Hides behind one of the gate's crate stacks, steps out toward the track to shoot and back in, and every so often
    /// runs to the other stack.
    /// </summary>
    sealed class GatePosts(Play player)
    {
        float phase, onPost;
        int post;
        bool peeking;

        Spot Post => RaidMap.GatePosts[post];

        public Vector3 Hide => new(Post.X, 0, Post.Z - 1.3f);

        Vector3 Peek => new(MathF.Sign(Post.X) * 3, 0, Post.Z - 1.3f);

        public void Feet()
        {
            player.Release(Key.W, Key.S);
            (phase, onPost) = (phase + Clock.PacedFrame, onPost + Clock.PacedFrame);
            if (onPost > PostSeconds)
                (onPost, phase, peeking, post) = (0, 0, false, (post + 1) % RaidMap.GatePosts.Length);
            else if (phase > (peeking ? PeekSeconds : HideSeconds))
                (phase, peeking) = (0, !peeking);
            Towards(peeking ? Peek : Hide);
        }

        void Towards(Vector3 spot)
        {
            var way = (spot - player.Position) with { Y = 0 };
            if (way.Length() < 0.3f)
                return;
            var camera = player.Soldier.thisCamera;
            var (ahead, aside) =
                (Vector3.Dot(way.Normalized, camera.Forward), Vector3.Dot(way.Normalized, camera.Right));
            if (aside > 0.3f)
                player.Hold(Key.D);
            if (aside < -0.3f)
                player.Hold(Key.A);
            if (ahead > 0.3f)
                player.Hold(Key.W);
            if (ahead < -0.3f)
                player.Hold(Key.S);
        }
    }
}
