namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>Several players in one room of a mode, fighting once the match has started.</summary>
sealed class OneRoom(List<TestPlayer> players) : List<TestPlayer>(players), IDisposable
{
    /// <summary>
    /// The first makes the room; the others all ask for it in one moment, before its master can close it.
    /// </summary>
    public static OneRoom Arrive(Simulation simulation, int mode, int count)
    {
        var all = new OneRoom([.. Enumerable.Range(0, count).Select(_ => TestPlayer.InLobby(simulation))]);
        all[0].QuickPlay(mode);
        all[0].Wait(2);
        foreach (var player in all.Skip(1))
        {
            using (player.World.Enter())
            {
                Prefs.Set(LobbyPrefs.GameModeIndex, mode);
                player.Lobby.RandomRoomClick();
            }
        }
        foreach (var player in all.Skip(1))
            player.WaitForMap();
        Assert.Single(all.Select(player => player.Room.Name).Distinct());
        foreach (var player in all)
        {
            player.WaitUntil(
                () => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, withinSeconds: 120);
        }
        return all;
    }

    public void Dispose() => ForEach(player => player.Dispose());
}
