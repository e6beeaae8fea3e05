namespace Skirmish.Harness;

public static class Listing
{
    /// <summary>The current scene's active components of a type, as a list to query.</summary>
    public static List<T> Every<T>() where T : Component
    {
        var all = new List<T>();
        foreach (var component in Scene.All<T>())
            all.Add(component);
        return all;
    }
}
