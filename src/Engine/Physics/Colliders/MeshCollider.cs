namespace Skirmish.Engine;

/// <summary>A hollow surface, solid from both sides, for scenery. On a free body it acts as its box.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh Mesh { get; set => Reshape(ref field, value); } = CollisionMesh.Empty;

    internal override Shape MakeShape()
    {
        var matrix = Entity.Matrix;
        matrix.Translation = Entity.ToWorld(Centre);
        var halfSize = Vector3.Abs(Mesh.Bounds.Size * Entity.Scale) / 2;
        var hull = new Box(Vector3.Transform(Mesh.Bounds.Centre, matrix), halfSize, Entity.Rotation);
        return new(hull, new PlacedMesh(Mesh, matrix));
    }
}
