namespace Skirmish.Toolbox;

/// <summary>
/// Takes the pictures that albums describe. A name such as "weapons/pistol" is the file's, without ".png".
/// </summary>
sealed class Gallery(FrameRenderer renderer, Quality quality, string folder, string only)
{
    public const int Width = 1280, Height = 720;

    static readonly (float Yaw, float Pitch)[] Sides = [(180, 5), (-135, 15), (-90, 0), (20, 25)];

    public int Saved { get; private set; }

    public int Failed { get; private set; }

    /// <summary>Adds a camera to the current scene.</summary>
    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        var eye = new Entity("Gallery camera") { Position = from };
        eye.LookAt(at);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>
    /// Whatever <paramref name="shoot"/> puts on the film; more than one frame makes a contact sheet.
    /// </summary>
    public void Add(string name, Action<Film> shoot, int columns = 2)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
            return;
        var (film, path) = (new Film(renderer, quality), Path.Combine(folder, name + ".png"));
        try
        {
            shoot(film);
            Saved++;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name}: {exception}");
            Failed++;
        }
        // What was shot before a failure often shows its cause.
        if (film.Develop(columns) is not { } sheet)
            return;
        sheet.Save(path);
        Console.WriteLine(path);
    }

    /// <summary>A scene, which brings its own camera, after it has run for a while.</summary>
    public void Scene(string name, Action build, float seconds = 0) => Add(name, film =>
    {
        using var world = Film.Stage(build);
        world.Wait(seconds);
        film.Snap();
    });

    /// <summary>One model from four sides, in studio light.</summary>
    public void Turntable(string name, Action<Entity> build, float seconds = 0) => Add(name, film =>
    {
        const int SideWidth = 800, SideHeight = 600;
        Entity model = null!;
        using var world = Film.Stage(() => build(model = new(name)));
        world.Wait(seconds);
        world.World.Screen.Size = new(SideWidth, SideHeight);
        var camera = new Entity("Camera").Add(new Camera { Clearing = Clearing.Colour, Background = Film.Backdrop });
        var light = Lighting.Day.AddToScene();
        foreach (var (yaw, pitch) in Sides)
        {
            light.Lighting = Lighting.Studio(yaw);
            camera.Frame(model, Quaternion.Euler(pitch, yaw, 0), margin: 1.1f);
            film.Snap();
        }
    });

    public void Turntable(string name, Func<Shape> shape) =>
        Turntable(name, model => model.Add(new MeshRenderer { Mesh = shape().ToMesh(name) }));

    /// <summary>Painted textures and studio pictures side by side.</summary>
    public void Textures(string name, Func<IEnumerable<Texture>> textures, int columns = 4) =>
        Add(name, film => textures().ToList().ForEach(film.Show), columns);
}
