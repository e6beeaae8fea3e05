using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>The properties of one point: who stands on it, who owns it, and how far its capture has come.</summary>
public sealed record PointKeys(PlayerKey<bool> IsOn, RoomKey<Teams> Owner, RoomKey<float> Progress) : IShared
{
    public static readonly PointKeys A = new(PlayerKeys.IsOnA, RoomKeys.OwnerOfA, RoomKeys.ProgressOfA);
    public static readonly PointKeys B = new(PlayerKeys.IsOnB, RoomKeys.OwnerOfB, RoomKeys.ProgressOfB);
    public static readonly PointKeys C = new(PlayerKeys.IsOnC, RoomKeys.OwnerOfC, RoomKeys.ProgressOfC);

    public static readonly PointKeys HardPoint =
        new(PlayerKeys.IsOnHardPoint, RoomKeys.OwnerOfHardPoint, RoomKeys.ProgressOfHardPoint);

    public static readonly PointKeys[] All = [A, B, C, HardPoint];
}
