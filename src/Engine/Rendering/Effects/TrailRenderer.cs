namespace Skirmish.Engine;

/// <summary>A band that starts at its entity and runs back along the way that it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const float ShortestStep = 0.05f;

    [Transient] readonly List<(Vector3 Point, double Time)> way = [];

    /// <summary>How long each piece of the trail stays.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>Destroys the entity once it has stood still for so long that no trail is left.</summary>
    public bool DestroysWhenIdle { get; set; }

    protected override int PointCount => way.Count;

    protected override Vector3 PointAt(int index) => way[^(index + 1)].Point;

    protected override void OnEnable()
    {
        way.Clear();
        way.Add((Entity.Position, Time.Now));
    }

    protected override void OnAfterAnimation()
    {
        if (Entity.Position.DistanceTo(way[^1].Point) >= ShortestStep)
            way.Add((Entity.Position, Time.Now));
        while (way.Count > 1 && HasExpired(0))
            way.RemoveAt(0);
        if (DestroysWhenIdle && HasExpired(0))
            Entity.Destroy();
    }

    bool HasExpired(int index) => Time.Now - way[index].Time > Seconds;
}
