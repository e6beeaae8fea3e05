namespace Skirmish.Engine;

public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. Less than twice the radius makes a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of its length, in the entity's space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value.Normalized); } = Vector3.Up;

    internal override Shape MakeShape() => new(MakeCapsule(Entity.Rotation));

    private protected Capsule MakeCapsule(Quaternion rotation)
    {
        var scale = Vector3.Abs(Entity.Scale);
        var along = Axis * scale;
        var radius = Radius * (scale * (Vector3.One - Axis * Axis)).Largest;
        var reach = rotation * along.Normalized * MathF.Max(Height * along.Length() / 2 - radius, 0);
        var centre = Entity.ToWorld(Centre);
        return new(centre - reach, centre + reach, radius);
    }
}
