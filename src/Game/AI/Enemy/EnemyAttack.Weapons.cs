namespace Skirmish.Game;

// Bullets, rockets and flame. Bullets and rockets aim at the target's chest; a flame burns what its colliders touch.
// They hurt soldiers and, fired by a bot, other bots.
public sealed partial class EnemyAttack
{
    const float TracerWidth = 0.1f, BulletPush = 500, BloodStandOff = 0.15f, RocketSpeed = 20;
    const float SparksGap = 0.01f, HoleGap = 0.001f;

    /// <summary>The alarm worth of a bullet, as much as of a soldier's single shot.</summary>
    const float ShotAlarm = 1.1f;

    const string NoSpawnPoints =
        "(Enemy) <color=red>Missing components</color> [AttackSpawnPoint]. Add it, otherwise the enemy won't shoot.";

    const string MissingSpawnPoint =
        "(Enemy) <color=red>Missing components [AttackSpawnPoint]</Color>. Add it, otherwise the enemy won't shoot.";

    [ThreadStatic] static List<Hit>? shotHits;

    /// <summary>A new target, or one that leapt this far in a frame, is aimed at where it is, without lag.</summary>
    const float AimLeapMetres = 3;

    /// <summary>Where the aim is, following the aimed part with the attack's lag.</summary>
    Vector3 _aim;
    Entity? _aimedBefore;

    /// <summary>The target's chest, or the target itself when it has no such bone.</summary>
    Entity? AimedPart => EnemyController.Players is [{ controller: { } body }, ..]
        ? body.TopBody.OrNull ?? body.Entity
        : null;

    void BulletsAttack(AIHelper.EnemyAttack record)
    {
        _audio?.PlayOnce(record.AttackAudio);
        if (record.AttackSpawnPoints is [])
        {
            Log.Error(NoSpawnPoints, this);
            return;
        }
        if (record.UseReload)
            record.CurrentAmmo--;
        foreach (var point in record.AttackSpawnPoints)
        {
            if (point is null)
                Log.Error(MissingSpawnPoint, this);
            else
                Shoot(record, point);
        }
    }

    void Shoot(AIHelper.EnemyAttack record, Entity muzzle)
    {
        var direction = muzzle.Rotation * (Vector3.Forward + Scatter(record.Scatter));
        if (record.MuzzleFlash is not null)
            ShortLived(record.MuzzleFlash, muzzle).AttachTo(muzzle);
        if (AimedPart is not { } aimed)
            return;
        var aim = AimPoint(aimed) + Scatter(record.Scatter);
        var toAim = aim - muzzle.Position;
        var hits = Physics.CastRayAll(
            new(muzzle.Position, toAim), shotHits ??= [], toAim.Length(), ~(LayerMask)Layers.Grass);
        // The hits come nearest first. The shooter's own body, hearing spheres and other triggers are passed through,
        // and of a body only a hit box stops the bullet.
        foreach (var hit in hits)
        {
            if (!LineOfFire.Stops(hit.Collider, Entity))
                continue;
            Land(hit, muzzle, direction, record);
            return;
        }
    }

    void Land(Hit hit, Entity muzzle, Vector3 direction, AIHelper.EnemyAttack record)
    {
        if (EnemyController.trailMaterial is { } trail)
        {
            WeaponsHelper.AddTrail(
                new("Tracer") { Position = muzzle.Position, Rotation = muzzle.Rotation },
                hit.Point, trail, TracerWidth);
        }
        if (hit.Entity.Get<BodyPartCollider>() is { Controller: { } victim })
            Wound(victim, hit, direction, record.Damage);
        else if (hit.Entity.Get<BodyPartCollider>() is { EnemyController: { } bot } && EnemyController.Fights(bot))
            Wound(bot, hit, direction, record.Damage);
        hit.Body?.PushAt(direction * BulletPush, hit.Point);
        MarkSurface(hit);
    }

    void Wound(Controller victim, Hit hit, Vector3 direction, int damage)
    {
        var inventory = victim.WeaponManager;
        var shot = direction.Normalized;
        var (position, rotation) = (hit.Point - shot * BloodStandOff, Quaternion.Looking(shot));
        if (inventory.BloodProjector is { } projector)
        {
            WeaponsHelper.CreateBlood(projector, position, rotation, hit.Entity, victim.BloodHoles);
            WeaponsHelper.CreateBloodFX(position, rotation, hit.Entity, victim.BloodFX);
        }
        victim.Damage(damage, Controller.EnemyName, null, oneShot: false);
        // A marker belongs on the victim's own screen, and on no one else's.
        if (!victim.isMultiplayerCharacter)
            CharacterHelper.CreateHitMarker(victim, Entity, CharacterHelper.FarBeyond(Entity.Position, victim));
    }

