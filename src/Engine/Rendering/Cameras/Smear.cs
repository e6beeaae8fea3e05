namespace Skirmish.Engine;

/// <summary>
/// An image effect for the camera on the same entity: the picture streaks as the camera turns, and lingers. It works on
/// all that is drawn on the screen before the interface.
/// </summary>
public abstract class Smear : Component
{
    /// <summary>The part of a frame's turn that the picture is streaked over.</summary>
    public abstract float Exposure { get; }

    /// <summary>How many points along each streak are averaged.</summary>
    public abstract int Samples { get; }

    /// <summary>
    /// The share of the previous picture that stays in the next one, which comes so many seconds later.
    /// </summary>
    public abstract float Afterimage(float seconds);
}
