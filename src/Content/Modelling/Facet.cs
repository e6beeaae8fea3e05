namespace Skirmish.Content;

/// <summary>A flat convex polygon of one colour. Its corners run clockwise as seen from the side that shows.</summary>
public readonly record struct Facet(Colour Colour, params Vector3[] Corners)
{
    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Corners.Length;
        }
    }

    /// <summary>Points out of the side that shows, and is twice as long as the polygon is large.</summary>
    public Vector3 Facing
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += (Corners[i - 1] - Corners[0]).Cross(Corners[i] - Corners[0]);
            return sum;
        }
    }

    /// <summary>Scaled up first, since a fingertip's facet is too small to have a direction otherwise.</summary>
    public Vector3 Normal => (Facing * 1e4f).Normalized;

    public Facet Flipped => new(Colour, [.. Enumerable.Reverse(Corners)]);

    public Facet FacingAlong(Vector3 direction) => Facing.Dot(direction) < 0 ? Flipped : this;
}
