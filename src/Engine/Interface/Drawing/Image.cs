namespace Skirmish.Engine;

/// <summary>A box of colour, or a texture multiplied by the colour.</summary>
public sealed partial class Image : Graphic
{
    /// <summary>A corner radius that makes a disc of a square and a capsule of anything else.</summary>
    public const float Round = float.MaxValue;

    public Texture? Texture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Without a texture the image is not drawn at all, where otherwise it would be a plain box.</summary>
    public bool NeedsTexture { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour, blending from one side of the image to the other.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The width over which the edge fades out, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How much of the image is drawn, in 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : value.Clamped01;
    } = 1;

    public FillShape FillShape { get; set; }

    /// <summary>What a control makes of the colour in its present state.</summary>
    internal Colour Tint { get; set; } = Colour.White;

    /// <summary>What a control shows in place of the texture in its present state.</summary>
    internal Texture? Swapped { get; set; }
}

public enum ImageFit
{
    Stretch,

    /// <summary>The whole texture shows, in its own proportions.</summary>
    Contain,

    /// <summary>The texture keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,

    /// <summary>As <see cref="Contain"/>, with the texture's edge drawn out over the rest of the rectangle.</summary>
    Extend,
}

public enum FillShape
{
    FromLeft,

    /// <summary>A sector of the disc within the rectangle, clockwise from the top.</summary>
    Clockwise,
}

/// <summary>From the top down, or from left to right.</summary>
public readonly record struct Gradient(Colour From, Colour To, bool Horizontal = false);
