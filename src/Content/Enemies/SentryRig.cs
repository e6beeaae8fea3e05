/*
 * Builds the sentry's bones from the joints and corners of SentryModel, and the clips that pose
 * them. The Clip and Trot helpers bind a pose function to Skeleton; the function sets rotations by
 * bone name for a moment of the clip. Step moves the legs for Walk and Run, while Crouched bends
 * them for Idle and Crouch. Static fields initialise in written order, so Skeleton has to stay
 * above the clips.
 */
using static Skirmish.Content.SentryModel;

namespace Skirmish.Content;

/// <summary>
/// The sentry's skeleton and its movements: a trot on diagonal pairs of legs, and a look round with its head.
/// </summary>
static class SentryRig
{
    const string BodyBone = "Body", HeadBone = "Head";

    public static readonly Skeleton Skeleton = new("Sentry",
    [
        new(BodyBone, null, BodyJoint),
        new(HeadBone, BodyBone, HeadJoint),
        .. Corners.SelectMany(corner => (Bone[])
        [
            new(HipOf(corner.Name), BodyBone, At(Hip, corner.X, corner.Z)),
            new(KneeOf(corner.Name), HipOf(corner.Name), At(Knee, corner.X, corner.Z)),
        ]),
    ]);

    public static int Head => Skeleton.IndexOf(HeadBone);

    /// <summary>
    /// The skeleton and the pose functions both take leg names from here and from KneeOf, which
    /// keeps them matching.
    /// </summary>
    public static string HipOf(string corner) => $"{corner} hip";

    public static string KneeOf(string corner) => $"{corner} knee";

    public static readonly Clip Idle = Clip("Sentry idle", 2.4f,
        loops: true, (pose, at) => Crouched(pose, 0.02f * Wave(at)));

    public static readonly Clip Walk = Trot("Sentry walk", 0.7f, speed: 1.4f, stride: 22);

    public static readonly Clip Run = Trot("Sentry run", 0.45f, speed: 3.2f, stride: 30);

    public static readonly Clip Crouch = Clip("Sentry crouch", 1.5f, loops: true, (pose, at) => Crouched(pose, 0.18f));

    public static readonly Clip LookAround = Clip("Sentry look around", 3.2f, loops: false, (pose, at) =>
        pose[HeadBone] = Quaternion.Euler(0, 70 * Angle.Sin(at * 360), 0));

    public static readonly Clip Jolt = Clip("Sentry jolt", 0.35f, loops: false, (pose, at) =>
    {
        // Half a sine wave, 0 at both ends and 1 halfway, so the jolt finishes at rest.
        var shake = Angle.Sin(at * 180);
        pose[BodyBone] = Quaternion.Euler(-12 * shake, 0, 6 * shake);
        pose[HeadBone] = Quaternion.Euler(-18 * shake, 0, 0);
    });

    static Clip Trot(string name, float cycle, float speed, float stride) =>
        new(name, Skeleton, cycle, (pose, at) => Step(pose, at, stride))
        {
            Loops = true, Velocity = Vector3.Forward * speed,
        };

    // Diagonal pairs swing together: front left with back right, then front right with back left.
    static void Step(Pose pose, float at, float stride)
    {
        foreach (var (corner, x, z) in Corners)
        {
            var phase = at + (x * z > 0 ? 0 : 0.5f);
            // At phase 0 the leg is at full stride and unlifted, at 0.25 it passes the middle with
            // the full 28 degrees of lift, and from 0.5 to 1 it swings back with no lift.
            var swing = stride * Angle.Cos(phase * 360);
            var lift = MathF.Max(0, Angle.Sin(phase * 360)) * 28;
            pose[HipOf(corner)] = Quaternion.Euler(0, swing * x, -lift * x);
            pose[KneeOf(corner)] = Quaternion.Euler(0, 0, lift * 0.6f * x);
        }
        // Two bobs a cycle, one for each pair: highest at 0 and 0.5, lowest at 0.25 and 0.75.
        pose.Origin = BodyJoint + Vector3.Up * 0.015f * Angle.Cos(at * 720);
    }

    // The body sinks as every knee bends outward.
    static void Crouched(Pose pose, float depth)
    {
        foreach (var (corner, x, _) in Corners)
        {
            // A depth of 0.18 gives 10.8 degrees here and 16.2 the other way at the knee, each
            // times x.
            pose[HipOf(corner)] = Quaternion.Euler(0, 0, depth * 60 * x);
            pose[KneeOf(corner)] = Quaternion.Euler(0, 0, -depth * 90 * x);
        }
        pose.Origin = BodyJoint + Vector3.Down * depth;
    }

    static Clip Clip(string name, float seconds, bool loops, Action<Pose, float> poseAt) =>
        new(name, Skeleton, seconds, poseAt) { Loops = loops };

    static float Wave(float at) => Angle.Sin(at * 360);
}
