namespace Skirmish.Game;

// A replay draws its own scatter, so it shows a shot only roughly. What the shot did is the shooter's to say.
public sealed partial class WeaponController
{
    const int FewestPellets = 4, MostPellets = 6;
    const float Range = 10_000;

    /// <summary>How far a shot that meets nothing is seen to fly.</summary>
    const float MissDistance = 100;

    /// <summary>With the body turned this far from the view, the weapon fires where it points.</summary>
    const float WidestCameraAngle = 60;

    /// <summary>A top-down aim point is about this far off, so scatter is scaled by it.</summary>
    const float CursorDistance = 10;

    /// <summary>Each shot adds a spray of pellets, and the aim cannot change while the action is pumped.</summary>
    public bool isShotgun;

    /// <summary>Where the last shot ended. It has no collider if the shot met nothing.</summary>
    [Transient] public Hit Hit;

    /// <summary>The line of the last shot.</summary>
    internal Vector3 Direction;

    /// <summary>Where the cursor last was within the body's reach, in the character's space.</summary>
    Vector3 LastDirection = Vector3.Forward;

    /// <summary>The weapon does not point where the player looks.</summary>
    bool FiresAlongBarrel => DetectObject || Rig.cameraOcclusion || Controller.IsThirdPerson && !isAimEnabled
        || MathF.Abs(Anim[AnimParams.CameraAngle]) >= WidestCameraAngle;

    public void BulletAttack()
    {
        if (!MayAttackAgain)
            return;
        var attack = ActiveAttack;
        BeginAttack();
        PlayOrWarn(attack.AttackAudio, WeaponFaults.AttackSound);
        MultiplayerBulletAttack = !isMultiplayerWeapon;
        if (attack.AttackSpawnPoint is not { } muzzle)
        {
            Log.Error(WeaponFaults.Muzzle, Entity);
            return;
        }

        attack.Spend(1);
        effects.Play(attack.MuzzleFlash, muzzle);
        if (attack.spawnShellsImmediately)
            SpawnShell();
        if (UpdateAttackDirection(muzzle, out Hit))
            Land(Hit, muzzle, attack.visualizeBullets);
        if (isShotgun)
            FirePellets(muzzle);
    }

    public void SpawnShell()
    {
        if (ActiveAttack is { Shell: { } shell, ShellPoint: { } port })
            shell.Instantiate(port.Position, port.Rotation).Add(new ShellControll { ShellPoint = port });
    }

    // The count is drawn anew for each pellet, which makes five the likeliest.
    void FirePellets(Entity muzzle)
    {
        for (var pellet = 0; pellet < Chance.Whole(FewestPellets, MostPellets); pellet++)
        {
            if (!UpdateAttackDirection(muzzle, out var hit))
                continue;
            Land(
                hit.Collider is null ? hit with { Point = hit.Point + Scatter() * MissDistance } : hit,
                muzzle,
                isSeen: true);
        }
    }

    void Land(Hit hit, Entity muzzle, bool isSeen)
    {
        if (isSeen)
            WeaponsHelper.CreateTrail(muzzle, hit.Point, WeaponManager.trailMaterial);
        WeaponsHelper.CheckBulletRaycast(hit, this);
    }

    /// <summary>Works out where a shot ends. False for a top-down shot that meets nothing, which has no end.</summary>
    bool UpdateAttackDirection(Entity muzzle, out Hit hit)
    {
        if (FiresAlongBarrel)
        {
            hit = Miss(muzzle, muzzle.Forward);
            return true;
        }
        if (Controller.IsTopDownView)
        {
            Direction = TopDownDirection(muzzle).Normalized;
            return LineOfFire.Cast(new(muzzle.Position, Direction), Range, Controller.Entity, out hit);
        }

        var camera = Controller.thisCamera;
        Direction = camera.Rotation * (Vector3.Forward + Scatter());
        if (!LineOfFire.Cast(new(camera.Position, Direction), Range, Controller.Entity, out hit))
            hit = Miss(muzzle, camera.Forward);
        return true;
    }

    Vector3 TopDownDirection(Entity muzzle)
    {
        var parameters = Controller.CameraParameters;
        if (!parameters.lockCamera)
            return Quaternion.Euler(Controller.thisCamera.EulerAngles with { X = 90 }) * (Vector3.Up + Scatter());

        var toCursor = Rig.BodyLookAt.Position - muzzle.Position;
        if (!parameters.lookAtCursor)
            toCursor = toCursor.Flat;
        else if (Controller.bodyLimit)
            toCursor = Controller.Entity.Rotation * LastDirection;
        else
            LastDirection = Controller.Entity.Rotation.Inverted * toCursor;
        return toCursor + Scatter() with { Z = Chance.Between(-_scatter, _scatter) } * CursorDistance;
    }

    Hit Miss(Entity muzzle, Vector3 heading) => new() { Point = muzzle.Position + heading * MissDistance + Scatter() };

    Vector3 Scatter() => new(Chance.Between(-_scatter, _scatter), Chance.Between(-_scatter, _scatter), 0);
}
