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
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Colour), 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, nameof(Vertex.Bone), 2, VertexAttribPointerType.UnsignedByte);
    }

    public DeviceMesh Fill(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Bind();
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
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws several runs of indices in one call.</summary>
    public void Draw(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> counts)
    {
        Bind();
        fixed (nint* offset = byteOffsets)
        fixed (uint* count = counts)
            gl.MultiDrawElements(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)counts.Length);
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
