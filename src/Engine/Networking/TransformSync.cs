namespace Skirmish.Engine;

/// <summary>Makes the copies of a networked entity follow the owner's pose. The view has to observe it.</summary>
public sealed class TransformSync : NetworkBehaviour, IStreamed
{
    /// <summary>
    /// Between states that are further apart, in metres, the owner was put elsewhere and did not travel.
    /// </summary>
    const float LongestStride = 6;

    [Transient] readonly StateHistory<Placement> history = new();

    public void OnSerializeView(StateStream stream)
    {
        var pose = new Placement(stream.Sync(Entity.Position), stream.Sync(Entity.Rotation));
        if (!stream.IsWriting)
            history.Add(stream.TakenAt, pose);
    }

    protected override void OnFrame()
    {
        if (View is not { IsMine: false, IsLive: true } view)
            history.Clear();
        else if (history.Around(view.PlaybackTime) is var (from, to, fraction))
            Show(from, to, from.Position.DistanceTo(to.Position) > LongestStride ? 1 : fraction);
    }

    void Show(Placement from, Placement to, float fraction) =>
        Entity.SetPose(from.Position.LerpTo(to.Position, fraction), from.Rotation.SlerpTo(to.Rotation, fraction));

    readonly record struct Placement(Vector3 Position, Quaternion Rotation);
}
