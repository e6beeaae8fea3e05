using Skirmish.Server;

namespace Skirmish.Harness;

/// <summary>
/// What a simulation holds once a match is over and its players are back in the lobby: memory after a full collection,
/// the live objects of every world, the meshes, textures and sounds that they use, the relay's sessions, rooms and
/// watchers, and the account service's sessions.
/// </summary>
public sealed record Census(
    long HeapKilobytes, int Entities, int Components, int Assets, RelayCensus Relay, long AccountSessions)
{
    /// <summary>
    /// What the heap may gain from one match to another, for caches that fill once and the collector's own.
    /// </summary>
    const long HeapSlackKilobytes = 6 * 1024;

    public static Census Take(Simulation simulation, IEnumerable<World> worlds)
    {
        var (entities, components, assets) = (0, 0, new HashSet<Asset>(ReferenceEqualityComparer.Instance));
        foreach (var world in worlds)
        {
            using var inside = world.Enter();
            foreach (var root in world.Scene.Roots)
            {
                foreach (var entity in root.SelfAndDescendants())
                {
                    entities++;
                    components += entity.Components.Length;
                    foreach (var component in entity.Components)
                        AddAssets(component, assets);
                }
            }
        }
        return new(
            HeapAfterCollecting(), entities, components, assets.Count,
            simulation.Relay.Census ?? new(0, 0, 0), simulation.AccountSessions);
    }

    /// <summary>What has grown since the census of the first match, beyond the slack a heap needs.</summary>
    public List<string> GrowthSince(Census first)
    {
        var grown = new List<string>();
        if (HeapKilobytes > first.HeapKilobytes + HeapSlackKilobytes)
            grown.Add($"the heap, from {first.HeapKilobytes} KiB to {HeapKilobytes} KiB");
        foreach (var (what, then, now) in new (string, long, long)[]
        {
            ("entities", first.Entities, Entities), ("components", first.Components, Components),
            ("assets", first.Assets, Assets),
            ("relay sessions", first.Relay.Sessions, Relay.Sessions), ("rooms", first.Relay.Rooms, Relay.Rooms),
            ("watchers of the room list", first.Relay.Watchers, Relay.Watchers),
            ("account sessions", first.AccountSessions, AccountSessions),
        })
        {
            if (now > then)
                grown.Add($"the {what}, from {then} to {now}");
        }
        return grown;
    }

    static void AddAssets(Component component, HashSet<Asset> assets)
    {
        Asset?[] used = component switch
        {
            MeshRenderer renderer => [renderer.Mesh, renderer.Material.Texture],
            Renderer renderer => [renderer.Material.Texture],
            Image image => [image.Texture],
            AudioSource source => [source.Sound],
            _ => [],
        };
        foreach (var asset in used)
        {
            if (asset is not null)
                assets.Add(asset);
        }
    }

    static long HeapAfterCollecting()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true) / 1024;
    }
}
