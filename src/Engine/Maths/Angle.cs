/*
 * Wraps the trigonometry of MathF in degrees, and turns from one angle to another the short way
 * round by way of Delta.
 */
namespace Skirmish.Engine;

/// <summary>Angles in degrees.</summary>
public static class Angle
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Tan(float degrees) => MathF.Tan(degrees * ToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>
    /// Rounding can push a cosine just past 1, for which MathF.Acos gives NaN.
    /// </summary>
    public static float Acos(float cosine) => MathF.Acos(cosine.Clamp(-1, 1)) * ToDegrees;

    /// <summary>The same angle in (-180, 180].</summary>
    public static float Signed(float degrees)
    {
        // Wrap gives [0, 360), so 270 becomes -90, while -180 and 180 both give 180.
        var wrapped = degrees.Wrap(360);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to) => Signed(to - from);

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float Lerp(float from, float to, float factor) => from + Delta(from, to) * factor.Clamped01;

    public static float MoveTowards(float from, float to, float maxStep) =>
        from.MoveTowards(from + Delta(from, to), maxStep);
}
