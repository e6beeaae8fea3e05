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

        /// <summary>
        /// Takes a pose of the other hold as the normal pose, and with the normal pose whether it is left to the clips;
        /// then the weapon's placement.
        /// </summary>
        public void CloneToNorm(WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            if (Enum.IsDefined(CloneFromState))
                Normal = CloneFrom[CloneFromState];
            if (CloneFromState == IkDebugMode.Norm)
                disableIkInNormalState = CloneFrom.disableIkInNormalState;
            WeaponClone(CloneFrom);
        }

        public void CloneToCrouch(WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            if (Enum.IsDefined(CloneFromState))
                Crouch = CloneFrom[CloneFromState];
            if (CloneFromState == IkDebugMode.Crouch)
                disableIkInCrouchState = CloneFrom.disableIkInCrouchState;
            WeaponClone(CloneFrom);
        }

        public void CloneToAim(WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            if (Enum.IsDefined(CloneFromState))
                Aim = CloneFrom[CloneFromState];
            WeaponClone(CloneFrom);
        }

        public void CloneToWall(WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            if (Enum.IsDefined(CloneFromState))
                Wall = CloneFrom[CloneFromState];
            WeaponClone(CloneFrom);
        }

        /// <summary>Takes a pose of the other hold into one of this hold's poses.</summary>
        public void CloneTo(IkDebugMode pose, WeaponInfo CloneFrom, IkDebugMode CloneFromState)
        {
            switch (pose)
            {
                case IkDebugMode.Norm:
                    CloneToNorm(CloneFrom, CloneFromState);
                    break;
                case IkDebugMode.Crouch:
                    CloneToCrouch(CloneFrom, CloneFromState);
                    break;
                case IkDebugMode.Aim:
                    CloneToAim(CloneFrom, CloneFromState);
                    break;
                case IkDebugMode.Wall:
                    CloneToWall(CloneFrom, CloneFromState);
                    break;
            }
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
