using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>A renderer whose triangles are made anew for each camera. It casts no shadow.</summary>
public abstract class SketchRenderer : Renderer
{
    public abstract void Draw(Sketch sketch);
}

/// <summary>Triangles in the world, gathered for one camera in one frame.</summary>
public sealed class Sketch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Vector3 Eye { get; set; }

    public Quaternion EyeRotation { get; set; } = Quaternion.Identity;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>A rectangle that reaches from its centre by two half sides, and shows the whole texture.</summary>
    public void AddCard(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var normal = up.Cross(right).Normalized;
        AddRung(centre - right, up, normal, colour, along: 0, isJoined: false);
        AddRung(centre + right, up, normal, colour, along: 1, isJoined: true);
    }

    /// <summary>One cross-section of a band that faces the camera. The texture's u runs along it.</summary>
    public void AddToRibbon(Vector3 point, Vector3 heading, float width, Colour colour, float along, bool isJoined)
    {
        var towardsEye = (Eye - point).Normalized;
        AddRung(
            point, heading.Normalized.Cross(towardsEye).Normalized * (width / 2), towardsEye, colour, along, isJoined);
    }

    public void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, float scale, Colour tint)
    {
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = position + rotation * vertex.Position * scale,
                Normal = rotation * vertex.Normal,
                Colour = (Colour.Unpacked(vertex.Colour) * tint).Packed,
            });
        }
    }

    void AddRung(Vector3 centre, Vector3 reach, Vector3 normal, Colour colour, float along, bool isJoined)
    {
        var at = vertices.Count;
        vertices.Add(new(centre - reach, normal, colour, new(along, 0)));
        vertices.Add(new(centre + reach, normal, colour, new(along, 1)));
        if (!isJoined)
            return;
        ReadOnlySpan<int> quad = [at - 2, at - 1, at + 1, at - 2, at + 1, at];
        indices.AddRange(quad);
    }
}
