namespace Skirmish.Engine;

/// <param name="Name">Also the name of the bone's entity.</param>
/// <param name="Parent">A bone listed earlier; null for the first bone only.</param>
/// <param name="Position">Where the joint lies in the model at rest.</param>
public readonly record struct Bone(string Name, string? Parent, Vector3 Position);

/// <summary>A tree of bones. At rest no bone is turned, so each has the axes of the model.</summary>
public sealed class Skeleton : Asset
{
    readonly Bone[] bones;
    readonly int[] parents;
    readonly int[] humanBones;
    readonly Vector3[] offsets;

    public Skeleton(string name, IEnumerable<Bone> bones) : base(name)
    {
        this.bones = [.. bones];
        parents = [.. this.bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        offsets = [.. this.bones.Select((bone, i) => bone.Position - (i == 0 ? default : Bones[parents[i]].Position))];
        humanBones = [.. Enum.GetNames<HumanBone>().Select(Find)];
    }

    public ReadOnlySpan<Bone> Bones => bones;

    /// <summary>Whether it has the trunk and limbs of a person. Fingers are optional.</summary>
    public bool IsHumanoid => !humanBones.AsSpan(..(int)HumanBone.LeftThumbProximal).Contains(-1);

    public int IndexOf(string bone) =>
        Find(bone) is >= 0 and var index ? index : throw new ArgumentException($"{this} has no bone {bone}.");

    /// <summary>-1 if the skeleton lacks the bone.</summary>
    public int IndexOf(HumanBone bone) => humanBones[(int)bone];

    /// <summary>-1 for the first bone.</summary>
    public int ParentOf(int bone) => parents[bone];

    /// <summary>From the parent's joint to the bone's.</summary>
    public Vector3 OffsetOf(int bone) => offsets[bone];

    /// <summary>The indices of a bone and of all that hang from it.</summary>
    public int[] Branch(int top) => [.. Enumerable.Range(0, bones.Length).Where(bone => HangsFrom(bone, top))];

    /// <summary>Makes an entity for each bone under the model, at rest, and returns them in the bones' order.</summary>
    public Entity[] Build(Entity model)
    {
        var entities = new Entity[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            entities[i] = new(bones[i].Name, i == 0 ? model : entities[parents[i]]) { LocalPosition = offsets[i] };
        return entities;
    }

    /// <summary>
    /// The entities that <see cref="Build"/> made under a model, or under the one it was copied from.
    /// </summary>
    public Entity[] FindIn(Entity model)
    {
        var entities = new Entity[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            entities[i] = (i == 0 ? model : entities[parents[i]]).Find(bones[i].Name)
                ?? throw new InvalidOperationException($"{model} has no bone {bones[i].Name}.");
        }
        return entities;
    }

    int Find(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    bool HangsFrom(int bone, int top) => bone == top || bone > 0 && HangsFrom(parents[bone], top);
}
