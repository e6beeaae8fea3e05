namespace Skirmish.Game;

// The switches that every behaviour shares: walk, stand, and give up and go back to patrol.
public sealed partial class EnemyController
{
    static readonly StateName[] MovingStates =
        [EnemyAnimStates.Walk, EnemyAnimStates.Run, EnemyAnimStates.AllSidesMovement];

    bool IsOnNavMesh => agent.IsOnGrid;

    public void StartMovement()
    {
        StopAttackAnimation();
        anim[EnemyAnimParams.Crouch] = anim[EnemyAnimParams.AllSidesMovement] = false;
        anim[EnemyAnimParams.Move] = true;
        agent.TurnsBody = true;
        if (IsOnNavMesh)
            agentIsStopped = false;
    }

    public void StopMovement()
    {
        if (IsOnNavMesh)
            agentIsStopped = true;
        agent.TurnsBody = false;
        anim[EnemyAnimParams.Move] = anim[EnemyAnimParams.Run] = false;
        if (isMovementPause && State == AIHelper.EnemyStates.Waypoints && CurrentWaypoint is { } waypoint)
            Start(MovePause(waypoint.waitTime));
    }

    /// <summary>Back to patrol, from wherever the enemy was.</summary>
    public void DisableAllStates()
    {
        if (State == AIHelper.EnemyStates.Waypoints)
            return;
        State = AIHelper.EnemyStates.Waypoints;
        PlayPhrase(phrase5);
        if (Players is [var target, ..])
        {
            (target.SeePlayer, target.HearPlayer) = (false, false);
            (target.attackValue, target.warningValue) = (0, 0);
            (warning, attack) = (false, false);
        }
        IKnowWherePlayerIs = false;
        anim[EnemyAnimParams.Run] = false;
        SetDestination(currentWaypointPosition);
        StopRoutines();
        // A search that was cut short would leave its points behind, and the next warning would walk to them.
        ClearCheckPoints();
        (createPointsForCheck, checkedPoint) = (false, false);
        anim[EnemyAnimParams.Find] = false;
        StartMovement();
    }

    /// <summary>An empty list of targets; the next frames look for them afresh.</summary>
    public void ForgetTargets() => Players.Clear();

    // The agent waits for a movement clip, so that the enemy never glides while it stands. A copy is moved by its
    // owner's stream, and its agent is only there for others to walk round; the master can change at any time.
    void ApplyAgentStop()
    {
        agent.MovesBody = IsMine;
        if (!IsOnNavMesh)
            return;
        if (agentIsStopped)
            agent.IsStopped = true;
        else if (anim.IsIn(EnemyAnimStates.BaseLayer, MovingStates))
            agent.IsStopped = false;
    }

    void SetDestination(Vector3 destination)
    {
        if (IsOnNavMesh)
            agent.Destination = destination;
    }

    void StopAttackAnimation()
    {
        anim[EnemyAnimParams.Attack] = false;
        canPlayAttackAnimation = false;
    }

    // Cover and strafing belong to a fight, and end with it.
    void LeaveFight()
    {
        (setCoverPoint, reachedCoverPoint, setRandomMovementPoint) = (false, false, false);
        currentCover = null;
        DestroyPoint(ref CoverPoint);
        DestroyPoint(ref MovementPoint);
        if (anim[EnemyAnimParams.Attack])
            StopAttackAnimation();
        anim[EnemyAnimParams.AllSidesMovement] = anim[EnemyAnimParams.Crouch] = false;
    }

    static void DestroyPoint(ref Entity? point)
    {
        point.OrNull?.Destroy();
        point = null;
    }

    void PlayPhrase(Sound? phrase)
    {
        if (phrase is null)
            return;
        AudioSource.Stop();
        AudioSource.PlayOnce(phrase);
    }
}
