namespace Skirmish.Engine;

/// <summary>Something that a pointer or a key can work. Its whole rectangle takes the pointer.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the control has the focus.</summary>
    public Entity? FocusRing { get; set; }

    /// <summary>Shown and interactable.</summary>
    public bool IsUsable => IsLive && Interactable;

    public bool HasFocus => World.Interface.Focus == this;

    /// <summary>The mouse is over it.</summary>
    public bool IsHovered => World.Interface.Hovered == this;

    internal override void Arrange() => FocusRing?.ActiveSelf = HasFocus;

    internal virtual void OnPress(Vector2 pixel) { }

    internal virtual void OnDrag(Vector2 pixel, Vector2 movement) { }

    /// <summary>Follows every press, even if the control has been hidden since.</summary>
    internal virtual void OnRelease(bool isClick) { }

    /// <summary>Typing while the control has the focus.</summary>
    internal virtual void OnKeystroke(Keystroke keystroke) { }
}
