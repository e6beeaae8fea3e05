using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public sealed partial class WeaponController
{
    /// <summary>A throw whose body never gets to its clip, as in a jump, goes ahead after this long.</summary>
    const float LongestWindUp = 1;

    /// <summary>Divided by the attack's speed, it gives the flight time of a grenade lobbed at the cursor.</summary>
    const float LobDistance = 10;

    const float LaunchedRadius = 0.05f;

    /// <summary>Cleared from a throw until the next grenade is in the hand.</summary>
    public bool canDrawGrenadesPath = true;

    /// <summary>A hand grenade is on its way out of the hand.</summary>
    bool isThrowing;

    /// <summary>Where a hand grenade or a launcher's round starts.</summary>
    internal Entity? LaunchPoint => ActiveAttack.IsHandGrenade ? Entity : ActiveAttack.AttackSpawnPoint;

    /// <summary>Fires a rocket, or a grenade from a launcher.</summary>
    public void RocketAttack()
    {
        var attack = ActiveAttack;
        if (!MayAttackAgain || isReloadEnabled && !isMultiplayerWeapon)
            return;
        if (attack.AttackSpawnPoint is not { } muzzle || TakeRound(attack, muzzle) is not { } round)
            return;

        BeginAttack();
        PlayOrWarn(attack.AttackAudio, WeaponFaults.LaunchSound);
        effects.Play(attack.MuzzleFlash, muzzle);
        round.Add(attack.AttackType == TypeOfAttack.Rockets ? NewRocket(muzzle) : NewLaunchedGrenade(round));
        attack.Spend(1);
        MultiplayerRocket = !isMultiplayerWeapon;
    }

    /// <param name="fullBody">The whole body throws, and not the arms alone.</param>
    public void ThrowGrenade(bool fullBody)
    {
        if (!ActiveAttack.IsHandGrenade || !MayAttackAgain || isThrowing)
            return;
        isThrowing = true;
        WeaponManager.Announcer?.ThrowGrenade(fullBody);
        if (!fullBody)
            BeginAttack();
        Start(FlyGrenade(fullBody));
    }

    /// <summary>Lets go of the grenade that is being thrown: on the clip's event, or else when the clip ends.</summary>
    public void LaunchGrenade()
    {
        if (!isThrowing)
            return;
        var attack = ActiveAttack;
        var grenade = Entity.Copy(prepare: static copy => copy.Require<WeaponController>().Enabled = false);
        grenade.SetPose(Entity.Position, Entity.Rotation);
        grenade.Require<WeaponController>().Destroy();
        Helper.ChangeLayersRecursively(grenade, Layer.Default);

        var flight = NewGrenade();
        (flight.FlashExplosion, flight.ApplyForce, flight.stickOnObject) =
            (attack.flashExplosion, attack.applyForce, attack.StickToObject);
        grenade.Add(flight);
        if (attack.AttackAudio is null)
            Log.Warning(WeaponFaults.AttackSound, Entity);
        grenade.GetOrAdd<AudioSource>().PlayOnce(attack.AttackAudio);

        attack.Spend(1);
        canDrawGrenadesPath = Entity.ActiveSelf = false;
    }

    /// <summary>The velocity with which a grenade would leave now.</summary>
    internal Vector3 LaunchVelocity()
    {
        var (camera, speed) = (Controller.thisCamera, ActiveAttack.FlySpeed);
        if (!Controller.IsTopDownView)
            return camera.Forward * speed;
        // From above, the reticle is all that shows where a throw will go, whether the camera turns or not.
        return ProjectileHelper.ComputeVelocityToHitTargetAtTime(
            (LaunchPoint ?? Entity).Position, LobTarget(), Physics.Gravity.Y, LobDistance / speed);
    }

    Vector3 LobTarget()
    {
        var cursor = Rig.BodyLookAt.Position;
        if (Controller.CameraParameters.lookAtCursor)
            return cursor;
        return Physics.CastRay(new(cursor, Vector3.Down), out var ground, filter: Helper.Solids)
            ? ground.Point
            : cursor with { Y = Controller.Entity.Position.Y };
    }

    IEnumerable<Wait> FlyGrenade(bool fullBody)
    {
        if (fullBody)
        {
            Anim[AnimParams.Pause] = Anim[AnimParams.LaunchGrenade] = true;
            var deadline = Time.Now + LongestWindUp;
            while (!Anim.IsIn(AnimLayers.Base, AnimStates.GrenadeThrow) && Time.Now < deadline)
                yield return Wait.Frame;
        }
        After(AttackClipSeconds, LaunchGrenade);
        WeaponManager.TakeGrenade(afterSeconds: AttackClipSeconds);
    }

    /// <summary>The rocket that is seen in the launcher, or else a new round at the muzzle.</summary>
    static Entity? TakeRound(Attack attack, Entity muzzle)
    {
        Entity? round;
        if (attack is { AttackType: TypeOfAttack.Rockets, TempMagazine: [{ Exists: true } loaded, ..] })
        {
            (round = loaded).Parent = null;
            attack.TempMagazine.Clear();
        }
        else
        {
            round = (attack.projectile?.Original ?? attack.magazine)?.Copy(muzzle.Position, muzzle.Rotation);
        }
        if (round is null)
            return null;
        round.ActiveSelf = true;
        Helper.ChangeLayersRecursively(round, Layer.Default);
        return round;
    }

    FlyingProjectile NewRocket(Entity muzzle)
    {
        var rocket = NewProjectile();
        rocket.isRocket = true;
        rocket.Particles = ActiveAttack.attackEffects;
        rocket.isRaycast = MultiplayerRocketRaycast = UpdateAttackDirection(muzzle, out Hit);
        rocket.TargetPoint = rocket.isRaycast ? Hit.Point : muzzle.Position + Direction * Range;
        return rocket;
    }

    FlyingProjectile NewLaunchedGrenade(Entity round)
    {
        if (!round.Has<Collider>())
            round.Add(new SphereCollider { Radius = LaunchedRadius });
        round.Add<RigidBody>();
        SetLoose(round, false);
        var grenade = NewGrenade();
        grenade.Shooter = Controller.Entity;
        return grenade;
    }

    FlyingProjectile NewGrenade()
    {
        var grenade = NewProjectile();
        grenade.isGrenade = true;
        grenade.m_CurrentVelocity = LaunchVelocity();
        grenade.ExplodeWhenTouchGround = ActiveAttack.ExplodeWhenTouchGround;
        grenade.GrenadeExplosionTime = ActiveAttack.GrenadeExplosionTime;
        return grenade;
    }

    FlyingProjectile NewProjectile() => new()
    {
        Owner = Controller,
        startPosition = Controller.Entity.Position,
        isMultiplayerWeapon = isMultiplayerWeapon,
        WeaponImage = weaponImage,
        Speed = ActiveAttack.FlySpeed,
        damage = ActiveAttack.weapon_damage,
        explosion = ActiveAttack.Explosion,
        ApplyForce = true,
    };
}
