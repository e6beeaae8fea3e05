namespace Skirmish.Toolbox;

/// <summary>What the bench measures.</summary>
static class BenchScene
{
    /// <summary>Returns a world whose next step loads the map.</summary>
    public static TestWorld Prepare()
    {
        var world = new TestWorld(new() { Assets = GameCatalogue.Assets, Seed = 1 });
        world.World.Scene.Load(new SceneDesign("Bench", () =>
        {
            Gallery.Look(new(0.6f, 1.7f, -3), new(0, 1.2f, 10), fieldOfView: 60);
            StandInYard.Build();
        }));
        return world;
    }
}
