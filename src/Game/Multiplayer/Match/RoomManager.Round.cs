/*
 * Judges when a running round is over and leads on to the next round or to the end of the match.
 * MatchStep tests the target, the clock and the master's flag, and calls GameOver when one of them
 * holds. GameOverTimeout then plays the slow motion, shows the results and runs either EndMatch or
 * StartNewRound, which returns to LaunchGame. Clients follow this path with their own
 * currentRound, while the master writes the room's scores and flags.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// A running round, its end and the way to the next. Every client judges for itself; the master writes the result.
public sealed partial class RoomManager
{
    const float SlowMotion = 0.5f, SlowMotionSeconds = 2;
    const float ResultsSeconds = 5, ResetSeconds = 1;
    const int LaterCountdownSeconds = 15;

    /// <summary>
    /// This client's own count, raised in StartNewRound, which then waits until the room's
    /// CurrentRound has caught up.
    /// </summary>
    int currentRound;

    bool IsLastRound => currentRound >= roundsCount;

    /// <summary>Null until the start time has arrived.</summary>
    double? leftMatchTime => useMatchTime && room.Has(RoomKeys.MatchStartTime)
        ? TimeForMatch - (Network.Time - room.Get(RoomKeys.MatchStartTime))
        : null;

    /// <summary>The master's word ends a round too, should this client see things a little differently.</summary>
    bool HasMasterEndedRound => room.Has(RoomKeys.MatchStartTime) && !room.Get(RoomKeys.GameStarted);

    bool IsTargetReached => (MatchTarget, useTeams) switch
    {
        (MatchTarget.WithoutTarget, _) => false,
        (MatchTarget.Survive, true) => Survivors(Side.Red) == 0 || Survivors(Side.Blue) == 0,
        (MatchTarget.Survive, false) => LivePlayerCount(room.Players) + LivingBots <= 1,
        (_, true) => room.Get(Side.Red.Score) >= TargetScore || room.Get(Side.Blue.Score) >= TargetScore,
        (_, false) => Ranking()[0].Get(ScoreKey) >= TargetScore,
    };

    void MatchStep()
    {
        ShowStandings();
        // In an untimed match leftMatchTime is null, and null < 0 is false, so the clock cannot
        // end the round.
        if (IsTargetReached || leftMatchTime < 0 || HasMasterEndedRound)
            GameOver();
    }

    int Survivors(Side side) => LivePlayerCount(room.Players, side.Team);

    /// <summary>What decides a round between teams.</summary>
    int RoundScore(Side side) => IsSurvival ? Survivors(side) : room.Get(side.Score);

    void GameOver()
    {
        // Once the room says that the round has ended, the result is not published again, so a new
        // master does not add a second win.
        if (Network.IsMaster && !HasMasterEndedRound)
            PublishRoundResult();
        if (!useTeams)
            PlaceSurvivors();
        (gameOver, GameStarted) = (true, false);
        // Stopping comes before starting, or the results routine would be stopped along with the
        // rest.
        StopRoutines();
        Start(GameOverTimeout());
    }

    void PublishRoundResult()
    {
        room.Set(RoomKeys.GameStarted, false);
        room.SetOpen(false);
        // Without a leading side the round is a draw and nobody's count of won rounds goes up.
        if (!useTeams || Side.Leading(RoundScore) is not { } winner)
            return;
        room.Add(winner.RoundsWon, 1);
        // With a target of 30, a final score of 32 is written back as 30.
        if (HasTarget && !IsSurvival && room.Get(winner.Score) > TargetScore)
            room.Set(winner.Score, TargetScore);
    }

    void PlaceSurvivors()
    {
        foreach (var player in room.Players.Except(deadPlayers).Where(player => !IsSurvival || IsAlive(player)))
            player.Set(PlayerKeys.Place, 1);
    }

    IEnumerable<Wait> GameOverTimeout()
    {
        canPause = false;
        HideMenus();
        HideCharacterHud();
        Time.Scale = SlowMotion;
        yield return Wait.Seconds(SlowMotionSeconds);

        Time.Scale = 1;
        Freeze(true);
        // EndMatch must come before ShowGameOverMenu, because PayPrize fills the podium and the
        // final place that the results show.
        if (IsLastRound)
            EndMatch();
        else
            Start(StartNewRound());
        HideMenus();
        ShowGameOverMenu();
    }

    void EndMatch()
    {
        RemoveCharacter();
        ShowViewpoint(DefaultCamera);
        Prefs.Set(LobbyPrefs.PlayerScore, Prefs.Get(LobbyPrefs.PlayerScore) + Me.Get(PlayerKeys.MatchScore));
        if (HasTarget && !useTeams)
            PayPrize();
    }

    IEnumerable<Wait> StartNewRound()
    {
        yield return Wait.Seconds(ResultsSeconds);
        // Raised after the results have been up for a while, since their text still needs the old
        // number to read "End of round 1" and "Starting round 2".
        currentRound++;
        if (IsSurvival)
        {
            Me.Set(PlayerKeys.Kills, 0);
            Me.Set(PlayerKeys.Deaths, 0);
        }
        // Asking again each frame lets a new master publish the reset if the old one leaves before
        // doing so.
        while (room.Get(RoomKeys.CurrentRound) < currentRound)
        {
            if (Network.IsMaster)
                PublishRoundReset();
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(ResetSeconds);
        // Names left in this list would count as out of play in the new round, even with a living
        // character.
        deadPlayers.Clear();
        contests.ForEach(contest => contest.Reset());
        LaunchGame();
    }

    void PublishRoundReset()
    {
        foreach (var side in Side.Both)
            room.Set(side.Score, 0);
        foreach (var point in PointKeys.All)
        {
            room.Set(point.Owner, Teams.Null);
            room.Set(point.Progress, 0);
        }
        room.Set(RoomKeys.GameStarted, false);
        // The old start time has to go: AnnounceStart returns early while it exists, and together
        // with a false GameStarted it would read as a round the master has already ended.
        room.Remove(RoomKeys.MatchStartTime);
        // StartMatchTimeout fades over 15 - 5 = 10 seconds, so the screen is fully black until 10
        // seconds are left.
        room.Set(RoomKeys.StartCountdown, LaterCountdownSeconds);
        room.Set(RoomKeys.WaitedTime, 0);
        room.Set(RoomKeys.Bots, 0);
        // Written last, as this is the value that the loop in StartNewRound waits for.
        room.Set(RoomKeys.CurrentRound, currentRound);
    }
}
