/*
 * Draws a band as one cross-section per point, which the sketch joins into quads that face the
 * eye. Subclasses supply the points through PointCount and PointAt. Width, colour and texture
 * position follow from the share of the whole length covered so far, not from the point's index.
 */
namespace Skirmish.Engine;

/// <summary>A band through points in the world that faces the camera, with its texture stretched along it.</summary>
public abstract class RibbonRenderer : SketchRenderer
{
    protected RibbonRenderer() => Material = Material.Veil;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Entity.Position, Vector3.Zero);
            for (var i = 0; i < PointCount; i++)
                bounds = bounds.Including(PointAt(i));
            return bounds.Padded(MathF.Max(StartWidth, EndWidth));
        }
    }

    protected abstract int PointCount { get; }

    public override void Draw(Sketch sketch)
    {
        // A length of zero, as with fewer than two points, draws nothing and so never reaches the
        // division below. Points at 0, 1 and 4 metres along a line give shares of 0, 0.25 and 1.
        var (length, covered) = (Length(), 0f);
        for (var i = 0; i < PointCount && length > 0; i++)
        {
            // The heading runs from one neighbour to the other, so the quads on both sides of a
            // bend share one edge. An end point stands in for its own missing neighbour.
            var (before, after) = (PointAt(Math.Max(i - 1, 0)), PointAt(Math.Min(i + 1, PointCount - 1)));
            covered += before.DistanceTo(PointAt(i));
            var along = covered / length;
            var colour = StartColour.LerpTo(EndColour, along) * Tint;
            sketch.AddToRibbon(
                PointAt(i), after - before, StartWidth.LerpTo(EndWidth, along), colour, along, isJoined: i > 0);
        }
    }

    protected abstract Vector3 PointAt(int index);

    float Length()
    {
        var length = 0f;
        for (var i = 1; i < PointCount; i++)
            length += PointAt(i - 1).DistanceTo(PointAt(i));
        return length;
    }
}

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In the world, from start to end.</summary>
    public Vector3[] Points { get; set; } = [];

    protected override int PointCount => Points.Length;

    protected override Vector3 PointAt(int index) => Points[index];
}
