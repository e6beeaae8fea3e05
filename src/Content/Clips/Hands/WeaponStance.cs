namespace Skirmish.Content;

/// <summary>
/// How the chest and head stand in every clip that holds a weapon, so that the eye stays at one point above the hands.
/// All places are in the space of <see cref="SoldierSkeleton.TopBody"/>, in which the head is not turned.
/// </summary>
public static class WeaponStance
{
    /// <summary>From a shoulder to the wrist of its straight arm.</summary>
    public const float Reach = SoldierSkeleton.UpperArm + SoldierSkeleton.Forearm;

    public static readonly Figure Figure = Stances.Ready with
    {
        Torso = default,
        Chest = new(0, 38, 0),
        Head = default,
        Shouldering = 1,
    };

    static readonly Pose Shaped = Shape();

    public static Vector3 Eye => PlaceOf(HumanBone.Head) + SoldierSkeleton.Eye;

    /// <summary>The stance with the chest twisted by another angle, which does not move the eye.</summary>
    public static Figure WithChestAt(float yaw) => Figure with { Chest = new(0, yaw, 0) };

    public static Vector3 Shoulder(BodySide side) => PlaceOf(side.UpperArm);

    /// <summary>The point that the clips turn an elbow toward.</summary>
    public static Vector3 ElbowHint(BodySide side) => Shoulder(side) + Figure.ElbowDirection(side);

    static Vector3 PlaceOf(HumanBone bone) =>
        Shaped.ModelPosition((int)bone) - Shaped.ModelPosition((int)SoldierSkeleton.TopBody);

    static Pose Shape()
    {
        var pose = new Pose(SoldierSkeleton.Rig);
        Figure.Shape(pose);
        return pose;
    }
}
