/*
 * Works out motion under constant gravity, either in one go for a whole flight or by advancing a
 * position and velocity one step.
 */
namespace Skirmish.Game;

/// <summary>Flight without air. Gravity is given as its vertical part, a negative number.</summary>
public static class ProjectileHelper
{
    public static Vector3 ComputeVelocityToHitTargetAtTime(Vector3 start, Vector3 target, float gravity, float seconds)
    {
        if (seconds <= 0)
            Log.Error("ComputeStartVelocity called with invalid timeToTargetPosition");
        // With gravity -10, a level target 20 away and 2 seconds, the drop is -20, giving 10
        // across and 10 up.
        return (target - start - Drop(gravity, seconds)) / seconds;
    }

    public static Vector3 ComputePositionAtTimeAhead(
        Vector3 position, Vector3 velocity, float gravity, float seconds) =>
        position + velocity * seconds + Drop(gravity, seconds);

    public static void UpdateProjectile(ref Vector3 position, ref Vector3 velocity, float gravity, float seconds)
    {
        // Position moves by the old velocity before gravity changes it.
        position += velocity * seconds;
        velocity.Y += gravity * seconds;
    }

    static Vector3 Drop(float gravity, float seconds) => new(0, gravity * seconds * seconds / 2, 0);
}
