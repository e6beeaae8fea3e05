namespace Skirmish.Game;

// Moving in a fight: closing in, and taking cover, where the enemy ducks and rises in turn.
public sealed partial class EnemyController
{
    /// <summary>Near enough to the cover point to be hidden behind a crate, and not peer round its side.</summary>
    const float CoverReach = 0.75f;

    const float LeastDistanceFromCover = 10, MostTurnRoundCover = 60;
    const int LeastSecondsBehindCover = 5, MostSecondsBehindCover = 9;

    /// <summary>Turning rates, as shares of the way a second: fast while far off the target, fine once on it.</summary>
    const float CoarseTurn = 1, FineTurn = 10;

    public void AttackMovement()
    {
        if (useCovers)
        {
            if (!setCoverPoint)
                SetCoverPoint();
            if (!CoverPoint.Exists)
                ChoosePointOnMap();
        }
        else
            ChoosePointOnMap();
        TurnToTarget();
    }

    void TurnToTarget()
    {
        var rate = MathF.Abs(desiredRotationAngle) > AimTolerance ? CoarseTurn : FineTurn;
        Entity.Rotation = Entity.Rotation.SlerpTo(desiredRotation, rate * Time.Delta);
        agent.TurnsBody = false;
    }

    public void ChoosePointOnMap()
    {
        if (Target is not { } target)
            return;
        if (target.distanceBetween > NearRange)
            MoveToPlayer();
        else if (allSidesMovement)
        {
            if (!setRandomMovementPoint)
                SetRandomPoint();
        }
        else
        {
            if (!agentIsStopped)
                StopMovement();
            canPlayAttackAnimation = true;
        }
    }

    /// <summary>Runs at the target, holding fire.</summary>
    public void MoveToPlayer()
    {
        anim[EnemyAnimParams.Run] = true;
        StartMovement();
        DestroyPoint(ref CoverPoint);
        DestroyPoint(ref MovementPoint);
        (setCoverPoint, setRandomMovementPoint, reachedCoverPoint) = (false, false, false);
        if (Target is { player: { } body })
            SetDestination(body.Position);
    }

    public void SetCoverPoint()
    {
        CoverPoint = AIHelper.GetCoverPoint(this);
        if (CoverPoint is null || CoverPoint.Position == Vector3.Zero)
            return;
        setCoverPoint = true;
        SetDestination(CoverPoint.Position);
        StartMovement();
        canPlayAttackAnimation = true;
        setRandomMovementPoint = false;
        DestroyPoint(ref MovementPoint);
    }

    public void CoverBehaviour()
    {
        if (!CoverPoint.Exists || !setCoverPoint || Target is not { player.Exists: true })
            return;
        CheckCoverPoint();
        if (!CoverPoint.Exists)
            return;
        if (Entity.Position.DistanceTo(CoverPoint.Position) <= CoverReach)
            HoldCover();
        else
            ReachCover();
    }

    void HoldCover()
    {
        if (!reachedCoverPoint && !anim[EnemyAnimParams.Crouch])
        {
            ChangeCoverState();
            reachedCoverPoint = true;
        }
        anim[EnemyAnimParams.AllSidesMovement] = false;
        if (IsOnNavMesh && !agentIsStopped)
            StopMovement();
        behindCoverTimeout += Time.Delta;
        var isReloading = anim.IsIn(EnemyAnimStates.UpperBody, EnemyAnimStates.Reload);
        if (behindCoverTimeout > timeBehindCover && !isReloading)
            ChangeCoverState();
        else if (isReloading && !anim[EnemyAnimParams.Crouch])
            ChangeCoverState();
    }

    // The enemy sidles to its cover with its face to the target.
    void ReachCover()
    {
        anim[EnemyAnimParams.Crouch] = false;
        reachedCoverPoint = false;
        anim[EnemyAnimParams.AllSidesMovement] = true;
        AIHelper.AllSidesMovement(TravelAngle, anim);
    }

    float TravelAngle => Helper.AngleBetween(directionObject?.Forward ?? Entity.Forward, agent.Velocity);

    /// <summary>Ducks, or rises to fire, and draws how long to stay so.</summary>
    public void ChangeCoverState()
    {
        behindCoverTimeout = 0;
        timeBehindCover = Chance.Whole(LeastSecondsBehindCover, MostSecondsBehindCover);
        if (anim[EnemyAnimParams.Crouch])
        {
            anim[EnemyAnimParams.Crouch] = false;
            canPlayAttackAnimation = true;
        }
        else
        {
            anim[EnemyAnimParams.Crouch] = true;
            StopAttackAnimation();
        }
    }

    /// <summary>Leaves a cover that the target has gone round, or that is too far from it or too near.</summary>
    public void CheckCoverPoint()
    {
        if (currentCover is not { } cover || Target is not { player: { } body } target)
            return;
        var turn = MathF.Abs(Helper.AngleBetween(currentCoverDirection, cover.Position - body.Position));
        if (turn > MostTurnRoundCover
            || target.distanceBetween > FireRange
            || target.distanceBetween < LeastDistanceFromCover)
        {
            (reachedCoverPoint, setCoverPoint) = (false, false);
            DestroyPoint(ref CoverPoint);
        }
    }
}
