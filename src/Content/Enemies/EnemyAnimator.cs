using static Skirmish.Game.EnemyAnimStates;
using P = Skirmish.Game.EnemyAnimParams;
using Slot = Skirmish.Game.EnemyAnimClips;

namespace Skirmish.Content;

/// <summary>
/// The animator of every enemy. Its clips are placeholders that each template fills, so one graph serves the
/// soldiers' skeleton and, with <see cref="For"/>, any other.
/// </summary>
public static class EnemyAnimator
{
    /// <summary>Turning on the spot plays only once the target is this far off the enemy's heading.</summary>
    const float TurnAngle = 25;

    public static readonly AnimatorGraph Graph = For(SoldierSkeleton.Rig, "Enemy", upperBody: (int)HumanBone.Chest);

    /// <param name="upperBody">The bone from which the layer of the arms takes over.</param>
    public static AnimatorGraph For(Skeleton skeleton, string name, int upperBody) =>
        new(name, skeleton, BodyLayer(), ArmsLayer(upperBody));

    static AnimatorLayer BodyLayer()
    {
        Transition[] ways =
        [
            new(Attack, enemy => enemy[P.Melee] && enemy[P.Attack], Fade: 0.08f),
            new(Find, enemy => enemy[P.Find], Fade: 0.3f),
            new(Crouch, enemy => enemy[P.Crouch], Fade: 0.25f),
            new(AllSidesMovement, enemy => enemy[P.AllSidesMovement], Fade: 0.2f),
            new(Run, enemy => enemy[P.Move] && enemy[P.Run], Fade: 0.2f),
            new(Walk, enemy => enemy[P.Move], Fade: 0.25f),
            new(LeftRotate, enemy => IsTurningToFire(enemy, -1), Fade: 0.2f),
            new(RightRotate, enemy => IsTurningToFire(enemy, 1), Fade: 0.2f),
            new(Idle, Fade: 0.25f),
        ];
        Transition[] whenDone = [new(Idle, enemy => enemy.ProgressOf(BaseLayer) >= 1, Fade: 0.2f)];
        Transition goOnStriking = new(Attack, enemy => enemy[P.Attack] && !HasStruck(enemy));
        return new("Enemy body",
        [
            new(Idle, new Placeholder(Slot.Idle), ways),
            new(Walk, new Placeholder(Slot.Walk), ways) { KeepsStep = true },
            new(Run, new Placeholder(Slot.Run), ways) { KeepsStep = true },
            new(AllSidesMovement, Strafing(), ways) { KeepsStep = true },
            new(Find, new Placeholder(Slot.Find), [new(Find, enemy => enemy[P.Find]), .. ways]),
            new(Crouch, new Placeholder(Slot.CrouchIdle), ways),
            new(LeftRotate, new Placeholder(Slot.LeftRotation), ways),
            new(RightRotate, new Placeholder(Slot.RightRotation), ways),
            new(DamageReaction, new Placeholder(Slot.Damage),
                [new(DamageReaction, enemy => enemy.ProgressOf(BaseLayer) < 1), .. ways]),
            new(Attack, new Placeholder(Slot.Attack), [goOnStriking, .. whenDone, .. ways]),
        ]);
    }

    // A gun is held above the hips whatever the legs do; a blade's enemy gives this layer no weight.
    static AnimatorLayer ArmsLayer(int upperBody)
    {
        Transition reload = new(Reload, enemy => enemy[P.Reload], Fade: 0.12f);
        Transition[] ways = [reload, new(Attack, enemy => enemy[P.Attack], Fade: 0.04f), new(HandsIdle, Fade: 0.15f)];
        Transition goOnFiring = new(Attack, enemy => enemy.ProgressOf(UpperBody) < 1 || enemy[P.Attack]);
        Transition goOnReloading = new(Reload, enemy => enemy.ProgressOf(UpperBody) < 1);
        return new("Enemy upper body",
        [
            new(HandsIdle, new Placeholder(Slot.HandsIdle), ways),
            new(Attack, new Placeholder(Slot.HandsAttack), [reload, goOnFiring, .. ways]),
            new(Reload, new Placeholder(Slot.HandsReload), [goOnReloading, .. ways]),
        ])
        {
            TopBone = upperBody,
        };
    }

    /// <summary>The eight strafing clips, clockwise from forward, by the axes that the strafing sets.</summary>
    static DirectionalBlend Strafing() => new(
        enemy => new(enemy[P.Horizontal], enemy[P.Vertical]),
        new Placeholder(Slot.Idle),
        [
            new Placeholder(Slot.MoveForward), new Placeholder(Slot.MoveForwardRight),
            new Placeholder(Slot.MoveRight), new Placeholder(Slot.MoveBackwardRight),
            new Placeholder(Slot.MoveBackward), new Placeholder(Slot.MoveBackwardLeft),
            new Placeholder(Slot.MoveLeft), new Placeholder(Slot.MoveForwardLeft),
        ]);

    static bool HasStruck(Animator enemy) => enemy.ProgressOf(BaseLayer) >= 1;

    // The angle to the target is kept in every state, but a guard turns on the spot only to bring its gun to bear.
    static bool IsTurningToFire(Animator enemy, float side) => enemy[P.Attack] && enemy[P.Angle] * side > TurnAngle;
}
