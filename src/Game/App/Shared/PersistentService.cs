namespace Skirmish.Game;

/// <summary>
/// A behaviour of which the first one made lasts for the whole run. Later ones remove their own objects.
/// </summary>
public abstract class PersistentService<T> : Behaviour where T : PersistentService<T>
{
    static readonly WorldLocal<T?> Live = new(() => null);

    /// <summary>The login scene makes it, so it is there in every scene that follows a login.</summary>
    public static T Instance =>
        Live.Value.OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static bool HasInstance => Live.Value.Exists;

    protected sealed override void OnCreate()
    {
        if (HasInstance)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }
        Live.Value = (T)this;
        Entity.OutlivesScene = true;
    }
}
