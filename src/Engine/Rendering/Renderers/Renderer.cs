namespace Skirmish.Engine;

/// <summary>Something that cameras draw, on its entity's layer, while it is live.</summary>
public abstract class Renderer : Behaviour
{
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The material that is drawn with, which for particles is their effect's.</summary>
    public virtual Material Look => Material;

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public abstract Bounds Bounds { get; }
}
