namespace Skirmish.Game;

// Damage and score are decided on the shooter's client. A replay has only the effects that can be seen.
public static partial class WeaponsHelper
{
    const float BulletPush = 800;
    const float SingleShotAlarm = 1.1f, AutomaticAlarm = 0.7f;

    /// <summary>Blood is thrown from this far in front of the wound.</summary>
    const float BloodStandOff = 0.15f;

    /// <summary>Applies one bullet or pellet to whatever it met.</summary>
    public static void CheckBulletRaycast(Hit hit, WeaponController weapon)
    {
        if (hit.Collider is null)
            return;
        if (hit.Entity.Get<BodyPartCollider>() is { } hitBox)
            Wound(hitBox, hit, weapon);
        hit.Entity.Get<FlyingProjectile>()?.Explosion();
        hit.Body?.PushAt(weapon.Direction * BulletPush, hit.Point);
        MarkSurface(hit);
    }

    /// <summary>Claims the kill for the hit that took an opponent's last health, and for no hit after it.</summary>
    internal static void ScoreIfKilled(this Controller attacker, Controller victim, float healthBefore, KillKind kind)
    {
        var hasKilled = healthBefore > 0 && victim.PlayerHealth <= 0;
        if (hasKilled && victim != attacker && attacker.Opposes(victim) && attacker.CharacterSync is not null)
            victim.CharacterSync?.ClaimKill(kind);
    }

    /// <summary>
    /// Hurts an enemy, and credits the attacker if that kills it. One that another client has announced as killed pays
    /// nothing, though its health may not have reached this client yet.
    /// </summary>
    internal static void Hurt(EnemyController enemy, float damage, Controller? attacker, KillKind kind)
    {
        if (enemy.EnemyHealth > 0)
            attacker?.CharacterSync?.ConfirmHit();
        var wasKilled = enemy.killed;
        if (!enemy.TakeHit(damage, attacker) || wasKilled || attacker?.CharacterSync is null)
            return;
        Log.Info("Killed by real player");
        enemy.ClaimKill(attacker, kind);
    }

    /// <summary>Credits the local player with a kill of a bot: the reward, and one more kill.</summary>
    internal static void PayKill(Controller attacker, KillKind kind)
    {
        if (!attacker.Exists)
        {
            PayGoneKiller(kind);
            return;
        }
        attacker.CharacterSync?.AddScore(Rewards.For(kind), kind);
        attacker.body?.UpdateKills();
    }

    // The owner's word on a kill may arrive after the killer's character has been cleared away.
    static void PayGoneKiller(KillKind kind)
    {
        if (!Network.IsInRoom || Scene.Find<RoomManager>() is not { } match)
            return;
        var player = Network.LocalPlayer;
        CharacterSync.Credit(match, Rewards.For(kind), kind, player.Get(PlayerKeys.Team));
        player.Set(PlayerKeys.Kills, player.Get(PlayerKeys.Kills) + 1);
    }

    static void Wound(BodyPartCollider hitBox, Hit hit, WeaponController weapon)
    {
        var damage = hitBox.damageMultiplayer * weapon.ActiveAttack.weapon_damage;
        var kind = hitBox.bodyPart == BodyPartCollider.BodyPart.Head ? KillKind.Headshot : KillKind.Bullet;
        if (hitBox.EnemyController is { } enemy)
        {
            ShootEnemy(enemy, damage, kind, weapon);
            Bleed(hit, weapon, enemy.BloodHoles, enemy.BloodFX);
        }
        else if (hitBox.Controller is { } victim)
        {
            if (!weapon.isMultiplayerWeapon && weapon.Controller.MayFight(victim))
                ShootPlayer(victim, damage, kind, weapon);
            Bleed(hit, weapon, victim.BloodHoles, victim.BloodFX);
        }
    }

    static void ShootEnemy(EnemyController enemy, float damage, KillKind kind, WeaponController weapon)
    {
        enemy.PlayDamageAnimation();
        if (!weapon.isMultiplayerWeapon)
            Hurt(enemy, damage, weapon.Controller, kind);
        enemy.GetShotFromWeapon(weapon.ActiveAttack.IsContinuous ? AutomaticAlarm : SingleShotAlarm);
    }

    static void ShootPlayer(Controller victim, float damage, KillKind kind, WeaponController weapon)
    {
        var (shooter, healthBefore) = (weapon.Controller, victim.PlayerHealth);
        if (shooter.Entity.Get<NetworkView>() is { } view)
            victim.CharacterSync?.CreateHitMark(view.Id);
        victim.Damage((int)damage, shooter.CharacterName, weapon.weaponImage, shooter.oneShotOneKill);
        shooter.ScoreIfKilled(victim, healthBefore, kind);
    }

    static void Bleed(Hit hit, WeaponController weapon, List<Texture> bloodHoles, List<Template> bloodEffects)
    {
        var position = hit.Point - weapon.Direction.Normalized * BloodStandOff;
        var rotation = Quaternion.Looking(weapon.Direction);
        if (weapon.WeaponManager.BloodProjector is { } projector)
        {
            CreateBlood(projector, position, rotation, hit.Entity, bloodHoles);
            CreateBloodFX(position, rotation, hit.Entity, bloodEffects);
        }
        if (weapon.WeaponManager.BloodShotFX is not null)
            CreateBloodFX(position, rotation, hit.Entity, bloodEffects);
    }
}
