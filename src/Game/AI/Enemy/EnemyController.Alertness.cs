namespace Skirmish.Game;

// The two alert values: how they rise with what the enemy perceives, decay when it perceives nothing, and jump when
// it is hurt.
public sealed partial class EnemyController
{
    /// <summary>A hit holds off the decay of the alert values for this long.</summary>
    const float SecondsHitIsRemembered = 3;

    /// <summary>The share of the gap to a hit's value that the alert values close each frame.</summary>
    const float HitBlend = 0.5f;

    /// <summary>
    /// Raises the warning value by one frame's worth of a rise that takes <paramref name="time"/> seconds.
    /// </summary>
    public void IncreaseWarningValue(float time)
    {
        if (Target is { } target)
            Raise(ref target.warningValue, ref warning, time);
    }

    /// <inheritdoc cref="IncreaseWarningValue"/>
    public void IncreaseAttackValue(float time)
    {
        if (Target is { } target)
            Raise(ref target.attackValue, ref attack, time);
    }

    /// <summary>A value that is full already raises its flag instead.</summary>
    static void Raise(ref float value, ref bool isRaised, float time)
    {
        if (value < 1)
            value = MathF.Min(1, value + Time.Delta / time);
        else
            isRaised = true;
    }

    /// <summary>The target is in sight: the alert rises, a step at a time or at once.</summary>
    public void CharacterDetection(float time)
    {
        if (Target is not { } target)
            return;
        target.SeePlayer = true;
        IKnowWherePlayerIs = false;
        if (!UseStates)
            RaiseAlarm(target);
        else if (!warning)
            IncreaseWarningValue(time);
        else if (!attack)
            IncreaseAttackValue(time);
    }

    /// <summary>One value decays per frame, the attack value first; a flag once raised stays.</summary>
    public void reductionValue()
    {
        if (Target is not { } target)
            return;
        var isHunting = State is AIHelper.EnemyStates.Attack or AIHelper.EnemyStates.FindAfterAttack;
        if (target.attackValue > 0)
        {
            if (!isHunting)
                target.attackValue -= Time.Delta;
        }
        else if (target.warningValue > 0 && !isHunting && State != AIHelper.EnemyStates.Warning)
            target.warningValue -= Time.Delta;
    }

    /// <summary>Brings the alert values toward what a recent hit set, for a while after it.</summary>
    public void ReduceValuesFromWeapon()
    {
        reduceTimeout += Time.Delta;
        if (reduceTimeout > SecondsHitIsRemembered)
        {
            canReduceValue = true;
            return;
        }
        if (canReduceValue || Target is not { } target)
            return;
        if (State == AIHelper.EnemyStates.Warning)
        {
            target.attackValue = target.attackValue.LerpTo(currentWarningValue, HitBlend);
            if (target.attackValue >= 1)
                (target.attackValue, IKnowWherePlayerIs, attack) = (1, true, true);
        }
        else if (State == AIHelper.EnemyStates.Waypoints)
        {
            target.warningValue = target.warningValue.LerpTo(currentWarningValue, HitBlend);
            if (target.warningValue >= 1)
                (target.warningValue, currentWarningValue, warning) = (1, 0, true);
        }
    }

    /// <summary>The enemy was hurt, worth <paramref name="value"/> of alarm.</summary>
    public void GetShotFromWeapon(float value)
    {
        if (Target is not { } target)
            return;
        if (!UseStates)
        {
            if (target.player.Exists && Entity.Position.DistanceTo(target.player.Position) <= DistanceToSee)
            {
                RaiseAlarm(target);
                IKnowWherePlayerIs = true;
            }
            return;
        }
        switch (State)
        {
            case AIHelper.EnemyStates.FindAfterAttack: IKnowWherePlayerIs = true; break;
            case AIHelper.EnemyStates.Warning: currentWarningValue = target.attackValue + value; break;
            case AIHelper.EnemyStates.Waypoints: currentWarningValue = target.warningValue + value; break;
        }
        if (canReduceValue)
            (canReduceValue, reduceTimeout) = (false, 0);
    }
}
