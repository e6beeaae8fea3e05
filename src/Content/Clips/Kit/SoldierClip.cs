namespace Skirmish.Content;

/// <summary>Makes clips of the soldiers' skeleton from figures. The curves of the feet come with them.</summary>
public static class SoldierClip
{
    public static Clip Once(string name, float seconds, Keys<Figure> keys, params AnimationEvent[] events) =>
        Of(name, seconds, keys.At, events: events);

    public static Clip Looping(
        string name, float seconds, Func<float, Figure> figureAt, params AnimationEvent[] events) =>
        Of(name, seconds, figureAt, loops: true, events);

    /// <param name="name">Shown in the gallery.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="figureAt">By the fraction played.</param>
    /// <param name="loops">Whether the last figure leads back to the first.</param>
    /// <param name="events">What happens along the way.</param>
    /// <param name="velocity">Root motion, in metres a second.</param>
    /// <param name="turnRate">Root motion, in degrees a second.</param>
    public static Clip Of(
        string name,
        float seconds,
        Func<float, Figure> figureAt,
        bool loops = false,
        AnimationEvent[]? events = null,
        Vector3 velocity = default,
        float turnRate = 0) => new(name, SoldierSkeleton.Rig, seconds, (pose, at) => figureAt(at).Shape(pose))
        {
            Loops = loops,
            Events = events ?? [],
            Curves =
            [
                (AnimParams.LeftFoot, at => figureAt(at).LeftFoot.Flatness),
                (AnimParams.RightFoot, at => figureAt(at).RightFoot.Flatness),
            ],
            Velocity = velocity,
            TurnRate = turnRate,
        };

    /// <summary>Swings smoothly between -1 and 1 a whole number of times in a loop, starting from 0.</summary>
    public static float Wave(float fraction, int times = 1) => Angle.Sin(fraction * times * 360);

    public static AnimationEvent Footstep(float at, float volume) => new(AnimEvents.PlayStepSound, at, Number: volume);
}
