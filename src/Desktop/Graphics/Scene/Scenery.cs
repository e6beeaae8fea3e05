using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// All static meshes of a scene in one buffer: a draw call for each material, however many are hidden.
/// </summary>
sealed class Scenery : IDisposable
{
    /// <summary>A viewpoint that no plane has behind it.</summary>
    static readonly Vector4 EitherSide = Vector4.Zero;

    readonly DeviceMesh mesh;
    readonly (Material Material, SceneryPiece[] Pieces)[] batches;
    readonly SceneryPiece[] casters;
    readonly (float Rank, int Piece)[] order;
    readonly SceneryTriangle[] triangles;
    readonly int[] chosen;
    int chosenCount;

    public Scenery(GL gl, IEnumerable<MeshRenderer> renderers)
    {
        var builder = new SceneryBuilder();
        batches =
        [
            .. from renderer in renderers
               group renderer by renderer.Material into alike
               // Markings come after the solid things that they lie on, and stains before the veils over them.
               orderby alike.Key.Blending, alike.Key.HugsSurface == alike.Key.IsOpaque
               select (alike.Key, alike.SelectMany(builder.Add).ToArray()),
        ];
        var pieces = batches.SelectMany(batch => batch.Pieces).ToArray();
        casters = Array.FindAll(pieces, piece => piece.Owner.CastsShadow);
        CasterBounds = casters.Aggregate(Bounds.Empty, (bounds, piece) => bounds.Including(piece.Bounds));
        (triangles, order) = (builder.Triangles.ToArray(), new (float, int)[pieces.Length]);
        chosen = new int[triangles.Length * 3];
        mesh = new DeviceMesh(gl).Fill(builder.Vertices, []);
    }

    public Bounds CasterBounds { get; }

    public Bounds CastersSeenThrough(Matrix4x4 space) => casters.Length == 0
        ? default
        : casters.Aggregate(Bounds.Empty, (bounds, piece) => bounds.Including(piece.Bounds.Transformed(space)));

    /// <summary>What is merely hidden from the camera keeps its shadow.</summary>
    public void DrawCasters(in Frustum frustum)
    {
        foreach (ref readonly var piece in casters.AsSpan())
        {
            if (frustum.MaySee(piece.Bounds))
                Choose(piece, EitherSide);
        }
        DrawChosen();
    }

    public void Draw(in Sight sight, SurfacePainter painter, bool opaque)
    {
        foreach (var (material, pieces) in batches)
        {
            if (material.IsOpaque != opaque)
                continue;
            foreach (var (_, piece) in Seen(pieces, sight, nearestFirst: opaque))
                Choose(pieces[piece], material.IsTwoSided ? EitherSide : sight.Viewpoint);
            if (chosenCount > 0)
                painter.UseInWorld(material);
            DrawChosen();
        }
    }

    public void Dispose() => mesh.Dispose();

    Span<(float Rank, int Piece)> Seen(SceneryPiece[] pieces, in Sight sight, bool nearestFirst)
    {
        var count = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (sight.Takes(pieces[i].Owner, pieces[i].Bounds))
                order[count++] = (sight.Rank(pieces[i].Bounds, nearestFirst), i);
        }
        var seen = order.AsSpan(0, count);
        seen.Sort();
        return seen;
    }

    // A software rasteriser would shade the vertices of the faces turned away too, on one thread, before dropping them.
    void Choose(in SceneryPiece piece, Vector4 viewpoint)
    {
        var count = chosenCount;
        foreach (ref readonly var triangle in triangles.AsSpan(piece.Triangles))
        {
            (chosen[count], chosen[count + 1], chosen[count + 2]) = (triangle.A, triangle.B, triangle.C);
            count += Vector4.Dot(triangle.Plane, viewpoint) >= 0 ? 3 : 0;
        }
        chosenCount = count;
    }

    void DrawChosen()
    {
        if (chosenCount > 0)
            mesh.Draw(chosen.AsSpan(0, chosenCount));
        chosenCount = 0;
    }
}
