/*
 * Plays matches in two ways: MatchRun takes its clients from the lobby to a report, while the
 * other tests steer TestPlayers by hand through quick play or the room menus and wait for
 * GameStarted. Scene.Find, Listing and Zone.Instance are static, so the helpers enter a player's
 * world before using them, and WaitUntil conditions use them directly. Clients that must meet are
 * given the same Simulation. The shooting tests start from VictimFacingTwoTeammates and then step
 * that Simulation themselves, in ShootUntil or Aim, so that several worlds advance together
 * between one player's actions and the next.
 */
namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>Whole matches, played from the lobby by simulated players, and what they leave behind.</summary>
public sealed class MatchTests
{
    [Fact]
    public void The_server_keeps_the_fee_of_each_player_and_the_prize_that_the_podium_shows_the_winner()
    {
        using var run = new MatchRun(new(GameModeNumbers.FreeForAll, Clients: 2, Seed: 3));
        var report = run.Play();
        Assert.True(report.Passed, string.Join('\n', report.Faults));

        var podium = run.Podium;
        foreach (var player in run.Players)
        {
            // FindIndex gives -1 for a name that is not on the podium, which makes the place 0;
            // like second place, that expects no prize.
            var place = podium.FindIndex(step => step.Name == player.Profile.Player_Name) + 1;
            var (coins, diamonds) = place == 1 ? (podium[0].Coins, podium[0].Diamonds) : (0, 0);
            // Logging in again shows what the server kept.
            using var again = new TestPlayer(player.Device);
            again.WaitForLobby();
            // The winner pays the fee as well, so its diamonds are the opening sum less the fee
            // plus the prize, and a loser's are the opening sum less the fee.
            Assert.Equal(
                (NewAccount.Coins + coins, NewAccount.Diamonds - GameSystem.EntryFee + diamonds),
                (again.Profile.Player_Coins, again.Profile.Player_Diamonds));
        }
        Assert.True(podium[0].Diamonds > 0, "the winner is paid diamonds");
    }

    [Fact]
    public void A_second_battle_royale_in_the_same_run_closes_its_own_zone()
    {
        using var run = new MatchRun(new(GameModeNumbers.BattleRoyale, Clients: 1, Seed: 2));
        var first = run.Play();
        Assert.True(first.Passed, string.Join('\n', first.Faults));

        // The same client goes on into a second match, so anything the first left in its static
        // state or its world would show up here.
        var player = run.Players[0];
        player.QuickPlay(GameModeNumbers.BattleRoyale);
        player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, withinSeconds: 120);
        player.Wait(3);

