namespace Skirmish.Game.Tests;

public class GamepadMenuTests
{
    /// <summary>Each of these opens from the main menu, and shows a text that only it shows.</summary>
    [Theory]
    [InlineData("More Modes", "Battle Royale")]
    [InlineData("Rooms", "No open rooms")]
    [InlineData("Create Room", "Create")]
    [InlineData("Leaderboard", "Kills")]
    [InlineData("Character", "Select")]
    [InlineData("Change", "Equip")]
    public void Every_lobby_menu_opens_and_closes_by_gamepad_alone(string button, string inside)
    {
        using var player = TestPlayer.InLobby();
        var manager = Scene.Find<UIManager>()!;
        player.Flick(Vector2.UnitY);
        Assert.True(manager.useGamepad);

        SteerTo(player, manager, player.Find<Button>(button));
        player.Press(MenuPad.Confirm);
        player.Wait(0.5f);
        Assert.True(player.Shows(inside), $"\"{button}\" opened nothing that says \"{inside}\": {string.Join(" | ", player.Shown)}");

        player.Press(MenuPad.Back);
        player.Wait(0.5f);
        Assert.True(player.Shows("Choose a mode"), $"Back from \"{button}\" left: {string.Join(" | ", player.Shown)}");
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>Pushes the stick towards a button until the selection is on it.</summary>
    static void SteerTo(TestPlayer player, UIManager manager, Button target)
    {
        for (var push = 0; push < 12 && manager.currentButton != target; push++)
        {
            var from = manager.currentButton ?? throw new InvalidOperationException("Nothing is selected.");
            player.Flick((target.Element.ScreenArea.Centre - from.Element.ScreenArea.Centre).Normalized);
            player.Wait(0.3f);
        }
        Assert.Same(target, manager.currentButton);
    }
}
