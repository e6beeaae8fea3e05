using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// Domination over the points A, B and C, and the hard point that moves, played by soldiers who stand on them.
/// </summary>
public sealed class CaptureTests
{
    const int Domination = 4, HardPoint = 5;

    /// <summary>The score of a lone capturer and of each of several, as the lobby stores them.</summary>
    const int CapturePay = 100, AssistPay = 50;

    /// <summary>Of the Domination mode: each owned point pays its team this much every three seconds.</summary>
    const int TickScore = 2, HardPointTickScore = 3;

    const float TickSeconds = 3;

    /// <summary>Where each soldier came into the match, which is on no point.</summary>
    readonly Dictionary<TestPlayer, Vector3> spawns = [];

    [Fact]
    public void Points_fill_a_tenth_a_second_for_each_player_of_advantage_and_pay_their_takers_and_their_team()
    {
        var simulation = new Simulation();
        using var all = Arrive(simulation, Domination, count: 3);
        var (master, red, otherRed, blue) = Sides(all);
        var (pairs, lones) = (ScoreOf(Team(red)), ScoreOf(Team(blue)));
        var (a, b, c) = Points(master);

        Stand(red, a);
        Away(otherRed, blue);
        master.Wait(5);
        Assert.Equal(0.5f, Progress(master, RoomKeys.ProgressOfA), 0.04f);

        // Two red: twice as fast.
        Stand(otherRed, a);
        master.Wait(1);
        Assert.Equal(0.7f, Progress(master, RoomKeys.ProgressOfA), 0.04f);

        // Two red against one blue: an advantage of one.
        Stand(blue, a);
        master.Wait(1);
        Assert.Equal(0.8f, Progress(master, RoomKeys.ProgressOfA), 0.04f);
        Assert.Equal(Teams.Null, master.Room.Get(RoomKeys.OwnerOfA));
        master.WaitUntil(() => master.Room.Get(RoomKeys.OwnerOfA) == Team(red), withinSeconds: 2.5f);
        master.Wait(0.5f);
        Assert.Equal((AssistPay, AssistPay, 0), (Score(master, red), Score(master, otherRed), Score(master, blue)));

        // Alone on B, with A held: the team gains one point's pay each tick until B is taken too.
        Stand(red, b);
        Away(otherRed, blue);
        var ticks = Ticks(master, pairs, seconds: 9.5f);
        Assert.Equal(Teams.Null, master.Room.Get(RoomKeys.OwnerOfB));
        Assert.Equal(0.95f, Progress(master, RoomKeys.ProgressOfB), 0.05f);
        AssertTicks(ticks, TickScore, count: 3);
        master.WaitUntil(() => master.Room.Get(RoomKeys.OwnerOfB) == Team(red), withinSeconds: 1);
        master.Wait(0.5f);
        Assert.Equal(
            (AssistPay + CapturePay, AssistPay, 0),
            (Score(master, red), Score(master, otherRed), Score(master, blue)));

        // With A and B held, two points' pay each tick; blue, holding nothing, gains nothing.
        Away(red);
        AssertTicks(Ticks(master, pairs, seconds: 9.5f), 2 * TickScore, count: 3);
        Assert.Equal(0, master.Room.Get(lones));

        // As many of each side on C: the fill holds still. Nobody on it: it drains at a whole fill a second.
        Stand(otherRed, c);
        master.Wait(3);
        Stand(blue, c);
        master.Wait(0.2f);
        var held = Progress(master, RoomKeys.ProgressOfC);
        Assert.Equal(0.3f, held, 0.04f);
        master.Wait(2);
        Assert.Equal(held, Progress(master, RoomKeys.ProgressOfC));
        Away(otherRed, blue);
        master.Wait(0.15f);
        Assert.InRange(Progress(master, RoomKeys.ProgressOfC), 0.05f, held - 0.05f);
        master.Wait(0.3f);
        Assert.Equal(0, Progress(master, RoomKeys.ProgressOfC));
        Assert.Equal(Teams.Null, master.Room.Get(RoomKeys.OwnerOfC));
    }

    [Fact]
    public void The_hard_point_moves_every_time_out_to_the_next_in_turn_and_is_no_one_s_once_it_has_moved()
    {
        using var player = Arrive(new Simulation(), HardPoint, count: 1)[0];
        using var inside = player.World.Enter();
        var manager = Scene.Find<RoomManager>()!;
        var order = manager.HardPoints;
        var timeout = player.Room.Get(RoomKeys.HardPointSeconds);
        Assert.Equal(60, timeout);
        Assert.Same(order[0], manager.CurrentHardPoint);
        var startedAt = Time.Now;
        const int HeldMoves = 2;

        for (var move = 1; move <= order.Count; move++)
        {
            var point = manager.CurrentHardPoint!;
            // Held for two minutes only, or the score would end the match before the moves come round.
            if (move <= HeldMoves)
            {
                Stand(player, point);
                player.WaitUntil(() => player.Room.Get(RoomKeys.OwnerOfHardPoint) == Team(player), withinSeconds: 12);
            }
            player.WaitUntil(() => manager.CurrentHardPoint != point, withinSeconds: timeout);

            Assert.Equal(startedAt + move * timeout, Time.Now, 1.0);
            Assert.Same(order[move % order.Count], manager.CurrentHardPoint);
            Assert.False(point.Entity.IsActive);
            Assert.True(manager.CurrentHardPoint!.Entity.IsActive);
            player.Wait(0.2f);
            Assert.Equal(
                (Teams.Null, 0f),
                (player.Room.Get(RoomKeys.OwnerOfHardPoint), Progress(player, RoomKeys.ProgressOfHardPoint)));
            Assert.Equal(0, manager.currentUIManager.MultiplayerGameRoom.MatchStats.HardPoint_CurrentFill!.Fill);
        }
        // Held from the end of the first capture, at 10 s or 11 s, to the minute: 16 or 17 ticks a minute.
        Assert.InRange(
            player.Room.Get(ScoreOf(Team(player))),
            HeldMoves * 16 * HardPointTickScore,
            HeldMoves * 17 * HardPointTickScore);
    }

