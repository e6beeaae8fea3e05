using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>A movement of a skeleton. Its poses are worked out once, when it is first played.</summary>
public sealed class Clip : ClipSource
{
    const float FramesPerSecond = 60;
    const int MostFrames = 150;

    readonly Lazy<Pose[]> frames;

    /// <param name="name">Shown in the gallery and in messages.</param>
    /// <param name="skeleton">Whose movement it is.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="poseAt">Bends a resting pose into the one at a fraction of the clip, 0 and 1 included.</param>
    public Clip(string name, Skeleton skeleton, float seconds, Action<Pose, float> poseAt) : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Skeleton, Length) = (skeleton, seconds);
        frames = new(() => Bake(poseAt));
    }

    public Skeleton Skeleton { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>Numbers that change along the clip, each by the fraction played.</summary>
    public (FloatParameter Parameter, Func<float, float> ValueAt)[] Curves { get; init; } = [];

    /// <summary>Root motion: where the model has got to, by the fraction played. The poses leave it out.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    /// <summary>Root motion: the yaw that the model has gained, by the fraction played.</summary>
    public Func<float, float>? Turn { get; init; }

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
        var place = fraction * (poses.Length - 1);
        var frame = Math.Min((int)place, poses.Length - 2);
        mix.Add(poses[frame], poses[frame + 1], place - frame, weight);
    }

    internal float CurveAt(FloatParameter parameter, float fraction)
    {
        foreach (var curve in Curves)
        {
            if (curve.Parameter == parameter)
                return curve.ValueAt(fraction);
        }
        return 0;
    }

    /// <summary>The root motion from one progress to a later one, in the axes that the model had at the first.</summary>
    internal (Vector3 Travel, float Turn) RootMotion(float from, float to)
    {
        var (start, end) = (FractionAt(from), FractionAt(to));
        var laps = Loops ? MathF.Round(to - from - (end - start)) : 0;
        var travel = Travel is null ? default : Travel(end) - Travel(start) + (Travel(1) - Travel(0)) * laps;
        return Turn is null
            ? (travel, 0)
            : (Quaternion.Euler(0, -Turn(start), 0) * travel, Turn(end) - Turn(start) + (Turn(1) - Turn(0)) * laps);
    }

    Pose[] Bake(Action<Pose, float> poseAt)
    {
        var poses = new Pose[Math.Clamp((int)MathF.Ceiling(Length * FramesPerSecond), 1, MostFrames) + 1];
        for (var frame = 0; frame < poses.Length; frame++)
        {
            poses[frame] = new(Skeleton);
            poseAt(poses[frame], frame / (poses.Length - 1f));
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
