namespace Skirmish.Engine;

/// <summary>Blends the two sources nearest to a number. The stops are in rising order.</summary>
public sealed class LinearBlend(Func<Animator, float> input, params (float At, ClipSource Source)[] stops)
    : ClipSource("Linear blend")
{
    internal override void Choose(Animator animator, float weight, List<WeightedClip> chosen)
    {
        var value = input(animator);
        var upper = 1;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;
        var (low, high) = (stops[upper - 1], stops[upper]);
        ChooseBetween(low.Source, high.Source, value.FractionOf(low.At, high.At), animator, weight, chosen);
    }
}

/// <summary>
/// Blends by a direction, x right and y forward. The ring is evenly spaced, clockwise from forward; the centre fades
/// out as the input grows to a length of 1.
/// </summary>
public sealed class DirectionalBlend(Func<Animator, Vector2> input, ClipSource centre, IReadOnlyList<ClipSource> ring)
    : ClipSource("Directional blend")
{
    internal override void Choose(Animator animator, float weight, List<WeightedClip> chosen)
    {
        var direction = input(animator);
        var reach = float.IsFinite(direction.Length()) ? direction.Length().Clamped01 : 0;
        if (reach < 1)
            centre.Choose(animator, weight * (1 - reach), chosen);
        if (reach == 0)
            return;
        var place = (Angle.Atan2(direction.X, direction.Y) / 360 * ring.Count).Wrap(ring.Count);
        var before = (int)place;
        ChooseBetween(ring[before], ring[(before + 1) % ring.Count], place - before, animator, weight * reach, chosen);
    }
}
