namespace Skirmish.Engine;

/// <summary>The one figure for which every grid is baked.</summary>
static class Pedestrian
{
    public const float Headroom = 1.7f;
    public const float HighestStep = 0.45f;

    /// <summary>The least upward part of a walkable surface's normal: a slope of just over 45 degrees.</summary>
    public const float Flatness = 0.7f;

    /// <summary>What the grid keeps between an agent's centre and a wall, on average.</summary>
    public const float Clearance = 0.4f;
}
