namespace Skirmish.Game;

/// <summary>Marks a circle in which the safe zone may begin or end.</summary>
public sealed class ZoneCircle : Component
{
    public float Radius;

    public Zone.ZoneCircleBase Circle => new(Entity.Position, Radius);
}
