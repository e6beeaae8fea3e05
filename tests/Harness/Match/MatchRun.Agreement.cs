namespace Skirmish.Harness;

// Every client must come to the same scores and places, and show every character with its owner's health.
public sealed partial class MatchRun
{
    /// <summary>Long enough for the last writes to have reached everyone, even on a poor line.</summary>
    const float SettlingSeconds = 2;

    /// <summary>The names, coins and diamonds on the first client's podium at the end of the last match.</summary>
    public List<(string Name, int Coins, int Diamonds)> Podium { get; } = [];

    /// <summary>
    /// The two teams' results, as the first client's results screen shows them: rounds won, or the score.
    /// </summary>
    public (string Red, string Blue) TeamResults { get; private set; }

    void CompareResults()
    {
        fighters[0].Player.Wait(SettlingSeconds);
        NoteResults(fighters[0].Player);
        Agree("scores", player => string.Join("; ", player.Room.Players.OrderBy(other => other.Number).Select(Scores)));
        Agree("results", player =>
        {
            using var inside = player.World.Enter();
            var menu = Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.GameOverMenu;
            var podium = menu.PodiumPlayers
                .Where(place => place.MainObject.IsShown)
                .Select(place => $"{place.Nickname?.Text} {place.Score?.Text}");
            return string.Join(", ", [$"red {menu.RedTeamScore?.Text}", $"blue {menu.BlueTeamScore?.Text}", .. podium]);
        });
    }

    void NoteResults(TestPlayer player)
    {
        using var inside = player.World.Enter();
        Podium.Clear();
        if (Scene.Find<RoomManager>() is not { } manager)
            return;
        var menu = manager.currentUIManager.MultiplayerGameRoom.GameOverMenu;
        TeamResults = (menu.RedTeamScore?.Text ?? "", menu.BlueTeamScore?.Text ?? "");
        foreach (var step in menu.PodiumPlayers)
        {
            if (step.MainObject.IsShown
                && int.TryParse(step.Coins?.Text, out var coins)
                && int.TryParse(step.Diamonds?.Text, out var diamonds))
            {
                Podium.Add((step.Nickname?.Text ?? "", coins, diamonds));
            }
        }
    }

    static bool IsInMatch(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>() is not null;
    }

    static string Scores(RoomPlayer player) =>
        $"{player.Name}: {player.Get(PlayerKeys.Kills)}/{player.Get(PlayerKeys.Deaths)}/"
        + $"{player.Get(PlayerKeys.MatchScore)} #{player.Get(PlayerKeys.Place)}";

    /// <summary>
    /// Among the players still in the match: one whose connection was lost has no results to agree on.
    /// </summary>
    void Agree(string what, Func<TestPlayer, string> seen)
    {
        foreach (var room in rooms)
        {
            var views = room.Where(IsInMatch).Select(seen).ToList();
            if (views.Distinct().Count() > 1)
                disagreements.Add($"The clients disagree on the {what}: {string.Join(" | ", views)}");
        }
    }

    /// <summary>
    /// Compares each copy of a character with its owner's. Either may be the first to hear of a hit, but they must not
    /// stay apart for long.
    /// </summary>
    sealed class HealthWatch
    {
        const float LongestLag = 3, Tolerance = 0.5f;

        readonly Dictionary<(string Room, int View), float> owners = [];
        readonly Dictionary<(World, int), double> apartSince = [];
        readonly HashSet<(string, int)> reported = [];

        public List<string> Faults { get; } = [];

        // View numbers are counted in each room, so a view is known by its room too.
        /// <param name="now">The simulation's time: each world keeps a clock of its own.</param>
        public void Look(IEnumerable<World> worlds, double now)
        {
            var all = worlds.ToList();
            owners.Clear();
            foreach (var world in all)
            {
                using var inside = world.Enter();
                foreach (var soldier in Listing.Every<Controller>().Where(soldier => !soldier.isMultiplayerCharacter))
                {
                    if (soldier.Entity.Get<NetworkView>() is { } view)
                        owners[(Network.Room.Name, view.Id)] = soldier.PlayerHealth;
                }
            }
            foreach (var world in all)
            {
                using var inside = world.Enter();
                foreach (var copy in Listing.Every<Controller>().Where(soldier => soldier.isMultiplayerCharacter))
                    Check(world, copy, now);
            }
        }

        void Check(World world, Controller copy, double now)
        {
            if (copy.Entity.Get<NetworkView>() is not { } view
                || !owners.TryGetValue((Network.Room.Name, view.Id), out var owner))
            {
                return;
            }
            // Dead is dead, however far below zero the last hit took either.
            if (MathF.Abs(copy.PlayerHealth - owner) <= Tolerance || copy.PlayerHealth <= 0 && owner <= 0)
            {
                apartSince.Remove((world, view.Id));
                return;
            }
            var since = apartSince.TryAdd((world, view.Id), now) ? now : apartSince[(world, view.Id)];
            if (now - since > LongestLag && reported.Add((Network.Room.Name, view.Id)))
            {
                Faults.Add(
                    $"From {since:F0} s a copy of {view.Owner.Name} has shown {copy.PlayerHealth} health, "
                    + $"and its owner {owner}.");
            }
        }
    }
}
