/*
 * Keeps a mesh in two OpenGL buffers, tied together by a vertex array that also remembers how a
 * Vertex is laid out. The constructor records that layout once, Fill uploads the data, and each
 * Draw binds the vertex array and draws indexed triangles. Fill has to come first, since nothing
 * else uploads vertices.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Vertices and indices on the graphics device.</summary>
sealed unsafe class DeviceMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    int indexCount;

    public DeviceMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // This binding is stored in the vertex array bound above, so later methods reach the index
        // buffer through Bind alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        // As a fraction, byte 255 reaches the shader as 1.0; a bone byte of 7 below arrives as
        // 7.0.
        Describe(3, nameof(Vertex.Colour), 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, nameof(Vertex.Bone), 2, VertexAttribPointerType.UnsignedByte);
    }

    public DeviceMesh Fill(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Bind();
        // The vertex array does not store this binding, so it is made again before the upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        return this;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        Bind();
        // With an index buffer bound, OpenGL takes a byte offset here: first index 6 becomes 24.
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>Draws a new choice of triangles from the same vertices.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        // Kept so that a later Draw without arguments repeats this choice.
        indexCount = indices.Length;
        Draw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Bind() => gl.BindVertexArray(layout);

    void Describe(uint location, string field, int size, VertexAttribPointerType type, bool isFraction = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, size, type, isFraction, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
