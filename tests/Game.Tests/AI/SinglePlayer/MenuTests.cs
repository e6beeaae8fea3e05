/*
 * Tests the pause and options menus by pressing keys and clicking buttons, then reading the
 * manager's flags, the time scale and what is on screen. The last test checks the graphics quality
 * that is stored between games, which the manager applies while the scene loads.
 */
namespace Skirmish.Game.Tests.AI.SinglePlayer;

public class MenuTests
{
    [Fact]
    public void Pause_stops_time_and_the_character_until_resumed()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Press(Key.Escape);
        Assert.Equal((0, true, true), (Time.Scale, player.Soldier.isPause, player.Shows("PAUSED")));

        player.Click("Resume");
        // Time runs again at once, but the soldier stays paused for a moment longer and is free by
        // 0.15 s. Code that reads `isPause` straight after resuming still finds it true.
        Assert.Equal((1, true, false), (Time.Scale, player.Soldier.isPause, player.Shows("PAUSED")));
        player.Wait(0.15f);
        Assert.False(player.Soldier.isPause);
    }

    [Fact]
    public void Back_from_the_options_returns_to_the_pause_menu_and_resuming_forgets_the_options()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Press(Key.Escape);
        player.Click("Options");
        Assert.True(Manager.isOptions && player.Shows("Graphics quality") && !player.Shows("PAUSED"));
        player.Click("Back");
        Assert.True(!Manager.isOptions && player.Shows("PAUSED"));

        player.Click("Options");
        // Unlike Back, the pause key pressed in the options leaves both menus at once, so neither
        // flag may remain set.
        player.Press(Key.Escape);
        Assert.False(Manager.isOptions || Manager.isPause || player.Shows("Graphics quality"));
    }

    [Fact]
    public void The_pause_key_closes_an_open_weapon_wheel_without_pausing()
    {
        using var player = Play.In(Clearing.With([0]));
        // The wheel opens on a held key, hence the wait; Tab is still down when Escape is pressed.
        player.Hold(Key.Tab);
        player.Wait(0.3f);
        Assert.True(player.Hud.Inventory.MainObject.IsShown);
        player.Press(Key.Escape);
        Assert.Equal((false, 1f), (Manager.isPause, Time.Scale));
    }

    [Fact]
    public void A_chosen_quality_is_kept_and_its_button_marked()
    {
        using var player = Play.In(Clearing.With([0]));
        player.Press(Key.Escape);
        player.Click("Options");
        player.Click("Low");
        var low = player.Find<Button>("Low");
        Assert.Equal((Quality.Low, 0), (Graphics.Quality, Prefs.Get(SinglePlayerPrefs.GraphicIndex)));
        // A button is marked as chosen by giving its normal colour the value of its pressed one.
        // High is checked as the contrast, since it must not carry the mark.
        Assert.Equal(low.Colours.Pressed, low.Colours.Normal);
        Assert.NotEqual(player.Find<Button>("High").Colours.Pressed, player.Find<Button>("High").Colours.Normal);
    }

    [Theory]
    [InlineData(0, Quality.Low)]
    [InlineData(1, Quality.Medium)]
    [InlineData(7, Quality.High)]
    public void A_stored_quality_is_applied_before_the_first_frame_unless_there_is_no_such_level(
        int stored, Quality applied)
    {
        var prefs = new Preferences();
        prefs.Set(SinglePlayerPrefs.GraphicIndex, stored);
        // The preferences are filled before the world exists, and nothing steps between the load
        // and the assertion, so the level must be applied by the load itself. A stored 7 matches
        // no level: High is used, and `CurrentQuality` holds High's own number instead of 7.
        using var world = new TestWorld(new() { Assets = GameCatalogue.Assets, Preferences = prefs });
        world.Load(Clearing.With([0]));
        Assert.Equal((applied, (int)applied), (Graphics.Quality, Manager.CurrentQuality));
    }

    static GameManager Manager => Scene.Find<GameManager>()!;
}
