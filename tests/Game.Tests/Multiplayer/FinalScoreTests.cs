/*
 * Two players in one team match bring the red score to one short of the target, and then each adds
 * a point in their own world. The sum would be 19 + 1 + 1 = 21, so the room value, the match
 * display, the results and the scoreboard are each checked for 20.
 */
namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>A team that goes past its target with two kills at once is given the target as its final score.</summary>
public sealed class FinalScoreTests
{
    const int Target = 20;

    [Fact]
    public void Every_score_label_of_both_players_shows_the_target_that_the_overshooting_team_is_cut_to()
    {
        using var pair = OneRoom.Arrive(new Simulation(), GameModeNumbers.TeamMatch, count: 2);
        var (host, guest) = (pair[0], pair[1]);
        using (guest.World.Enter())
            guest.Room.Set(RoomKeys.RedScore, Target - 1);
        // Set by the guest and read on the host's display, so the half second lets the value cross
        // the room.
        host.Wait(0.5f);
        Assert.Equal($"{Target - 1}", Hud(host).RedTeamMatchStats!.Text);

        // No time is stepped between the two additions, so the match cannot end on the first
        // alone.
        foreach (var player in new[] { host, guest })
        {
            using (player.World.Enter())
                player.Room.Add(RoomKeys.RedScore, 1);
        }
        foreach (var player in new[] { host, guest })
            player.WaitUntil(() => player.Shows("Play again"), withinSeconds: 10);

        foreach (var player in new[] { host, guest })
        {
            Assert.Equal(Target, player.Room.Get(RoomKeys.RedScore));
            Assert.Equal($"{Target}", Hud(player).RedTeamMatchStats!.Text);
            // Reads the five texts from the first "Blue" onwards, so their order on screen matters
            // too.
            var results = player.Shown.SkipWhile(text => text != "Blue").Take(5);
            Assert.Equal(["Blue", "0", "VS", "Red", $"{Target}"], results);
            player.Click("Scoreboard");
            player.Wait(0.2f);
            Assert.Contains($"{Target}", player.Shown);
            Assert.DoesNotContain($"{Target + 1}", player.Shown);
        }
    }

    static MultiplayerHelper.MatchStats Hud(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.MatchStats;
    }
}
