namespace Skirmish.Game;

public static partial class CharacterHelper
{
    public enum CameraType { ThirdPerson, FirstPerson, TopDown }

    /// <summary>How a character's cameras behave: tp is third person, fp first person and td top down.</summary>
    public sealed class CameraParameters
    {
        /// <summary>The cameras that the character may use.</summary>
        public bool activeFP = true, activeTP = true, activeTD = true;

        /// <summary>The field of view while aiming.</summary>
        public float tpAimDepth = 40, fpAimDepth = 40;

        public float tpXMouseSensitivity = 5, tpYMouseSensitivity = 5;
        public float tpAimXMouseSensitivity = 2, tpAimYMouseSensitivity = 2;
        public float fpXMouseSensitivity = 2, fpYMouseSensitivity = 2;
        public float fpAimXMouseSensitivity = 1, fpAimYMouseSensitivity = 1;

        /// <summary>Also how fast the point that a locked camera aims at follows the cursor.</summary>
        public float tdXMouseSensitivity = 5;

        /// <summary>Limits of the pitch. Those of the top-down camera hold for the upper body alone.</summary>
        public float tpXLimitMin = -40, tpXLimitMax = 80;
        public float fpXLimitMin = -80, fpXLimitMax = 80;
        public float tdXLimitMin = -30, tdXLimitMax = 40;

        /// <summary>Seconds that the pivot takes to catch up: X across the ground, Y in height.</summary>
        public float tpSmoothX = 0.05f, tpSmoothY = 0.1f, tdSmoothX = 0.1f;

        /// <summary>The number of frames over which the first-person look is smoothed.</summary>
        public float fpXSmooth = 3, fpYSmooth = 3;

        /// <summary>The head bob of a walk: degrees to each side, and seconds for a swing there and back.</summary>
        public float bobbingAmplitude = 1, bobbingDuration = 1;

        public Helper.RotationAxes bobbingRotationAxis = Helper.RotationAxes.Z;

        /// <summary>The top-down camera hangs above the character, which aims at the cursor.</summary>
        public bool lockCamera;

        /// <summary>With a locked camera, the character aims at whatever is under the cursor, at any height.</summary>
        public bool lookAtCursor;

        /// <summary>Without this and <see cref="lockCamera"/>, top down is played with third-person movement.</summary>
        public bool alwaysTDAim = true;

        /// <summary>A strafing character stays in aim in third person.</summary>
        public bool alwaysTPAim;

        /// <summary>The mouse cursor under the locked camera.</summary>
        public PixelTexture? CursorImage;

        /// <summary>Top down has its own movement, and not that of third person.</summary>
        public bool IsTrueTopDown => alwaysTDAim || lockCamera;

        public bool IsActive(CameraType type) => type switch
        {
            CameraType.FirstPerson => activeFP,
            CameraType.TopDown => activeTD,
            _ => activeTP,
        };
    }

    /// <summary>Where a rig's camera sits relative to its pivot, in metres. Distances are shifts forward.</summary>
    public sealed class CameraOffset
    {
        public float normCameraOffsetX, normCameraOffsetY, normDistance;
        public float aimCameraOffsetX, aimCameraOffsetY, aimDistance;

        /// <summary>
        /// The third-person offsets of the moment, on their way between the normal and the aiming ones.
        /// </summary>
        public float tpCameraOffsetX, tpCameraOffsetY, Distance;

        public float tdCameraOffsetX, tdCameraOffsetY, TD_Distance;

        /// <summary>Ten degrees more than the pitch of the free top-down camera.</summary>
        public float TopDownAngle = 80;

        /// <summary>Of the locked top-down camera: to the side, ahead, and above its pivot.</summary>
        public float tdLockCameraOffsetX, tdLockCameraOffsetY, TDLockCameraDistance;

        public float tdLockCameraAngle = 90;

        /// <summary>The local pose of the first-person eye on the head bone.</summary>
        public Vector3 cameraObjPos, cameraObjRot;
    }
}
