/*
 * Shows where a grenade would fly, as a line that fades in and out. SetLineRenderer makes the line
 * with a fixed buffer of points, and ShowGrenadeTrajectory then expects repeated calls, each
 * moving the fade on by one frame. While there is a launch point, TracePath rewrites that buffer
 * in place.
 */
namespace Skirmish.Game;

public static partial class Helper
{
    const int PathPoints = 50;

    /// <summary>Adds the line that shows a grenade's path, hidden.</summary>
    public static LineRenderer SetLineRenderer(Entity parent, Material material) => parent.Add(new LineRenderer
    {
        Enabled = false,
        Material = material,
        Points = new Vector3[PathPoints],
        StartWidth = 0.05f,
        EndWidth = 0.1f,
        StartColour = Colour.White.WithAlpha(0),
        EndColour = Colour.White.WithAlpha(0),
    });
}

public static partial class WeaponsHelper
{
    /// <summary>
    /// Fifty points make 49 legs, so the path looks 49 * 0.05 = 2.45 seconds ahead.
    /// </summary>
    const float SecondsPerPathPoint = 0.05f;
    const float PathFadeInRate = 5, PathFadeOutRate = 7, PathInvisible = 0.01f;

    /// <summary>Fades in the path that a weapon's grenade would take; with no weapon, fades the line out.</summary>
    public static void ShowGrenadeTrajectory(LineRenderer line, WeaponController? weapon)
    {
        var start = weapon?.LaunchPoint;
        var (wanted, rate) = start is null ? (0, PathFadeOutRate) : (1, PathFadeInRate);
        line.EndColour = line.EndColour.WithAlpha(line.EndColour.A.LerpTo(wanted, rate * Time.Delta));
        // The fade nears zero without quite reaching it, so below this threshold the line is
        // switched off.
        line.Enabled = start is not null || line.EndColour.A > PathInvisible;
        if (start is not null)
            TracePath(line.Points, start.Position, weapon!.LaunchVelocity(), weapon.Controller.Entity);
    }

    // The points beyond the first touch gather on it.
    static void TracePath(Span<Vector3> points, Vector3 start, Vector3 velocity, Entity thrower)
    {
        points[0] = start;
        for (var i = 1; i < points.Length; i++)
        {
            points[i] = ProjectileHelper.ComputePositionAtTimeAhead(
                start, velocity, Physics.Gravity.Y, i * SecondsPerPathPoint);
            var leg = points[i] - points[i - 1];
            if (!LineOfFire.Cast(new(points[i - 1], leg), leg.Length(), thrower, out var touch))
                continue;
            // Filling the whole remainder also overwrites points left from an earlier call.
            points[i..].Fill(touch.Point);
            return;
        }
    }
}
