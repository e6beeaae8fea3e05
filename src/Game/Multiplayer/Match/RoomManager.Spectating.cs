namespace Skirmish.Game;

// What the player sees without a character.
public sealed partial class RoomManager
{
    /// <summary>The overview of the map.</summary>
    public Camera? DefaultCamera;

    /// <summary>The viewpoints of those who are out of a survival round.</summary>
    public List<Camera> SpectateCameras = [];

    int spectateCameraIndex = -1;

    /// <summary>
    /// The local player's place in a survival round. It has none while it lasts, which is as good as first.
    /// </summary>
    int MyPlace => Math.Max(Me.Get(PlayerKeys.Place), 1);

    /// <param name="shown">Null leaves the screen to the character's camera.</param>
    void ShowViewpoint(Camera? shown)
    {
        DefaultCamera.SetShown(DefaultCamera == shown);
        foreach (var camera in SpectateCameras)
            camera.SetShown(camera == shown);
    }

    void ChooseSpectateCamera() => ShowViewpoint(SpectateCameras is []
        ? DefaultCamera
        : SpectateCameras[Helper.GetRandomIndex(ref spectateCameraIndex, SpectateCameras.Count)]);

    void ShowSpectateMenu()
    {
        ShowMatchHud();
        if (Mode == GameModeNumbers.BattleRoyale)
            Menus.MatchStats.TargetText?.Text = "Game Over";

        var menu = Menus.SpectateMenu;
        if (useTeams)
            menu.ActivateTeamsScreen();
        else
            menu.ActivateNotTeamsScreen();
        menu.PlayerStats?.Text = $"YOU ARE #{MyPlace}{(useTeams ? " in the team" : "")}";
        ShowAdvert();
    }

    static void ShowAdvert()
    {
        if (AdsManager.HasInstance)
            AdsManager.Instance.ShowInterstitial();
    }
}
