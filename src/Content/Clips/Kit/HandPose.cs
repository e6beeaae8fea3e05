namespace Skirmish.Content;

/// <summary>A hand's bone in the space of <see cref="SoldierSkeleton.TopBody"/>. The arm follows it.</summary>
public readonly record struct HandPose(Vector3 Position, Quaternion Rotation) : IKeyable<HandPose>
{
    /// <summary>
    /// How far the fingers are opened, from 0, round a handle, to 1, straight. Below 0 clenches them.
    /// </summary>
    public float Opening { get; init; }

    /// <summary>How far the elbow is raised from hanging down and back, at 0, to pointing outward, at 1.</summary>
    public float ElbowLift { get; init; }

    /// <summary>The same pose for the other hand.</summary>
    public HandPose Mirrored => this with
    {
        Position = Position with { X = -Position.X },
        Rotation = new(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W),
    };

    /// <summary>A fist round a handle. A pistol's grip runs up toward the thumb, with the knuckles forward.</summary>
    /// <param name="side">Which hand.</param>
    /// <param name="centre">The middle of the fist.</param>
    /// <param name="thumbward">Along the handle, from the little finger to the thumb.</param>
    /// <param name="knuckles">From the wrist to the knuckles, roughly.</param>
    public static HandPose Gripping(BodySide side, Vector3 centre, Vector3 thumbward, Vector3 knuckles)
    {
        var rotation = Quaternion.Looking(thumbward, -knuckles);
        return new(centre - rotation * SoldierSkeleton.Fist(side), rotation);
    }

    /// <summary>The hand of a free arm, with a straight wrist. All zero is hanging down.</summary>
    /// <param name="side">Which hand.</param>
    /// <param name="swing">Of the upper arm, forward.</param>
    /// <param name="bend">Of the elbow.</param>
    /// <param name="spread">Of the upper arm, away from the body.</param>
    /// <param name="opening">Of the fingers.</param>
    public static HandPose Swung(BodySide side, float swing, float bend, float spread = 14, float opening = 0.35f)
    {
        const float ForearmInward = 18;
        var upperArm = Quaternion.Euler(-swing, 0, spread * side.Sign);
        var forearm = upperArm * Quaternion.Euler(-bend, -ForearmInward * side.Sign, 0);
        var shoulder = SoldierSkeleton.JointOf(side.UpperArm) - SoldierSkeleton.JointOf(SoldierSkeleton.TopBody);
        var arm = upperArm * Vector3.Down * SoldierSkeleton.UpperArm + forearm * Vector3.Down * SoldierSkeleton.Forearm;
        return new(shoulder + arm, forearm) { Opening = opening };
    }

    public Vector3 FistCentre(BodySide side) => Position + Rotation * SoldierSkeleton.Fist(side);

    public HandPose Shifted(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    public HandPose TurnedAround(Vector3 pivot, Quaternion turn) =>
        this with { Position = pivot + turn * (Position - pivot), Rotation = turn * Rotation };

    public HandPose Toward(HandPose other, float factor) =>
        new(Position.LerpTo(other.Position, factor), Rotation.SlerpTo(other.Rotation, factor))
        {
            Opening = Opening.LerpTo(other.Opening, factor),
            ElbowLift = ElbowLift.LerpTo(other.ElbowLift, factor),
        };
}
