namespace Skirmish.Game;

public static class Tags
{
    /// <summary>The root of a local character; never a remote copy.</summary>
    public static readonly Tag Player = new("Player");

    /// <summary>A trigger that burns the hit boxes inside it.</summary>
    public static readonly Tag Fire = new("Fire");

    /// <summary>A trigger that strikes the hit boxes that enter it.</summary>
    public static readonly Tag MeleeCollider = new("Melee Collider");

    public static readonly Tag Smoke = new("Smoke");
    public static readonly Tag Waypoint = new("Waypoint");
    public static readonly Tag CoverPoint = new("CoverPoint");
}
