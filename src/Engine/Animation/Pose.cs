namespace Skirmish.Engine;

/// <summary>How a skeleton stands at one moment. Bones only turn, except the first, which also moves.</summary>
public sealed class Pose
{
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Rotations = new Quaternion[skeleton.Bones.Length];
        Rest();
    }

    public Skeleton Skeleton { get; }

    /// <summary>Of each bone within its parent.</summary>
    public Quaternion[] Rotations { get; }

    /// <summary>Where the first bone is in the model.</summary>
    public Vector3 Origin { get; set; }

    public ref Quaternion this[string bone] => ref Rotations[Skeleton.IndexOf(bone)];

    public ref Quaternion this[HumanBone bone] => ref Rotations[Skeleton.IndexOf(bone)];

    public void Rest()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        Origin = Skeleton.OffsetOf(0);
    }

    /// <summary>The rotation of a bone in the model; -1 stands for the model itself.</summary>
    public Quaternion ModelRotation(int bone) =>
        bone < 0 ? Quaternion.Identity : ModelRotation(Skeleton.ParentOf(bone)) * Rotations[bone];

    public Vector3 ModelPosition(int bone) => Skeleton.ParentOf(bone) is >= 0 and var parent
        ? ModelPosition(parent) + ModelRotation(parent) * Skeleton.OffsetOf(bone)
        : Origin;

    public void SetModelRotation(int bone, Quaternion rotation) =>
        Rotations[bone] = Quaternion.Normalize(ModelRotation(Skeleton.ParentOf(bone)).Inverted * rotation);

    /// <summary>Poses the entities of the bones, undoing whatever else was done to them.</summary>
    public void WriteTo(ReadOnlySpan<Entity> bones)
    {
        bones[0].SetLocalPose(Origin, Rotations[0]);
        for (var bone = 1; bone < bones.Length; bone++)
            bones[bone].SetLocalPose(Skeleton.OffsetOf(bone), Rotations[bone]);
    }
}
