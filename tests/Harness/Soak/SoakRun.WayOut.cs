namespace Skirmish.Harness;

// Every screen must offer a way on: the soak lets go of everything and works its way back with the buttons that a
// player would look for, and Escape, within a bounded number of presses.
public sealed partial class SoakRun
{
    /// <summary>Long enough for a screen to settle, and for a scene to load, after a press.</summary>
    const float PressSeconds = 1.5f;

    /// <summary>Towards the lobby, the most decisive first.</summary>
    static readonly string[] WaysBack =
        ["Exit", "Leave", "Back", "Close", "Cancel", "No thanks", "No", "OK", "Continue", "Guest"];

    /// <summary>Back into play, in a single-player scene.</summary>
    static readonly string[] WaysOn = ["Resume", "Restart", "Back", "Close", "Cancel", "OK", "No thanks", "No"];

    bool FindTheWayOut(Func<bool> isOver) => FindTheWayOut(_ => isOver(), WaysBack);

    bool FindTheWayOut(Func<SoakRun, bool> isOver, string[] ways)
    {
        monkey.LetGo(Player);
        var (tries, lastScreen) = (0, "");
        for (var presses = 0; presses <= options.MostPressesOut; presses++)
        {
            Player.Wait(PressSeconds);
            if (!Check())
                return false;
            if (isOver(this))
                return true;
            var screen = Describe();
            tries = screen == lastScreen ? tries + 1 : 0;
            lastScreen = screen;
            PressTheWayOut(ways, tries);
        }
        Fault($"There is no way out within {options.MostPressesOut} presses. The screen shows: {lastScreen}");
        return false;
    }

    bool FindTheWayOut(Place place) => FindTheWayOut(place.IsOver, place.WaysOut);

    /// <summary>
    /// The buttons that promise a way out, then Escape; a press that changed nothing makes way for the next.
    /// </summary>
    void PressTheWayOut(string[] ways, int tries)
    {
        var reachable = Player.World.Interface.Reachable<Button>();
        var candidates = ways
            .SelectMany(way => reachable.Where(button => Names(button).Contains(way)))
            .Distinct()
            .ToList();
        var choice = tries % (candidates.Count + 1);
        if (choice < candidates.Count)
            Player.Click(candidates[choice]);
        else
            Player.Press(Key.Escape);
    }

    static IEnumerable<string> Names(Button button) =>
        [button.Entity.Name, .. button.Entity.GetAllBelow<Label>().Select(label => label.Text.Trim())];

    string Describe() => $"{Scene}: {string.Join(" | ", Player.Shown.Take(16))}";
}
