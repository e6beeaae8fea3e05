using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

/// <summary>
/// A value of which every world has its own. Whatever would be a mutable static field is a static one of these.
/// </summary>
/// <param name="create">Makes a world's value when it is first read.</param>
public sealed class WorldLocal<T>(Func<T> create) : IShared
{
    public ref T Value => ref In(World.Current);

    public ref T In(World world)
    {
        if (!world.Locals.TryGetValue(this, out var box))
            world.Locals[this] = box = new StrongBox<T>(create());
        return ref ((StrongBox<T>)box).Value!;
    }
}
