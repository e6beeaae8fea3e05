/*
 * Fits a simulated device with one desktop service at a time, then plays the game by clicking the
 * labels that a player would see. Each service asks its questions through the device's own prompt
 * queue, so they turn up as overlays in the game and a click there answers them. Every test puts
 * its service in place before it makes a player, so that the game starts with it.
 */
using Skirmish.Game;

namespace Skirmish.Desktop.Tests.Device;

/// <summary>The desktop's services, worked through the game's own overlays.</summary>
public class PromptTests
{
    readonly SimulatedDevice device = new();

    PromptQueue Prompts => device.Services.Prompts;

    [Fact]
    public void A_rewarded_advert_pays_only_when_it_is_watched_to_its_end()
    {
        device.Services = device.Services with { Adverts = new TipAdverts(Prompts) };
        using var player = TestPlayer.InLobby(device);
        player.Click("More diamonds");

        player.Click("Watch");
        // Giving up comes one second short of the end. The two seconds waited afterwards run past
        // the full length, so a reward paid by the clock alone would show in the diamonds.
        player.Wait(TipAdverts.RewardedSeconds - 1);
        player.Click("Give up the reward");
        player.Wait(2);
        Assert.Equal(NewAccount.Diamonds, player.Profile.Player_Diamonds);

        player.Click("Watch");
        player.Wait(TipAdverts.RewardedSeconds + 1);
        Assert.True(player.Shows($"{NewAccount.Diamonds + AdsManager.DiamondReward}"));
        Assert.Null(Prompts.Current);
    }

    [Fact]
    public void The_microphone_question_does_not_stand_between_a_guest_and_the_lobby()
    {
        device.Services = device.Services with { Permissions = new RememberedPermissions(Prompts, device.Preferences) };
        using var player = TestPlayer.InLobby(device);

        // The lobby has been reached by now with the question still open, which is what shows that
        // it did not block the way.
        player.Click("Allow");

        Assert.True(device.Services.Permissions.IsGranted(Permission.Microphone));
    }

    [Fact]
    public void The_social_dialog_pauses_the_game_signs_in_and_makes_no_account()
    {
        device.Services = device.Services with { Social = new LocalSocialLogin(Prompts, device.Preferences) };
        using var player = new TestPlayer(device);

        player.Click("Social sign-in");
        Assert.Equal(0, player.World.Time.Scale);
        player.Type("Sam");
        player.Click("Sign in");
        // Time runs again and the scene is still the login: a social session alone leads to no
        // account and no lobby.
        Assert.Equal((1, GameLogin.SceneName), (player.World.Time.Scale, player.World.Scene.Name));

        player.Click("Sign out Sam");
        Assert.Null(device.Services.Social.Session);
    }

    [Fact]
    public void The_fourth_start_asks_for_a_review_and_a_newer_server_is_announced()
    {
        // The version is served by a second device's web, which leaves the one that the game plays
        // through unchanged. While it says 1.0, the same as the store's own version, there is
        // nothing to announce.
        var versions = new SimulatedDevice(device.Simulation).Web;
        versions.Nonsense = "1.0";
        device.Services = device.Services with
        {
            Store = new LocalAppStore(Prompts, device.Preferences, versions, new(1, 0)),
        };
        // Every start uses the same store and preferences, so the count goes on from one to the
        // next; three of them must leave no prompt behind.
        for (var start = 1; start <= 3; start++)
            TestPlayer.InLobby(device).Dispose();
        Assert.Null(Prompts.Current);

        versions.Nonsense = "1.1";
        using var player = TestPlayer.InLobby(device);

        player.Click("Yes!");
        player.WaitUntil(() => player.Shows("A newer version is out"));
    }
}
