namespace Skirmish.Engine;

/// <summary>
/// A named piece of content. Assets live in static fields and are shared by all copies and all worlds, on any thread,
/// so they do not change once made.
/// </summary>
public abstract class Asset(string name) : IShared
{
    public string Name => name;

    public override string ToString() => name;
}
