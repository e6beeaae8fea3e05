namespace Skirmish.Engine;

/// <summary>A tree of entities to make copies of. Each world builds its own dormant original on first use.</summary>
public sealed class Template : Asset
{
    readonly WorldLocal<Entity> original;

    /// <param name="name">The name of the template, and of the root of every copy.</param>
    /// <param name="build">Fills in the root that it is given.</param>
    public Template(string name, Action<Entity> build) : base(name) =>
        original = new(() => Scene.BuildDormant(() => build(new Entity(name)))[0]);

    /// <summary>The current world's original. A change to it shows in every later copy.</summary>
    public Entity Original => original.Value;

    /// <summary>
    /// Makes a copy with the original's local pose, and runs every <c>OnCreate</c> and then every <c>OnEnable</c> in
    /// it. Records are copied deep, references within the tree lead to the copy, and all others are shared.
    /// </summary>
    /// <param name="parent">Where the copy goes; null makes it a root.</param>
    /// <param name="prepare">Sees the copy first, still dormant and without its parent.</param>
    public Entity Instantiate(Entity? parent = null, Action<Entity>? prepare = null) => Original.Copy(parent, prepare);

    /// <summary>Makes a copy at a pose in the world.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Entity? parent = null) =>
        Original.Copy(position, rotation, parent);
}
