/*
 * Takes one picture of each screen sample at each size, every time in a new world. Shoot stages a
 * backdrop, sets the size, shows the sample and snaps it.
 */
namespace Skirmish.Toolbox;

/// <summary>Every screen of the UI manager, at each size that it has to suit.</summary>
sealed class ScreenAlbum : IAlbum
{
    public void AddTo(Gallery gallery)
    {
        foreach (var size in ScreenSamples.Sizes)
        {
            foreach (var sample in ScreenSamples.All)
                gallery.Add($"screens/{size.X}x{size.Y}/{sample.Name}", film => Shoot(film, sample, size));
        }
    }

    static void Shoot(Film film, ScreenSample sample, Vector2 size)
    {
        using var world =
            Film.Stage(() => Backdrop(isLobby: sample.Name.StartsWith("lobby", StringComparison.Ordinal)));
        // The size is set before the sample is shown, so the screen is laid out for it from the
        // start; three steps then let it settle.
        Screen.Size = size;
        sample.Show();
        world.Step(3);
        film.Snap();
    }

    static void Backdrop(bool isLobby)
    {
        // Lobby screens get a plain colour behind them, the others a lit ground.
        var camera = Gallery.Look(new(0, 1.7f, 0), new(0, 1.4f, 10));
        if (isLobby)
        {
            (camera.Clearing, camera.Background) = (Clearing.Colour, Theme.Navy.Shaded(0.8f));
            return;
        }
        Lighting.Day.AddToScene();
        new Entity("Ground").Add(
            new MeshRenderer { Mesh = Block(Colour.Hex(0xCFC3AD), 400, 1, 400).At(0, -1, 0).ToMesh("Ground") });
    }
}
