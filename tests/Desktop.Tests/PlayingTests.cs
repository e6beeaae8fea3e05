namespace Skirmish.Desktop.Tests;

public class PlayingTests
{
    const int Top = VirtualDesktop.Height - 10, Bottom = 10, Aside = 420;

    [DesktopFact]
    public void The_real_game_answers_the_keyboard_and_the_mouse_and_ends_in_order()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Play(["--scene", "Range"]);
        desktop.Focus(game);
        desktop.AwaitPicture(screen => IsSky(screen[Aside, Top]) && !IsSky(screen[Aside, Bottom]));
        var start = desktop.AwaitCalm();

        desktop.Send("keydown", "d");
        desktop.AwaitPicture(screen => screen.DifferenceFrom(start) > 0.15f);
        desktop.Send("keyup", "d");
        Assert.False(IsSky(desktop.AwaitCalm()[Aside, 300]));

        desktop.Send("mousemove_relative", "--", "0", "-600");
        desktop.AwaitPicture(screen => IsSky(screen[Aside, 300]));

        Assert.Equal(0, game.Close().Code);
        var log = File.ReadAllText(Path.Combine(desktop.DataFolder, "profiles", Profile.DefaultName, "game.log"));
        Assert.Contains("Drawing with", log);
        Assert.DoesNotContain("Error:", log);
    }

    static bool IsSky(Colour colour) => colour.B > 0.75f && colour.B > colour.R + 0.1f;
}
