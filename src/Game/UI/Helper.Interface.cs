namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>A canvas over the screen, scaled with it from a reference size.</summary>
    public static Canvas NewCanvas(string name, Vector2 referenceSize, Entity? parent) =>
        new Entity(name, parent) { Layer = Layer.Interface }.Add(new Canvas { ReferenceSize = referenceSize });

    /// <summary>A canvas that stands in the world, unless its parent lies on the screen.</summary>
    public static Canvas NewCanvas(string name, Entity? parent) =>
        new Entity(name, parent).Add(new Canvas { InWorld = true });

    /// <summary>
    /// Nearer to the viewer than this, a bar over someone's head shrinks with the distance and so keeps the size it has
    /// here: one at arm's length would otherwise lay itself across half the screen.
    /// </summary>
    const float BarsFullSizeWithin = 6;

    /// <summary>
    /// Turns a bar over someone's head to the viewer, at the scale it was made with or less when he is near.
    /// </summary>
    public static void FaceViewer(Entity bar, Vector3 scale, Entity viewer)
    {
        bar.Rotation = viewer.Rotation;
        bar.LocalScale = scale * MathF.Min(1, bar.Position.DistanceTo(viewer.Position) / BarsFullSizeWithin);
    }

    public static Element NewUIElement(string name, Entity? parent, Vector2 position, Vector2 size, Vector3 scale)
    {
        var element = new Entity(name, parent) { Layer = Layer.Interface, LocalScale = scale }.Add<Element>();
        (element.Size, element.Offset) = (size, position);
        return element;
    }

    /// <summary>Gives a button a new look at rest: the colour if it is tinted, the sprite if it swaps them.</summary>
    public static void ChangeButtonColor(Button button, Colour colour, Texture? sprite)
    {
        if (button.Transition == ButtonTransition.Tint)
            button.Colours = button.Colours with { Normal = colour };
        else if (sprite is not null)
            button.Face?.Texture = sprite;
    }

    /// <summary>Makes a slot of the weapon wheel look highlighted for good, or as it first did.</summary>
    public static void ChangeButtonColor(UIManager uiManager, int slot, bool isHighlighted) =>
        uiManager.CharacterUI.Inventory.Highlight(slot, isHighlighted);
}
