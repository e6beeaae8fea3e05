namespace Skirmish.Engine;

/// <summary>Listeners are added with <c>+=</c>; assigning replaces them all.</summary>
public class Button : Control
{
    [Transient] int pointersDown;
    float sunkBy;

    public Action? Clicked { get; set; }

    /// <summary>The first pointer went down on the button.</summary>
    public Action? Pressed { get; set; }

    /// <summary>The last pointer let go, wherever it is by then.</summary>
    public Action? Released { get; set; }

    /// <summary>The image that shows the button's state.</summary>
    public Image? Face { get; set; }

    public ButtonTransition Transition { get; set; }

    /// <summary>They multiply the face's colour.</summary>
    public ButtonColours Colours { get; set; } = ButtonColours.Shading;

    /// <summary>What the face shows in place of its own texture, on a button that swaps them.</summary>
    public Texture? HighlightedTexture { get; set; }

    public Texture? PressedTexture { get; set; }

    /// <summary>How far the face, if it is a child, sinks while the button is held.</summary>
    public float Travel { get; set; }

    /// <summary>Heard when the player clicks.</summary>
    public Sound? Sound { get; set; }

    public bool IsHeld => pointersDown > 0;

    bool IsHighlighted => Interactable && (IsHovered || HasFocus);

    /// <summary>Tells the listeners, as a tap would, whether or not the button is shown.</summary>
    public virtual void Click() => Clicked?.Invoke();

    /// <summary>Clicks on the player's behalf: only if the button is usable, and with its sound.</summary>
    public bool TryClick()
    {
        if (!IsUsable)
            return false;
        World.Interface.Play(Sound);
        Click();
        return true;
    }

    internal override void Arrange()
    {
        base.Arrange();
        if (Face is null)
            return;
        if (Transition == ButtonTransition.Tint)
            Face.Tint = IsHeld ? Colours.Pressed : IsHighlighted ? Colours.Highlighted : Colours.Normal;
        else
            Face.Swapped = IsHeld ? PressedTexture : IsHighlighted ? HighlightedTexture : null;
        Sink(Face.Element, IsHeld ? Travel : 0);
    }

    internal override void OnPress(Vector2 pixel)
    {
        if (++pointersDown == 1)
            Pressed?.Invoke();
    }

    internal override void OnRelease(bool isClick)
    {
        if (--pointersDown == 0)
            Released?.Invoke();
        if (isClick)
            TryClick();
    }

    internal override void OnKeystroke(Keystroke keystroke)
    {
        if (keystroke.Key is Key.Enter or Key.Space)
            TryClick();
    }

    void Sink(Element face, float depth)
    {
        if (depth != sunkBy)
            face.Offset += new Vector2(0, sunkBy - depth);
        sunkBy = depth;
    }
}

/// <summary>How a button shows that it is highlighted or pressed.</summary>
public enum ButtonTransition { Tint, SwapTexture }

public readonly record struct ButtonColours(Colour Normal, Colour Highlighted, Colour Pressed)
{
    /// <summary>Lightens and darkens a face of any colour.</summary>
    public static readonly ButtonColours Shading =
        new(Colour.White, Colour.White.Shaded(1.2f), Colour.White.Shaded(0.85f));
}
