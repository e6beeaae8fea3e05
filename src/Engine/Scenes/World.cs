/*
 * Owns the services of one game and decides which world the current thread works in. Enter makes a
 * world current and returns a Visit that puts the previous one back, so visits can nest but must
 * be disposed in reverse order. Step and Dispose enter by themselves; other code that makes scene
 * objects must enter first, because they take their world from Current.
 */
namespace Skirmish.Engine;

/// <summary>One running game. A process may hold many; each thread steps one at a time.</summary>
public sealed partial class World : IShared, IDisposable
{
    /// <summary>
    /// One slot per thread, so a world entered on one thread is not current on another.
    /// </summary>
    [ThreadStatic] static World? current;

    public World(WorldOptions options)
    {
        Time = new(options.Calendar);
        Chance = new(options.Seed);
        Log = new(options.Logger);
        Assets = options.Assets;
        Prefs = options.Preferences ?? new();
        Device = options.Device ?? new();
        Scene = new(this);
        // Comes last, because it is handed this world and the other services set here are then in
        // place.
        Network = new(this, options);
    }

    public static World Current =>
        current ?? throw new InvalidOperationException("No world is current on this thread.");

    public Clock Time { get; }

    public RandomSource Chance { get; }

    public Logbook Log { get; }

    public Catalogue Assets { get; }

    public SceneGraph Scene { get; }

    public InputState Input { get; } = new();

    /// <summary>
    /// Built on first read rather than in the constructor.
    /// </summary>
    public InterfaceSystem Interface => field ??= new(this);

    public Display Screen { get; } = new();

    public GraphicsSettings Graphics { get; } = new();

    public Preferences Prefs { get; }

    public WorldNetwork Network { get; }

    public PhysicsSpace Physics { get; } = new();

    public NavigationSpace Navigation { get; } = new();

    public AudioSystem Audio { get; } = new();

    public DeviceServices Device { get; }

    /// <summary>Set by <see cref="Quit"/>; whoever steps the world stops doing so.</summary>
    public bool HasQuit { get; private set; }

    internal RoutineScheduler Routines { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal Dictionary<object, object> Locals { get; } = new(ReferenceEqualityComparer.Instance);

    public void Quit() => HasQuit = true;

    /// <summary>Makes this the current world of the thread until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(current);
        current = this;
        return visit;
    }

    public void Dispose()
    {
        using var visit = Enter();
        Quit();
        // Entities go while the world is current and before the network disconnects. Preferences
        // are saved last, so changes made during farewells are kept.
        Scene.DestroyEverything();
        Network.Disconnect();
        Prefs.Save();
    }

    public readonly struct Visit(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
