using Concentus;
using Concentus.Enums;

namespace Skirmish.Engine;

/// <summary>Speech travels as mono Opus frames of 20 ms.</summary>
static class VoiceFormat
{
    public const int SampleRate = 16_000;
    public const int FramesPerSecond = 50;
    public const int FrameSamples = SampleRate / FramesPerSecond;
    public const int LargestFrameBytes = 256;

    // Looking for a native codec is slow, and would make the sound depend on what a machine has installed.
    static VoiceFormat() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(SampleRate, numChannels: 1, OpusApplication.OPUS_APPLICATION_VOIP);
        (encoder.Bitrate, encoder.Complexity) = (20_000, 2);
        return encoder;
    }

    public static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(SampleRate, numChannels: 1);
}
