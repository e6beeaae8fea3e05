namespace Skirmish.Game;

public sealed partial class Zone
{
    const float SecondsOfWaiting = 20, SecondsPerMetreLost = 1.5f;

    public int StepsToEnd = 6;
    public bool ResetupZoneCirclesOnStart = true;
    public ZoneCircle[] FirstZoneCircle = [], LastZoneCircle = [];

    /// <summary>From the share of the steps taken to the share of the way from the first circle to the last.</summary>
    public Func<float, float> ZoneCirclesSizeCurve = share => share;

    public List<ZoneCircleInfo> ZoneCircles = [];

    /// <summary>
    /// Plans the circles. Every client of a room arrives at the same plan; without candidates there is none.
    /// </summary>
    public void SetupCircles()
    {
        ZoneCircles.Clear();
        if (FirstZoneCircle.Length == 0 || LastZoneCircle.Length == 0)
            return;

        var draw = new RandomSource(Network.Room.Name);
        var (first, last) = (draw.Pick(FirstZoneCircle).Circle, draw.Pick(LastZoneCircle).Circle);
        List<ZoneCircleBase> circles = [first];
        for (var step = 1; step < StepsToEnd - 1; step++)
        {
            var between = first.LerpTo(last, ZoneCirclesSizeCurve((float)step / StepsToEnd));
            circles.Add(between with { Position = between.Position with { Y = Entity.Position.Y } });
        }
        circles.Add(last);

        foreach (var (circle, next) in circles.Zip([.. circles[1..], last]))
            ZoneCircles.Add(new(circle, SecondsOfWaiting, (circle.Radius - next.Radius) * SecondsPerMetreLost));
        (CurrentSafeZone, NextSafeZone) = (circles[0], circles[1]);
    }

    public readonly record struct ZoneCircleBase(Vector3 Position, float Radius)
    {
        /// <summary>At any height; the edge itself is safe.</summary>
        public bool Contains(Vector3 point) => point.XZ.DistanceTo(Position.XZ) <= Radius;

        public ZoneCircleBase LerpTo(ZoneCircleBase target, float factor) =>
            new(Position.LerpTo(target.Position, factor), Radius.LerpTo(target.Radius, factor));
    }

    /// <summary>
    /// A circle of the plan, with the wait before it shrinks to the next and the time that this takes.
    /// </summary>
    public readonly record struct ZoneCircleInfo(
        ZoneCircleBase PositionAndRadius, float StartDelay, float ShrinkingTime);
}
