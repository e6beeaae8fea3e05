namespace Skirmish.Game;

// Walking a path of waypoints while nothing is amiss.
public sealed partial class EnemyController
{
    /// <summary>A waypoint counts as reached from this near.</summary>
    const float WaypointReach = 2;

    /// <summary>A pause at a waypoint lasts its own wait and this much more.</summary>
    const float ExtraPause = 2;

    /// <summary>The waypoint reached last, whose wait is being kept.</summary>
    MovementBehavior.Behavior? CurrentWaypoint => Behaviour?.points.ElementAtOrDefault(currentBehaviour);

    public void WayPointsMoving()
    {
        if (Behaviour is not { points: [var first, ..] })
            return;
        if (!HasIndex)
        {
            currentWaypointPosition = first.point?.Position ?? Entity.Position;
            HasIndex = true;
        }
        if (Entity.Position.DistanceTo(currentWaypointPosition) < WaypointReach)
        {
            if (isNextAction)
                return;
            (lastBehaviour, currentBehaviour) = (currentBehaviour, nextBehaviour);
            ChoiceNextAction();
            isNextAction = true;
        }
        else
        {
            SetDestination(currentWaypointPosition);
            isNextAction = false;
        }
    }

    /// <summary>Chooses where to go from the waypoint just reached, and whether to wait there first.</summary>
    public void ChoiceNextAction()
    {
        if (Behaviour?.points.ElementAtOrDefault(currentBehaviour) is not { } reached)
            return;
        if (reached.action == Helper.NextPointAction.Stop)
            StopMovement();
        else
            CalculationNextPointIndex((int)reached.action);
        if (reached.waitTime > 0 && reached.action != Helper.NextPointAction.Stop)
        {
            isMovementPause = true;
            StopMovement();
        }
        else
            SetDestination(currentWaypointPosition);
    }

    public void CalculationNextPointIndex(int action)
    {
        if (Behaviour is not { points: { Count: > 0 } points })
            return;
        nextBehaviour = (Helper.NextPointAction)action switch
        {
            Helper.NextPointAction.NextPoint => (nextBehaviour + 1) % points.Count,
            // Any but the one just reached, which would be reached again at once and end the patrol there.
            Helper.NextPointAction.RandomPoint => (nextBehaviour + 1 + Chance.Below(points.Count - 1)) % points.Count,
            Helper.NextPointAction.ClosestPoint =>
                AIHelper.GetNearestPoint(points, Entity.Position, nextBehaviour, lastBehaviour),
            _ => nextBehaviour,
        };
        currentWaypointPosition = points[nextBehaviour].point?.Position ?? currentWaypointPosition;
    }

    public IEnumerable<Wait> MovePause(float time)
    {
        yield return Wait.Seconds(time + ExtraPause);
        isMovementPause = false;
        agent.TurnsBody = true;
        agentIsStopped = false;
        SetDestination(currentWaypointPosition);
        anim[EnemyAnimParams.Move] = true;
    }
}
