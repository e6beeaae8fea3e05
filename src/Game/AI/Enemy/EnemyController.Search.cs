/*
 * Walks the enemy through a list of check points, by CheckSomePoints for a warning and by
 * FindAfterAttack once a fight has lost its target. In both, createPointsForCheck marks that the
 * points are laid and checkedPoint keeps a reached point from being handled twice. Think then
 * plays a look-around clip and either moves on to the next point or calls EndSearch. The points
 * are entities held in checkPositions, so the list has to be emptied through ClearCheckPoints,
 * which destroys them too.
 */
namespace Skirmish.Game;

// Looking round the places where something was noticed, and where a target was lost.
public sealed partial class EnemyController
{
    /// <summary>A check point counts as reached from this near.</summary>
    const float CheckPointReach = 5;

    /// <summary>Check points float this far above the target's feet.</summary>
    const float CheckPointHeight = 1;

    const float LookAroundWithoutClip = 5, SecondsAfterLooking = 1;
    const float SecondsBeforeRunning = 2, SecondsBeforeSecondPoint = 5;

    /// <summary>
    /// Null when the list is empty or the index is past its end, which callers take as nowhere to
    /// go.
    /// </summary>
    Entity? CurrentCheckPoint => checkPositions.ElementAtOrDefault(currentCheckPointNumber);

    public void CheckSomePoints()
    {
        if (!createPointsForCheck)
        {
            GenerateCheckPoints();
            createPointsForCheck = true;
        }
        else if (IsAtCheckPoint && !checkedPoint)
        {
            // Raised before the pause begins, so that the next frame does not start a second
            // Think; Think lowers it at its end.
            checkedPoint = true;
            // ApplyAgentStop sets MovesBody from IsMine, so a copy notes the arrival but does not
            // run the pause.
            if (agent.MovesBody)
            {
                StopMovement();
                Start(Think());
            }
        }
    }

    bool IsAtCheckPoint =>
        CurrentCheckPoint is { } point && Entity.Position.DistanceTo(point.Position) < CheckPointReach;

    /// <summary>A point at the target, then up to four round it: ahead of the enemy, right, behind and left.</summary>
    public void GenerateCheckPoints()
    {
        currentCheckPointNumber = 0;
        ClearCheckPoints();
        if (Target is not { player: { } body })
            return;
        var first = AIHelper.CreatePointToCheck(body.Position + Vector3.Up * CheckPointHeight);
        checkPositions.Add(first);
        foreach (var direction in (Vector3[])[Entity.Forward, Entity.Right, -Entity.Forward, -Entity.Right])
        {
            // The generator counts its tries here by reference, so each direction starts from
            // zero. A direction that yields no point is left out: two failures leave three points.
            addPointToCheckFunctionCount = 0;
            var point = AIHelper.GeneratePointOnNavMesh(
                first.Position, direction, Chance.Whole(7, 11), ref addPointToCheckFunctionCount, random: false);
            if (point is not null)
                checkPositions.Add(point);
        }
        Start(ISawSomething());
    }

    public IEnumerable<Wait> ISawSomething()
    {
        StopMovement();
        var seconds = PlayFindAnimation();
        PlayPhrase(phrase1);
        yield return Wait.Seconds(seconds + SecondsAfterLooking);
        // The wait may have turned the warning into a fight or emptied the list. The routine then
        // ends without overwriting the destination.
        if (attack || CurrentCheckPoint is not { } point)
            yield break;
        SetDestination(point.Position);
        anim[EnemyAnimParams.Find] = false;
        PlayPhrase(phrase4);
        StartMovement();
    }

    /// <summary>Plays a look-around clip, and says how long it lasts.</summary>
    public float PlayFindAnimation()
    {
        var seconds = LookAroundWithoutClip;
        if (FindAnimations is [_, ..])
        {
            var clip = Chance.Pick(FindAnimations);
            ClipOverrides[EnemyAnimClips.Find] = clip;
            // The chosen clip goes in before Find is raised, so that the look-around starts with
            // it. The body stops turning here, and the calling routine lets it turn again.
            ApplyOverrides();
            seconds = clip.Length;
        }
        agent.TurnsBody = false;
        anim[EnemyAnimParams.Find] = true;
        return seconds;
    }

