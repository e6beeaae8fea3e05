/*
 * Forwards to the world that is current on the calling thread, looked up again at each read.
 * Outside World.Enter or World.Step there may be none, and the read then throws
 * InvalidOperationException.
 */
namespace Skirmish.Engine;

/// <summary>
/// The services of <see cref="World.Current"/>. Game code imports them statically: <c>Time.Delta</c>.
/// </summary>
public static class ThisWorld
{
    /// <summary>
    /// A clock kept in a variable still belongs to the world that was current when it was read.
    /// </summary>
    public static Clock Time => World.Current.Time;

    public static RandomSource Chance => World.Current.Chance;

    public static Logbook Log => World.Current.Log;

    public static Catalogue Assets => World.Current.Assets;

    public static SceneGraph Scene => World.Current.Scene;

    public static PhysicsSpace Physics => World.Current.Physics;

    public static NavigationSpace Navigation => World.Current.Navigation;

    public static WorldNetwork Network => World.Current.Network;

    public static InputState Input => World.Current.Input;

    /// <summary>
    /// The first read for a world builds its interface system.
    /// </summary>
    public static InterfaceSystem Interface => World.Current.Interface;

    public static Display Screen => World.Current.Screen;

    public static AudioSystem Audio => World.Current.Audio;

    public static GraphicsSettings Graphics => World.Current.Graphics;

    public static Preferences Prefs => World.Current.Prefs;

    public static DeviceServices Device => World.Current.Device;
}
