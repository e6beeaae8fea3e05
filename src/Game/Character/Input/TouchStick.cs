namespace Skirmish.Game;

/// <summary>
/// A stick on the screen. A touch that begins in its lower quarter takes it, and keeps it until it lifts.
/// </summary>
sealed class TouchStick(ScreenHalf half)
{
    /// <summary>A finger within this many pixels of the centre is resting.</summary>
    const float RestRadius = 0.1f;

    int? touchId;
    Vector2 origin;

    /// <summary>No longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsMoved { get; private set; }

    public void Update(UIManager ui, Entity? knob, Entity? outline)
    {
        (Direction, IsMoved) = (Vector2.Zero, false);
        if (!knob.Exists || !outline.Exists)
            return;
        if (touchId is null)
            TryCapture(ui, outline);

        var travel = Vector2.Zero;
        if (InputHelper.Follow(ref touchId) is { } touch)
        {
            travel = (touch.Position - origin).LimitedTo(ui.moveStickRange);
            (Direction, IsMoved) = (travel / ui.moveStickRange, travel.Exceeds(RestRadius));
        }
        knob.Position = outline.Position + new Vector3(travel, 0);
        knob.ActiveSelf = outline.ActiveSelf = touchId is not null || ui.moveStickAlwaysVisible;
    }

    void TryCapture(UIManager ui, Entity outline)
    {
        foreach (var touch in Input.Touches)
        {
            var isInQuarter = half.Contains(touch.Position) && touch.Position.Y < Screen.Height / 2;
            if (touch.Phase != TouchPhase.Began || !isInQuarter || Interface.Covers(touch.Position))
                continue;
            (touchId, origin) = (touch.Finger, ui.fixedPosition ? outline.Position.XY : touch.Position);
            outline.Position = new(origin, 0);
            return;
        }
    }
}
