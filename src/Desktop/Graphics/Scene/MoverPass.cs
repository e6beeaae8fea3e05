/*
 * Draws the movers in sight in sorted order, opaque or see-through ones as the caller asks. Sort
 * fills the order list, and Draw walks it, sending meshes straight to the painter and letting
 * sketches pile up in one shared sketch until FlushSketch draws and empties it. Nothing is left
 * waiting when Draw returns.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Draws what is not scenery: meshes one by one, and neighbouring sketches of one material together.</summary>
sealed class MoverPass(GraphicsDevice device, SurfacePainter painter)
{
    readonly DeviceMesh sketchMesh = new(device.Gl);
    readonly Sketch sketch = new();
    readonly List<(float Rank, int Mover)> order = [];
    Material? sketchMaterial;

    public void Draw(Stage stage, Camera camera, in Sight sight, bool opaque)
    {
        (sketch.Eye, sketch.EyeRotation) = (camera.Entity.Position, camera.Entity.Rotation);
        Sort(stage, sight, opaque);
        foreach (var (_, mover) in order)
        {
            var renderer = stage.Movers[mover].Renderer;
            // Waiting sketches go out before a mesh or another material, to keep the sorted order:
            // two sketches of one material, a mesh and a third such sketch make three draws.
            if (renderer is MeshRenderer || renderer.Look != sketchMaterial)
                FlushSketch();
            if (renderer is MeshRenderer mesh)
            {
                painter.Draw(mesh);
            }
            else
            {
                sketchMaterial = renderer.Look;
                ((SketchRenderer)renderer).Draw(sketch);
            }
        }
        FlushSketch();
    }

    void Sort(Stage stage, in Sight sight, bool opaque)
    {
        order.Clear();
        for (var i = 0; i < stage.Movers.Count; i++)
        {
            var (renderer, bounds) = stage.Movers[i];
            if (renderer.Look.IsOpaque != opaque || !sight.Takes(renderer, bounds))
                continue;
            // A stain lies under all that floats, and keeps its place among the other stains as the camera moves.
            order.Add((renderer.Look.HugsSurface ? float.MinValue : sight.Rank(bounds, nearestFirst: opaque), i));
        }
        // Equal ranks fall back to the mover's index, which is what keeps stains in stage order.
        order.Sort();
    }

    void FlushSketch()
    {
        // Until a sketch has been drawn there are no indices, so the material is not used while it
        // is still null.
        if (sketch.Indices.Length > 0)
        {
            painter.UseInWorld(sketchMaterial!);
            sketchMesh.Fill(sketch.Vertices, sketch.Indices, BufferUsageARB.StreamDraw).Draw();
        }
        sketch.Clear();
    }
}
