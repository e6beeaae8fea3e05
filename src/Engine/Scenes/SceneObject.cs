using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Engine;

/// <summary>An entity or a component: something that belongs to one world and can be destroyed.</summary>
public abstract class SceneObject
{
    public World World { get; } = World.Current;

    internal bool IsDestroyed { get; set; }

    /// <summary>
    /// Removes the object when this frame ends, or after some game time. An entity takes its children.
    /// </summary>
    public void Destroy(float afterSeconds = 0) => World.Scene.ScheduleDestruction(this, afterSeconds);

    internal abstract void DestroyNow();
}

public static class Existence
{
    extension<T>([NotNullWhen(true)] T? thing) where T : SceneObject
    {
        /// <summary>False for null and for what has been destroyed.</summary>
        public bool Exists => thing is { IsDestroyed: false };
    }

    extension<T>(T? thing) where T : SceneObject
    {
        /// <summary>The object, or null once it is destroyed: <c>target.OrNull?.Hurt()</c>.</summary>
        public T? OrNull => thing.Exists ? thing : null;
    }
}
