namespace Skirmish.Engine;

/// <summary>
/// The surface that a world is shown on, as its window last reported it, and what the game wants of it.
/// </summary>
public sealed class Display : IShared
{
    /// <summary>In pixels. Positions on the screen count from its lower left corner.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool HasFocus { get; set; } = true;

    public CursorMode CursorMode { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    /// <summary>Shown in place of the arrow, with its upper left corner at the mouse.</summary>
    public PixelTexture? CursorImage { get; set; }
}

public enum CursorMode
{
    Free,

    /// <summary>Hidden and held at the centre; only its movement is reported.</summary>
    Locked,

    /// <summary>Kept inside the window.</summary>
    Confined,
}
