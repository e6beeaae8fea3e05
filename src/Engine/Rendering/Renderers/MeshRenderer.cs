namespace Skirmish.Engine;

/// <summary>Draws a mesh at its entity's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Shadows Shadows { get; set; }

    /// <summary>
    /// Scenery: its pose, mesh, material and tint never change, so it is batched and its shadow is drawn once. It can
    /// still be hidden, by disabling it.
    /// </summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow => Shadows != Shadows.Off && Material.IsOpaque;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Entity.Matrix);

    /// <summary>The exact box round the vertices, along the axes of a view.</summary>
    internal Bounds Extent(Quaternion view)
    {
        var extent = Bounds.Empty;
        foreach (ref readonly var vertex in Mesh is null ? [] : Mesh.Vertices)
            extent = extent.Including(view.Inverted * Vector3.Transform(vertex.Position, PlacementOf(vertex.Bone)));
        return extent;
    }

    /// <summary>From the mesh's space to the world's, for the vertices that follow a bone.</summary>
    public virtual Matrix4x4 PlacementOf(int bone) => Entity.Matrix;

    protected override void OnCreate() => NoteChangeOfScenery();

    protected override void OnDestroy() => NoteChangeOfScenery();

    void NoteChangeOfScenery()
    {
        if (IsStatic)
            World.Graphics.SceneryVersion++;
    }
}

public enum Shadows
{
    Cast,
    Off,

    /// <summary>Casts its shadow but is not seen itself.</summary>
    Only,
}
