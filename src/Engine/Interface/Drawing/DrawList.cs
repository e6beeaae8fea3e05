using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>What multiplies the vertex colours of a batch.</summary>
public enum Ink { Plain, Glyphs, Texture }

/// <summary>
/// The part of the screen that may be drawn on: a box, further cut to a rounded one if it has a radius.
/// </summary>
public readonly record struct ClipRegion(Area Box, Area RoundedBox = default, float Radius = 0);

/// <summary>A run of indices that one call draws.</summary>
public readonly record struct InterfaceBatch(
    Ink Ink, Texture? Texture, ClipRegion Clip, int FirstIndex, int IndexCount);

/// <summary>Turns canvases into triangles for a renderer. Once its lists have grown it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>How sharp the text and the edges of a canvas in the world are.</summary>
    const float PixelsPerMetre = 160;

    const float DisabledOpacity = 0.45f;

    static readonly Area Everywhere = new(new(float.MinValue), new(float.MaxValue));

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<InterfaceBatch> batches = [];

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>In pixels on the screen, in metres in the world.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal int NextVertex => vertices.Count;

    /// <summary>Replaces the list with a world's screen canvases, from the back to the front.</summary>
    public void CollectScreen(World world)
    {
        Reset();
        foreach (var canvas in world.Interface.Roots)
        {
            if (canvas is { InWorld: false, IsLive: true })
                Collect(canvas.Entity, new(new(Vector2.Zero, world.Screen.Size)), opacity: 1, inWorld: false);
        }
    }

    /// <summary>Replaces the list with the canvases that stand in a camera's view of the world.</summary>
    public void CollectSeenBy(Camera camera)
    {
        Reset();
        foreach (var canvas in camera.World.Interface.Roots)
        {
            if (canvas is { InWorld: true, IsLive: true } && camera.Mask.Has(canvas.Entity.Layer))
                Collect(canvas.Entity, new(Everywhere), opacity: 1, inWorld: true);
        }
    }

    /// <summary>Says how the triangles that follow are drawn.</summary>
    internal void Use(Ink ink, Texture? texture, ClipRegion clip)
    {
        if (Batches is not [.., var last] || (last.Ink, last.Texture, last.Clip) != (ink, texture, clip))
            batches.Add(new(ink, texture, clip, indices.Count, 0));
    }

    internal void Add(Vertex vertex) => vertices.Add(vertex);

    internal void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch = batch with { IndexCount = batch.IndexCount + 3 };
    }

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    void Reset()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        if (Atlas.IsFull)
            Atlas.Clear();
    }

    void Collect(Entity entity, ClipRegion clip, float opacity, bool inWorld)
    {
        opacity *= entity.Get<Element>()?.Opacity ?? 1;
        if (entity.Get<Control>() is { Interactable: false })
            opacity *= DisabledOpacity;
        if (opacity <= 0 || clip.Box.IsEmpty || entity.Scale.X == 0)
            return;
        foreach (var component in entity.Components)
        {
            if (component is Graphic { IsLive: true } graphic)
                graphic.Draw(new(this, entity, inWorld ? PixelsPerMetre : 1, clip, opacity));
        }
        if (!inWorld && entity.Get<Mask>() is { IsLive: true } mask)
            clip = mask.Narrow(clip);
        foreach (var child in entity.Children)
        {
            if (child.ActiveSelf)
                Collect(child, clip, opacity, inWorld);
        }
    }
}
