/*
 * Photographs the login scene and the lobby by driving a simulated player through the buttons'
 * captions. AddTo pairs each list of clicks with a picture, and Visit replays the list in a new
 * session, so no picture depends on what another one clicked.
 */
namespace Skirmish.Toolbox;

/// <summary>The login scene and the lobby as a guest clicks through them.</summary>
sealed class LobbyAlbum : IAlbum
{
    /// <summary>
    /// Clicks are replayed in order from a freshly opened lobby, so each list must hold the whole
    /// path: "Maps" is reached only after "More Modes".
    /// </summary>
    static readonly (string Name, string[] Clicks)[] Visits =
    [
        ("main", []),
        ("modes", ["More Modes"]),
        ("maps", ["More Modes", "Maps"]),
        ("loadout", ["Primary"]),
        ("avatars", ["Avatar"]),
        ("characters", ["Character", "Next"]),
        ("create-room", ["Create Room"]),
        ("entry-fee", ["Play Team Match"]),
        ("reward", ["More coins"]),
        ("advert", ["More coins", "Watch"]),
        ("leaderboard", ["Leaderboard"]),
        ("rename", ["Rename"]),
    ];

    public void AddTo(Gallery gallery)
    {
        gallery.Add("login/options", film => Visit(film, new(Desktop()), []));
        gallery.Add("login/register", film => Visit(film, new(Desktop()), ["Register"]));
        foreach (var (name, clicks) in Visits)
        {
            gallery.Add($"lobby/{name}", film => Visit(film, TestPlayer.InLobby(Desktop()), clicks));
            foreach (var size in ScreenSamples.Sizes.Skip(1))
            {
                gallery.Add(
                    $"lobby/{size.X}x{size.Y}/{name}",
                    film => Visit(film, TestPlayer.InLobby(Desktop()), clicks, size));
            }
        }
        gallery.Textures("lobby/mode-cards", () => [.. GameModeList.All.Select(mode => mode.Image!)], columns: 4);
    }

    /// <summary>
    /// Replaces just the adverts service, and builds the new one on the prompts of the same device.
    /// </summary>
    static SimulatedDevice Desktop()
    {
        var device = new SimulatedDevice();
        device.Services = device.Services with { Adverts = new TipAdverts(device.Services.Prompts) };
        return device;
    }

    /// <param name="size">The screen's size for the picture, once the clicks are done; left as it is if none.</param>
    static void Visit(Film film, TestPlayer player, string[] clicks, Vector2? size = null)
    {
        // Visit takes over the player it is given and disposes of it, even when a click fails.
        using (player)
        {
            foreach (var caption in clicks)
                player.Click(caption);
            // Resizing after the clicks means that they run at the device's own size; the second
            // that follows lets the screen settle.
            player.World.Screen.Size = size ?? player.World.Screen.Size;
            player.Wait(1);
            film.Snap();
        }
    }
}
