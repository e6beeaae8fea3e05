namespace Skirmish.Game;

/// <summary>
/// Particle effects that are set off many times a second from the same place. Each is copied once and then played
/// again, and lives as long as the place does.
/// </summary>
sealed class RepeatedEffects
{
    readonly Dictionary<(Template, Entity), List<ParticleEmitter>> emitters = [];

    public void Play(Template? effect, Entity place)
    {
        if (effect is null)
            return;
        if (!emitters.TryGetValue((effect, place), out var parts))
            emitters[(effect, place)] = parts = Mount(effect, place);
        foreach (var part in parts)
            part.Play();
    }

    /// <summary>
    /// Leaves the effects behind in the world, where they remove themselves when they have died down.
    /// </summary>
    public void Release()
    {
        foreach (var part in emitters.Values.SelectMany(parts => parts))
        {
            if (part.Entity.Parent?.Has<ParticleEmitter>() != true)
                part.Entity.Parent = null;
            part.Entity.Destroy(part.Effect.Life.Max);
        }
        emitters.Clear();
    }

    static List<ParticleEmitter> Mount(Template effect, Entity place)
    {
        var copy = effect.Instantiate(place);
        copy.Get<DestroyObject>()?.Enabled = false;
        Helper.ChangeLayersRecursively(copy, place.Layer);
        var parts = copy.GetAllBelow<ParticleEmitter>();
        foreach (var part in parts)
            part.DestroysWhenDone = part.Loops = false;
        return parts;
    }
}
