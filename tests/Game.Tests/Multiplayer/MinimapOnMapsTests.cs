namespace Skirmish.Game.Tests.Multiplayer;

using Maps = Skirmish.Content.Maps;

/// <summary>
/// Every map that a room can be made on charts its minimap the same way, so it turns with the view on each.
/// </summary>
public sealed class MinimapOnMapsTests
{
    public static TheoryData<string> RoomMaps => [.. Maps.Arenas.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(RoomMaps))]
    public void The_minimap_turns_with_the_view_on_every_map_of_a_room(string name)
    {
        var simulation = new Simulation();
        using var host = TestPlayer.InLobby(simulation);
        using var guest = TestPlayer.InLobby(simulation);
        using (host.World.Enter())
        {
            host.Lobby.SetMode(GameModeNumbers.FreeForAll);
            host.Lobby.SetMap(host.Lobby.currentMaps.ToList().FindIndex(map => map.Name == name));
        }
        var menu = host.Lobby.currentUIManager.MultiplayerGameLobby.CreateRoomMenu;
        host.Click("Create Room");
        (menu.GameName!.Text, menu.PlayerCount!.Text) = (name, "2");
        host.Click(menu.CreateButton!);
        host.WaitForMap();
        Assert.Equal(name, host.World.Scene.Name);
        guest.Click("Rooms");
        guest.WaitUntil(() => guest.Shows(name));
        guest.Click(name);
        guest.WaitForMap();
        host.WaitUntil(
            () => Scene.Find<RoomManager>() is { GameStarted: true, controller.PlayerHealth: > 0 }, withinSeconds: 60);
        host.Wait(1);

        var (before, cameraBefore) = Turns(host);
        using (host.World.Enter())
            host.MoveMouse(new(400, 0));
        host.Wait(1);
        var (after, cameraAfter) = Turns(host);

        var turned = Angle.Delta(cameraBefore, cameraAfter);
        Assert.True(MathF.Abs(turned) > 20, $"the view turned only {turned:F0}°");
        // The picture turns back by as much as the view turned, so that what lies ahead stays at the top.
        Assert.Equal(-turned, Angle.Delta(before, after), 1f);
    }

    /// <summary>How far the picture is turned clockwise on the screen, and the view's yaw.</summary>
    static (float Picture, float View) Turns(TestPlayer player)
    {
        using var inside = player.World.Enter();
        var manager = Scene.Find<RoomManager>()!;
        var picture = manager.currentUIManager.CharacterUI.mapPlaceholder!.Entity;
        var up = picture.Up;
        return (Angle.Atan2(up.X, up.Y), manager.controller!.CameraController.MainCamera.EulerAngles.Y);
    }
}
