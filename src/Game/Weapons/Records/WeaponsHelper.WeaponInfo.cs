using static Skirmish.Game.IKHelper;

namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    /// <summary>How a weapon is held under one camera. Hands and elbows are in the space of the upper body.</summary>
    public sealed partial class WeaponInfo
    {
        /// <summary>In that stance the hands follow the clips alone, unless they aim.</summary>
        public bool disableIkInNormalState, disableIkInCrouchState;

        public bool disableElbowIK = true;

        /// <summary>The weapon's local pose in the right hand. A size of zero leaves its scale alone.</summary>
        public Vector3 WeaponSize, WeaponPosition, WeaponRotation;

        public Vector3 RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation;
        public Vector3 RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation;
        public Vector3 RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation;
        public Vector3 RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation;
        public Vector3 RightElbowPosition, LeftElbowPosition;

        /// <summary>Degrees by which every bone of those fingers is turned about its own axes, x first.</summary>
        public float FingersRightX, FingersRightY, FingersRightZ, FingersLeftX, FingersLeftY, FingersLeftZ;
        public float ThumbRightX, ThumbRightY, ThumbRightZ, ThumbLeftX, ThumbLeftY, ThumbLeftZ;

        public HandsPose Normal
        {
            get => new(RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation);
            set => (RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation) = value;
        }

        public HandsPose Crouch
        {
            get => new(
                RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation);
            set => (RightCrouchHandPosition, RightCrouchHandRotation, LeftCrouchHandPosition, LeftCrouchHandRotation) =
                value;
        }

        public HandsPose Aim
        {
            get => new(RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation);
            set => (RightAimPosition, RightAimRotation, LeftAimPosition, LeftAimRotation) = value;
        }

        /// <summary>The weapon is drawn in, because its muzzle would be inside something.</summary>
        public HandsPose Wall
        {
            get => new(RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation);
            set => (RightHandWallPosition, RightHandWallRotation, LeftHandWallPosition, LeftHandWallRotation) = value;
        }

        public HandsPose this[IkDebugMode pose]
        {
            get => pose switch
            {
                IkDebugMode.Aim => Aim,
                IkDebugMode.Wall => Wall,
                IkDebugMode.Crouch => Crouch,
                _ => Normal,
            };
            set
            {
                switch (pose)
                {
                    case IkDebugMode.Aim:
                        Aim = value;
                        break;
                    case IkDebugMode.Wall:
                        Wall = value;
                        break;
                    case IkDebugMode.Crouch:
                        Crouch = value;
                        break;
                    default:
                        Normal = value;
                        break;
                }
            }
        }

        public bool DisablesIk(bool isCrouching) => isCrouching ? disableIkInCrouchState : disableIkInNormalState;

        public WeaponInfo Clone() => (WeaponInfo)MemberwiseClone();
    }

    /// <summary>Which of a weapon's <see cref="WeaponInfo"/>s one kind of character uses under each camera.</summary>
    public sealed class IKSlot
    {
        public int currentTag;
        public int fpsSettingsSlot, tpsSettingsSlot, tdsSettingsSlot;
    }
}
