namespace Skirmish.Engine;

/// <summary>
/// A photograph of a staged scene, taken once, when it is first shown: icons, portraits, cards and minimaps. The scene
/// is built in a world of its own, off the main thread. Without a window it costs nothing.
/// </summary>
/// <param name="stage">Builds the scene with its camera. A clear background stays clear in the picture.</param>
public sealed class StudioPicture(string name, int width, int height, Action stage) : Texture(name, width, height)
{
    const float Margin = 1.06f;

    /// <summary>
    /// How long the scene runs before the picture is taken, for poses to settle and effects to bloom.
    /// </summary>
    public float Seconds { get; init; }

    /// <summary>Keeps only the outline, filled with white.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>
    /// A model that fills the picture, on a clear background, as a camera turned by the angles sees it.
    /// </summary>
    /// <param name="build">Puts the model on the entity that it is given.</param>
    /// <param name="yaw">180 looks the model in the face; -90 shows it pointing right.</param>
    public static StudioPicture Of(
        string name, int width, int height, Action<Entity> build, float yaw =
            -90, float pitch = 0, bool isSilhouette = false) =>
        new(name, width, height, () =>
        {
            var model = new Entity(name);
            build(model);
            Lighting.Studio(yaw).AddToScene();
            var camera = new Entity("Camera").Add(new Camera { Clearing = Clearing.Colour, Background = Colour.Clear });
            camera.Frame(model, Quaternion.Euler(pitch, yaw, 0), Margin);
        })
        { IsSilhouette = isSilhouette };

    /// <inheritdoc cref="Of(string, int, int, Action{Entity}, float, float, bool)"/>
    public static StudioPicture Of(
        string name, int width, int height, Mesh mesh, float yaw = -90, float pitch = 0, bool isSilhouette = false) =>
        Of(name, width, height, model => model.Add(new MeshRenderer { Mesh = mesh }), yaw, pitch, isSilhouette);

    /// <summary>Makes the world to photograph, which the caller disposes of.</summary>
    public World Stage(WorldOptions options)
    {
        var world = new World(options);
        world.Screen.Size = Size;
        world.Scene.Load(new SceneDesign(Name, stage));
        for (var time = 0f; time <= Seconds; time += Clock.PacedFrame)
            world.Step();
        return world;
    }
}
