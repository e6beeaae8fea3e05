namespace Skirmish.Game;

public static partial class CharacterHelper
{
    static QueryFilter Footholds => QueryFilter.Solid(Helper.layerMask | Layers.Barrier);

    public static bool CheckIfGrounded(CapsuleMover capsule) =>
        Sweep(capsule, Vector3.Down, capsule.Radius, capsule.Centre.Y, out _);

    /// <summary>The distance of the hit is how far the capsule's centre can rise, with a margin all round.</summary>
    public static bool CheckIfCeiling(CapsuleMover capsule, out Hit ceiling) =>
        Sweep(capsule, Vector3.Up, capsule.Radius + 0.1f, Helper.ProbeRange, out ceiling);

    /// <summary>A random point of the zone, on the ground if there is any below it.</summary>
    public static Vector3 SpawnPosition(SpawnZone zone)
    {
        var half = zone.Entity.LocalScale / 2;
        var point =
            zone.Entity.Position + new Vector3(Chance.Between(-half.X, half.X), 0, Chance.Between(-half.Z, half.Z));
        return Helper.FindGround(point + Vector3.Up, out var ground, float.PositiveInfinity) ? ground.Point : point;
    }

    static bool Sweep(CapsuleMover capsule, Vector3 direction, float radius, float range, out Hit hit) =>
        Physics.CastSphere(
            new(capsule.Entity.ToWorld(capsule.Centre), direction), radius, out hit, range, Footholds);
}
