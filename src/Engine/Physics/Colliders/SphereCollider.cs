namespace Skirmish.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the entity's scales.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape MakeShape() =>
        new(Capsule.Sphere(Entity.ToWorld(Centre), Radius * Vector3.Abs(Entity.Scale).Largest));
}
