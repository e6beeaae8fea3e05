/*
 * Shapes a collider as a box turned and scaled with its entity.
 */
namespace Skirmish.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>In the entity's space.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Abs drops the minus sign of a mirrored scale.
    /// </summary>
    internal override Shape MakeShape() =>
        new(new Box(Entity.ToWorld(Centre), Vector3.Abs(Size * Entity.Scale) / 2, Entity.Rotation));
}
