namespace Skirmish.Harness;

// Where a soak goes: the lobby's menus, the login, every mode from the lobby, and the single-player scenes, which are
// started from the command line and are left by closing the game.
public sealed partial class SoakRun
{
    const float LongestWayIn = 30;

    /// <summary>
    /// Long enough for the lobby's menus to have glided into place, so that a click lands where it aims.
    /// </summary>
    const float SettlingSeconds = 2;

    /// <param name="Enter">Goes there from the lobby; false if it could not, which is a fault of its own.</param>
    /// <param name="IsOver">Whether the way out has arrived where a player can go on from.</param>
    sealed record Place(string Name, Func<SoakRun, bool> Enter, Func<SoakRun, bool> IsOver, string[] WaysOut)
    {
        /// <summary>Somewhere other than the lobby, which the random input may leave before its time is up.</summary>
        public bool IsElsewhere { get; init; } = true;
    }

    /// <summary>Every place once, in an order drawn from the seed; the visits go round them again and again.</summary>
    List<Place> Places()
    {
        var modes = Enumerable.Range(0, GameModeCount).Select(mode =>
            new Place($"mode {mode}", soak => soak.EnterMode(mode), soak => soak.IsInTheLobby(), WaysBack));
        List<Place> all =
        [
            new("the lobby's menus", _ => true, soak => soak.IsInTheLobby(), WaysBack) { IsElsewhere = false },
            new("the login", soak => soak.Restart(signedIn: false), soak => soak.IsInTheLobby(), WaysBack),
            new("the Raid", soak => soak.EnterScene(RaidScene.Design.Name), soak => soak.IsPlaying(), WaysOn),
            new("the Range", soak => soak.EnterScene(RangeScene.Design.Name), soak => soak.IsPlaying(), WaysOn),
            .. modes,
            new("Harbour Night",
                soak => soak.EnterMap(GameModeNumbers.FreeForAll, Maps.HarbourNight.Name),
                soak => soak.IsInTheLobby(), WaysBack),
            new("Island Night",
                soak => soak.EnterMap(GameModeNumbers.BattleRoyale, Maps.IslandNight.Name),
                soak => soak.IsInTheLobby(), WaysBack),
        ];
        return [.. all.OrderBy(_ => dice.Fraction())];
    }

    int GameModeCount
    {
        get
        {
            using var inside = Player.World.Enter();
            return Player.Lobby.GameModes.Count;
        }
    }

    /// <summary>
    /// As a player starts a match: the mode's card, then the fee dialog's button. The modes without a card of their own
    /// are played as the lobby's quick play plays them.
    /// </summary>
    bool EnterMode(int mode)
    {
        string name;
        using (Player.World.Enter())
            name = Player.Lobby.GameModes[mode].Name;
        if (mode != GameModeNumbers.FreeRoam)
            Player.TopUpDiamonds();
        monkey.LetGo(Player);
        Player.Wait(SettlingSeconds);
        var reachable = Player.World.Interface.Reachable<Button>();
        if (reachable.Find(button => button.Entity.Name == $"Play {name}") is { } card)
        {
            Player.Click(card);
            Player.Wait(0.5f);
            if (Player.World.Interface.Reachable<Button>().Find(button => button.Entity.Name == "Play") is { } pay)
                Player.Click(pay);
        }
        else
        {
            using var inside = Player.World.Enter();
            Prefs.Set(LobbyPrefs.GameModeIndex, mode);
            Player.Lobby.RandomRoomClick();
        }
        return Arrive(name);
    }

    /// <summary>
    /// A map that quick play never draws, in a room made for it as a host's room would be, so that no map goes
    /// unplayed.
    /// </summary>
    bool EnterMap(int mode, string map)
    {
        Player.TopUpDiamonds();
        using (Player.World.Enter())
        {
            var lobby = Player.Lobby;
            lobby.SetMode(mode);
            var index = lobby.currentMaps.ToList().FindIndex(level => level.Name == map);
            var design = lobby.GameModes[mode];
            Network.CreateRoom(RoomTable.For(design, mode, index, design.Capacity, design.minPlayerCount));
        }
        return Arrive(map);
    }

    bool Arrive(string where)
    {
        try
        {
            Player.WaitUntil(() => Player.World.Network.IsInRoom && Scene != Lobby.SceneName, LongestWayIn);
            return true;
        }
        catch (TimeoutException)
        {
            Fault(
                $"The lobby did not take the player into {where}. "
                + $"The screen shows: {string.Join(" | ", Player.Shown)}");
            return false;
        }
    }

    bool EnterScene(string name)
    {
        Player.World.Scene.Load(name);
        Player.WaitUntil(() => !Player.World.Scene.IsLoading && Scene == name);
        Player.Wait(2);
        return true;
    }

    bool IsInTheLobby()
    {
        using var inside = Player.World.Enter();
        return Scene == Lobby.SceneName
            && !Player.World.Scene.IsLoading
            && Player.World.Scene.Find<Lobby>() is { isConnected: true }
            && Player.World.Interface.Reachable<Button>()
                .Exists(button => button.Entity.Name.StartsWith("Play ", StringComparison.Ordinal));
    }

    /// <summary>In a single-player scene, at the controls of a living soldier with no menu in the way.</summary>
    bool IsPlaying()
    {
        using var inside = Player.World.Enter();
        return !Player.World.Scene.IsLoading
            && Player.World.Scene.Find<GameManager>() is { isPause: false, CurrentController.PlayerHealth: > 0 };
    }
}
