using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="viewProjection">From the world to the cube that runs -1..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (sides[0], sides[1]) = (columns.W + columns.X, columns.W - columns.X);
        (sides[2], sides[3]) = (columns.W + columns.Y, columns.W - columns.Y);
        (sides[4], sides[5]) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>Never false for a box that can be seen; sometimes true for one just outside a corner.</summary>
    public bool MaySee(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
