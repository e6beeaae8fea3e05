/*
 * Takes the lobby from no connection to the joined rooms lobby, and back there after a loss.
 * BeginConnecting joins at once if the network is still connected; otherwise a routine probes a
 * web address until it answers, then connects. OnConnected joins the lobby, and OnJoinedLobby
 * unlocks the buttons. OnDisconnected locks them and starts the retry routine, which ends in the
 * same callbacks.
 */
using Skirmish.Rooms;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    const string Disconnected = "Disconnected from Server";
    const string Unreachable = "No Internet Connection";
    const string Reconnecting = "Trying to reconnect";

    const float SecondsBetweenProbes = 10;
    const float SecondsBetweenReconnections = 2;
    const float SecondsBeforeLaunchingAgain = 3;

    /// <summary>Has to answer before the lobby connects.</summary>
    public string checkConnectionServer = ServerPaths.Reachable;

    /// <summary>
    /// The latest probing routine, kept so that it can be stopped before another starts or once the
    /// lobby is joined.
    /// </summary>
    Routine? connecting;
    bool launchAgain;
    /// <summary>
    /// Null makes the next ShowPing write its text, whatever the ping is.
    /// </summary>
    int? shownPing;

    /// <summary>The rooms service's lobby has been joined, and the connection not lost since.</summary>
    public bool isConnected { get; private set; }

    public void ChangeRegion(int index)
    {
        Network.Disconnect();
        Network.Connect(ConvertRegionToCode(index));
    }

    // Also when already in the lobby: this scene has no room list until it is sent again.
    protected override void OnConnected() => Network.JoinLobby();

    protected override void OnJoinedLobby()
    {
        // A routine still waiting would otherwise call Network.Connect again after the join.
        connecting?.Stop();
        // Must come before ShowPing, which does nothing while isConnected is false.
        SetConnected(true);
        ShowPing();
        if (Menus.MainMenu.RegionsDropdown is { } regions)
            (regions.Value, regions.Changed) = (ConvertCodeToRegion(Network.Region), ChangeRegion);
        if (launchAgain)
            Start(LaunchAgainTimeout());
        // Cleared so that joining again after a lost connection does not launch a second match.
        launchAgain = false;
    }

    protected override void OnDisconnected()
    {
        SetConnected(false);
        SetStatus(Disconnected);
        connecting?.Stop();
        connecting = Start(CheckNetworkConnection());
    }

    void BeginConnecting()
    {
        // The stored request is erased as soon as it is read, so it serves one visit; the field
        // carries it until the lobby is joined.
        launchAgain = Prefs.Get(LobbyPrefs.LaunchAgain) == 1;
        Prefs.Set(LobbyPrefs.LaunchAgain, 0);
        Menus.MainMenu.RegionsDropdown?.Options = [.. ServerRegions];
        SetConnected(false);
        SetStatus(Disconnected);
        if (Network.IsConnected)
            Network.JoinLobby();
        else
            connecting = Start(CheckInternetConnection());
    }

    IEnumerable<Wait> CheckInternetConnection()
    {
        while (true)
        {
            var probe = Device.Web.Get(checkConnectionServer);
            yield return Wait.For(probe);
            if (probe.Result.Error is null)
                break;
            SetStatus(Unreachable);
            yield return Wait.Seconds(SecondsBetweenProbes);
        }
        SetStatus(Disconnected);
        Network.Connect();
    }

    // A connection that fails ends in OnDisconnected, and so here again; the first wait keeps that from spinning.
    IEnumerable<Wait> CheckNetworkConnection()
    {
        // A failed round waits 2 seconds before its probe and 2 after, so probes start at least 4
        // seconds apart and each status has time to be read.
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenReconnections);
            SetStatus(Reconnecting);
            var probe = Device.Web.Get(checkConnectionServer);
            yield return Wait.For(probe);
            if (probe.Result.Error is null)
                break;
            yield return Wait.Seconds(SecondsBetweenReconnections);
            SetStatus(Unreachable);
        }
        Network.Connect();
    }

    IEnumerable<Wait> LaunchAgainTimeout()
    {
        yield return Wait.Seconds(SecondsBeforeLaunchingAgain);
        RandomRoomClick();
    }

    /// <summary>
    /// Runs on gain and loss alike: both reset the shown ping and forget the rooms. Buttons missing
    /// from the menus are skipped.
    /// </summary>
    void SetConnected(bool connected)
    {
        (isConnected, shownPing) = (connected, null);
        var (main, data) = (Menus.MainMenu, MenuData);
        Button?[] buttons =
        [
            main.PlayButton, main.AllRoomsButton, main.CreateRoomButton, Menus.CreateRoomMenu.CreateButton,
            data.FreeRoam, data.FreeFire, data.TeamMode, .. data.OnlineButtons,
        ];
        foreach (var button in buttons)
            button?.Interactable = connected;
        ForgetRooms();
    }

    void ShowPing()
    {
        if (!isConnected || Network.Ping == shownPing)
            return;
        shownPing = Network.Ping;
        SetStatus($"Connected | Ping - {shownPing} ms");
    }

    void SetStatus(string status) => Menus.MainMenu.ConnectionStatus?.Text = status;
}
