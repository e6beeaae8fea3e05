/*
 * Turns touch reports that arrive between frames into one state per finger for each frame.
 * ReportTouch only queues; BeginFrame calls AdvanceTouches, which drops lifted fingers, rests the
 * others and then applies the queue in order.
 */
using System.Runtime.InteropServices;

namespace Skirmish.Engine;

public sealed partial class InputState
{
    readonly List<Touch> touches = [];
    readonly List<Touch> reportedTouches = [];

    /// <summary>The fingers on the screen, oldest first, with those that left it in this frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void ReportTouch(int finger, TouchPhase phase, Vector2 position) =>
        reportedTouches.Add(new(finger, phase, position, Vector2.Zero));

    void CancelTouches()
    {
        // Copied first, because ReportTouch adds to a list that is being enumerated.
        foreach (var touch in touches.Concat(reportedTouches).ToArray())
            ReportTouch(touch.Finger, TouchPhase.Cancelled, touch.Position);
    }

    void AdvanceTouches()
    {
        touches.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Resting, Movement = Vector2.Zero };

        // The first report that must wait also holds back those behind it, whatever their finger,
        // so order is kept.
        var applied = 0;
        while (applied < reportedTouches.Count && TryApply(reportedTouches[applied]))
            applied++;
        reportedTouches.RemoveRange(0, applied);
    }

    /// <summary>False when the report has to wait a frame, because it would hide a beginning or an end.</summary>
    bool TryApply(Touch report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Finger != report.Finger)
                continue;
            // For a tap within one frame, Began shows now and the lift in the next.
            if (touch.IsLifted || touch.Phase == TouchPhase.Began && report.IsLifted)
                return false;
            var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : report.Phase;
            // Movement adds up over a frame's reports: x from 10 to 14 to 20 gives 4 + 6 = 10.
            touch = report with { Phase = phase, Movement = touch.Movement + report.Position - touch.Position };
            return true;
        }
        // Other reports for an unknown finger are dropped as done, so they cannot block the queue.
        if (report.Phase == TouchPhase.Began)
            touches.Add(report);
        return true;
    }
}
