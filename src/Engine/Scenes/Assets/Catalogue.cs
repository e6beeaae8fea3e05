namespace Skirmish.Engine;

/// <summary>The assets that can be asked for by name: scenes, networked templates, avatars and the like.</summary>
public sealed class Catalogue(IEnumerable<Asset> assets) : IShared
{
    readonly ILookup<string, Asset> byName = assets.ToLookup(asset => asset.Name);

    public T? Find<T>(string name) where T : Asset => byName[name].OfType<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() where T : Asset => byName.SelectMany(named => named).OfType<T>();
}
