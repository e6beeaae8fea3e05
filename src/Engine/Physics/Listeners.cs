namespace Skirmish.Engine;

/// <summary>Reaches the enabled components that listen for a collider, beside it or beside its body.</summary>
static class Listeners
{
    public static bool Exist<T>(Collider collider) where T : class =>
        collider.Entity.Has<T>() || BodyEntityOf(collider)?.Has<T>() == true;

    public static void Tell<T>(Collider collider, Collider other, Action<T, Collider> call) where T : class
    {
        Tell(collider.Entity, other, call);
        if (BodyEntityOf(collider) is { } entity)
            Tell(entity, other, call);
    }

    static Entity? BodyEntityOf(Collider collider) =>
        collider.Body?.Entity is { } entity && entity != collider.Entity ? entity : null;

    // By index, because a listener may add a component.
    static void Tell<T>(Entity entity, Collider other, Action<T, Collider> call) where T : class
    {
        for (var i = 0; i < entity.Components.Length; i++)
        {
            var component = entity.Components[i];
            if (component is not T listener || !component.IsLive)
                continue;
            try
            {
                call(listener, other);
            }
            catch (Exception exception)
            {
                entity.World.Log.Fault(exception, component);
            }
        }
    }
}
