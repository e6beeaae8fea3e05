namespace Skirmish.Engine;

/// <summary>Records mono sound in -1..1.</summary>
public interface IMicrophone : IShared
{
    /// <summary>Begins to record. False when there is no microphone.</summary>
    bool Start(int sampleRate);

    /// <summary>
    /// Fills the whole buffer with the oldest unread samples, or returns false until there are enough.
    /// </summary>
    bool TryRead(Span<float> samples);

    /// <summary>Releases the device and drops what was not read.</summary>
    void Stop();
}
