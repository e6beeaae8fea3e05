namespace Skirmish.Game;

// The upper body turns onto the target after the animation has posed it, afresh every frame.
public sealed partial class EnemyController
{
    /// <summary>The spine aims only once the body faces the target within this many degrees.</summary>
    const float AimingAngle = 7;

    static readonly StateName[] StatesWithoutAim =
        [EnemyAnimStates.Crouch, EnemyAnimStates.LeftRotate, EnemyAnimStates.RightRotate];

    void AimSpine()
    {
        if (!MayAimSpine || Target?.controller is not { } body || bodyDirectionObject is not { } pivot)
            return;
        var aimPoint = FirstAttack.AttackType == AIHelper.AttackTypes.Fire ? body.Head : body.TopBody;
        if ((aimPoint ?? body.Entity) is not { } point || anim.Bone(HumanBone.Spine) is not { } spine)
            return;
        var error = Helper.AngleBetween(point.Position - pivot.Position, pivot);
        spine.TurnAround(pivot.Position, Vector3.Up, -error.Y);
        spine.TurnAround(pivot.Position, pivot.Right, -error.X);
    }

    bool MayAimSpine =>
        State == AIHelper.EnemyStates.Attack && !IsMelee && Target is { player.Exists: true } target
        && target.distanceBetween <= FireRange && !anim.IsIn(EnemyAnimStates.BaseLayer, StatesWithoutAim)
        && MathF.Abs(anim[EnemyAnimParams.Angle]) < AimingAngle;
}
