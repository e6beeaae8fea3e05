namespace Skirmish.Game;

// The fight: turn to the target, close in, and attack whenever the weapon allows.
public sealed partial class EnemyController
{
    /// <summary>A fight turns into a search once the target has been out of mind this long.</summary>
    const float SecondsToLoseTarget = 5;

    /// <summary>The enemy fires only when it faces its target within this many degrees.</summary>
    const float AimTolerance = 5;

    /// <summary>Within this range the enemy stands, strafes or takes cover, and beyond it runs at the target.</summary>
    public float NearRange => DistanceToSee * attackDistancePercent / 100;

    /// <summary>The range of a gun, a rocket or a flame; a blow's is <see cref="NearRange"/>.</summary>
    public float FireRange => FirstAttack.AttackType == AIHelper.AttackTypes.Melee
        ? NearRange
        : DistanceToSee * (attackDistancePercent + 10) / 100;

    bool IsMelee => FirstAttack.AttackType == AIHelper.AttackTypes.Melee;

    public void Attack()
    {
        if (checkPositions is not [])
            DropSearch();
        if (!playAttackPhrase)
        {
            PlayPhrase(phrase3);
            playAttackPhrase = true;
        }
        findAfterAttackTimeout += Time.Delta;
        if (Target is not { } target)
            return;
        if (!IsPerceived(target) && findAfterAttackTimeout > SecondsToLoseTarget)
        {
            State = AIHelper.EnemyStates.FindAfterAttack;
            PlayPhrase(phrase2);
            return;
        }
        if (!FightsOnTheWayIn())
            AttackMovement();
        if (target.distanceBetween > FireRange)
            return;
        rateOfAttack += Time.Delta;
        ReloadWhenEmpty();
        if (!canPlayAttackAnimation)
            return;
        if (!IsMelee)
        {
            anim[EnemyAnimParams.Attack] = true;
            if (MathF.Abs(anim[EnemyAnimParams.Angle]) >= AimTolerance)
                return;
            if (isHuman && !anim.IsIn(EnemyAnimStates.UpperBody, EnemyAnimStates.Attack))
                return;
        }
        AttackProcess();
    }

    public void AttackProcess()
    {
        var record = FirstAttack;
        if (rateOfAttack < record.RateOfAttack && record.AttackType != AIHelper.AttackTypes.Fire)
        {
            if (IsMelee)
                anim[EnemyAnimParams.Attack] = false;
            return;
        }
        if (record.UseReload)
        {
            if (record.CurrentAmmo <= 0)
                return;
            rateOfAttack = 0;
            EnemyAttack.Attack(record);
            RestartHandsAttack();
            return;
        }
        if (record.MeleeAttackAnimations is [_, ..] clips)
            ChooseStrike(Chance.Pick(clips));
        rateOfAttack = 0;
        EnemyAttack.Attack(record);
        if (IsMelee)
        {
            anim[EnemyAnimParams.Attack] = true;
            if (!record.MeleeAttackAnimations[0].Loops)
                anim.Play(EnemyAnimStates.BaseLayer, EnemyAnimStates.Attack);
        }
        else
            RestartHandsAttack();
    }

    // A clip that times its own blow switches the colliders by its events; any other strikes at once.
    void ChooseStrike(Clip clip)
    {
        if (!clip.HasEvent(AnimEvents.MeleeColliders))
            EnemyAttack.MeleeAttack();
        ClipOverrides[EnemyAnimClips.Attack] = clip;
        ApplyOverrides();
    }

    void RestartHandsAttack()
    {
        if (isHuman && FirstAttack.HandsAttackAnimation is { Loops: false })
            anim.Play(EnemyAnimStates.UpperBody, EnemyAnimStates.Attack);
    }

    void ReloadWhenEmpty()
    {
        var record = FirstAttack;
        if (!record.UseReload || record.CurrentAmmo > 0)
            return;
        anim[EnemyAnimParams.Reload] = true;
        StopAttackAnimation();
        record.CurrentAmmo = record.InventoryAmmo;
        EnemyAttack.Start(EnemyAttack.ReloadTimeout());
    }

    void DropSearch()
    {
        ClearCheckPoints();
        (createPointsForCheck, checkedPoint) = (false, false);
        agent.TurnsBody = true;
        anim[EnemyAnimParams.Find] = false;
        StopRoutines();
        StopMovement();
    }
}
