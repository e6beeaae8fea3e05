/*
 * Compares points by straight-line distance instead of axis by axis, and angles by the size of
 * Angle.Delta, accepting a difference equal to the tolerance.
 */
namespace Skirmish.Game.Tests.Character;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    public static void SameAngle(float expected, float actual, float tolerance) =>
        Assert.True(
            MathF.Abs(Angle.Delta(expected, actual)) <= tolerance, $"Expected {expected}°, but it is {actual}°.");
}
