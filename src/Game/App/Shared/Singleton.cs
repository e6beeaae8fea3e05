namespace Skirmish.Game;

/// <summary>
/// A behaviour that is reached without a reference: the one in the scene, or else one made for the purpose.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static readonly WorldLocal<T?> Known = new(() => null);

    /// <summary>
    /// Null only once the game is quitting. A destroyed instance is forgotten and the next one found.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (!World.Current.HasQuit)
                return Known.Value = Known.Value.OrNull ?? Scene.Find<T>() ?? Create();
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }
    }

    static T Create() => new Entity($"{typeof(T).Name} (Singleton)") { OutlivesScene = true }.Add<T>();
}
