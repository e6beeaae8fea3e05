namespace Skirmish.Content;

/// <summary>Also the sign of x on that side of the body.</summary>
public enum BodySide { Left = -1, Right = 1 }

/// <summary>
/// The one skeleton of everything on two legs, 1.8 m tall in a helmet. At rest it stands on the origin and faces +z,
/// with legs and arms hanging straight down, palms toward the thighs, thumbs in front and all fingers pointing down.
/// No bone is turned, so a limb is modelled as an upright shape between its two joints.
/// </summary>
/// <remarks>
/// Elbows bend with negative pitch and knees with positive pitch. Fingers curl with roll: positive on the left hand
/// and negative on the right.
/// </remarks>
public static class SoldierSkeleton
{
    public const float HipsHeight = 0.94f, AnkleHeight = 0.09f;
    public const float Thigh = 0.42f, Shin = 0.40f, UpperArm = 0.285f, Forearm = 0.255f;

    /// <summary>How far the sole reaches behind and ahead of the ankle.</summary>
    public const float Heel = 0.08f, Toe = 0.22f;

    /// <summary>The bone that aiming turns.</summary>
    public const HumanBone TopBody = HumanBone.Spine;

    public const int FingersPerHand = 5, BonesPerFinger = 3;

    const float PalmLength = 0.09f;

    /// <summary>A bone's index is the value of its <see cref="HumanBone"/>.</summary>
    public static readonly Skeleton Rig = new("Soldier",
    [
        new(nameof(HumanBone.Hips), null, new(0, HipsHeight, 0)),
        Joint(HumanBone.Spine, HumanBone.Hips, new(0, 1.02f, 0)),
        Joint(HumanBone.Chest, HumanBone.Spine, new(0, 1.18f, 0)),
        Joint(HumanBone.Neck, HumanBone.Chest, new(0, 1.46f, 0)),
        Joint(HumanBone.Head, HumanBone.Neck, new(0, 1.54f, 0)),
        .. Leg(BodySide.Left),
        .. Leg(BodySide.Right),
        .. Arm(BodySide.Left),
        .. Arm(BodySide.Right),
        .. Fingers(BodySide.Left),
        .. Fingers(BodySide.Right),
    ]);

    /// <summary>Between the eyes, from the joint of the head.</summary>
    public static Vector3 Eye => new(0, 0.09f, 0.08f);

    /// <summary>Where a joint lies in the model at rest.</summary>
    public static Vector3 JointOf(HumanBone bone) => Rig.Bones[(int)bone].Position;

    /// <summary>The middle of a closed fist, from the wrist. A handle runs through it along the hand's z.</summary>
    public static Vector3 Fist(BodySide side) => new(-0.03f * side.Sign, -0.075f, 0);

    extension(BodySide side)
    {
        public float Sign => (int)side;

        public HumanBone UpperLeg => side == BodySide.Left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg;
        public HumanBone LowerLeg => side.UpperLeg + 1;
        public HumanBone Foot => side.UpperLeg + 2;

        public HumanBone Shoulder => side == BodySide.Left ? HumanBone.LeftShoulder : HumanBone.RightShoulder;
        public HumanBone UpperArm => side.Shoulder + 1;
        public HumanBone LowerArm => side.Shoulder + 2;
        public HumanBone Hand => side.Shoulder + 3;

        /// <summary>Finger 0 is the thumb and 4 the little finger; bone 0 is the one at the palm.</summary>
        public HumanBone Finger(int finger, int bone) =>
            (side == BodySide.Left ? HumanBone.LeftThumbProximal : HumanBone.RightThumbProximal)
            + finger * BonesPerFinger + bone;
    }

    static Bone Joint(HumanBone bone, HumanBone parent, Vector3 position) => new($"{bone}", $"{parent}", position);

    static Bone[] Leg(BodySide side) =>
        Chain(side.UpperLeg, HumanBone.Hips, new(0.1f * side.Sign, AnkleHeight + Shin + Thigh, 0), Thigh, Shin);

    static Vector3 ShoulderJoint(BodySide side) => new(0.21f * side.Sign, 1.41f, 0);

    static Bone[] Arm(BodySide side) =>
    [
        Joint(side.Shoulder, HumanBone.Chest, ShoulderJoint(side) with { X = 0.03f * side.Sign }),
        .. Chain(side.UpperArm, side.Shoulder, ShoulderJoint(side), UpperArm, Forearm),
    ];

    static IEnumerable<Bone> Fingers(BodySide side)
    {
        var wrist = ShoulderJoint(side) + Vector3.Down * (UpperArm + Forearm);
        Bone[] Finger(int finger, float x, float y, float z, float first, float second) =>
            Chain(side.Finger(finger, 0), side.Hand, wrist + new Vector3(x * side.Sign, y, z), first, second);
        return
        [
            .. Finger(0, -0.012f, -0.02f, 0.036f, 0.036f, 0.03f),
            .. Finger(1, 0, -PalmLength, 0.033f, 0.038f, 0.026f),
            .. Finger(2, 0, -PalmLength, 0.011f, 0.04f, 0.028f),
            .. Finger(3, 0, -PalmLength, -0.011f, 0.038f, 0.026f),
            .. Finger(4, 0, -PalmLength, -0.033f, 0.032f, 0.022f),
        ];
    }

    /// <summary>Three joints, one straight below the other.</summary>
    static Bone[] Chain(HumanBone first, HumanBone parent, Vector3 top, float upperLength, float lowerLength) =>
    [
        Joint(first, parent, top),
        Joint(first + 1, first, top + Vector3.Down * upperLength),
        Joint(first + 2, first + 1, top + Vector3.Down * (upperLength + lowerLength)),
    ];
}
