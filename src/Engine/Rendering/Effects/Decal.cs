namespace Skirmish.Engine;

/// <summary>A picture stuck on a surface. Its entity's forward axis points out of that surface.</summary>
public sealed class Decal : SketchRenderer
{
    const float Lift = 0.004f;

    static readonly Material Stain =
        new() { Blending = Blending.Alpha, HugsSurface = true, Texture = Texture.SoftDisc };

    public Decal() => Material = Stain;

    public Texture? Texture
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    /// <summary>The length of a side, in metres.</summary>
    public float Size { get; set; } = 0.2f;

    public override Bounds Bounds => Bounds.Around(Entity.Position, new(Size * 2));

    public override void Draw(Sketch sketch) =>
        sketch.AddCard(
            Entity.Position + Entity.Forward * Lift, Entity.Right * (-Size / 2), Entity.Up * (Size / 2), Tint);
}
