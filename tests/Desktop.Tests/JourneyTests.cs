/*
 * Plays one guest session through the real window: each step waits for a picture that proves the
 * last one has arrived, then sends the next click or key. The test knows the game only by its
 * pixels, its exit code and its log, so the coordinates and colour ranges must follow the layout
 * of the screens. The helpers at the end judge single colours and whole areas of a captured
 * picture.
 */
namespace Skirmish.Desktop.Tests;

public class JourneyTests
{
    /// <summary>Where the buttons and read-outs stand, from the lower left, in a window of 1280 x 720.</summary>
    static readonly Vector2 NoMicrophone = new(134, 70), Guest = new(790, 400), PlayFreeRoam = new(600, 310);

    static readonly (int Left, int Right, int Bottom, int Top)
        HealthBar = (140, 300, 45, 55), Ammunition = (1150, 1245, 30, 70);

    [DesktopFact]
    public void A_guest_goes_from_the_sign_in_through_the_lobby_into_a_match_and_walks_and_fires_there()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Play([]);
        desktop.Focus(game);
        desktop.AwaitPicture(screen => IsGold(screen[(int)Guest.X, (int)Guest.Y]));
        desktop.Click(NoMicrophone);
        desktop.Click(Guest);

        desktop.AwaitPicture(screen => IsGold(screen[(int)PlayFreeRoam.X, (int)PlayFreeRoam.Y]));
        // A gold button does not yet mean that the screen has settled, so the click waits until
        // the picture holds still.
        desktop.AwaitCalm();
        desktop.Click(PlayFreeRoam);
        desktop.AwaitPicture(screen => Shows(screen, HealthBar, IsHealthy));
        var standing = desktop.AwaitCalm();

        desktop.Send("keydown", "w");
        desktop.AwaitPicture(screen => screen.DifferenceFrom(standing) > 0.15f);
        desktop.Send("keyup", "w");
        // Taken anew after the walk, so that the changes the walk made are not counted as the
        // shot's.
        var loaded = desktop.AwaitCalm();
        desktop.Click(new(640, 360));
        // The area is 96 x 41 = 3936 pixels, so at least 79 of them must change.
        desktop.AwaitPicture(screen => ChangeWithin(screen, loaded, Ammunition) > 0.02f);

        Assert.Equal(0, game.Close().Code);
        var log = desktop.GameLog;
        Assert.Contains("Login complete!", log);
        Assert.DoesNotContain("Error:", log);
    }

    /// <summary>The primary buttons' gold, lighter at the top and darker at the foot.</summary>
    static bool IsGold(Colour colour) => colour is { R: > 0.9f, G: > 0.65f and < 0.92f, B: < 0.45f };

    static bool IsHealthy(Colour colour) => colour is { R: < 0.4f, G: > 0.6f, B: < 0.6f };

    static bool Shows(Picture screen, (int Left, int Right, int Bottom, int Top) area, Func<Colour, bool> looks)
    {
        for (var x = area.Left; x <= area.Right; x++)
        {
            for (var y = area.Bottom; y <= area.Top; y++)
            {
                if (looks(screen[x, y]))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The share of an area's pixels that differ between two pictures.</summary>
    static float ChangeWithin(Picture screen, Picture before, (int Left, int Right, int Bottom, int Top) area)
    {
        var (changed, all) = (0, 0);
        for (var x = area.Left; x <= area.Right; x++)
        {
            // Both edges belong to the area, and the loop's own step counts the pixels.
            for (var y = area.Bottom; y <= area.Top; y++, all++)
                changed += screen[x, y].IsLike(before[x, y]) ? 0 : 1;
        }
        return changed / (float)all;
    }
}
