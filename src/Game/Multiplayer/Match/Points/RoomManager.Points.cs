/*
 * Runs the points of a domination match on top of one list, contests, which stays empty in other
 * matches so that the loops here do nothing. SetUpPoints must fill it before ShowPoints can reveal
 * the points and pair them with their markers. PublishPresence then reports where the local player
 * stands, and ContestPoints turns those reports into moves, captures and scores. Clients run the
 * same steps, but only the master writes scores and the hard point's index to the room.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// Domination: three fixed points, or one hard point that moves.
public sealed partial class RoomManager
{
    const int FixedPointCount = 3;

    /// <summary>
    /// After a move, the players on the old hard point need this long to say that they are not on the new.
    /// </summary>
    const float HardPointSettleSeconds = 1;

    public CapturePoint? A_Point, B_Point, C_Point;

    /// <summary>In the order of the moves.</summary>
    public List<CapturePoint> HardPoints = [];

    /// <summary>The points in play; none unless teams play for domination.</summary>
    readonly List<PointContest> contests = [];

    /// <summary>
    /// The first counts up to a payout and the second down to a move. The opening time stays zero
    /// until a hard point moves, so fixed points are not held back by it.
    /// </summary>
    float addScoresTimer, changeHardPointTimer;
    double hardPointOpensAt;

    /// <summary>Null unless the match is played over one.</summary>
    public CapturePoint? CurrentHardPoint => HardPointContest?.Point;

    /// <summary>
    /// The count alone would not do: a scene with just one of the three fixed points also has a
    /// single contest.
    /// </summary>
    PointContest? HardPointContest => contests is [var only] && only.Keys == PointKeys.HardPoint ? only : null;

    /// <summary>
    /// Needs at least one hard point, since Math.Clamp throws when its upper bound is -1.
    /// </summary>
    int hardPointIndex => Math.Clamp(room.Get(RoomKeys.CurrentHardPoint), 0, HardPoints.Count - 1);

    /// <summary>Tells the room which points the local player stands on.</summary>
    /// <param name="position">Null for a player who stands nowhere, being dead.</param>
    internal void PublishPresence(Vector3? position)
    {
        foreach (var contest in contests)
            Me.Set(contest.Keys.IsOn, position is { } place && contest.Point.Holds(place));
    }

    /// <summary>
    /// Adds to contests without clearing it, so a second call would double the points.
    /// </summary>
    void SetUpPoints()
    {
        Visibility.HideAll([A_Point, B_Point, C_Point, .. HardPoints]);
        if (MatchTarget != MatchTarget.Domination || !useTeams)
            return;

        var hud = Menus.MatchStats;
        if (pointsCount == FixedPointCount)
        {
            AddFixedPoint('A', PointKeys.A, A_Point, hud.A_CurrentFill, hud.A_CapturedFill);
            AddFixedPoint('B', PointKeys.B, B_Point, hud.B_CurrentFill, hud.B_CapturedFill);
            AddFixedPoint('C', PointKeys.C, C_Point, hud.C_CurrentFill, hud.C_CapturedFill);
        }
        else if (HardPoints is [])
        {
            Log.Warning("You have not set all Hard Points for this scene.");
        }
        else
        {
            // Starting from the room's index puts a late arrival on the hard point now in play.
            contests.Add(new(room, PointKeys.HardPoint, HardPoints[hardPointIndex],
                hud.HardPoint_CurrentFill, hud.HardPoint_CapturedFill));
            changeHardPointTimer = changeHardPointTimeout;
        }
    }

    void AddFixedPoint(char letter, PointKeys keys, CapturePoint? point, Image? currentFill, Image? capturedFill)
    {
        point.SetShown(true);
        if (point is null)
            Log.Warning($"There is not the '{letter}' Capture point in the scene.");
        else
            contests.Add(new(room, keys, point, currentFill, capturedFill));
    }

    void ShowPoints()
    {
        if (contests is [])
            return;
        var hud = Menus.MatchStats;
        if (HardPointContest is null)
            hud.ActivateDominationScreen();
        else
            hud.ActivateHardPointScreen();

        foreach (var contest in contests)
        {
            contest.Point.SetShown(true);
            // The hard point has no marker of its own and falls through to A's.
            contest.ScreenTarget =
                contest.Keys == PointKeys.B ? hud.B_ScreenTarget
                : contest.Keys == PointKeys.C ? hud.C_ScreenTarget
                : hud.A_ScreenTarget;
        }
    }

    void ContestPoints()
    {
        if (HardPointContest is { } hardPoint)
            MoveHardPoint(hardPoint);
        foreach (var contest in contests)
        {
            // While a moved hard point settles, CheckPoint is skipped altogether, so stale
            // presence cannot capture it.
            if (Time.Now >= hardPointOpensAt && contest.CheckPoint(captureImmediately) is { } captors)
                AwardCapture(contest, captors);
            contest.SetPointColor();
        }
        if (Network.IsMaster)
            CalculateCapturedScores();
    }

    /// <summary>
    /// Every client counts down, but only the master's expiry changes the index. With three hard
    /// points, index 2 is followed by (2 + 1) % 3 = 0; with one, the index stays 0 and nothing
    /// moves.
    /// </summary>
    void MoveHardPoint(PointContest contest)
    {
        changeHardPointTimer -= Time.Delta;
        if (changeHardPointTimer <= 0)
        {
            changeHardPointTimer = changeHardPointTimeout;
            if (Network.IsMaster)
                room.Set(RoomKeys.CurrentHardPoint, (hardPointIndex + 1) % HardPoints.Count);
        }
        // Clients notice the move by comparing points, then restart their countdown, which brings
        // them back in step with the master.
        if (HardPoints[hardPointIndex] is var named && named != contest.Point)
        {
            contest.Point.Hide();
            (contest.Point = named).SetShown(true);
            contest.ZeroizeHardPoint();
            (changeHardPointTimer, hardPointOpensAt) = (changeHardPointTimeout, Time.Now + HardPointSettleSeconds);
        }
        Menus.MatchStats.HardPointTimer.Write($"{FormatTime(changeHardPointTimer)}");
    }

    void AwardCapture(PointContest contest, Side captors)
    {
        // With two or more captors, each gets the assist reward, the first to arrive included.
        var award = Prefs.Get(contest.Holders(captors) > 1 ? Rewards.CaptureAssist : Rewards.CapturePoint);
        foreach (var player in room.Players.Where(player => contest.IsHeldBy(player, captors)))
        {
            if (Network.IsMaster)
                player.Add(PlayerKeys.MatchScore, award);
            if (player.IsLocal)
                ShowScoreGain(award, "Capture");
        }
    }

    /// <summary>
    /// Each owned point pays separately: a side holding two gets twice captureScore. The timer also
    /// runs while nobody owns a point, so the first payout after a capture may come sooner than a
    /// full interval.
    /// </summary>
    void CalculateCapturedScores()
    {
        addScoresTimer += Time.Delta;
        if (addScoresTimer < getCaptureScoresTimeout)
            return;
        addScoresTimer = 0;
        foreach (var contest in contests)
        {
            if (contest.Owner is { } owner)
                room.Add(owner.Score, captureScore);
        }
    }

    void PlacePointMarkers(Camera camera)
    {
        foreach (var contest in contests)
            contest.SetScreenTarget(camera);
    }
}
