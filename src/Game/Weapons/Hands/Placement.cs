namespace Skirmish.Game;

/// <summary>
/// A position and a rotation. <c>a * b</c> is <c>b</c> carried by <c>a</c>, as a child is by its parent.
/// </summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement(Vector3 position, Vector3 eulerAngles) : this(position, Quaternion.Euler(eulerAngles)) { }

    public Placement Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static Placement operator *(Placement parent, Placement child) =>
        new(parent * child.Position, parent.Rotation * child.Rotation);

    public static Vector3 operator *(Placement parent, Vector3 point) => parent.Position + parent.Rotation * point;

    public static Placement Of(Entity entity) => new(entity.Position, entity.Rotation);

    public static Placement LocalOf(Entity entity) => new(entity.LocalPosition, entity.LocalRotation);
}
