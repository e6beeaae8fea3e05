namespace Skirmish.Engine;

/// <summary>Something that is drawn in an element's rectangle, under the element's children.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from whatever lies behind. Controls do so without it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A line along the edge: inside an image's rectangle, round the letters of a label.</summary>
    public Stroke Outline { get; set; }

    internal abstract void Draw(in Pen pen);
}

public readonly record struct Stroke(Colour Colour, float Width);