        using (player.World.Enter())
        {
            var zone = Zone.Instance!;
            // More than one circle means that the zone has laid out its shrinking steps for this
            // match, and the entity's name tells that Instance points at the map's zone.
            Assert.True(zone is { TriggerZone: true, ZoneCircles.Count: > 1 } && zone.Entity.Name == "Safe Zone");
            // The visualizer's scale is a diameter, so half of it has to match the radius: a
            // radius of 50 needs a scale of 100.
            Assert.Equal(
                zone.CurrentSafeZone.Radius, Scene.Find<CurrentSafeZoneVisualizer>()!.Entity.LocalScale.X / 2, 0.01f);
            Scene.Find<RoomManager>()!.LeaveMatch();
        }
        player.WaitForLobby();
    }

    [Fact]
    public void A_player_out_of_a_battle_royale_is_ranked_behind_the_bots_that_are_still_in_it()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.BattleRoyale);
        // At least two bots must be alive when the player dies; with none left the player could be
        // placed first, and the check on the place below would fail.
        player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true, LivingBots: > 1 }, withinSeconds: 120);
        using (player.World.Enter())
            Scene.Find<RoomManager>()!.controller!.PlayerHealth = 0;
        // Gives the death time to set the place and to bring up the spectator menu, which are both
        // read next.
        player.Wait(4);
        var spectate = Menus(player).SpectateMenu;
        var place = player.Room.LocalPlayer.Get(PlayerKeys.Place);
        Assert.True(place > 1, "the bots alive at the death count as ahead");
        Assert.Equal($"YOU ARE #{place}", spectate.PlayerStats!.Text);

        player.Click(spectate.MatchStatsButton!);
        using (player.World.Enter())
        {
            var rows = Menus(player).PauseMenu.NotTeamsScrollRect!.Content!.Children.ToArray()
                .Select(row => row.Require<UIPlaceholder>())
                .ToList();
            // The row is matched by how its text begins, so anything written after the name does
            // no harm; Single fails if the player has no row or two.
            var mine =
                rows.Single(row => row.Name!.Text.StartsWith(player.Room.LocalPlayer.Name, StringComparison.Ordinal));
            Assert.Equal($"{place}", mine.Rank!.Text);
            // The table holds the player and every bot, whether dead or alive.
            Assert.Equal(GameSystem.Instance.botCount + 1, rows.Count);
        }
    }

    [Fact]
    public void Outside_the_safe_zone_a_soldier_and_a_bot_lose_health_each_second()
    {
        using var player = TestPlayer.InLobby();
        player.QuickPlay(GameModeNumbers.BattleRoyale);
        // Damage depends on an active zone, and Pick takes the first bot listed, so both the zone
        // and a living bot are awaited.
        player.WaitUntil(
            () => Zone.Instance is { TriggerZone: true }
                && Scene.Find<RoomManager>() is { GameStarted: true, LivingBots: > 0 },
            withinSeconds: 120);
        var (soldier, bot) = Pick(player);
        using (player.World.Enter())
        {
            var circle = Zone.Instance!.CurrentSafeZone;
            // Each is put four units beyond the edge, on opposite sides of the centre. Health is
            // set after the move, so both begin at 100 outside the circle.
            soldier.Entity.Position = circle.Position + new Vector3(circle.Radius + 4, 0, 0);
            bot.Entity.Position = circle.Position + new Vector3(-circle.Radius - 4, 0, 0);
            (soldier.PlayerHealth, bot.EnemyHealth) = (100, 100);
        }
        // Doses fall at about 0, 1 and 2 s, so 2.5 s takes in three of them, 100 - 3 = 97, with
        // half a second to spare on either side.
        player.Wait(2.5f);

        using (player.World.Enter())
        {
            // The dose is one point only before the first shrink; a later step would make the 97
            // below meaningless.
            Assert.Equal(0, Zone.Instance!.CurStep);
            // A dose at once, and one more each second, of one point before the first shrink.
            Assert.Equal((97f, 97f), (soldier.PlayerHealth, bot.EnemyHealth));
        }
    }

    static (Controller Soldier, EnemyController Bot) Pick(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return (Scene.Find<RoomManager>()!.controller!, Listing.Every<EnemyController>()[0]);
    }

    /// <summary>
    /// The menus are fetched inside the world but handed out after leaving it, so callers can read
    /// labels without entering; they enter again where they walk the scene.
    /// </summary>
    static UIManager.multiplayerGameRoom Menus(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom;
    }

    [Fact]
    public void When_the_master_leaves_mid_match_the_bots_pass_to_the_next_and_fight_on()
    {
        var simulation = new Simulation();
        using var master = TestPlayer.InLobby(simulation);
        using var next = TestPlayer.InLobby(simulation);
        master.QuickPlay(GameModeNumbers.FreeForAll);
        next.Wait(1);
        next.QuickPlay(GameModeNumbers.FreeForAll);
        next.WaitUntil(
            () => Scene.Find<RoomManager>() is { GameStarted: true } && Listing.Every<EnemyController>().Count > 0,
            withinSeconds: 90);
        next.Wait(5);

        using (master.World.Enter())
            Scene.Find<RoomManager>()!.LeaveMatch();
        // The handover gets two seconds before the first snapshot, so only movement under the new
        // master counts.
        next.Wait(2);
        var before = BotPlaces(next);
        next.Wait(10);

        using (next.World.Enter())
        {
            Assert.True(Network.IsMaster);
            // Assert.All also passes on an empty list, so the count of living bots below is what
            // proves that there are bots to own.
            Assert.All(Listing.Every<EnemyController>(), bot => Assert.True(bot.IsMine));
            Assert.True(Scene.Find<RoomManager>()!.LivingBots > 0);
        }
        // Bots are paired by view id. One that appeared after the first snapshot is skipped, as is
        // one that moved a unit or less.
        var moved = BotPlaces(next)
            .Count(bot => before.TryGetValue(bot.Key, out var place) && place.DistanceTo(bot.Value) > 1);
        Assert.True(moved > 0, "no bot has moved since the master left");
        master.WaitForLobby();
    }

    static Dictionary<int, Vector3> BotPlaces(TestPlayer player)
    {
        using var inside = player.World.Enter();
        return Listing.Every<EnemyController>().ToDictionary(bot => bot.View!.Id, bot => bot.Entity.Position);
    }

    [Fact]
    public void The_scoreboard_lists_every_player_and_bot_once_each_under_a_name_of_its_own()
    {
        var simulation = new Simulation();
        using var first = TestPlayer.InLobby(simulation);
        using var second = TestPlayer.InLobby(simulation);
        first.QuickPlay(GameModeNumbers.FreeForAll);
        second.Wait(1);
        second.QuickPlay(GameModeNumbers.FreeForAll);
        foreach (var player in new[] { first, second })
        {
            player.WaitUntil(
                () => Scene.Find<RoomManager>() is { GameStarted: true } && Listing.Every<EnemyController>().Count > 1,
                withinSeconds: 90);
        }
        // Quick play could have put the two in separate rooms, and the row counts below hold only
        // if they share one.
        Assert.Single(new[] { first, second }.Select(player => player.Room.Name).Distinct());

        foreach (var player in new[] { first, second })
        {
            // The scoreboard is part of the pause menu, which Escape opens.
            player.Press(Key.Escape);
            using (player.World.Enter())
            {
                var rows = Menus(player).PauseMenu.NotTeamsScrollRect!.Content!.Children.ToArray()
                    .Select(row => row.Require<UIPlaceholder>())
                    .ToList();
                var names = rows.Select(row => row.Name!.Text.Trim()).ToList();
                Assert.Equal(2 + GameSystem.Instance.botCount, rows.Count);
                Assert.Equal(names.Count, names.Distinct().Count());
                // Bot rows are told from players by their empty kill and death column. Both lists
                // are sorted, since the table's order is by rank and not by name.
                Assert.Equal(
                    GameSystem.Instance.botNameList.Order(),
                    rows.Where(row => row.KD!.Text.Trim() == "").Select(row => row.Name!.Text.Trim()).Order());
            }
        }
    }

    [Fact]
    public void A_private_room_waits_for_its_players_counts_down_and_charges_everyone_the_fee()
    {
        var simulation = new Simulation();
        using var host = TestPlayer.InLobby(simulation);
        using var guest = TestPlayer.InLobby(simulation);
        var menu = host.Lobby.currentUIManager.MultiplayerGameLobby.CreateRoomMenu;
        host.Click("Create Room");
        (menu.GameName!.Text, menu.Password!.Text, menu.PlayerCount!.Text) = ("Friends", "sesame", "2");
        host.Click(menu.CreateButton!);
        host.WaitForMap();
        // The room is for two and the host is in it, so one is missing.
        host.WaitUntil(() => host.Shows("Waiting for 1 players..."));

        guest.Click("Rooms");
        guest.WaitUntil(() => guest.Shows("1 / 2"));
        guest.Click("Friends");
        guest.Type("sesame");
        guest.Press(Key.Enter);
        guest.WaitForMap();
        host.WaitUntil(() => host.Shows("Starting in"));
        // The fee is not due while the countdown runs; it is checked as paid only after
        // GameStarted.
        Assert.Equal(NewAccount.Diamonds, host.Profile.Player_Diamonds);

        foreach (var player in new[] { host, guest })
            player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, withinSeconds: 60);
        Assert.Equal(
            (NewAccount.Diamonds - GameSystem.EntryFee, NewAccount.Diamonds - GameSystem.EntryFee),
            (host.Profile.Player_Diamonds, guest.Profile.Player_Diamonds));
        using (guest.World.Enter())
        {
            Assert.Equal(
                "game name: Friends | password: sesame",
                Scene.Find<RoomManager>()!.currentUIManager.MultiplayerGameRoom.PauseMenu.CurrentGameAndPassword!.Text);
        }
        Assert.Empty(Listing.Every<EnemyController>());
    }

    [Fact]
    public void Team_survival_plays_all_its_rounds_and_every_round_has_its_winner()
    {
        // A mode's number is its position in GameModeList, so the index found by name can be
        // passed on as the mode.
        var teamSurvival = GameModeList.All.ToList().FindIndex(mode => mode.Name == "Team Survival");
        using var run = new MatchRun(new(teamSurvival, Clients: 2, Seed: 4));

        var report = run.Play();

        Assert.True(report.Passed, string.Join('\n', report.Faults));
        // Each round adds one win to a team, so three rounds end as 3 and 0 or 2 and 1; a round
        // without a winner would leave the sum below 3.
        Assert.Equal(3, int.Parse(run.TeamResults.Red) + int.Parse(run.TeamResults.Blue));
    }

    [Fact]
    public void A_teammate_who_hurt_the_victim_is_paid_an_assist_when_the_other_kills()
    {
        var simulation = new Simulation();
        using var all = VictimFacingTwoTeammates(simulation);
        var (victim, first, second) = (all[0], all[1], all[2]);
        // One wounds, and only then does the other finish.
        ShootUntil(simulation, new Fighter(first), () => VictimHealth(victim) < 60);
        // The end is read from the victim's death count rather than its health, which a respawn
        // would fill again.
        ShootUntil(simulation, new Fighter(second), () => victim.Room.LocalPlayer.Get(PlayerKeys.Deaths) > 0);
        // Lets the kill and the assist reach the players' properties before they are compared.
        victim.Wait(1);

        Assert.Equal(
            (0, 1), (first.Room.LocalPlayer.Get(PlayerKeys.Kills), second.Room.LocalPlayer.Get(PlayerKeys.Kills)));
        // The score must equal the assist's reward exactly, so the first shooter may have earned
        // nothing else.
        using (first.World.Enter())
            Assert.Equal(Prefs.Get(Rewards.KillAssist), first.Room.LocalPlayer.Get(PlayerKeys.MatchScore));
    }

    [Fact]
    public void Two_who_fire_the_lethal_shot_in_the_same_moment_are_paid_one_kill_between_them()
    {
        var simulation = new Simulation();
        using var all = VictimFacingTwoTeammates(simulation);
        var (victim, first, second) = (all[0], all[1], all[2]);
        TestPlayer[] shooters = [first, second];
        // The second now stands four units ahead of the first, at the same x. The first's line to
        // the victim passes z -31 at x 5.6, about 1.1 units to the side of the second.
        Place(second, new(4.5f, 0, -31), yaw: 0);
        // With one point left, either shot is lethal by itself.
        using (victim.World.Enter())
            Scene.Find<RoomManager>()!.controller!.PlayerHealth = 1;
        // Both views must be on the victim before the triggers are pulled, because nothing
        // corrects the aim afterwards.
        Aim(simulation, [new(first), new(second)]);

        // Both shots land in one frame: each client sees its own take the last health before it hears of the other's.
        foreach (var shooter in shooters)
        {
            using (shooter.World.Enter())
                shooter.Hold(Key.MouseLeft);
        }
        victim.WaitUntil(() => victim.Room.LocalPlayer.Get(PlayerKeys.Deaths) > 0, withinSeconds: 5);
        foreach (var shooter in shooters)
        {
            using (shooter.World.Enter())
                shooter.Release(Key.MouseLeft);
        }
        victim.Wait(1);

        var kills = shooters.Select(shooter => shooter.Room.LocalPlayer.Get(PlayerKeys.Kills)).ToList();
        Assert.Equal(1, kills.Sum());
        // The kills add up to one between two shooters, so one has 1 and the other 0, and IndexOf
        // finds the one who missed out.
        var other = shooters[kills.IndexOf(0)];
        using (other.World.Enter())
            Assert.Equal(Prefs.Get(Rewards.KillAssist), other.Room.LocalPlayer.Get(PlayerKeys.MatchScore));
    }

    /// <summary>
    /// Three players in one team match: the first stands in front of the other two, who are on one team.
    /// </summary>
    static Players VictimFacingTwoTeammates(Simulation simulation)
    {
        // The victim is always at index 0, with the teammates after it; the tests unpack the list
        // in that order. The caller owns it and must dispose it.
        var all = new Players(
            TestPlayer.InLobby(simulation), TestPlayer.InLobby(simulation), TestPlayer.InLobby(simulation));
        var (victim, first, second) = (all[0], all[1], all[2]);
        victim.QuickPlay(GameModeNumbers.TeamMatch);
        victim.Wait(2);
        // Both ask before the master can close the room behind the first.
        foreach (var player in new[] { first, second })
        {
            using (player.World.Enter())
            {
                // The click only starts the search, so the second player can ask before the first
                // has its map; both maps are awaited after the loop.
                Prefs.Set(LobbyPrefs.GameModeIndex, GameModeNumbers.TeamMatch);
                player.Lobby.RandomRoomClick();
            }
        }
        first.WaitForMap();
        second.WaitForMap();
        Assert.Single(all.Select(player => player.Room.Name).Distinct());
        foreach (var player in all)
            player.WaitUntil(() => Scene.Find<RoomManager>() is { GameStarted: true }, withinSeconds: 90);

        // The victim looks back along z at the two, who are seven units away and two units to
        // either side of it. Soldiers exist to be placed only once the match has started, hence
        // the wait above.
        Place(victim, new(6.5f, 0, -28), yaw: 180);
        Place(first, new(4.5f, 0, -35), yaw: 0);
        Place(second, new(8.5f, 0, -35), yaw: 0);
        return all;
    }

    /// <summary>
    /// Lets one fighter act once per simulation step until done holds, for at most 20 s of
    /// simulated time. The condition is called outside any entered world, so it must enter one
    /// itself if it needs to, as VictimHealth does.
    /// </summary>
    static void ShootUntil(Simulation simulation, Fighter shooter, Func<bool> done)
    {
        for (var frame = 0; frame < 20 / Clock.PacedFrame && !done(); frame++)
        {
            using (shooter.Player.World.Enter())
                shooter.Act();
            simulation.Step();
        }
        // Act may leave the trigger held, so it is released whether or not the goal was met;
        // otherwise the firing would run on into the next part of the test.
        using (shooter.Player.World.Enter())
            shooter.Player.Release(Key.MouseLeft);
        Assert.True(done(), "the shooting did not do its work in time");
    }

    /// <summary>Turns every shooter's view onto the victim, and holds it there for a second.</summary>
    static void Aim(Simulation simulation, Fighter[] shooters)
    {
        // Tries for at most 3 s, and succeeds on a frame after the first second in which every
        // shooter is on target at once. Being on target earlier only keeps the aiming going.
        for (var frame = 0; frame < 3 / Clock.PacedFrame; frame++)
        {
            // Count visits every shooter and so makes each one turn in this frame; All would stop
            // at the first who is off target and leave the rest unturned.
            var onTarget = shooters.Count(shooter =>
            {
                using var inside = shooter.Player.World.Enter();
                return shooter.TakeAim();
            });
            if (onTarget == shooters.Length && frame > 1 / Clock.PacedFrame)
                return;
            simulation.Step();
        }
        Assert.Fail("the shooters could not take aim");
    }

    static float VictimHealth(TestPlayer victim)
    {
        using var inside = victim.World.Enter();
        return Scene.Find<RoomManager>()!.controller!.PlayerHealth;
    }

    /// <summary>
    /// Needs a match in which the player has a soldier. Body and camera are turned separately, so
    /// both get the same yaw.
    /// </summary>
    static void Place(TestPlayer player, Vector3 position, float yaw)
    {
        using var inside = player.World.Enter();
        var soldier = Scene.Find<RoomManager>()!.controller!;
        soldier.Entity.SetPose(position, Quaternion.Euler(0, yaw, 0));
        soldier.CameraController.Face(yaw);
    }

    /// <summary>
    /// A list that disposes its players, so one using statement in a test closes all the clients.
    /// </summary>
    sealed class Players(params TestPlayer[] players) : List<TestPlayer>(players), IDisposable
    {
        public void Dispose() => ForEach(player => player.Dispose());
    }
}
