using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>A corner of a triangle, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(
    Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default, int bone = 0, bool glows = false)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is a texture's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 Uv = uv;

    /// <summary>An sRGB colour, as <see cref="Engine.Colour.Packed"/> gives it.</summary>
    public uint Colour = colour.Packed;

    /// <summary>The one bone of a <see cref="SkinnedRenderer"/> that the vertex follows.</summary>
    public byte Bone = (byte)bone;

    /// <summary>The vertex shows its own colour whatever the light.</summary>
    public bool Glows = glows;
}
