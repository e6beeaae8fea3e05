/*
 * Runs the zone's timeline over the planned ZoneCircles. StartWaitingForNewSafeZone starts
 * CloseIn, which for each circle but the last waits its StartDelay, then moves CurrentSafeZone to
 * NextSafeZone over its ShrinkingTime. Listeners follow through Events and get a Timer with each
 * call. The plan must exist before the start, which OnFirstFrame sees to when
 * ResetupZoneCirclesOnStart is set.
 */
namespace Skirmish.Game;

/// <summary>The safe circle of a battle royale, which waits and shrinks in turn. Each client runs its own.</summary>
public sealed partial class Zone : Singleton<Zone>
{
    public ZoneEvents Events { get; } = new();

    public ZoneCircleBase CurrentSafeZone { get; private set; }

    public ZoneCircleBase NextSafeZone { get; private set; }

    /// <summary>The sequence has been started.</summary>
    public bool TriggerZone { get; private set; }

    public bool IsShrinking { get; private set; }

    /// <summary>The number of shrinks completed.</summary>
    public int CurStep { get; private set; }

    /// <summary>Starts the sequence; only the first call counts.</summary>
    public void StartWaitingForNewSafeZone()
    {
        // BattleRoyaleManager may call this every frame. A call without a plan leaves TriggerZone
        // down, so that a later one can still start the sequence.
        if (TriggerZone || ZoneCircles.Count == 0)
            return;
        TriggerZone = true;
        Start(CloseIn());
    }

    protected override void OnFirstFrame()
    {
        if (ResetupZoneCirclesOnStart)
            SetupCircles();
    }

    IEnumerable<Wait> CloseIn()
    {
        // The last circle has nothing to shrink to: six circles give five shrinks, and CurStep
        // ends at 5.
        for (; CurStep < ZoneCircles.Count - 1; CurStep++)
        {
            var step = ZoneCircles[CurStep];
            (CurrentSafeZone, NextSafeZone) = (step.PositionAndRadius, ZoneCircles[CurStep + 1].PositionAndRadius);
            // Concat reaches ChangeRadius only once the wait is used up, so its timer and starting
            // circle are taken then.
            foreach (var wait in WaitForNewSafeZone(step.StartDelay).Concat(ChangeRadius(step.ShrinkingTime)))
                yield return wait;
        }
        Events.EndOfLastStep?.Invoke(Timer.Lasting(0));
    }

    IEnumerable<Wait> WaitForNewSafeZone(float timeToMove)
    {
        IsShrinking = false;
        var timer = Timer.Lasting(timeToMove);
        Events.StartWaitingForShrinking?.Invoke(timer);
        while (timer.Remaining > 0)
        {
            // A Timer is a snapshot; without a fresh CurrentTime, Remaining would stand still and
            // the loop would not end.
            timer = timer with { CurrentTime = Time.Now };
            Events.WaitingForShrinking?.Invoke(timer);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> ChangeRadius(float timeToChange)
    {
        IsShrinking = true;
        var (from, timer) = (CurrentSafeZone, Timer.Lasting(timeToChange));
        Events.AreaStartShrinking?.Invoke(timer);
        while (timer.Remaining > 0)
        {
            timer = timer with { CurrentTime = Time.Now };
            // With 30 seconds to change and 7.5 left the factor is 0.75. Remaining stops at 0, so
            // the last pass uses exactly 1.
            CurrentSafeZone = from.LerpTo(NextSafeZone, 1 - timer.Remaining / timeToChange);
            Events.AreaIsShrinking?.Invoke(timer);
            yield return Wait.Frame;
        }
    }

    public readonly record struct Timer(double CurrentTime, double EndTime)
    {
        public float Remaining => (float)Math.Max(EndTime - CurrentTime, 0);

        public static Timer Lasting(float seconds) => new(Time.Now, Time.Now + seconds);
    }

    public sealed class ZoneEvents
    {
        public Action<Timer>? StartWaitingForShrinking, AreaStartShrinking, EndOfLastStep;

        /// <summary>Raised every frame of its phase.</summary>
        public Action<Timer>? WaitingForShrinking, AreaIsShrinking;
    }
}
