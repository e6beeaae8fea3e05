namespace Skirmish.Engine;

public enum Limb { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>Where a wrist or an ankle should be in the world. Until set, it reads where the clips have it.</summary>
public sealed class LimbGoal
{
    readonly Entity upper, lower, end;
    readonly Vector3 hinge;
    Vector3? position;
    Quaternion? rotation;

    /// <param name="end">The hand or foot.</param>
    /// <param name="hinge">The axis of the upper bone about which a positive turn bends the elbow or knee.</param>
    internal LimbGoal(Entity end, Vector3 hinge) =>
        (upper, lower, this.end, this.hinge) = (end.Parent!.Parent!, end.Parent, end, hinge);

    public Vector3 Position
    {
        get => position ?? end.Position;
        set => position = value;
    }

    /// <summary>Of the bone itself.</summary>
    public Quaternion Rotation
    {
        get => rotation ?? end.Rotation;
        set => rotation = value;
    }

    /// <summary>A point that the elbow or knee should point toward.</summary>
    public Vector3 HintPosition { get; set; }

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    public float HintWeight { get; set; }

    internal void Reach()
    {
        if (PositionWeight > 0 || RotationWeight > 0)
        {
            var facing = end.Rotation;
            if (RotationWeight > 0 && rotation is { } wanted && wanted != default)
                facing = facing.LerpTo(wanted, RotationWeight);
            MoveEndTo(end.Position.LerpTo(Position, PositionWeight));
            end.Rotation = facing;
        }
        (position, rotation, PositionWeight, RotationWeight, HintWeight) = (null, null, 0, 0, 0);
    }

    void MoveEndTo(Vector3 target)
    {
        const float CloseEnoughSquared = 1e-8f;
        var isThere = Vector3.DistanceSquared(target, end.Position) < CloseEnoughSquared && HintWeight <= 0;
        if (isThere || !target.HasFiniteParts)
            return;
        var limb = new TwoBones(upper.Position, lower.Position, end.Position, upper.Rotation * hinge);
        var (swing, bend) = limb.Reach(target, HintPosition, HintWeight);
        lower.Rotation = bend * lower.Rotation;
        upper.Rotation = swing * upper.Rotation;
    }
}
