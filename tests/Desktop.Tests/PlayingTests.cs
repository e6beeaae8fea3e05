namespace Skirmish.Desktop.Tests;

public class PlayingTests
{
    const int Top = VirtualDesktop.Height - 10, Bottom = 10, Aside = 420;

    [DesktopFact]
    public void The_real_game_answers_the_keyboard_and_the_mouse_and_ends_in_order()
    {
        using var desktop = new VirtualDesktop();
        var game = StrideOnTheRange(desktop);
        desktop.Send("keyup", "d");
        Assert.False(IsSky(desktop.AwaitCalm()[Aside, 300]));

        desktop.Send("mousemove_relative", "--", "0", "-600");
        desktop.AwaitPicture(screen => IsSky(screen[Aside, 300]));

        Assert.Equal(0, game.Close().Code);
        var log = desktop.GameLog;
        Assert.Contains("Drawing with", log);
        Assert.DoesNotContain("Error:", log);
    }

    [DesktopFact]
    public void Losing_the_focus_mid_stride_stops_the_soldier_and_odd_sizes_of_the_window_are_survived()
    {
        using var desktop = new VirtualDesktop();
        var game = StrideOnTheRange(desktop);
        desktop.FocusNothing();
        // The game never hears this: only the loss of its focus can let go of the key.
        desktop.Send("keyup", "d");
        var stopped = desktop.AwaitCalm();
        Thread.Sleep(1500);
        // Smoke drifts and targets turn in the distance; a step to the side moves a good part of the view.
        var change = desktop.Capture().DifferenceFrom(stopped);
        Assert.True(change < 0.05f, $"the soldier walks on: {change:P0} of the view changed");

        desktop.Focus(game);
        foreach (var (width, height) in
            new[] { (333, 211), (1, 1), (1279, 3), (VirtualDesktop.Width, VirtualDesktop.Height) })
        {
            desktop.Resize(game, width, height);
            Thread.Sleep(500);
        }
        desktop.AwaitPicture(ShowsTheRange);

        Assert.Equal(0, game.Close().Code);
        Assert.DoesNotContain("Error:", desktop.GameLog);
    }

    /// <summary>Starts the game on the Range and holds the key that steps right, until the view has moved.</summary>
    static ChildProcess StrideOnTheRange(VirtualDesktop desktop)
    {
        var game = desktop.Play(["--scene", "Range"]);
        desktop.Focus(game);
        desktop.AwaitPicture(ShowsTheRange);
        var start = desktop.AwaitCalm();
        desktop.Send("keydown", "d");
        desktop.AwaitPicture(screen => screen.DifferenceFrom(start) > 0.15f);
        return game;
    }

    static bool ShowsTheRange(Picture screen) => IsSky(screen[Aside, Top]) && !IsSky(screen[Aside, Bottom]);

    static bool IsSky(Colour colour) => colour.B > 0.75f && colour.B > colour.R + 0.1f;
}
