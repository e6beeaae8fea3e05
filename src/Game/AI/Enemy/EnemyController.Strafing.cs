/*
 * Keeps the first target faced and moves the enemy along one strafe leg at a time. SetRandomPoint
 * stores a leg's end in MovementPoint, raises setRandomMovementPoint and starts the agent.
 * RandomMovementBehaviour then runs each frame on the master, animating the walk until the agent
 * is within reach, when WaitAtStrafePoint counts out a pause and clears both, ending the leg.
 */
namespace Skirmish.Game;

// Facing the target, and strafing round it between points on the grid.
public sealed partial class EnemyController
{
    const float StrafeDistance = 10, StrafeReach = 2, BlowReach = 1, SecondsAtStrafePoint = 1;
    const int LeastSecondsBetweenBlows = 5, MostSecondsBetweenBlows = 9;

    bool IsCloseCombat => FirstAttack.AttackType is AIHelper.AttackTypes.Fire or AIHelper.AttackTypes.Melee;

    public void RandomMovementBehaviour()
    {
        if (Target is { player: { } body })
            FaceToward(body.Position);
        if (!allSidesMovement || !MovementPoint.Exists || !setRandomMovementPoint)
            return;
        // Height is levelled out below, so a destination above or below the enemy's own origin can
        // still be reached.
        var reach = IsMelee ? BlowReach : StrafeReach;
        if ((agent.Destination with { Y = Entity.Position.Y }).DistanceTo(Entity.Position) <= reach)
            WaitAtStrafePoint();
        else
        {
            anim[EnemyAnimParams.AllSidesMovement] = true;
            AIHelper.AllSidesMovement(TravelAngle, anim);
        }
    }

    void FaceToward(Vector3 point)
    {
        var toward = (point - Entity.Position).Flat;
        // On top of the target there is no direction to look in, so the present rotation is kept.
        desiredRotation = toward.IsTiny ? Entity.Rotation : Quaternion.Looking(toward);
        desiredRotationAngle = Helper.AngleBetween(Entity.Forward, toward);
        anim[EnemyAnimParams.Angle] = desiredRotationAngle;
    }

    void WaitAtStrafePoint()
    {
        randomMovementTimeout += Time.Delta;
        StopMovement();
        anim[EnemyAnimParams.AllSidesMovement] = false;
        // Drawn afresh each frame: with the timer at 5.1 a melee pause ends once a 5 comes up, and
        // past 9 any draw ends it.
        float wait = IsMelee ? Chance.Whole(LeastSecondsBetweenBlows, MostSecondsBetweenBlows) : SecondsAtStrafePoint;
        if (randomMovementTimeout <= wait)
            return;
        randomMovementTimeout = 0;
        setRandomMovementPoint = false;
        DestroyPoint(ref MovementPoint);
    }

    /// <summary>
    /// Picks a point to strafe to: round itself for a gun, round the target's front for a flame or a blade.
    /// </summary>
    public void SetRandomPoint()
    {
        addMovePointFunctionCount = 0;
        setRandomMovementPoint = true;
        var (from, direction, distance) = StrafeLeg();
        MovementPoint = AIHelper.GeneratePointOnNavMesh(
            from, direction, distance, ref addMovePointFunctionCount, random: true);
        if (MovementPoint is { } point)
        {
            SetDestination(point.Position);
            StartMovement();
        }
        else
        {
            // No point was found, so the flag raised above is taken back and the enemy stands
            // still.
            setRandomMovementPoint = false;
            anim[EnemyAnimParams.AllSidesMovement] = false;
            StopMovement();
        }
        (setCoverPoint, reachedCoverPoint) = (false, false);
        DestroyPoint(ref CoverPoint);
        canPlayAttackAnimation = true;
    }

    (Vector3 From, Vector3 Direction, float Distance) StrafeLeg()
    {
        if (!IsCloseCombat || Target is not { player: { } body, controller: var detector })
            return (Entity.Position, new(Chance.Whole(-5, 4), 0, Chance.Whole(-5, 4)), StrafeDistance);
        var facing = (detector?.DirectionObject.OrNull ?? body).Forward;
        // Up to a quarter turn either way keeps the point on the side the target faces.
        var turned = Quaternion.Euler(0, Chance.Whole(-90, 89), 0) * facing;
        // With a sight of 30 and 50 percent, the leg is 30 * 50 / 150 = 10 long.
        return (body.Position, turned, DistanceToSee * attackDistancePercent / 150);
    }
}
