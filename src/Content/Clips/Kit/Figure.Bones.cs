/*
 * Turns a figure into the bone rotations of a pose, which it changes in place. Shape sets the
 * trunk first, because the limbs start from joints that the trunk carries. Each leg and arm is
 * then bent by Reach to bring its ankle or wrist to a target, after which the foot or hand gets
 * its own rotation and the fingers are curled.
 */
namespace Skirmish.Content;

public readonly partial record struct Figure
{
    const int TopBody = (int)SoldierSkeleton.TopBody;

    /// <summary>
    /// The neck's pitch, yaw and roll in the upper body's space at full Shouldering, where it
    /// replaces the usual turn.
    /// </summary>
    static Vector3 CranedNeck => new(24, 15, -16);

    /// <summary>Bends a resting pose of the soldiers' skeleton into this figure.</summary>
    public void Shape(Pose pose)
    {
        ShapeTrunk(pose);
        ShapeLeg(pose, BodySide.Left, LeftFoot);
        ShapeLeg(pose, BodySide.Right, RightFoot);
        ShapeArm(pose, BodySide.Left, LeftHand);
        ShapeArm(pose, BodySide.Right, RightHand);
    }

    /// <summary>Which way an elbow points, in the space of the upper body.</summary>
    public static Vector3 ElbowDirection(BodySide side, float lift = 0) =>
        new Vector3(0.4f * side.Sign, -0.7f, -0.55f).LerpTo(new(side.Sign, 0, 0.1f), lift);

    void ShapeTrunk(Pose pose)
    {
        pose.Origin = Hips;
        pose[HumanBone.Hips] = Quaternion.Euler(HipsTurn);
        // Set in the model and after the hips, so that their turn does not add to it.
        pose.SetModelRotation(TopBody, Quaternion.Euler(Torso));
        pose[HumanBone.Chest] = Quaternion.Euler(Chest);

        // Without Shouldering the neck takes half of the twist between chest and head: a chest at
        // 38 and a head at 0 give 19.
        var neck = Quaternion.Euler(Chest.LerpTo(Head, 0.5f).LerpTo(CranedNeck, Shouldering));
        // A bone's rotation is relative to its parent, while these turns are in the upper body's
        // space. Taking out the chest here and the neck below leaves the head at exactly Head,
        // whatever the other two do.
        pose[HumanBone.Neck] = pose[HumanBone.Chest].Inverted * neck;
        pose[HumanBone.Head] = neck.Inverted * Quaternion.Euler(Head);
        pose[HumanBone.LeftShoulder] = Quaternion.Euler(0, 14 * Shouldering, 0);
        pose[HumanBone.RightShoulder] = Quaternion.Euler(0, -10 * Shouldering, 0);
    }

    // The knee points where the toes do, and up a little, so that it has a side to go to however the leg lies.
    static void ShapeLeg(Pose pose, BodySide side, FootPose foot)
    {
        var leg = foot.Ankle - pose.ModelPosition((int)side.UpperLeg);
        // With the toes ahead, a leg straight down, (0, -1, 0), gives (0, 0, 1), forward; a leg
        // stretched out ahead gives (0, 1, 0), up.
        var knee = leg.Cross(Quaternion.Euler(0, foot.Yaw, 0) * Vector3.Right);
        Reach(pose, side.UpperLeg, Vector3.Right, foot.Ankle, knee);
        pose.SetModelRotation((int)side.Foot, foot.Rotation);
    }

    static void ShapeArm(Pose pose, BodySide side, HandPose hand)
    {
        var torso = pose.ModelRotation(TopBody);
        // The hand is placed from the upper body and not from the chest, so twisting the chest
        // moves the shoulder but not the wrist's target.
        var wrist = pose.ModelPosition(TopBody) + torso * hand.Position;
        Reach(pose, side.UpperArm, Vector3.Left, wrist, torso * ElbowDirection(side, hand.ElbowLift));
        pose.SetModelRotation((int)side.Hand, torso * hand.Rotation);
        ShapeFingers(pose, side, 1 - hand.Opening);
    }

    static void ShapeFingers(Pose pose, BodySide side, float closing)
    {
        // The roll changes sign with the side, so both hands curl toward their palms. An Opening
        // of -0.6 arrives as a closing of 1.6 and bends a middle joint by 131 degrees instead of
        // 82.
        var inward = -side.Sign * closing;
        pose[side.Finger(0, 0)] = Quaternion.Euler(-35 + 10 * closing, 0, 48 * inward);
        pose[side.Finger(0, 1)] = Quaternion.Euler(18 * closing, 0, -15 * inward);
        pose[side.Finger(0, 2)] = Quaternion.Euler(25 * closing, 0, -25 * inward);

        ReadOnlySpan<float> curls = [62, 82, 48];
        for (var finger = 1; finger < SoldierSkeleton.FingersPerHand; finger++)
        {
            for (var bone = 0; bone < curls.Length; bone++)
                pose[side.Finger(finger, bone)] = Quaternion.Euler(0, 0, curls[bone] * inward);
        }
    }

    static void Reach(Pose pose, HumanBone first, Vector3 hinge, Vector3 target, Vector3 jointDirection)
    {
        // Relies on the three bones of a limb having consecutive numbers in HumanBone.
        var (upper, lower, end) = ((int)first, (int)first + 1, (int)first + 2);
        var (root, rotation) = (pose.ModelPosition(upper), pose.ModelRotation(upper));
        var limb = new TwoBones(root, pose.ModelPosition(lower), pose.ModelPosition(end), rotation * hinge);
        var (swing, bend) = limb.Reach(target, root + jointDirection);
        // The lower bone goes first. Turning the upper one afterwards carries it along, so it ends
        // with both the bend and the swing; in the other order it would lose the swing.
        pose.SetModelRotation(lower, bend * rotation);
        pose.SetModelRotation(upper, swing * rotation);
    }
}
