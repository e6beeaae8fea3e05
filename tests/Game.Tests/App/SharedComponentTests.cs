/*
 * Checks that Singleton<T> hands out the instance belonging to the loaded scene, and that
 * SaveScreenshot picks file numbers not yet in use, each inside its own TestWorld.
 */
namespace Skirmish.Game.Tests.App;

public class SharedComponentTests
{
    [Fact]
    public void A_singleton_is_the_current_scenes_own_and_never_a_destroyed_one()
    {
        using var world = new TestWorld();
        var scene = new SceneDesign("Zoned", () => new Entity("Placed").Add<Sample>());
        world.Load(scene);
        var first = Sample.Instance;

        world.Load(scene);

        Assert.NotSame(first, Sample.Instance);
        Assert.Equal("Placed", Sample.Instance!.Entity.Name);
        // This scene places no Sample, so asking for the instance has to yield one on an entity
        // named after the type.
        world.Load(new("Empty", () => { }));
        Assert.Equal("Sample (Singleton)", Sample.Instance!.Entity.Name);
    }

    [Fact]
    public void A_screenshot_takes_the_next_free_number()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "screenshot_0.png"), "");
        File.WriteAllText(Path.Combine(folder.FullName, "screenshot_2.png"), "");
        using var world = new TestWorld();
        Graphics.ScreenshotFolder = folder.FullName;
        new Entity("Camera").Add<SaveScreenshot>();

        // With 0 and 2 taken on disk, the first press must get 1 and the second 3.
        world.Press(Key.C);
        world.Press(Key.C);
        folder.Delete(recursive: true);

        Assert.Equal(["screenshot_1.png", "screenshot_3.png"], Graphics.Screenshots);
    }

    sealed class Sample : Singleton<Sample>;
}
