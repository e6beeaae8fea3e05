namespace Skirmish.Game;

public sealed partial class WeaponController
{
    const float MuzzleClearance = 0.1f, HandClearance = 0.2f;

    public bool enableObjectDetectionMode = true;

    /// <summary>The weapon is drawn in, because its muzzle would be inside something.</summary>
    public bool DetectObject;

    [Transient] readonly List<Collider> nearMuzzle = [];

    bool HasMuzzle => !ActiveAttack.IsMelee && !ActiveAttack.IsHandGrenade;

    bool WatchesForWalls => enableObjectDetectionMode && CanUseWallIK && IsInHand && !IsPumping;

    void CheckWall()
    {
        if (Controller.ColliderToObjectsDetection is not { } probe || !WatchesForWalls || !AreHandsSettled)
            return;
        // At a wall the probe stays where the muzzle was, to find out when there is room for it again.
        if (!DetectObject && (HasMuzzle ? ActiveAttack.AttackSpawnPoint : IkObjects?.RightObject) is { } tip)
            probe.Position = tip.Position;
        if (IsBlocked(probe) == DetectObject)
            return;

        SetAtWall(!DetectObject);
        setHandsPositionsObjectDetection = applyChanges = false;
        if (!DetectObject)
            ReturnToIdle();
    }

    bool IsBlocked(Entity probe)
    {
        var halfSize = new Vector3(HasMuzzle ? MuzzleClearance : HandClearance);
        foreach (var obstacle in Physics.FindInBox(
            probe.Position, halfSize, probe.Rotation, nearMuzzle, QueryFilter.Solid(Layers.Obstacles)))
        {
            if (!obstacle.Entity.Root.Has<Controller>() && !obstacle.Entity.Has<FlyingProjectile>())
                return true;
        }
        return false;
    }

    void LeaveWall()
    {
        if (DetectObject)
            SetAtWall(false);
    }

    // The overlay camera draws the arms over the wall that they might still poke into.
    void SetAtWall(bool isAtWall)
    {
        DetectObject = isAtWall;
        Rig.OrNull?.LayerCamera.SetShown(isAtWall);
    }
}
