namespace Skirmish.Game;

// From the end of the wait to a running round: the warm-up, the start countdown and the start.
public sealed partial class RoomManager
{
    const float WarmUpWithoutTarget = 0.1f;

    /// <summary>
    /// The screen stays black for the first seconds of a countdown, while the characters change places.
    /// </summary>
    const float BlackSeconds = 5;

    /// <summary>
    /// A player whose character never reports loaded, whether its game stalled or another member keeps writing the flag
    /// false, holds the room in the warm-up no longer than this. Whoever is still loading then joins a running match.
    /// </summary>
    const float LongestWaitForCharacters = 20;

    /// <summary>The length of the warm-up, counted from the moment when every player is in the map.</summary>
    public float preMatchTimer = 10;

    /// <summary>Goes on to whichever phase the room has reached.</summary>
    void LaunchGame()
    {
        HideMenus();
        if (room.Get(RoomKeys.GameStarted))
            EnterRound();
        else if (!room.Get(RoomKeys.EveryonePlaced))
            Start(PreMatchGame());
        else if (HasTarget)
            Start(StartMatchTimeout());
        else
            StartGame();
    }

    IEnumerable<Wait> PreMatchGame()
    {
        var menu = Menus.PreMatchMenu;
        menu.ActivateAll();
        if (Network.IsMaster)
            room.SetOpen(false);
        Start(nameof(InstantiateCharacter), InstantiateCharacter(afterSeconds: Chance.Between(1, 3)));

        for (var waited = 0f; !room.Get(RoomKeys.EveryonePlaced); waited += Time.Delta)
        {
            WaitForCharacters(menu.Status, hasWaitedLongEnough: waited > LongestWaitForCharacters);
            yield return Wait.Frame;
        }
        for (var left = HasTarget ? preMatchTimer : WarmUpWithoutTarget; left > 0; left -= Time.Delta)
        {
            menu.Status.Write($"Start in {(int)left}");
            yield return Wait.Frame;
        }
        LaunchGame();
    }

    void WaitForCharacters(Label? status, bool hasWaitedLongEnough)
    {
        var loading = room.Players.CountWhere(static player => !player.Get(PlayerKeys.IsPlaced));
        if ((loading == 0 || hasWaitedLongEnough) && Network.IsMaster)
            room.Set(RoomKeys.EveryonePlaced, true);

        if (Player.Exists)
            status.Write($"Waiting {loading} players...");
        else
            status?.Text = "Character loading...";
    }

    // The published count is cut towards zero, so it reads 0, and the screen "Go!", for two seconds.
    IEnumerable<Wait> StartMatchTimeout()
    {
        var screen = Menus.TimerBeforeMatch;
        screen.ActivateAll();
        RemoveCharacter();
        ShowViewpoint(DefaultCamera);
        Start(nameof(InstantiateCharacter), ActivateCharacter());

        var from = room.Get(RoomKeys.StartCountdown);
        float startMatchTimer = from;
        var fadeSeconds = MathF.Max(startMatchTimer - BlackSeconds, 1);
        while (room.Get(RoomKeys.StartCountdown) is >= 0 and var count)
        {
            startMatchTimer -= Time.Delta;
            if (Network.IsMaster)
                room.Set(RoomKeys.StartCountdown, (int)startMatchTimer);

            screen.Background?.Colour = Colour.Black.WithAlpha((startMatchTimer / fadeSeconds).Clamped01);
            // The count starts below the whole seconds it counts from: 09 is the first of ten.
            if (count <= 0)
                screen.StartMatchTimer?.Text = "Go!";
            else if (count < from)
                screen.StartMatchTimer.Write($"{count:00}");
            yield return Wait.Frame;
        }
        StartGame();
    }

    void StartGame()
    {
        EnlistBots();
        AnnounceStart();
        BRManager?.Initialize();
        HideMenus();
        EnterRound();
    }

    void AnnounceStart()
    {
        if (!Network.IsMaster || room.Has(RoomKeys.MatchStartTime))
            return;
        room.Set(RoomKeys.GameStarted, true);
        room.Set(RoomKeys.MatchStartTime, Network.Time);
        if (!IsSurvival)
        {
            room.SetOpen(false);
            room.SetVisible(false);
            Log.Info("Locking up the room");
        }
        SpawnBots();
    }

    /// <summary>Lets the local player play: at the start, after a death, or on arriving late.</summary>
    void EnterRound()
    {
        (GameStarted, gameOver) = (true, false);
        if (!HasLivingCharacter)
            InstantiateCharacters();
        ShowMatchHud();
        HandOverControls();
    }
}
