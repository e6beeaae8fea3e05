using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// All static meshes of a scene in one buffer: a draw call for each material, however many are hidden.
/// </summary>
sealed class Scenery : IDisposable
{
    readonly DeviceMesh mesh;
    readonly (Material Material, SceneryPiece[] Pieces)[] batches;
    readonly SceneryPiece[] casters;
    readonly (float Distance, int Piece)[] order;
    readonly nint[] offsets;
    readonly uint[] counts;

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
        (order, offsets, counts) = (new (float, int)[pieces.Length], new nint[pieces.Length], new uint[pieces.Length]);
        mesh = new DeviceMesh(gl).Fill(builder.Vertices, builder.Indices);
    }

    public Bounds CasterBounds { get; }

    public Bounds CastersSeenThrough(Matrix4x4 space) => casters.Length == 0
        ? default
        : casters.Aggregate(Bounds.Empty, (bounds, piece) => bounds.Including(piece.Bounds.Transformed(space)));

    /// <summary>What is merely hidden from the camera keeps its shadow.</summary>
    public void DrawCasters(in Frustum frustum)
    {
        var count = 0;
        foreach (ref readonly var piece in casters.AsSpan())
        {
            if (frustum.MaySee(piece.Bounds))
                Enlist(count++, piece);
        }
        DrawEnlisted(count);
    }

    public void Draw(in Sight sight, SurfacePainter painter, bool opaque)
    {
        foreach (var (material, pieces) in batches)
        {
            var count = material.IsOpaque == opaque ? EnlistSeen(pieces, sight, nearestFirst: opaque) : 0;
            if (count == 0)
                continue;
            painter.UseInWorld(material);
            DrawEnlisted(count);
        }
    }

    public void Dispose() => mesh.Dispose();

    int EnlistSeen(SceneryPiece[] pieces, in Sight sight, bool nearestFirst)
    {
        var count = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (sight.Takes(pieces[i].Owner, pieces[i].Bounds))
                order[count++] = (sight.Rank(pieces[i].Bounds, nearestFirst), i);
        }
        order.AsSpan(0, count).Sort();
        for (var i = 0; i < count; i++)
            Enlist(i, pieces[order[i].Piece]);
        return count;
    }

    void Enlist(int place, in SceneryPiece piece) =>
        (offsets[place], counts[place]) = (piece.FirstIndex * sizeof(int), (uint)piece.IndexCount);

    void DrawEnlisted(int count)
    {
        if (count > 0)
            mesh.Draw(offsets.AsSpan(0, count), counts.AsSpan(0, count));
    }
}
