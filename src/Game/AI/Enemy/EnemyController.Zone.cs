namespace Skirmish.Game;

// In a battle royale the safe zone closes on bots as on players, and a bot keeps to it as a player would: it roams
// inside the circle that the zone is closing to, and a bot caught outside the safe circle heads in, unless it is
// fighting at close range.
public sealed partial class EnemyController
{
    /// <summary>Roaming points lie within this share of the radius, so that a bot at one is not at the edge.</summary>
    const float RoamShareOfRadius = 0.7f;

    /// <summary>A bot counts as outside only this far past the edge, so that it does not dither on the line.</summary>
    const float ZoneEdgeSlack = 1;

    /// <summary>
    /// A fight with a target in sight, nearer than this or the bot's own near range, goes on outside.
    /// </summary>
    const float CloseFightRange = 5;

    const float RoamPointReach = 3, LeastRoamPause = 2, MostRoamPause = 6;
    const int RoamPointTries = 4;

    /// <summary>The scene's zone, once it has begun to close; none outside a battle royale.</summary>
    Zone? ClosingZone => zone is { Exists: true, TriggerZone: true, ZoneCircles.Count: > 0 } closing ? closing : null;

    Zone? zone;
    Vector3? roamPoint;
    double roamPauseEnds;

    // Looked up once: the zone of a battle royale is built with its map, before any bot.
    void FindZone() => zone = Scene.Find<Zone>();

    bool IsOutsideZone(Zone closing) =>
        !(closing.CurrentSafeZone with { Radius = closing.CurrentSafeZone.Radius + ZoneEdgeSlack })
            .Contains(Entity.Position);

    // A target that is only heard, or known of, may be behind a wall for as long as the zone takes to close.
    bool FightsAtCloseRange => State == AIHelper.EnemyStates.Attack && Target is { SeePlayer: true } target
        && target.distanceBetween <= MathF.Min(NearRange, CloseFightRange);

    /// <summary>
    /// A search that leads out of the safe circle is given up; the bot goes back to roaming, and so inside.
    /// </summary>
    void LeaveSearchOutsideZone()
    {
        if (ClosingZone is { } closing && IsMine && IsOutsideZone(closing)
            && State is AIHelper.EnemyStates.Warning or AIHelper.EnemyStates.FindAfterAttack)
            DisableAllStates();
    }

    /// <summary>Patrol in a closing zone: from one point of the next circle to another, with a pause at each.</summary>
    void Roam(Zone closing)
    {
        var isOutside = IsOutsideZone(closing);
        if (roamPoint is not { } point || !closing.NextSafeZone.Contains(point))
        {
            ChooseRoamPoint(closing.NextSafeZone);
            return;
        }
        anim[EnemyAnimParams.Run] = isOutside;
        if (Entity.Position.Flat.DistanceTo(point.Flat) > RoamPointReach)
        {
            if (agentIsStopped || !anim[EnemyAnimParams.Move])
                StartMovement();
            SetDestination(point);
            return;
        }
        if (roamPauseEnds == 0 && !isOutside)
        {
            roamPauseEnds = Time.Now + Chance.Between(LeastRoamPause, MostRoamPause);
            StopMovement();
        }
        else if (Time.Now >= roamPauseEnds)
            ChooseRoamPoint(closing.NextSafeZone);
    }

    void ChooseRoamPoint(Zone.ZoneCircleBase circle)
    {
        roamPauseEnds = 0;
        roamPoint = null;
        for (var tries = 0; tries < RoamPointTries && roamPoint is null; tries++)
        {
            var offset = Chance.InCircle() * circle.Radius * RoamShareOfRadius;
            var candidate = circle.Position + new Vector3(offset.X, 0, offset.Y);
            if (Navigation.FindNearest(candidate, circle.Radius, out var nearest) && circle.Contains(nearest))
                roamPoint = nearest;
        }
        // Where the grid is nowhere near, the centre is still the way in.
        var point = roamPoint ??= circle.Position;
        StartMovement();
        SetDestination(point);
    }

    /// <summary>
    /// A fight outside the safe circle, with its target beyond close range, is fought on the way in: the bot sidles
    /// toward the circle it is to keep to with its face to the target, and fires when the weapon allows.
    /// </summary>
    bool FightsOnTheWayIn()
    {
        if (ClosingZone is not { } closing || !IsMine || !IsOutsideZone(closing) || FightsAtCloseRange)
            return false;
        if (roamPoint is not { } point || !closing.NextSafeZone.Contains(point))
            ChooseRoamPoint(closing.NextSafeZone);
        (setCoverPoint, reachedCoverPoint, setRandomMovementPoint) = (false, false, false);
        currentCover = null;
        DestroyPoint(ref CoverPoint);
        DestroyPoint(ref MovementPoint);
        anim[EnemyAnimParams.Crouch] = anim[EnemyAnimParams.Run] = false;
        if (IsOnNavMesh)
            agentIsStopped = false;
        SetDestination(roamPoint!.Value);
        anim[EnemyAnimParams.Move] = anim[EnemyAnimParams.AllSidesMovement] = true;
        AIHelper.AllSidesMovement(TravelAngle, anim);
        canPlayAttackAnimation = true;
        TurnToTarget();
        return true;
    }
}
