namespace Skirmish.Engine;

/// <summary>A world's sound. It does no work until a device gives it a <see cref="Mixer"/>.</summary>
public sealed class AudioSystem : IShared
{
    public Mixer? Mixer { get; set; }

    public IMicrophone? Microphone { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>They stay where they were while there is no listener, as between two cameras.</summary>
    internal Ears Ears
    {
        get => Listeners is [.., var newest] ? field = new(newest.Entity.Position, newest.Entity.Right) : field;
    }

    internal void Update() => Mixer?.Place(Ears);
}
