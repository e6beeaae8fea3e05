/*
 * Plays a world's sound by letting SDL pull samples from a Mixer through the Feed callback, on
 * SDL's own thread. The world receives the mixer only once playback has started, but the
 * microphone as soon as the audio subsystem is up, so recording can work without speakers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Connects a world to the default speakers and microphone. Without them the game runs silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int SamplesPerChunk = 1024;

    readonly Microphone microphone = new();
    readonly SDL_AudioStream* speakers;
    readonly bool isStarted;
    GCHandle mixerHandle;

    public AudioDevice(World world)
    {
        var mixer = new Mixer();
        // Feed is a static native callback, so it can reach the mixer only through this handle,
        // which also keeps the mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        AlsaChatter.Silence();
        isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (isStarted)
        {
            world.Audio.Microphone = microphone;
            var format = FloatFormat(Channels, Sound.SampleRate);
            speakers = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (speakers is not null && SDL_ResumeAudioStreamDevice(speakers))
            world.Audio.Mixer = mixer;
        else
            world.Log.Info($"No sound device, so the game runs silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The handle doubles as the disposed flag, so a second call does nothing.
        if (!mixerHandle.IsAllocated)
            return;
        microphone.Stop();
        if (speakers is not null)
            SDL_DestroyAudioStream(speakers);
        if (isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Freed last, since Feed reads the handle until the stream is destroyed.
        mixerHandle.Free();
    }

    internal static SDL_AudioSpec FloatFormat(int channels, int sampleRate) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };

    // Runs on the device's thread, so sound goes on through a long frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[SamplesPerChunk];
        // Whole chunks are sent, rounding the request up: for 5000 bytes wanted, two chunks of
        // 4096 go out, and the stream keeps the surplus queued.
        for (var fed = 0; fed < bytesWanted; fed += SamplesPerChunk * sizeof(float))
        {
            mixer.Mix(new(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
