using static Skirmish.Game.IKHelper;

namespace Skirmish.Game;

// A designer builds one hold from another: a pose into another, or only the weapon's placement, elbows or fingers.
public static partial class WeaponsHelper
{
    public sealed partial class WeaponInfo
    {
        /// <summary>Takes everything from the other hold.</summary>
        public void Clone(WeaponInfo CloneFrom)
        {
            CloneToNorm(CloneFrom, IkDebugMode.Norm);
            CloneToCrouch(CloneFrom, IkDebugMode.Crouch);
            CloneToAim(CloneFrom, IkDebugMode.Aim);
            CloneToWall(CloneFrom, IkDebugMode.Wall);
            ElbowsClone(CloneFrom);
            FingersClone(CloneFrom);
        }

        /// <summary>Where the weapon sits in the hand.</summary>
        public void WeaponClone(WeaponInfo CloneFrom) =>
            (WeaponSize, WeaponPosition, WeaponRotation) =
            (CloneFrom.WeaponSize, CloneFrom.WeaponPosition, CloneFrom.WeaponRotation);

        public void CloneToNorm(WeaponInfo CloneFrom, IkDebugMode CloneFromState) =>
            TakePose(IkDebugMode.Norm, CloneFrom, CloneFromState);

        public void CloneToCrouch(WeaponInfo CloneFrom, IkDebugMode CloneFromState) =>
            TakePose(IkDebugMode.Crouch, CloneFrom, CloneFromState);

        public void CloneToAim(WeaponInfo CloneFrom, IkDebugMode CloneFromState) =>
            TakePose(IkDebugMode.Aim, CloneFrom, CloneFromState);

        public void CloneToWall(WeaponInfo CloneFrom, IkDebugMode CloneFromState) =>
            TakePose(IkDebugMode.Wall, CloneFrom, CloneFromState);

        /// <summary>Takes a pose of the other hold into one of this hold's poses.</summary>
        public void CloneTo(IkDebugMode pose, WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            if (Enum.IsDefined(pose))
                TakePose(pose, CloneFrom, CloneFromState);
        }

        /// <summary>
        /// Takes a pose of the other hold as one of this hold's, then the weapon's placement. The normal and the
        /// crouched pose, taken from the same pose, also bring whether that pose is left to the clips.
        /// </summary>
        void TakePose(IkDebugMode pose, WeaponInfo from, IkDebugMode fromPose)
        {
            if (Enum.IsDefined(fromPose))
                this[pose] = from[fromPose];
            if (fromPose == pose && pose == IkDebugMode.Norm)
                disableIkInNormalState = from.disableIkInNormalState;
            if (fromPose == pose && pose == IkDebugMode.Crouch)
                disableIkInCrouchState = from.disableIkInCrouchState;
            WeaponClone(from);
        }

        public void ElbowsClone(WeaponInfo CloneFrom) =>
            (disableElbowIK, RightElbowPosition, LeftElbowPosition) =
            (CloneFrom.disableElbowIK, CloneFrom.RightElbowPosition, CloneFrom.LeftElbowPosition);

        public void FingersClone(WeaponInfo CloneFrom)
        {
            FingersRightX = CloneFrom.FingersRightX;
            FingersRightY = CloneFrom.FingersRightY;
            FingersRightZ = CloneFrom.FingersRightZ;
            FingersLeftX = CloneFrom.FingersLeftX;
            FingersLeftY = CloneFrom.FingersLeftY;
            FingersLeftZ = CloneFrom.FingersLeftZ;
            ThumbRightX = CloneFrom.ThumbRightX;
            ThumbRightY = CloneFrom.ThumbRightY;
            ThumbRightZ = CloneFrom.ThumbRightZ;
            ThumbLeftX = CloneFrom.ThumbLeftX;
            ThumbLeftY = CloneFrom.ThumbLeftY;
            ThumbLeftZ = CloneFrom.ThumbLeftZ;
        }
    }
}
