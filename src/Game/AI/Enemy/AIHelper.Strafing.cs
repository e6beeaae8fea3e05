namespace Skirmish.Game;

// How an enemy moves while it faces its target: which of eight directions, and at what speed.
public static partial class AIHelper
{
    /// <summary>Moves the strafing axes a frame's share of the way toward the values given.</summary>
    public static void SetAnimsAxes(Animator animator, float horizontal, float vertical)
    {
        animator[EnemyAnimParams.Horizontal] = animator[EnemyAnimParams.Horizontal].LerpTo(horizontal, Time.Delta);
        animator[EnemyAnimParams.Vertical] = animator[EnemyAnimParams.Vertical].LerpTo(vertical, Time.Delta);
    }

    /// <summary>Picks the strafing direction for the signed angle from the facing to the way of travel.</summary>
    public static void AllSidesMovement(float angle, Animator animator)
    {
        NullDirectionAnimations(animator);
        var (direction, horizontal, vertical) = angle switch
        {
            > -23 and <= 23 => (EnemyAnimParams.Forward, 0, 1),
            > 23 and <= 68 => (EnemyAnimParams.ForwardRight, 0.75f, 0.75f),
            > 68 and <= 113 => (EnemyAnimParams.Right, 1, 0),
            > 113 and <= 158 => (EnemyAnimParams.BackwardRight, 0.75f, -0.75f),
            > -68 and <= -23 => (EnemyAnimParams.ForwardLeft, -0.75f, 0.75f),
            > -113 and <= -68 => (EnemyAnimParams.Left, -1, 0),
            > -158 and <= -113 => (EnemyAnimParams.BackwardLeft, -0.75f, -0.75f),
            _ => (EnemyAnimParams.Backward, 0f, -1f),
        };
        SetAnimsAxes(animator, horizontal, vertical);
        animator[direction] = true;
    }

    public static void NullDirectionAnimations(Animator animator)
    {
        foreach (var direction in EnemyAnimParams.Directions)
            animator[direction] = false;
    }

    /// <summary>Without root motion: the speed for the way the enemy travels, relative to its eyes.</summary>
    public static void GetCurrentSpeed(EnemyController enemy)
    {
        var facing = enemy.directionObject?.Forward ?? enemy.Entity.Forward;
        var angle = Helper.AngleBetween(facing, enemy.agent.Velocity);
        enemy.currentSpeed = angle switch
        {
            > -68 and < 68 => enemy.State == EnemyStates.Attack ? enemy.runForwardSpeed : enemy.walkForwardSpeed,
            > -113 and < 113 => enemy.runLateralSpeed,
            _ => enemy.runBackwardSpeed,
        };
    }
}
