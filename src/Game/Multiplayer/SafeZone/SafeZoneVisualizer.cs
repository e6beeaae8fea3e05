namespace Skirmish.Game;

/// <summary>
/// Moves and widens a marker, modelled one metre across, to one
/// of the zone's circles. Its height, in metres, is its own.
/// </summary>
public abstract class SafeZoneVisualizer : Component
{
    public void UpdateZone(Zone.Timer timer)
    {
        if (Zone.Instance is not { } zone)
            return;
        var circle = CircleOf(zone);
        (Entity.Position, Entity.LocalScale) = (circle.Position, new(2 * circle.Radius, 1, 2 * circle.Radius));
    }

    protected abstract Zone.ZoneCircleBase CircleOf(Zone zone);
}

public sealed class CurrentSafeZoneVisualizer : SafeZoneVisualizer
{
    protected override Zone.ZoneCircleBase CircleOf(Zone zone) => zone.CurrentSafeZone;
}

public sealed class NextSafeZoneVisualizer : SafeZoneVisualizer
{
    protected override Zone.ZoneCircleBase CircleOf(Zone zone) => zone.NextSafeZone;
}
