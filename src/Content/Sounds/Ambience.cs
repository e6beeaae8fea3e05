/*
 * Mixes twelve-second background loops from two kinds of voices: Breath gives noise that rises and
 * falls without dying away, and Calls repeats a short cry over it. Loop fades up to 0.25 s of what
 * runs past the end into the start and scales the mix to Level, so the factors on the voices only
 * balance them within their own loop.
 */
using static Skirmish.Content.Synth;
using static Skirmish.Content.Voice;

namespace Skirmish.Content;

/// <summary>The quiet loop under each map.</summary>
public static class Ambience
{
    /// <summary>
    /// Seconds has to be a float: Breath divides a whole number of cycles by it, and 3 / 12 must
    /// give 0.25 Hz, not 0.
    /// </summary>
    const float Level = 0.07f, Seconds = 12;

    public static readonly Sound Harbour = Loop(
        "Harbour", Level, Seconds, [Breath(320, cycles: 2, 0.8f), Breath(1700, cycles: 3, 0.9f) * 0.3f,
            .. Calls(2.1f, 3, 0.34f, Gull), .. Calls(8.3f, 2, 0.4f, Gull * 0.6f)]);

    public static readonly Sound Desert = Loop(
        "Desert", Level, Seconds, [Breath(260, cycles: 1, 0.6f),
            Breath(760, cycles: 3, 0.9f).Ringing(5) * 0.35f, .. Calls(5, 3, 0.55f, Tone(1320, 1.2f) * 0.14f)]);

    /// <summary>
    /// The sweeps start at 1.5 s and 7.5 s, half a loop apart, so they keep coming every 6 s across
    /// the seam.
    /// </summary>
    public static readonly Sound Snow = Loop(
        "Snow", Level, Seconds, [Breath(200, cycles: 2, 0.5f), Breath(520, cycles: 1, 0.9f).Ringing(12) * 0.7f,
            Breath(880, cycles: 3, 1).Ringing(16) * 0.4f, .. Calls(1.5f, 2, 6, Sweep)]);

    public static readonly Sound Woods = Loop(
        "Woods", Level, Seconds, [Breath(380, cycles: 1, 0.6f),
            Breath(3200, cycles: 2, 0.8f) * 0.2f, .. Calls(1.4f, 5, 0.11f, Finch),
            .. Calls(6.2f, 3, 0.16f, Finch * 0.6f), .. Calls(9.5f, 7, 0.09f, Finch * 0.4f)]);

    public static readonly Sound Island = Loop(
        "Island", Level, Seconds, [Breath(300, cycles: 3, 0.85f), Breath(2200, cycles: 2, 0.7f) * 0.25f,
            .. Calls(3.2f, 2, 0.4f, Gull * 0.7f), .. Calls(7.1f, 4, 0.13f, Finch * 0.5f)]);

    public static readonly Sound Night = Loop(
        "Night", Level, Seconds, [Breath(240, cycles: 2, 0.6f),
            .. Calls(0.4f, 15, 0.76f, Tone(4300, 0.22f).Swelling(0.06f).Fluttering(31, 1) * 0.3f)]);

    /// <summary>
    /// A property, because the sounds above use it while static fields are being initialised; a
    /// field down here would still be unset.
    /// </summary>
    static Voice Gull => Tone(1750, 0.24f, to: 1050).Swelling(0.05f).Fluttering(90, 0.6f) * 0.6f;

    /// <summary>The far-off ping of a radar, once a turn.</summary>
    static Voice Sweep => Tone(1480, 0.35f).Swelling(0.02f).Ringing(6) * 0.1f;

    static Voice Finch => Tone(2900, 0.07f, to: 4300).Swelling(0.015f) * 0.6f;

    /// <summary>
    /// Each call makes a new entity that plays at once, and hands nothing back to stop it by.
    /// </summary>
    public static void Play(Sound loop) =>
        new Entity("Ambience")
            .Add(new AudioSource { Sound = loop, Loops = true, PlaysOnEnable = true, SpatialBlend = 0 });

    /// <summary>Wind or surf that rises and falls a whole number of times in the loop.</summary>
    static Voice Breath(float hz, int cycles, float depth) => Noise(hz, Steady).Fluttering(cycles / Seconds, depth);

    /// <summary>
    /// Three calls from 2.1 s with a gap of 0.34 s start at 2.1, 2.44 and 2.78 s.
    /// </summary>
    static IEnumerable<Voice> Calls(float at, int count, float gap, Voice call) =>
        Enumerable.Range(0, count).Select(i => call.After(at + i * gap));
}
