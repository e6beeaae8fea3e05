namespace Skirmish.Engine;

/// <summary>Finds the points at which a body's shape touches an obstacle, or is about to.</summary>
sealed class ContactFinder
{
    /// <summary>Up to this depth a triangle pushes along its normal, so that nothing trips over seams.</summary>
    const float SeamDepth = 0.05f;

    readonly List<Gap> contacts = [];
    float margin;

    /// <summary>The contacts whose gap is within the margin. The list is reused by the next call.</summary>
    public List<Gap> Between(in Shape shape, in Shape obstacle, float within)
    {
        contacts.Clear();
        margin = within;
        if (obstacle.Mesh is { } mesh)
            AgainstMesh(shape, mesh);
        else if (obstacle.Kind == ShapeKind.Box && shape.Kind == ShapeKind.Capsule)
            CapsuleAgainst(shape.Capsule, obstacle.Box);
        else if (obstacle.Kind == ShapeKind.Box)
            BoxAgainst(shape.Box, obstacle.Box);
        else if (shape.Kind == ShapeKind.Capsule)
            CapsuleAgainst(shape.Capsule, obstacle.Capsule);
        else
            BoxAgainst(shape.Box, obstacle.Capsule);
        return contacts;
    }

    void AgainstMesh(in Shape shape, PlacedMesh mesh)
    {
        var triangles = mesh.Near(new(shape.Bounds.Padded(margin)));
        while (triangles.Next(out var triangle))
        {
            if (shape.Kind == ShapeKind.Capsule)
                CapsuleAgainst(shape.Capsule, triangle);
            else
                BoxAgainst(shape.Box, triangle);
        }
    }

    // With its two ends as well as its nearest point, a capsule can lie flat.
    void CapsuleAgainst<T>(in Capsule capsule, T obstacle) where T : struct, IConvex
    {
        var nearest = obstacle.GapTo(capsule);
        if (nearest.Distance > margin)
            return;
        Keep(nearest);
        if (capsule.IsSphere)
            return;
        foreach (var end in (ReadOnlySpan<Vector3>)[capsule.A, capsule.B])
        {
            var gap = obstacle.GapTo(Capsule.Sphere(end, capsule.Radius));
            if (gap.Normal.Dot(nearest.Normal) > 0)
                Keep(gap);
        }
    }

    void BoxAgainst(in Box box, in Capsule obstacle)
    {
        var gap = box.GapTo(obstacle);
        Keep(gap with { Normal = -gap.Normal });
    }

    void BoxAgainst(in Box box, in Box obstacle)
    {
        var separation = Separation.Of(box, obstacle);
        if (separation.Distance <= margin)
            FaceAgainst(box, Polygon.FaceOf(obstacle, separation.Normal, out var normal), normal, separation);
    }

    void BoxAgainst(in Box box, in Triangle obstacle)
    {
        var separation = Separation.Of(box, obstacle);
        if (separation.Distance > margin)
            return;
        var byFace = Separation.Along(obstacle.Normal, box, obstacle);
        if (byFace.Distance > -SeamDepth)
            separation = byFace;
        var face = new Polygon(obstacle.A, obstacle.B, obstacle.C);
        FaceAgainst(box, face, obstacle.Normal.Facing(separation.Normal), separation);
    }

    /// <summary>Of the two faces that meet, the one squarer to the separation trims the other.</summary>
    void FaceAgainst(in Box box, in Polygon theirs, Vector3 theirNormal, Separation separation)
    {
        var mine = Polygon.FaceOf(box, -separation.Normal, out var myNormal);
        var theirsCuts = theirNormal.Dot(separation.Normal) >= -myNormal.Dot(separation.Normal) - 1e-3f;
        var (face, normal, other) = theirsCuts ? (theirs, theirNormal, mine) : (mine, myNormal, theirs);
        var patch = other.Over(face, normal);
        for (var i = 0; i < patch.Count; i++)
            Keep(new(MathF.Max((patch[i] - face[0]).Dot(normal), separation.Distance), separation.Normal, patch[i]));
    }

    void Keep(in Gap gap)
    {
        const float SamePlace = 0.005f, SameWay = 0.99f;
        if (gap.Distance > margin)
            return;
        foreach (var known in contacts)
        {
            if (known.Point.DistanceTo(gap.Point) < SamePlace && known.Normal.Dot(gap.Normal) > SameWay)
                return;
        }
        contacts.Add(gap);
    }
}
