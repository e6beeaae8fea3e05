namespace Skirmish.Engine;

/// <summary>A scene. Everything that <paramref name="build"/> makes comes to life together when it returns.</summary>
public sealed class SceneDesign(string name, Action build) : Asset(name)
{
    internal Action Build => build;
}
