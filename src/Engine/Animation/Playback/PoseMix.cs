using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>The weighted mean of some poses.</summary>
sealed class PoseMix(Skeleton skeleton)
{
    readonly Pose sum = new(skeleton);

    public float Weight { get; private set; }

    public void Clear() => Weight = 0;

    /// <summary>Adds the pose that lies between two neighbouring frames of a clip.</summary>
    public void Add(Pose earlier, Pose later, float factor, float weight)
    {
        Span<Vector4> total = Raw(sum), from = Raw(earlier), to = Raw(later);
        if (Weight == 0)
        {
            total.Clear();
            sum.Origin = default;
        }
        for (var bone = 0; bone < total.Length; bone++)
            total[bone] = Joined(total[bone], (from[bone] + (to[bone] - from[bone]) * factor) * weight);
        sum.Origin += earlier.Origin.LerpTo(later.Origin, factor) * weight;
        Weight += weight;
    }

    /// <summary>The mean, which is good until the next pose is added.</summary>
    public Pose Finish()
    {
        foreach (ref var rotation in Raw(sum))
            rotation = Vector4.Normalize(rotation);
        sum.Origin /= Weight;
        return sum;
    }

    /// <summary>Moves some bones of another pose toward the mean. They are listed in rising order.</summary>
    public void Cover(Pose below, int[] bones, float weight)
    {
        var mean = Finish();
        Span<Vector4> result = Raw(below), cover = Raw(mean);
        foreach (var bone in bones)
            result[bone] = Vector4.Normalize(Joined(result[bone] * (1 - weight), cover[bone] * weight));
        if (bones[0] == 0)
            below.Origin = below.Origin.LerpTo(mean.Origin, weight);
    }

    // Adds whichever of a rotation's two quaternions takes the short way round.
    static Vector4 Joined(Vector4 total, Vector4 part) => Vector4.Dot(total, part) < 0 ? total - part : total + part;

    static Span<Vector4> Raw(Pose pose) => MemoryMarshal.Cast<Quaternion, Vector4>(pose.Rotations.AsSpan());
}
