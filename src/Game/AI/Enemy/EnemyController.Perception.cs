namespace Skirmish.Game;

// Sight and hearing of the current target, turned into two alert values and the state that follows from them.
public sealed partial class EnemyController
{
    /// <summary>
    /// Seconds from nothing to full alert when only the edge of sight or a quiet step gives the target away.
    /// </summary>
    const float PeripheralSeconds = 4, DirectSeconds = 0.01f;

    const float HearFightingWarning = 0.6f, HearQuietWarning = 1.6f, HearFightingAttack = 0.4f, HearQuietAttack = 1.4f;

    /// <summary>
    /// Perceives the current target, and picks the alert state. Every frame, before the state's work.
    /// </summary>
    public void CheckArea()
    {
        DropLostTargets();
        if (Target is not { player: { } body } target || !playerOnNavMesh)
        {
            DisableAllStates();
            return;
        }
        target.distanceBetween = Entity.Position.DistanceTo(body.Position);
        if (target.distanceBetween < DistanceToSee)
            Look(target);
        else
            target.SeePlayer = false;
        Listen(target);
        ChooseState(target);
    }

    void Look(AIHelper.Player target)
    {
        if (directionObject is not { } eyes || target.controller is not { } body)
            return;
        directVision = false;
        var isAttacking = State == AIHelper.EnemyStates.Attack;
        // A body without such bones is looked for where it stands.
        target.seePlayersHips = SeeBone(body.Hips.OrNull ?? body.Entity, eyes, isAttacking, target);
        target.seePlayersHead = SeeBone(body.Head.OrNull ?? body.Entity, eyes, isAttacking, target);
        var isSeen = target.seePlayersHips || target.seePlayersHead;
        if (target.distanceBetween > CloseRange)
        {
            if (directVision && isSeen)
                CharacterDetection(DirectSeconds);
            else if (!directVision)
            {
                // Hips and head each count, so a target seen whole is noticed twice as fast.
                if (target.seePlayersHips)
                    CharacterDetection(PeripheralSeconds);
                if (target.seePlayersHead)
                    CharacterDetection(PeripheralSeconds);
            }
            if (!isSeen || InSmoke)
                target.SeePlayer = false;
        }
        else if (isSeen)
            CharacterDetection(PeripheralSeconds);
    }

    bool SeeBone(Entity bone, Entity eyes, bool isAttacking, AIHelper.Player target)
    {
        var isSeen = AIHelper.CheckRaycast(
            bone, eyes, peripheralHorizontalAngle, centralHorizontalAngle, HeightToSee, DistanceToSee, isAttacking,
            inGrass, ref directVision, out var isObstacle);
        target.isObstacle = isObstacle;
        return isSeen;
    }

    void Listen(AIHelper.Player target)
    {
        if (!UseStates)
        {
            if (target.HearPlayer)
                RaiseAlarm(target);
            else if (!target.SeePlayer && !IKnowWherePlayerIs)
                DisableAllStates();
            return;
        }
        var isFighting = IsFighting(target);
        if (target.HearPlayer && !warning)
            IncreaseWarningValue(isFighting ? HearFightingWarning : HearQuietWarning);
        else if (target.HearPlayer && !attack)
            IncreaseAttackValue(isFighting ? HearFightingAttack : HearQuietAttack);
        if (!target.SeePlayer && !target.HearPlayer && canReduceValue)
            reductionValue();
    }

    // A character fires with the arms in first person and with the upper body otherwise; a bot with its upper body.
    static bool IsFighting(AIHelper.Player target) =>
        target.controller?.anim is { } animator
        && (IsAttackingOn(animator, AnimLayers.Arms) || IsAttackingOn(animator, AnimLayers.Weapon));

    static bool IsAttackingOn(Animator animator, int layer) =>
        animator.LayerCount > layer && animator.IsIn(layer, AnimStates.Attack);

    void ChooseState(AIHelper.Player target)
    {
        if (warning && attack && IsPerceived(target))
            (State, findAfterAttackTimeout) = (AIHelper.EnemyStates.Attack, 0);
        else if (warning && !attack && State != AIHelper.EnemyStates.FindAfterAttack)
            State = AIHelper.EnemyStates.Warning;
    }

    void RaiseAlarm(AIHelper.Player target)
    {
        (warning, attack) = (true, true);
        (target.warningValue, target.attackValue) = (1, 1);
    }
}
