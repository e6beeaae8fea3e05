namespace Skirmish.Engine;

/// <summary>Where the listener is, and how loud a source is from there.</summary>
readonly record struct Ears(Vector3 Position, Vector3 Right)
{
    // A sound at one side is still heard a little in the other ear.
    const float WidestPan = 0.8f;

    // Nearer than this a sound drifts to the middle, so that one's own weapon does not jump from ear to ear.
    const float PanDistance = 1.5f;

    const float FadeOutShare = 0.3f;

    /// <summary>The gains of the left and the right channel.</summary>
    public Vector2 GainsOf(AudioSource source)
    {
        var offset = source.Entity.Position - Position;
        var distance = offset.Length();
        var pan = offset.Dot(Right) / MathF.Max(distance, PanDistance) * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * Falloff(source, distance);
        return Vector2.One.LerpTo(placed, source.SpatialBlend) * source.Volume;
    }

    static float Falloff(AudioSource source, float distance)
    {
        var spreading = distance <= source.MinDistance ? 1 : source.MinDistance / distance;
        return spreading * distance.FractionOf(source.MaxDistance, source.MaxDistance * (1 - FadeOutShare));
    }
}
