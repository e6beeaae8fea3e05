namespace Skirmish.Engine;

/// <summary>Draws a mesh whose vertices each follow one bone rigidly.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    /// <summary>How far flesh and gear may stand out from the joints, as a part of the mesh's size.</summary>
    const float Overhang = 0.25f;

    Entity[] bones = [];
    Matrix4x4[] intoBone = [];

    public ReadOnlySpan<Entity> Bones => bones;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || bones.Length == 0)
                return base.Bounds;
            var joints = Bounds.Empty;
            foreach (var bone in bones)
                joints = joints.Including(bone.Position);
            return joints.Padded((Mesh.Bounds.Size * Entity.Scale).Length() * Overhang);
        }
    }

    /// <summary>
    /// Ties the mesh, which is modelled in this entity's space, to the bones as they stand now. A vertex's
    /// <see cref="Vertex.Bone"/> is a place in this list.
    /// </summary>
    public SkinnedRenderer Bind(IEnumerable<Entity> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        intoBone = Array.ConvertAll(bones, bone =>
            Matrix4x4.Invert(bone.Matrix, out var inverse) ? Entity.Matrix * inverse : Matrix4x4.Identity);
        return this;
    }

    public override Matrix4x4 PlacementOf(int bone) =>
        bone < bones.Length ? intoBone[bone] * bones[bone].Matrix : Entity.Matrix;
}
