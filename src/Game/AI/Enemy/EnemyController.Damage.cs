namespace Skirmish.Game;

// Losing health. A shot is resolved by the shooter's client and a flame or a blow by every client that sees the
// contact; whichever lowered the health tells the others, and the last word wins.
public sealed partial class EnemyController
{
    /// <summary>The alarm worth of a frame of flame, a blade's blow and a fist's.</summary>
    const float FlameAlarm = 0.4f, BladeAlarm = 2, FistAlarm = 3;

    /// <summary>The death is in this client's kill feed.</summary>
    bool hasKillRow;

    /// <summary>The local player's lethal hit, until the owner names the killer; the name, once it has.</summary>
    (Controller Attacker, KillKind Kind)? claimedKill;
    string? confirmedKiller;

    /// <summary>The owner has named the killer, and names no other.</summary>
    bool isKillConfirmed;

    /// <summary>
    /// A hit by a weapon, a flame or a blow, resolved on this client: lowers the health, tells the other clients, and
    /// answers whether this hit killed. A kill by a player of a room is announced before the health.
    /// </summary>
    public bool TakeHit(float damage, Controller? attacker)
    {
        var isKill = EnemyHealth > 0 && EnemyHealth - damage <= 0;
        if (isKill)
            AnnounceKill(attacker);
        EnemyHealth -= damage;
        SyncDamage();
        return isKill;
    }

    /// <summary>Tells every client the health of this copy.</summary>
    public void SyncDamage() => Broadcast(EnemyCalls.UpdateHealth, EnemyHealth);

    /// <summary>Flames and blows that touch the hit boxes: a flame once a frame, a blow once a contact.</summary>
    void GetDamageInBodyColliders()
    {
        var isTouchedByBlow = false;
        foreach (var box in allBodyColliders)
        {
            if (!box.gettingDamage || box.attacking is not { } attacker)
                continue;
            if (box.attackType == BodyPartCollider.Contact.Fire)
            {
                if (Burn(attacker))
                    break;
                continue;
            }
            isTouchedByBlow = true;
            if (!meleeDamage && TakeBlow(attacker))
                break;
        }
        meleeDamage &= isTouchedByBlow;
    }

    /// <summary>False if the flame hurts nothing: it is nobody's, or a bot's that does not fight this enemy.</summary>
    bool Burn(Entity attacker)
    {
        if (BotAttack(attacker) is { } attack)
        {
            TakeHit(Time.Delta * attack.Damage, attacker: null);
            PlayDamageAnimation();
            GetShotFromWeapon(FlameAlarm);
            return true;
        }
        if (attacker.Get<Controller>() is not { } player)
            return false;
        Log.Info("Local attack");
        if (player.HeldWeapon?.ActiveAttack is not { AttackType: WeaponsHelper.TypeOfAttack.Flame } flame)
            return false;
        TakeHit(Time.Delta * flame.weapon_damage, player);
        PlayDamageAnimation();
        GetShotFromWeapon(FlameAlarm);
        return true;
    }

    /// <summary>False if the blow is nobody's, or a bot's that does not fight this enemy.</summary>
    bool TakeBlow(Entity attacker)
    {
        if (BotAttack(attacker) is { } attack)
        {
            meleeDamage = true;
            TakeHit(attack.Damage, attacker: null);
            GetShotFromWeapon(BladeAlarm);
        }
        else if (attacker.Get<Controller>() is not { } striker)
            return false;
        else if (striker.HeldWeapon?.ActiveAttack is { IsMelee: true } blade)
        {
            meleeDamage = true;
            TakeHit(blade.weapon_damage, striker);
            GetShotFromWeapon(BladeAlarm);
        }
        else if (striker.WeaponManager.HoldsFists)
        {
            meleeDamage = true;
            TakeHit(striker.WeaponManager.FistDamage, striker);
            GetShotFromWeapon(FistAlarm);
        }
        SyncDamage();
        PlayDamageAnimation();
        return true;
    }

    // A bot attacks only where it is owned, so its flame and blade are felt there and on no other client's copy.
    AIHelper.EnemyAttack? BotAttack(Entity attacker) =>
        IsMine && attacker.Get<EnemyController>() is { } bot && bot.Fights(this) ? bot.FirstAttack : null;

    // The client whose hit kills knows the killer, and names it to every client before the health arrives.
    void AnnounceKill(Controller? attacker)
    {
        if (attacker is null)
            return;
        if (!killed)
            Broadcast(EnemyCalls.SyncKill);
        Broadcast(EnemyCalls.UpdateTarget, attacker.CharacterName);
    }

    /// <summary>Flinches, unless it did so less than <see cref="damageAnimationTimeout"/> ago.</summary>
    public void PlayDamageAnimation()
    {
        if (currentDamageAnimationTime <= damageAnimationTimeout)
            return;
        currentDamageAnimationTime = 0;
        if (DamageAnimations is [])
            return;
        ClipOverrides[EnemyAnimClips.Damage] = Chance.Pick(DamageAnimations);
        ApplyOverrides();
        anim.CrossFade(EnemyAnimStates.BaseLayer, EnemyAnimStates.DamageReaction, 0);
    }

    void CheckHealth()
    {
        if (EnemyHealth > 0)
            return;
        if (!killed)
            Broadcast(EnemyCalls.SyncKill);
        CreateRagdoll();
        if (blipRawImage.Exists && blipDeathTexture is not null)
            blipRawImage.Texture = blipDeathTexture;
    }
}
