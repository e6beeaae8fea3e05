namespace Skirmish.Game;

/// <summary>
/// Both hand bones in the space of the upper body, with Euler angles. All zero means that it is not set.
/// </summary>
public readonly record struct HandsPose(
    Vector3 RightPosition, Vector3 RightRotation, Vector3 LeftPosition, Vector3 LeftRotation)
{
    public HandsPose(Placement right, Placement left)
        : this(right.Position, right.Rotation.EulerAngles, left.Position, left.Rotation.EulerAngles) { }

    public Placement Right => new(RightPosition, RightRotation);

    public Placement Left => new(LeftPosition, LeftRotation);

    public bool IsSet =>
        IKHelper.CheckIKPosition(RightPosition, LeftPosition) || IKHelper.CheckIKPosition(RightRotation, LeftRotation);
}