    [Fact]
    public void A_foe_stepping_onto_a_held_hard_point_makes_it_no_one_s_at_once_and_holds_it_so()
    {
        var simulation = new Simulation();
        using var all = Arrive(simulation, HardPoint, count: 2);
        var (holder, foe) = (all[0], all[1]);
        Assert.NotEqual(Team(holder), Team(foe));
        CapturePoint point;
        using (holder.World.Enter())
            point = Scene.Find<RoomManager>()!.CurrentHardPoint!;
        Stand(holder, point);
        holder.WaitUntil(() => holder.Room.Get(RoomKeys.OwnerOfHardPoint) == Team(holder), withinSeconds: 11);

        Stand(foe, point);
        holder.Wait(0.3f);
        foreach (var player in all)
        {
            using var inside = player.World.Enter();
            var hud = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats;
            Assert.Equal(
                (Teams.Null, 0f),
                (player.Room.Get(RoomKeys.OwnerOfHardPoint), Progress(player, RoomKeys.ProgressOfHardPoint)));
            Assert.Equal(
                (Colour.White, Colour.Clear), (hud.A_ScreenTarget!.Colour, hud.HardPoint_CapturedFill!.Colour));
        }
        holder.Wait(2);
        Assert.Equal(0, Progress(holder, RoomKeys.ProgressOfHardPoint));

        // Left to one side again, it starts from nothing.
        Away(foe);
        holder.Wait(5);
        Assert.Equal(0.5f, Progress(holder, RoomKeys.ProgressOfHardPoint), 0.04f);
    }

    static void AssertTicks(List<(double At, int Gain)> ticks, int gain, int count)
    {
        Assert.Equal(Enumerable.Repeat(gain, count), ticks.Select(tick => tick.Gain));
        foreach (var (before, after) in ticks.Zip(ticks.Skip(1)))
            Assert.Equal(TickSeconds, after.At - before.At, 0.1);
    }

    /// <summary>A team score's rises over a while, as the master publishes them.</summary>
    static List<(double At, int Gain)> Ticks(TestPlayer master, RoomKey<int> score, float seconds)
    {
        using var inside = master.World.Enter();
        var ticks = new List<(double, int)>();
        var last = master.Room.Get(score);
        for (var frame = 0; frame < seconds / Clock.PacedFrame; frame++)
        {
            master.Step();
            if (master.Room.Get(score) is var now && now != last)
                ticks.Add((Time.Now, now - last));
            last = now;
        }
        return ticks;
    }

    static float Progress(TestPlayer player, RoomKey<float> key) => player.Room.Get(key);

    static int Score(TestPlayer seen, TestPlayer player) =>
        seen.Room.Players.Single(other => other.Name == player.Room.LocalPlayer.Name).Get(PlayerKeys.MatchScore);

    static (CapturePoint A, CapturePoint B, CapturePoint C) Points(TestPlayer player)
    {
        using var inside = player.World.Enter();
        var manager = Scene.Find<RoomManager>()!;
        return (manager.A_Point!, manager.B_Point!, manager.C_Point!);
    }

    /// <summary>Puts each soldier at the point's centre, or far from every point.</summary>
    static void Stand(TestPlayer player, CapturePoint point) => Put(player, point.Entity.Position);

    /// <summary>Sends soldiers back to where they came into the match, which is on no point.</summary>
    void Away(params TestPlayer[] players)
    {
        foreach (var player in players)
            Put(player, spawns[player]);
    }

    static void Put(TestPlayer player, Vector3 place)
    {
        using var inside = player.World.Enter();
        var soldier = Scene.Find<RoomManager>()!.controller!;
        soldier.Entity.Position = place + Vector3.Up * 0.05f;
    }

    /// <summary>Whoever is master, then two of one side and one of the other.</summary>
    static (TestPlayer Master, TestPlayer First, TestPlayer Second, TestPlayer Lone) Sides(List<TestPlayer> all)
    {
        var pair = all.GroupBy(Team).Single(side => side.Count() == 2).ToList();
        var lone = all.Except(pair).Single();
        Assert.NotEqual(Team(pair[0]), Team(lone));
        return (all[0], pair[0], pair[1], lone);
    }

    static Teams Team(TestPlayer player) => player.Room.LocalPlayer.Get(PlayerKeys.Team);

    static RoomKey<int> ScoreOf(Teams team) => team == Teams.Red ? RoomKeys.RedScore : RoomKeys.BlueScore;

    /// <summary>In the match, with each one's place of arrival noted.</summary>
    OneRoom Arrive(Simulation simulation, int mode, int count)
    {
        var all = OneRoom.Arrive(simulation, mode, count);
        foreach (var player in all)
        {
            using var inside = player.World.Enter();
            var manager = Scene.Find<RoomManager>()!;
            var spawn = spawns[player] = manager.controller!.Entity.Position;
            CapturePoint?[] points = [manager.A_Point, manager.B_Point, manager.C_Point, .. manager.HardPoints];
            Assert.All(points.OfType<CapturePoint>(), point => Assert.False(point.Holds(spawn)));
        }
        return all;
    }
}
