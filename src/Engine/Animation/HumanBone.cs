/*
 * Numbers the bones so that a skeleton can look up their names once, when it is built, and find
 * them by value afterwards.
 */
namespace Skirmish.Engine;

/// <summary>The bones of a humanoid. A skeleton has one of them by having a bone of that name.</summary>
public enum HumanBone
{
    /// <summary>
    /// Skeleton uses the values as array indices, so they must run from 0 without gaps.
    /// </summary>
    Hips, Spine, Chest, Neck, Head,
    LeftUpperLeg, LeftLowerLeg, LeftFoot,
    RightUpperLeg, RightLowerLeg, RightFoot,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand,

    /// <summary>
    /// Skeleton.IsHumanoid requires the bones before this one, 0 to 18, so a finger placed earlier
    /// would become mandatory.
    /// </summary>
    LeftThumbProximal, LeftThumbIntermediate, LeftThumbDistal,
    LeftIndexProximal, LeftIndexIntermediate, LeftIndexDistal,
    LeftMiddleProximal, LeftMiddleIntermediate, LeftMiddleDistal,
    LeftRingProximal, LeftRingIntermediate, LeftRingDistal,
    LeftLittleProximal, LeftLittleIntermediate, LeftLittleDistal,

    RightThumbProximal, RightThumbIntermediate, RightThumbDistal,
    RightIndexProximal, RightIndexIntermediate, RightIndexDistal,
    RightMiddleProximal, RightMiddleIntermediate, RightMiddleDistal,
    RightRingProximal, RightRingIntermediate, RightRingDistal,
    RightLittleProximal, RightLittleIntermediate, RightLittleDistal,
}
