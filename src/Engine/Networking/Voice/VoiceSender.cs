using Concentus;

namespace Skirmish.Engine;

/// <summary>Encodes what the microphone hears and sends it to the room, leaving out the silences.</summary>
sealed class VoiceSender(RoomsClient client)
{
    const float QuietestSpeech = 0.01f;

    /// <summary>Sending goes on for this long after the last word, so that soft endings are not cut off.</summary>
    const int TrailingFrames = VoiceFormat.FramesPerSecond / 2;

    readonly float[] samples = new float[VoiceFormat.FrameSamples];
    readonly byte[] encoded = new byte[VoiceFormat.LargestFrameBytes];
    IOpusEncoder? encoder;
    int framesToSend;
    int lastFrame;

    public void SendRecorded(IMicrophone microphone)
    {
        while (microphone.TryRead(samples))
        {
            framesToSend = HoldsSpeech() ? TrailingFrames : Math.Max(0, framesToSend - 1);
            if (framesToSend == 0)
                continue;
            encoder ??= VoiceFormat.NewEncoder();
            var length = encoder.Encode(samples, samples.Length, encoded, encoded.Length);
            client.SendVoice(++lastFrame, encoded[..length]);
        }
    }

    bool HoldsSpeech()
    {
        var energy = 0f;
        foreach (var sample in samples)
            energy += sample * sample;
        return energy / samples.Length > QuietestSpeech * QuietestSpeech;
    }
}
