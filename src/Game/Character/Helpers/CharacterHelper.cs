namespace Skirmish.Game;

/// <summary>The records of a character, and the operations on one that belong to no single component.</summary>
public static partial class CharacterHelper
{
    /// <summary>In third person a standard character turns to where it walks; the other kind strafes.</summary>
    public enum MovementType { Standard, AllDirections }

    /// <summary>The bones that the game works with. The template fills them all.</summary>
    public sealed class BodyObjects
    {
        public Entity RightHand = null!, LeftHand = null!, Head = null!, Hips = null!, Chest = null!;

        /// <summary>The bone that aiming turns.</summary>
        public Entity TopBody = null!;

        /// <summary>
        /// The mesh of the trunk and legs with what is worn on them, but not the arms. The first-person eye sits just
        /// above its neck.
        /// </summary>
        public SkinnedRenderer? Trunk;
    }

    /// <summary>How a model sits on its bones and in its capsule.</summary>
    public sealed class CharacterOffset
    {
        /// <summary>The local Euler angles of the character's two direction objects.</summary>
        public Vector3 directionObjRotation, handsDirectionObjRotation;

        /// <summary>Degrees by which the upper body is turned from the first-person view.</summary>
        public float xRotationOffset, yRotationOffset, zRotationOffset;

        /// <summary>The height of the feet, measured from the centre of the capsule.</summary>
        public float CharacterHeight = -0.51f;

        public Vector3 TopBodyAngles => new(xRotationOffset, yRotationOffset, zRotationOffset);
    }

    /// <summary>How a character moves under one camera, in metres a second.</summary>
    public sealed class Speeds
    {
        public float NormForwardSpeed = 4, NormBackwardSpeed = 3, NormLateralSpeed = 3;
        public float RunForwardSpeed = 8, RunBackwardSpeed = 6, RunLateralSpeed = 6;
        public float CrouchForwardSpeed = 2, CrouchBackwardSpeed = 1.5f, CrouchLateralSpeed = 1.5f;

        /// <summary>Ten times the rate at which a jump eases towards its top.</summary>
        public float JumpSpeed = 50;

        public float JumpHeight = 2;
    }
}
