namespace Skirmish.Engine;

// The pose in the world is worked out when it is read. Scales multiply axis by axis, so nothing ever shears.
public sealed partial class Entity
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 position, scale;
    Quaternion rotation;
    [Transient] bool isPoseKnown;

    /// <summary>
    /// Raised when the pose in the world changes, and not again until it has been read. For systems that keep a list
    /// of what moved; a handler must not read or change any pose.
    /// </summary>
    [field: Transient]
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Posed.position;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed.rotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Scale => Posed.scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the entity's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            (matrix.X, matrix.Y, matrix.Z) = (matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z);
            matrix.Translation = position;
            return matrix;
        }
    }

    Entity Posed => isPoseKnown ? this : WorkOutPose();

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        (localPosition, localRotation) = (newPosition, newRotation);
        InvalidatePose();
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) =>
        (Position, Rotation) = (newPosition, newRotation);

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - position), scale);

    /// <summary>Turns forward to a point, staying upright. A point at the entity itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Rotation = Quaternion.Looking(point - Position);
    }

    /// <summary>Turns about the entity's own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = Quaternion.Normalize(localRotation * turn);

    /// <summary>Swings the entity round a point in the world, turning it as it goes.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    Entity WorkOutPose()
    {
        (position, rotation, scale) = parent is null
            ? (localPosition, localRotation, localScale)
            : (parent.ToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale);
        isPoseKnown = true;
        return this;
    }

    void InvalidatePose()
    {
        if (!isPoseKnown)
            return;
        isPoseKnown = false;
        Moved?.Invoke();
        foreach (var child in Children)
            child.InvalidatePose();
    }
}
