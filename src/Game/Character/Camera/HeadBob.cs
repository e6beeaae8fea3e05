namespace Skirmish.Game;

/// <summary>
/// The sway of the first-person view. Each gait has its own swing, and one hands over to the next at its peak.
/// </summary>
sealed class HeadBob
{
    public enum Gait { Idle, Walk, Run, Crouch }

    Gait current, next;
    float bobbingTime, bobbingValue;

    /// <summary>The value has reached the peak of the next swing, from where that swing can be played.</summary>
    bool canUseNewBobbingCurve;

    /// <summary>Moves on by some time, and returns the sway in degrees.</summary>
    public float Advance(Gait gait, CharacterHelper.CameraParameters parameters, float seconds)
    {
        bobbingTime += seconds;
        var swing = Swing.Of(current, parameters);
        if (bobbingTime > swing.PeakTime)
            next = gait;
        if (next != current || !canUseNewBobbingCurve)
            return HandOverTo(Swing.Of(next, parameters));

        if (bobbingTime > 2 * swing.PeakTime)
            bobbingTime = 0;
        return bobbingValue = swing.At(bobbingTime);
    }

    float HandOverTo(Swing swing)
    {
        bobbingValue = bobbingValue.LerpTo(swing.Peak, Time.Delta * 10);
        canUseNewBobbingCurve = bobbingValue.IsNear(swing.Peak, 0.01f);
        if (canUseNewBobbingCurve)
            (current, bobbingTime) = (next, swing.PeakTime);
        return bobbingValue;
    }

    /// <summary>Eases from the negative peak to the positive one, and back in the same time.</summary>
    readonly record struct Swing(float Peak, float PeakTime)
    {
        public static Swing Of(Gait gait, CharacterHelper.CameraParameters parameters)
        {
            var (size, length) = gait switch
            {
                Gait.Idle => (1 / 3f, 1),
                Gait.Walk => (1, 0.5f),
                Gait.Run => (1.5f, 0.25f),
                _ => (0.5f, 0.5f),
            };
            return new(size * parameters.bobbingAmplitude, length * parameters.bobbingDuration);
        }

        public float At(float time) => Peak.LerpTo(-Peak, MathF.Abs(time - PeakTime).FractionOf(0, PeakTime).Smoothed);
    }
}
