/*
 * Writes the zone's countdown to a label, with one method for each phase. All go through Show,
 * which skips the write while the text would stay the same.
 */
namespace Skirmish.Game;

/// <summary>Tells the player how long the zone's present phase lasts.</summary>
public sealed class ShowZoneTime : Component
{
    const string Warning = "#FF4B3A";

    public required Label TimeText;

    (string Format, int Seconds) shown;

    public void ShowWaitingTime(Zone.Timer timer) =>
        Show($"ZONE SHRINKS IN: \n<b><color={Warning}>{{0}}</color></b>", timer);

    public void ShowShrinkingTime(Zone.Timer timer) =>
        Show($"<color={Warning}>ZONE SHRINKING: \n <b>{{0}}</b></color>", timer);

    public void EndOfLastStep(Zone.Timer timer) => Show("", timer);

    void Show(string format, Zone.Timer timer)
    {
        // Rounds to the nearest second, so 19.6 left shows as 20 and 0.4 as 0.
        var seconds = (int)MathF.Round(timer.Remaining);
        if (shown == (format, seconds))
            return;
        shown = (format, seconds);
        TimeText.Text = string.Format(format, seconds);
    }
}
