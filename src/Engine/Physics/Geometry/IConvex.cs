namespace Skirmish.Engine;

interface IConvex
{
    Gap GapTo(in Capsule capsule);
}

static class Sweeping
{
    const float Touching = 2e-4f;
    const int MostAdvances = 24;

    /// <summary>A sweep at a shallower angle than this, in radians, only grazes the surface.</summary>
    const float Grazing = 1e-3f;

    /// <summary>
    /// Moves a capsule until it touches the obstacle. One that overlaps it already is stopped at once if it would go
    /// deeper, and is otherwise free to leave.
    /// </summary>
    public static bool Stops<T>(this ref T obstacle, in Capsule capsule, Vector3 direction, float range, out Gap hit)
        where T : struct, IConvex
    {
        // The gap is a convex function of the distance travelled, so following its tangent never overshoots.
        var travelled = 0f;
        for (var advance = 0; ; advance++)
        {
            hit = obstacle.GapTo(capsule.Moved(direction * travelled));
            var closing = -hit.Normal.Dot(direction);
            if (closing <= (hit.Distance > Touching ? 0 : Grazing))
                return false;
            if (hit.Distance <= Touching || advance == MostAdvances)
                break;
            travelled += hit.Distance / closing;
            if (!(travelled <= range && float.IsFinite(travelled)))
                return false;
        }
        hit = hit with { Distance = travelled };
        return true;
    }
}
