/*
 * Records mono float samples through an SDL stream, which the caller polls with TryRead.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>The default recording device. It is open only between <see cref="Start"/> and <see cref="Stop"/>.</summary>
sealed unsafe class Microphone : IMicrophone
{
    SDL_AudioStream* stream;

    public bool Start(int sampleRate)
    {
        // Closes any stream still open, which would otherwise leak when the field is overwritten.
        Stop();
        var format = AudioDevice.FloatFormat(channels: 1, sampleRate);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public bool TryRead(Span<float> samples)
    {
        var bytes = samples.Length * sizeof(float);
        // All or nothing: 480 samples need 1920 bytes, and a smaller amount stays queued for a
        // later call.
        if (stream is null || SDL_GetAudioStreamAvailable(stream) < bytes)
            return false;
        fixed (float* buffer = samples)
            return SDL_GetAudioStreamData(stream, (nint)buffer, bytes) == bytes;
    }

    public void Stop()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
