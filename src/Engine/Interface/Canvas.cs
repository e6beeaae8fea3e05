namespace Skirmish.Engine;

/// <summary>
/// The root of a tree of elements, which are drawn in sibling order. Below another canvas it is only an element.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Stands in the scene at its entity's pose, facing backwards, instead of covering the screen.</summary>
    public bool InWorld { get; set; }

    /// <summary>On the screen, the canvas is scaled so that this many units just fit; it grows the other way.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>A screen canvas of a higher order is drawn over, and pointed at before, one of a lower order.</summary>
    public int Order { get; set; }

    internal bool IsRoot => Entity.Parent?.GetAbove<Canvas>() is null;

    protected override void OnEnable()
    {
        World.Interface.Canvases.Add(this);
        if (!InWorld && IsRoot)
            CoverScreen();
    }

    protected override void OnDisable() => World.Interface.Canvases.Remove(this);

    internal void CoverScreen()
    {
        var pixels = Vector2.Max(World.Screen.Size, Vector2.One);
        var scale = MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        var (centre, localScale) =
            (new Vector3(pixels / 2, 0), new Vector3(scale) / (Entity.Parent?.Scale ?? Vector3.One));
        Element.Size = pixels / scale;
        if (Entity.Position == centre && Entity.LocalScale == localScale)
            return;
        Entity.SetPose(centre, Quaternion.Identity);
        Entity.LocalScale = localScale;
    }
}