    public IEnumerable<Wait> Think()
    {
        yield return Wait.Seconds(PlayFindAnimation());
        // The list may have been cleared during the wait; then there is nothing to move on to, and
        // only checkedPoint is lowered.
        if (checkPositions is not [])
        {
            // The entity goes but its entry stays, so the index still fits the list. With three
            // points, index 1 moves on to 2, and index 2 ends the search.
            CurrentCheckPoint.OrNull?.Destroy();
            if (currentCheckPointNumber < checkPositions.Count - 1)
                SetDestination(checkPositions[++currentCheckPointNumber].Position);
            else
                EndSearch();
            Start(StartMovementDelay());
            anim[EnemyAnimParams.Find] = false;
            agent.TurnsBody = true;
        }
        checkedPoint = false;
    }

    // After a fight the enemy may search again round the target's place, as often as not; after a warning it
    // goes back to its patrol.
    void EndSearch()
    {
        // Drawn before State changes below, because only a search after a fight may be repeated.
        var searchesAgain = State == AIHelper.EnemyStates.FindAfterAttack && Chance.Happens(0.5f);
        if (State == AIHelper.EnemyStates.FindAfterAttack)
            attack = false;
        ClearCheckPoints();
        // Makes the next CheckSomePoints lay new points round the target, if the search is
        // repeated.
        createPointsForCheck = false;
        anim[EnemyAnimParams.Run] = false;
        if (searchesAgain)
        {
            State = AIHelper.EnemyStates.Warning;
            return;
        }
        // Left raised, it would make ChooseState put the enemy back into Warning.
        warning = false;
        State = AIHelper.EnemyStates.Waypoints;
        PlayPhrase(phrase5);
        SetDestination(currentWaypointPosition);
    }

    public IEnumerable<Wait> StartMovementDelay()
    {
        yield return Wait.Seconds(SecondsAfterLooking);
        StopAttackAnimation();
        anim[EnemyAnimParams.Crouch] = anim[EnemyAnimParams.AllSidesMovement] = false;
        anim[EnemyAnimParams.Move] = true;
        agent.TurnsBody = true;
        // This only asks for movement: ApplyAgentStop frees the agent once a movement clip plays,
        // which Move above brings about.
        agentIsStopped = false;
    }

    public void FindAfterAttack()
    {
        seeCheckPointTimeout += Time.Delta;
        if (!createPointsForCheck)
        {
            BeginSearchAfterFight();
            return;
        }
        var point = CurrentCheckPoint;
        if (point is not null && IsAtCheckPoint && !checkedPoint)
        {
            StopMovement();
            Start(Think());
            checkedPoint = true;
        }
        else if (point is not null && !IsAtCheckPoint && seeCheckPointTimeout > SecondsBeforeRunning)
        {
            // Moving on to another point does not restart the timer, so the two-second wait holds
            // back only the start of the search.
            if (agentIsStopped)
                (anim[EnemyAnimParams.Move], agent.TurnsBody, agentIsStopped) = (true, true, false);
            anim[EnemyAnimParams.Run] = true;
        }
    }

    void BeginSearchAfterFight()
    {
        anim[EnemyAnimParams.Find] = false;
        agent.TurnsBody = true;
        // Has to come before AttackVision is started below, or it would stop that routine too.
        StopRoutines();
        AddPointAtTarget();
        (currentCheckPointNumber, createPointsForCheck, checkedPoint) = (0, true, false);
        if (CurrentCheckPoint is { } point)
            SetDestination(point.Position);
        Start(AttackVision());
        seeCheckPointTimeout = 0;
    }

    /// <summary>A search that lasts gains a point where the target went meanwhile.</summary>
    public IEnumerable<Wait> AttackVision()
    {
        yield return Wait.Seconds(SecondsBeforeSecondPoint);
        // If Think finishes at the lone first point before this, 0 < 0 fails and the search ends;
        // afterwards 0 < 1 sends the enemy on to this point.
        AddPointAtTarget();
    }

    void AddPointAtTarget()
    {
        if (Target is { player: { } body })
            checkPositions.Add(AIHelper.CreatePointToCheck(body.Position + Vector3.Up * CheckPointHeight));
    }

    void ClearCheckPoints()
    {
        foreach (var point in checkPositions)
            point.OrNull?.Destroy();
        checkPositions.Clear();
    }
}
