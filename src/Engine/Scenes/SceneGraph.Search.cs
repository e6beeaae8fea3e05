namespace Skirmish.Engine;

// Searches see active entities only, and their components whether enabled or not, oldest first.
public sealed partial class SceneGraph
{
    internal SceneIndex Index { get; } = new();

    public T? Find<T>() where T : Component => (T?)First(Index.OfType(typeof(T)));

    /// <summary>
    /// A view for <c>foreach</c> that allocates nothing; <c>[.. Scene.All&lt;T&gt;()]</c> makes a list.
    /// </summary>
    public ComponentsOf<T> All<T>() where T : Component => new(Index.OfType(typeof(T)));

    public Entity? Find(string name) => First(Index.Named(name));

    public Entity? Find(Tag tag) => First(Index.Tagged(tag));

    public Roster<Entity> All(Tag tag) => Index.Tagged(tag);

    static T? First<T>(Roster<T>? roster) where T : class
    {
        if (roster is null)
            return null;
        using var walker = roster.GetEnumerator();
        return walker.MoveNext() ? walker.Current : null;
    }
}

public readonly struct ComponentsOf<T>(Roster<Component> roster) where T : Component
{
    public int Count => roster.Count;

    public Walker GetEnumerator() => new(roster.GetEnumerator());

    public struct Walker(Roster<Component>.Walker walker) : IDisposable
    {
        Roster<Component>.Walker walker = walker;

        public readonly T Current => (T)walker.Current;

        public bool MoveNext() => walker.MoveNext();

        public readonly void Dispose() => walker.Dispose();
    }
}
