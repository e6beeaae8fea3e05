using static Skirmish.Content.Synth;
using static Skirmish.Content.Voice;

namespace Skirmish.Content;

/// <summary>
/// What enemies say, as a radio would carry it: a squelch, then a few vowel-like syllables whose pitch tells the mood.
/// </summary>
public static class EnemyVoices
{
    /// <summary>A questioning rise: something was there.</summary>
    public static readonly Sound Noticed = Line("Enemy noticed", (180, 210, 0.12f), (200, 290, 0.2f));

    /// <summary>A falling, annoyed pair: the target has gone.</summary>
    public static readonly Sound Lost = Line("Enemy lost target", (240, 200, 0.14f), (210, 150, 0.24f));

    /// <summary>Three sharp barks: contact.</summary>
    public static readonly Sound Contact = Line("Enemy contact",
        (260, 250, 0.09f), (300, 290, 0.09f), (330, 260, 0.16f));

    /// <summary>A level call: moving up to look.</summary>
    public static readonly Sound Checking = Line("Enemy checking", (190, 200, 0.16f), (200, 185, 0.18f));

    /// <summary>A slow sigh: back to the round.</summary>
    public static readonly Sound AllClear = Line("Enemy all clear", (170, 160, 0.22f), (160, 120, 0.3f));

    /// <summary>The sentry's chirps, which speak for all five moments.</summary>
    public static readonly Sound SentryAlert = Once("Sentry alert", 0.35f,
        Tone(1400, 0.08f, 1900), Tone(1900, 0.1f, 2400).After(0.1f));

    public static readonly Sound SentryCalm = Once("Sentry calm", 0.3f,
        Tone(1500, 0.12f, 900), Tone(900, 0.16f, 700).After(0.13f));

    static Sound Line(string name, params (float From, float To, float Seconds)[] syllables)
    {
        var voices = new List<Voice> { Noise(3200, 0.05f) * 0.5f };
        var at = 0.06f;
        foreach (var (from, to, seconds) in syllables)
        {
            voices.Add(Tone(from, seconds * 1.6f, to).Fluttering(28, 0.25f).Swelling(0.02f).After(at) * 0.55f);
            voices.Add(Noise(from * 3.2f, seconds * 1.2f, to * 3.2f).Ringing(6).After(at) * 0.5f);
            voices.Add(Noise(from * 9, seconds, to * 9).Ringing(4).After(at) * 0.18f);
            at += seconds + 0.05f;
        }
        voices.Add(Noise(3000, 0.04f).After(at) * 0.4f);
        return Once(name, 0.32f, [.. voices]);
    }
}
