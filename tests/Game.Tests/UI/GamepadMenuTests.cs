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

    [Fact]
    public void The_confirm_button_cannot_equip_a_weapon_that_was_never_bought()
    {
        using var player = TestPlayer.InLobby();
        var manager = Scene.Find<UIManager>()!;
        player.Flick(Vector2.UnitY);
        SteerTo(player, manager, player.Find<Button>("Change"));
        player.Press(MenuPad.Confirm);
        player.Wait(0.5f);
        var equipped = GunSlots.Weapons;

        var unbought = Enumerable.Range(0, player.Lobby.AllWeapons.Count).First(number => !player.Profile.Owns(number));
        SteerTo(player, manager, player.Lobby.AllWeaponsPlaceholders[unbought].Button!);
        Assert.Equal(unbought, player.Lobby.WeaponIndex);
        player.Press(MenuPad.Confirm);
        player.Wait(0.3f);

        Assert.Null(GunSlots.SlotOf(unbought));
        Assert.Equal(equipped, GunSlots.Weapons);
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
