namespace Skirmish.Desktop;

/// <summary>Takes the studio pictures that have been asked for. Their scenes are built on other threads.</summary>
sealed class Studio(GraphicsDevice device, CameraPass cameraPass)
{
    /// <summary>Pictures are drawn this many times too large and shrunk, which smooths edges at any quality.</summary>
    const int Oversize = 2;

    readonly Dictionary<StudioPicture, Task<World>> staging = [];

    public bool IsBusy => device.Textures.Wanted.Count > 0;

    /// <summary>Takes at most one picture, so that a screenful of new icons does not stall a frame.</summary>
    public void Work(World client, bool mayWait)
    {
        StudioPicture? ready = null;
        foreach (var wanted in device.Textures.Wanted)
        {
            if (!staging.TryGetValue(wanted, out var staged))
                staging[wanted] = staged = BeginStaging(wanted, client);
            if (staged.IsCompleted || mayWait)
                ready ??= wanted;
        }
        if (ready is null || !staging.Remove(ready, out var task))
            return;
        try
        {
            device.Textures.Deliver(ready, Take(ready, task.GetAwaiter().GetResult(), client.Graphics.Quality));
        }
        catch (Exception exception)
        {
            client.Log.Fault(new InvalidOperationException($"The picture \"{ready}\" could not be taken.", exception));
            device.Textures.Deliver(ready, new(1, 1));
        }
    }

    /// <summary>Photographs a staged world, and disposes of it.</summary>
    public Picture Take(StudioPicture wanted, World staged, Quality quality)
    {
        using var world = staged;
        using var visit = world.Enter();
        using var stage = cameraPass.NewStage(world);
        using var target = new RenderTarget(device.Gl, wanted.Width * Oversize, wanted.Height * Oversize);
        world.Graphics.Quality = quality;
        cameraPass.Prepare(stage);
        cameraPass.Clear(target.Surface, Colour.Clear);
        foreach (var camera in stage.Cameras.Where(camera => camera.Target is null))
            cameraPass.Draw(stage, camera, target.Surface);
        var picture = target.Surface.Read().Shrunk(Oversize);
        return wanted.IsSilhouette
            ? picture.Recolour(static colour => new(colour.A, colour.A, colour.A, colour.A))
            : picture;
    }

    static Task<World> BeginStaging(StudioPicture picture, World client) => Task.Run(() =>
    {
        var world = picture.Stage(new() { Assets = client.Assets, Logger = client.Log.Logger });
        // Meshes are built when first measured, which had better happen here than in the middle of a frame.
        foreach (var renderer in world.Scene.All<MeshRenderer>())
            _ = renderer.Bounds;
        return world;
    });
}
