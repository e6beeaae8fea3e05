namespace Skirmish.Game;

/// <summary>The daze of a flash grenade: the view blurs as it turns, and its last frames hang in it.</summary>
public sealed class Motion : Smear
{
    const float FullShutter = 360;
    const int FewestSamples = 2, MostSamples = 64;

    /// <summary>How quickly an old frame loses its weight, per second, at no blending and at full blending.</summary>
    const float FastestDecay = 80, SlowestDecay = 16;

    /// <summary>The exposure, in degrees of a frame; 0 or less turns the blur off.</summary>
    public float shutterAngle = FullShutter;

    public int sampleCount = 10;

    /// <summary>0 to 1; 0 or less turns the blending off.</summary>
    public float frameBlending = 1;

    public override float Exposure => MathF.Max(shutterAngle, 0) / FullShutter;

    public override int Samples => Math.Clamp(sampleCount, FewestSamples, MostSamples);

    public override float Afterimage(float seconds) =>
        frameBlending > 0 ? MathF.Exp(-FastestDecay.LerpTo(SlowestDecay, frameBlending) * seconds) : 0;
}