    // A bot hit by a bot bleeds, flinches and turns on its attacker as it would for a soldier's bullet.
    void Wound(EnemyController bot, Hit hit, Vector3 direction, int damage)
    {
        var shot = direction.Normalized;
        WeaponsHelper.CreateBloodFX(
            hit.Point - shot * BloodStandOff, Quaternion.Looking(shot), hit.Entity, bot.BloodFX);
        bot.PlayDamageAnimation();
        bot.TakeHit(damage, attacker: null);
        bot.GetShotFromWeapon(ShotAlarm);
    }

    static void MarkSurface(Hit hit)
    {
        if (hit.Collider.Entity.Get<Surface>() is not { Material: not null, Sparks: { } sparks, Hit: { } hole } surface)
            return;
        var facing = Quaternion.Between(Vector3.Up, hit.Normal);
        sparks.Instantiate(hit.Point + hit.Normal * SparksGap, facing);
        var mark = hole.Instantiate(hit.Point + hit.Normal * HoleGap, facing);
        if (surface.HitAudio is { } sound)
            mark.GetOrAdd<AudioSource>().PlayOnce(sound);
        mark.AttachTo(hit.Entity);
    }

    void RocketsAttack(AIHelper.EnemyAttack record)
    {
        _audio?.PlayOnce(record.AttackAudio);
        if (record.AttackSpawnPoints is [] || record.Rocket is null)
            return;
        if (record.UseReload)
            record.CurrentAmmo--;
        foreach (var point in record.AttackSpawnPoints)
        {
            if (point is null || AimedPart is not { } aimed)
                continue;
            var rocket = record.Rocket.Instantiate(point.Position, point.Rotation);
            rocket.ActiveSelf = true;
            rocket.Add(new FlyingProjectile
            {
                startPosition = Entity.Position, isRocket = true, isRaycast = true, isEnemy = true, ApplyForce = true,
                Speed = RocketSpeed, ownerName = Controller.EnemyName, damage = record.Damage,
                explosion = record.Explosion, Shooter = Entity, TargetPoint = AimPoint(aimed) + Scatter(record.Scatter),
            });
        }
    }

    void FireAttack(AIHelper.EnemyAttack record)
    {
        if (!attackAudioPlay || _audio is { IsPlaying: false })
        {
            attackAudioPlay = true;
            _audio?.Sound = record.AttackAudio;
            _audio?.Play();
        }
        if (record.AttackSpawnPoints is [])
            return;
        // Flame ammunition is seconds of burning, spent whether or not the enemy ever reloads.
        record.CurrentAmmo -= Time.Delta;
        for (var i = 0; i < record.AttackSpawnPoints.Count; i++)
        {
            if (record.AttackSpawnPoints[i] is not { } point)
                continue;
            // A flame lives 0.17 s of game time, so one made while no time passes would stay until play resumed.
            if (record.Fire is not null && Time.Delta > 0)
                ShortLived(record.Fire, point);
            if (record.DamageColliders.ElementAtOrDefault(i) is { Enabled: false } collider)
                collider.Enabled = true;
        }
    }

    Vector3 AimPoint(Entity aimed) => aimed == _aimedBefore ? _aim : aimed.Position;

    // Eases the aim toward the aimed part, closing the share of the gap that a frame is of the lag.
    void TrackAim()
    {
        if (AimedPart is not { } aimed)
        {
            _aimedBefore = null;
            return;
        }
        var target = aimed.Position;
        var lag = _attack?.AimLag ?? 0;
        if (aimed != _aimedBefore || lag <= 0 || _aim.DistanceTo(target) > AimLeapMetres)
            _aim = target;
        else
            _aim = _aim.LerpTo(target, Time.Delta / lag);
        _aimedBefore = aimed;
    }

    static Vector3 Scatter(float scatter) =>
        new(Chance.Between(-scatter, scatter), Chance.Between(-scatter, scatter), 0);
}
