/*
 * Checks the conventions of rotations and how they hold up at awkward input. Fixed cases pin down
 * the directions of yaw and pitch, random ones take rotations apart and rebuild them, and the last
 * test feeds in directions that have no unique answer.
 */
using CsCheck;

namespace Skirmish.Engine.Tests.Maths;

public class RotationTests
{
    /// <summary>
    /// Whole steps of 5 from -360 to 360 make exact quarter turns common, and with them the pitch
    /// of 90 at which yaw and roll merge.
    /// </summary>
    static readonly Gen<float> AnyAngle = Gen.Int[-72, 72].Select(steps => steps * 5f);

    /// <summary>
    /// In the last case pitch -45 looks up and yaw 90 turns to x, giving (cos 45, sin 45, 0); roll
    /// turns about that direction and does not change it.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.7071f, 0.7071f, 0)]
    public void Yaw_is_clockwise_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.True((Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward).DistanceTo(new(x, y, z)) < 1e-3f);

    [Fact]
    public void Any_rotation_is_rebuilt_from_its_angles_and_from_its_axes() =>
        Gen.Select(AnyAngle, AnyAngle, AnyAngle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.Euler(pitch, yaw, roll);
            var angles = rotation.EulerAngles;
            Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, 359.9999f));
            // The rotations are compared, not the angles, since different angles can describe the
            // same rotation.
            Assert.True(rotation.AngleTo(Quaternion.Euler(angles)) < 0.05f);
            Assert.True(
                rotation.AngleTo(Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.05f);
        }, iter: 2000);

    [Fact]
    public void Degenerate_input_gives_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        // Looking straight up runs along the usual up vector, and opposite vectors have no single
        // axis between them.
        Assert.True((Quaternion.Looking(Vector3.Up) * Vector3.Forward).DistanceTo(Vector3.Up) < 1e-5f);
        Assert.True((Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up).DistanceTo(Vector3.Down) < 1e-5f);
    }
}
