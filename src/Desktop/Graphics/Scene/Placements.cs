namespace Skirmish.Desktop;

/// <summary>Tells a program built on place.glsl where the vertices of the next draw go.</summary>
static class Placements
{
    const string Uniform = "placements";
    const int Rows = 3;

    public static void Place(this ShaderProgram program, in Matrix4x4 matrix)
    {
        Span<Vector4> rows = stackalloc Vector4[Rows];
        Write(matrix, rows);
        program.Set(Uniform, rows);
    }

    public static void Place(this ShaderProgram program, MeshRenderer renderer)
    {
        var count = Math.Max(1, (renderer as SkinnedRenderer)?.Bones.Length ?? 0);
        Span<Vector4> rows = stackalloc Vector4[count * Rows];
        for (var bone = 0; bone < count; bone++)
            Write(renderer.PlacementOf(bone), rows[(bone * Rows)..]);
        program.Set(Uniform, rows);
    }

    /// <summary>A mirrored mesh shows the other side of its triangles.</summary>
    public static bool IsMirrored(this Entity entity) => entity.Scale.X * entity.Scale.Y * entity.Scale.Z < 0;

    static void Write(in Matrix4x4 matrix, Span<Vector4> rows)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        (rows[0], rows[1], rows[2]) = (transposed.X, transposed.Y, transposed.Z);
    }
}
