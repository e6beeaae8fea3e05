namespace Skirmish.Game;

// Players who go, the local one included.
public sealed partial class RoomManager
{
    /// <summary>Of a survival match, where they keep their rows and icons.</summary>
    readonly List<RoomPlayer> leftPlayers = [];

    /// <summary>The entry fee is not returned.</summary>
    public void LeaveMatch()
    {
        StopRoutines();
        GameStarted = false;
        RemoveCharacter();
        Network.LeaveRoom();
    }

    public void PlayAgain()
    {
        Prefs.Set(LobbyPrefs.LaunchAgain, 1);
        LeaveMatch();
    }

    // A lost connection ends here too.
    protected override void OnLeftRoom()
    {
        GameSystem.Instance.botCount = 0;
        GameSystem.Instance.botNameList.Clear();
        Enabled = false;
        Scene.Load(Lobby.SceneName);
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        CalculatePlayersCount(player);
        if (IsSurvival && player.Get(PlayerKeys.IsPlaced))
            leftPlayers.Add(player);
        RefreshPlayers();

        if (Entity.Get<PickUpManager>() is { } pickUps)
        {
            pickUps.StopRoutines();
            pickUps.Start(pickUps.ResetMinimapTimeout());
        }
    }

    // The old master may have left between counting down and announcing the start.
    protected override void OnMasterChanged(RoomPlayer master)
    {
        if (GameStarted)
            AnnounceStart();
    }

    void CalculatePlayersCount(RoomPlayer leaver)
    {
        if (Network.IsMaster && Side.Of(leaver.Get(PlayerKeys.Team)) is { } side)
            room.Add(side.Count, -1);
    }
}
