namespace Skirmish.Game;

// The wait for players. The master counts and publishes whole seconds; the others count too, ready to take over.
public sealed partial class RoomManager
{
    const float PrivateCountdownSeconds = 10;

    float startRoomTimer;
    float privateCountdown = PrivateCountdownSeconds;

    int WaitSeconds => Mode switch
    {
        GameModeNumbers.FreeRoam => 10,
        GameModeNumbers.BattleRoyale => 60,
        _ => 25,
    };

    int MissingPlayers => FewestPlayers - room.Players.Count;

    IEnumerable<Wait> FindPlayersTimeout()
    {
        startRoomTimer = room.Get(RoomKeys.WaitedTime);
        Menus.StartMenu.ActivateScreen();
        Start(nameof(AddBots), AddBots());

        while (!(IsPrivate ? WaitForFriends() : WaitForStrangers()))
        {
            KeepOpenUntilEnoughPlayers();
            UpdatePlayerList();
            yield return Wait.Frame;
        }

        Stop(nameof(AddBots));
        if (IsPrivate || Mode != GameModeNumbers.FreeRoam)
            GameSystem.Instance.PlayerDiamondsUpdate(GameSystem.EntryFee, BalanceChange.Use);
        LaunchGame();
    }

    /// <summary>One frame of a public room's wait; true when it is over, however many have come.</summary>
    bool WaitForStrangers()
    {
        startRoomTimer += Time.Delta;
        var findPlayersTimer = Shared(RoomKeys.WaitedTime, startRoomTimer);
        Menus.StartMenu.FindPlayersTimer.Write($"{findPlayersTimer:00}/{WaitSeconds}");
        Menus.StartMenu.FindPlayersStatsText?.Text = MissingPlayers > 0 ? "Finding  players..." : "Starting match...";
        return findPlayersTimer >= WaitSeconds;
    }

    /// <summary>One frame of a private room's wait; true when everyone is there and has been counted down.</summary>
    bool WaitForFriends()
    {
        var menu = Menus.StartMenu;
        if (MissingPlayers > 0)
        {
            menu.FindPlayersTimer?.Text = "";
            menu.FindPlayersStatsText.Write($"Waiting for {MissingPlayers} players...");
            return false;
        }

        privateCountdown -= Time.Delta;
        var left = Shared(RoomKeys.PrivateCountdown, privateCountdown);
        menu.FindPlayersTimer.Write($"Starting in {(int)left}");
        menu.FindPlayersStatsText?.Text = left > 0 ? "" : "Starting match...";
        return left <= 0;
    }

    /// <summary>The master publishes its own clock and goes by it; the others go by what was published.</summary>
    float Shared(RoomKey<int> clock, float own)
    {
        if (Network.IsMaster)
            room.Set(clock, (int)own);
        return Network.IsMaster || !room.Has(clock) ? own : room.Get(clock);
    }

    void KeepOpenUntilEnoughPlayers()
    {
        if (Network.IsMaster && room.IsOpen != MissingPlayers > 0)
            room.SetOpen(MissingPlayers > 0);
    }
}
