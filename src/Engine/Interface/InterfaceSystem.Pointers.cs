/*
 * Turns the mouse and touches into presses, drags, releases and clicks on controls, and finds what
 * lies under a pixel. Each frame ReadMouse and ReadFingers pass their pointers to Press, Drag or
 * Release, which share the grips. A press on a control stores a grip, and later events go to that
 * control even when the pointer has left it. Picking searches the roots found by the last LayOut.
 */
namespace Skirmish.Engine;

public sealed partial class InterfaceSystem
{
    /// <summary>
    /// Shares the keys of the grips with the fingers, so it must differ from every finger's number.
    /// </summary>
    const int Mouse = int.MinValue;

    /// <summary>
    /// How far a pointer may stray, in canvas units, before a press in a list becomes a drag of the list.
    /// </summary>
    const float DragThreshold = 16;

    readonly Dictionary<int, Grip> grips = [];

    /// <summary>A pointer that went down on a control. Each finger, and the mouse, has its own.</summary>
    readonly record struct Grip(Control Control, Vector2 Start, Vector2 Last);

    internal Control? Hovered { get; private set; }

    /// <summary>Whether a pointer at the pixel would meet a control, or a graphic that blocks it.</summary>
    public bool Covers(Vector2 pixel) => EntityAt(pixel) is not null;

    /// <summary>The frontmost entity at the pixel that takes the pointer.</summary>
    public Entity? EntityAt(Vector2 pixel)
    {
        // The roots run from back to front, so the search starts at the end.
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is { InWorld: false, IsLive: true } canvas && Pick(canvas.Entity, pixel) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Whether the control is usable and nothing lies over it. One scrolled out of view still counts.
    /// </summary>
    public bool CanReach(Control control)
    {
        // In a list, the list's own centre is tested, as the control itself may be scrolled out of
        // view.
        var seen = control.Entity.GetAbove<ScrollView>() ?? control;
        return control.IsUsable && EntityAt(seen.Element.ScreenArea.Centre)?.IsWithin(seen.Entity) == true;
    }

    /// <summary>
    /// Searches from front to back: later children first, each with its whole branch, then the
    /// entity's own widgets. An opacity of 0, or a pixel outside a live mask, rules out the entity
    /// and everything below it.
    /// </summary>
    static Entity? Pick(Entity entity, Vector2 pixel)
    {
        if (entity.Get<Element>() is { Opacity: 0 })
            return null;
        if (entity.Get<Mask>() is { IsLive: true } mask && !mask.Element.Contains(pixel))
            return null;
        var children = entity.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].ActiveSelf && Pick(children[i], pixel) is { } found)
                return found;
        }
        foreach (var component in entity.Components)
        {
            if (component is Control or Graphic { BlocksPointer: true } && IsAt((Widget)component, pixel))
                return entity;
        }
        return null;
    }

    static bool IsAt(Widget widget, Vector2 pixel) => widget.IsLive && widget.Element.Contains(pixel);

    Control? ControlAt(Vector2 pixel) => EntityAt(pixel)?.GetAbove<Control>();

    void ReadMouse()
    {
        var (input, screen) = (world.Input, world.Screen);
        var (pixel, isFree) = (input.MousePosition, screen.CursorMode != CursorMode.Locked);
        var pointedAt = isFree ? ControlAt(pixel) : null;
        Hovered = screen.IsCursorVisible ? pointedAt : null;

        // The press comes before the release, so a click that begins and ends within one frame
        // still counts.
        if (isFree && input.WasPressed(Key.MouseLeft))
            Press(Mouse, pixel);
        if (input.WasReleased(Key.MouseLeft))
            Release(Mouse, pixel, mayClick: isFree);
        else
            Drag(Mouse, pixel);
        if (input.Read(Axis.MouseWheel) is not 0 and var notches)
            pointedAt?.Entity.GetAbove<ScrollView>()?.OnWheel(notches);
    }

    void ReadFingers()
    {
        foreach (var touch in world.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Press(touch.Finger, touch.Position);
            else if (touch.IsLifted)
                Release(touch.Finger, touch.Position, mayClick: touch.Phase == TouchPhase.Ended);
            else
                Drag(touch.Finger, touch.Position);
        }
    }

    void Press(int pointer, Vector2 pixel)
    {
        // A grip left over from an earlier press ends without a click before a new one can replace
        // it.
        Release(pointer, pixel, mayClick: false);
        var control = ControlAt(pixel);
        // A disabled control leaves the press to the list around it, if there is one.
        if (control is { Interactable: false })
            control = control.Entity.GetAbove<ScrollView>();
        Focus = control as TextField;
        if (control is not null)
            Take(pointer, control, pixel);
    }

    void Take(int pointer, Control control, Vector2 pixel)
    {
        grips[pointer] = new(control, pixel, pixel);
        Tell(control, pixel, static (control, pixel) => control.OnPress(pixel));
    }

    void Drag(int pointer, Vector2 pixel)
    {
        if (!grips.TryGetValue(pointer, out var grip))
            return;
        if (!grip.Control.IsLive)
        {
            Release(pointer, pixel, mayClick: false);
        }
        else if (ListDraggedBy(grip, pixel) is { } list)
        {
            // The button lets go without a click before the list takes over. The new grip starts
            // at this pixel, so the list's first drag leaves out the distance already strayed.
            Release(pointer, pixel, mayClick: false);
            Take(pointer, list, pixel);
        }
        else
        {
            grips[pointer] = grip with { Last = pixel };
            grip.Control.OnDrag(pixel, pixel - grip.Last);
        }
    }

    /// <summary>
    /// Only a button gives way to its list. At a scale of 2, the pointer must stray more than 32
    /// pixels.
    /// </summary>
    static ScrollView? ListDraggedBy(Grip grip, Vector2 pixel) =>
        grip.Control is Button && pixel.DistanceTo(grip.Start) > DragThreshold * grip.Control.Entity.Scale.X
            ? grip.Control.Entity.GetAbove<ScrollView>()
            : null;

    void Release(int pointer, Vector2 pixel, bool mayClick)
    {
        if (!grips.Remove(pointer, out var grip) || !grip.Control.Exists)
            return;
        // Settled before OnRelease runs, since its listeners may hide or move the control.
        var isClick = mayClick && ControlAt(pixel) == grip.Control;
        Tell(grip.Control, isClick, static (control, isClick) => control.OnRelease(isClick));
    }
}
