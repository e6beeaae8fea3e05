namespace Skirmish.Game;

// Flames and blows that touch the hit boxes. Every device feels them, each on its own copy of the victim.
public sealed partial class Controller
{
    /// <summary>
    /// The blade or fist whose blow has been charged, and whose it is. A swing draws it through several hit boxes, one
    /// after another, and is charged once: nothing of the same attacker is charged again until that blade or fist has
    /// been put away and swung anew. A punch arms both fists, and the second to land belongs to the same punch.
    /// </summary>
    Collider? chargedBlow;

    Entity? chargedStriker;

    bool meleeDamage => chargedBlow is not null;

    /// <summary>Charges the first contact in the order of the bones, and no other.</summary>
    void GetDamageInBodyColliders()
    {
        if (chargedBlow is not { IsLive: true })
            chargedBlow = null;
        foreach (var bone in BodyParts)
        {
            if (bone?.Get<BodyPartCollider>() is not { gettingDamage: true, attacking: { } attacker } box)
                continue;
            var isBlow = box.attackType == BodyPartCollider.Contact.Melee;
            if (isBlow && meleeDamage && (box.blow == chargedBlow || attacker == chargedStriker))
                continue;
            if (attacker.Get<Controller>() is { } player && !CanBeHurtBy(player))
                return;
            var isCharged = isBlow ? TakeBlow(attacker) : TakeFlame(attacker, box);
            if (isBlow && isCharged)
                (chargedBlow, chargedStriker) = (box.blow, attacker);
            if (isCharged)
                break;
        }
    }

    /// <summary>False if the flame is nobody's.</summary>
    bool TakeFlame(Entity attacker, BodyPartCollider box)
    {
        if (attacker.Get<EnemyController>() is { Attacks: [var attack, ..] })
        {
            TakeEnemyHit(attack.Damage * Time.Delta);
            return true;
        }
        if (attacker.Get<Controller>() is not { HeldWeapon: { } weapon } player)
            return false;
        var damage = weapon.ActiveAttack.weapon_damage * Time.Delta;
        if (TakePlayerHit(damage, player.CharacterName, weapon.weaponImage))
        {
            box.registerDeath = true;
            Reward(player, KillKind.Fire);
        }
        return true;
    }

    /// <summary>False if the blow is nobody's.</summary>
    bool TakeBlow(Entity attacker)
    {
        if (attacker.Get<EnemyController>() is { Attacks: [var attack, ..] })
        {
            TakeEnemyHit(attack.Damage);
            return true;
        }
        if (attacker.Get<Controller>() is not { WeaponManager: var inventory, HeldWeapon: var weapon } player)
            return false;
        var damage = inventory.HoldsFists ? (int)inventory.FistDamage : weapon?.ActiveAttack.weapon_damage ?? 0;
        var image = (inventory.HoldsFists ? null : weapon?.weaponImage) ?? inventory.FistIcon;
        if (TakePlayerHit(oneShotOneKill ? LethalDamage : damage, player.CharacterName, image))
            Reward(player, KillKind.Melee);
        return true;
    }

    // Every client sees the contact; only the killer's own client claims the kill, which the victim's owner confirms.
    void Reward(Controller killer, KillKind kind)
    {
        if (!killer.isMultiplayerCharacter && killer.CharacterSync is not null)
            CharacterSync?.ClaimKill(kind);
    }
}
