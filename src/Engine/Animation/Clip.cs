using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>A movement of a skeleton. Its poses are worked out once, when it is first played.</summary>
public sealed class Clip : ClipSource
{
    const float FramesPerSecond = 60;
    const int MostFrames = 150;

    readonly Lazy<Pose[]> frames;
    readonly Lazy<float[][]> curveSamples;

    /// <param name="name">Shown in the gallery and in messages.</param>
    /// <param name="skeleton">Whose movement it is.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="poseAt">Bends a resting pose into the one at a fraction of the clip, 0 and 1 included.</param>
    public Clip(string name, Skeleton skeleton, float seconds, Action<Pose, float> poseAt) : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Skeleton, Length) = (skeleton, seconds);
        frames = new(() => Bake(poseAt));
        curveSamples = new(() => Array.ConvertAll(Curves, curve => Fractions.Select(curve.ValueAt).ToArray()));
    }

    public Skeleton Skeleton { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>Numbers that change along the clip, each by the fraction played.</summary>
    public (FloatParameter Parameter, Func<float, float> ValueAt)[] Curves { get; init; } = [];

    /// <summary>Root motion, which the poses leave out: in metres a second, in the model's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Root motion: yaw, in degrees a second.</summary>
    public float TurnRate { get; init; }

    int LastFrame => Math.Clamp((int)MathF.Ceiling(Length * FramesPerSecond), 1, MostFrames);

    IEnumerable<float> Fractions => Enumerable.Range(0, LastFrame + 1).Select(frame => (float)frame / LastFrame);

    public bool HasEvent(string name) => Array.Exists(Events, happening => happening.Name == name);

    /// <summary>The pose at a fraction of the clip, for showing it without an animator.</summary>
    public Pose PoseAt(float fraction)
    {
        var mix = new PoseMix(Skeleton);
        AddTo(mix, fraction.Clamped01, 1);
        return mix.Finish();
    }

    internal override void Choose(Animator animator, float weight, List<WeightedClip> chosen) =>
        chosen.Add(new(this, weight));

    /// <summary>The place within the clip after it has been played this many times over.</summary>
    internal float FractionAt(float progress) => Loops ? progress.Wrap(1) : progress.Clamped01;

    internal void AddTo(PoseMix mix, float fraction, float weight)
    {
        var poses = frames.Value;
        var (frame, toNext) = FrameAt(fraction);
        mix.Add(poses[frame], poses[frame + 1], toNext, weight);
    }

    internal float CurveAt(FloatParameter parameter, float fraction)
    {
        var (frame, toNext) = FrameAt(fraction);
        for (var curve = 0; curve < Curves.Length; curve++)
        {
            if (Curves[curve].Parameter == parameter)
                return curveSamples.Value[curve][frame].LerpTo(curveSamples.Value[curve][frame + 1], toNext);
        }
        return 0;
    }

    /// <summary>The root motion from one progress to a later one.</summary>
    internal (Vector3 Travel, float Turn) RootMotion(float from, float to)
    {
        var seconds = Length * (Loops ? to - from : to.Clamped01 - from.Clamped01);
        return (Velocity * seconds, TurnRate * seconds);
    }

    (int Frame, float ToNext) FrameAt(float fraction)
    {
        var place = fraction * LastFrame;
        var frame = Math.Min((int)place, LastFrame - 1);
        return (frame, place - frame);
    }

    Pose[] Bake(Action<Pose, float> poseAt)
    {
        var poses = new Pose[LastFrame + 1];
        foreach (var (frame, fraction) in Fractions.Index())
        {
            poses[frame] = new(Skeleton);
            poseAt(poses[frame], fraction);
            if (frame > 0)
                AlignSigns(poses[frame], poses[frame - 1]);
        }
        return poses;
    }

    // A rotation has two quaternions. Neighbouring frames that use the nearer ones can be mixed without a test.
    static void AlignSigns(Pose pose, Pose previous)
    {
        var rotations = MemoryMarshal.Cast<Quaternion, Vector4>(pose.Rotations.AsSpan());
        for (var bone = 0; bone < rotations.Length; bone++)
        {
            if (Vector4.Dot(rotations[bone], previous.Rotations[bone].AsVector4()) < 0)
                rotations[bone] = -rotations[bone];
        }
    }
}
