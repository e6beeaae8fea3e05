/*
 * Opens the lobby's menus from the main menu by tapping and closes them again the same way,
 * checking the texts on screen after each tap.
 */
namespace Skirmish.Game.Tests.UI;

public class LobbyTouchTests
{
    /// <summary>Each of these opens from the main menu at a tap, and a tap on its way back closes it.</summary>
    [Theory]
    [InlineData("More Modes", "Battle Royale", "Back")]
    [InlineData("Rooms", "No open rooms", "Back")]
    [InlineData("Create Room", "Room name", "Back")]
    [InlineData("Leaderboard", "Kills", "Close")]
    [InlineData("Character", "Select", "Back")]
    [InlineData("Change", "Equip", "Back")]
    [InlineData("Avatar", "Avatar", "Back")]
    public void Every_lobby_menu_opens_and_closes_by_touch_alone(string button, string inside, string back)
    {
        using var player = TestPlayer.InLobby();
        player.Tap(player.Find<Button>(button));
        player.Wait(0.5f);
        Assert.True(
            player.Shows(inside),
            $"\"{button}\" opened nothing that says \"{inside}\": {string.Join(" | ", player.Shown)}");

        player.Tap(player.Find<Button>(back));
        player.Wait(0.5f);
        Assert.True(
            player.Shows("Choose a mode"), $"\"{back}\" from \"{button}\" left: {string.Join(" | ", player.Shown)}");
        // The main menu's text alone would not prove that the other menu has closed, so its own
        // text must be gone too. A text given as inside must therefore not be one that the main
        // menu shows.
        Assert.False(player.Shows(inside), $"\"{back}\" left \"{button}\" open");
        Assert.Empty(player.Logged.Errors);
    }
}
