/*
 * Synthesises the sounds of firing, striking, throwing, reloading and exploding. Most guns go
 * through Shot, which derives four layers from a few frequencies and lengths and can add the
 * clacks of the action; the others mix their voices directly. The level sets the loudest sample of
 * the finished sound, so gains on voices matter only relative to each other.
 */
using static Skirmish.Content.Synth;
using static Skirmish.Content.Voice;

namespace Skirmish.Content;

public static class WeaponSounds
{
    /// <summary>
    /// Shot turns these numbers into a body gliding from 1116 towards 372 Hz and a thump from 240
    /// towards 60 Hz. The tail lasts longest and sets the length: 0.03 s of swell, 0.6 s of fade
    /// and 0.02 s of fade-out make 0.65 s.
    /// </summary>
    public static readonly Sound AssaultRifle = Shot("Assault rifle", 0.5f,
        crack: 3400, body: 620, thump: 150, length: 0.16f, tail: 0.6f);
    public static readonly Sound Smg = Shot("SMG", 0.4f,
        crack: 4600, body: 1050, thump: 200, length: 0.09f, tail: 0.34f);
    public static readonly Sound Pistol = Shot("Pistol", 0.46f,
        crack: 3900, body: 900, thump: 230, length: 0.12f, tail: 0.45f);
    public static readonly Sound Minigun = Shot("Minigun", 0.38f,
        crack: 2800, body: 500, thump: 120, length: 0.08f, tail: 0.26f);
    public static readonly Sound MarksmanRifle = Shot("Marksman rifle", 0.6f,
        crack: 4200, body: 520, thump: 130, length: 0.22f, tail: 0.95f);
    public static readonly Sound Sentry = Driven("Sentry", 0.4f, 1.4f,
        Tone(1900, 0.14f, to: 240), Noise(2400, 0.05f) * 0.6f, Noise(500, 0.3f) * 0.15f);

    /// <summary>
    /// The two clacks work the action once the blast has sunk, yet end before the tail does, so
    /// they do not lengthen the sound.
    /// </summary>
    public static readonly Sound Shotgun = Shot(
        "Shotgun", 0.68f, crack: 2300, body: 340, thump: 105, length: 0.3f, tail: 0.85f,
        [.. Clack(900, 0.42f, 0.12f), .. Clack(1250, 0.57f, 0.14f)]);

    public static readonly Sound SniperRifle = Shot(
        "Sniper rifle", 0.75f, crack: 5200, body: 400, thump: 95, length: 0.32f, tail: 1.6f,
        [.. Clack(1500, 0.7f, 0.08f), .. Clack(1150, 0.92f, 0.1f)]);

    /// <summary>
    /// The noise climbing from 500 towards 2200 Hz outlasts the launch and is heard as the rocket's
    /// rush.
    /// </summary>
    public static readonly Sound RocketLauncher = Driven(
        "Rocket launcher", 0.68f, 1.6f, Tone(120, 0.3f, to: 45), Noise(1500, 0.06f),
        Noise(500, 1.1f, to: 2200).Swelling(0.05f) * 0.6f, Noise(140, 0.9f) * 0.5f);

    public static readonly Sound GrenadeLauncher = Driven(
        "Grenade launcher", 0.55f, 1.3f, [Tone(310, 0.2f, to: 70), Noise(420, 0.18f).Ringing(5) * 0.8f,
            Noise(1800, 0.03f) * 0.5f, .. Clack(1000, 0.28f, 0.14f)]);

    /// <summary>
    /// Flutters of 11 and 17 Hz make 22 and 34 whole cycles in 2 s, so the flicker meets itself
    /// where the loop closes.
    /// </summary>
    public static readonly Sound Flame = Loop(
        "Flame", 0.42f, 2, Noise(170, Steady).Fluttering(11, 0.4f),
        Noise(700, Steady).Fluttering(17, 0.5f) * 0.5f, Noise(4200, Steady) * 0.12f);

    public static readonly Sound Swing = Once("Swing", 0.32f,
        Noise(500, 0.16f, to: 1900).Swelling(0.09f).Ringing(2.5f));
    public static readonly Sound Punch = Once("Punch", 0.28f, Noise(300, 0.12f, to: 900).Swelling(0.07f).Ringing(1.6f));
    public static readonly Sound Throw = Once("Throw", 0.26f,
        [.. Clack(3100), Noise(400, 0.2f, to: 1200).Swelling(0.1f).After(0.1f).Ringing(2)]);
    public static readonly Sound Empty = Once("Empty", 0.22f, Clack(2100));

    /// <summary>
    /// The last clack, at 1.38 s, sets the length of about 1.47 s; moving it changes how long the
    /// sound lasts.
    /// </summary>
    public static readonly Sound Reload = Once(
        "Reload", 0.3f, [.. Clack(1700, 0.15f, 0.7f), Rustle(0.25f),
            .. Clack(950, 0.9f), .. Clack(1900, 1.25f, 0.7f), .. Clack(1350, 1.38f)]);

    /// <summary>
    /// Three shells go in 0.35 s apart, each a little higher, and then two clacks close the action.
    /// The count is fixed in the sound.
    /// </summary>
    public static readonly Sound ShellReload = Once(
        "Shell reload", 0.3f, [.. Clack(1200, 0.3f, 0.6f), .. Clack(1240, 0.65f, 0.6f),
            .. Clack(1280, 1, 0.6f), .. Clack(900, 1.4f), .. Clack(1250, 1.55f)]);

    public static readonly Sound HeavyReload = Once(
        "Heavy reload", 0.34f,
        [.. Clack(700, 0.2f), Rustle(0.4f), Rustle(0.9f), .. Clack(480, 1.3f, 1.3f), .. Clack(1100, 1.7f, 0.8f)]);

    /// <summary>
    /// The last voice swells for 0.25 s, so it follows the bang, and its full-depth flutter
    /// silences it 23 times a second, which breaks the hiss into a patter.
    /// </summary>
    public static readonly Sound Explosion = Driven(
        "Explosion", 0.9f, 2.2f, Noise(2200, 0.07f), Tone(95, 0.7f, to: 30) * 1.4f,
        Noise(520, 0.8f, to: 110), Noise(90, 2.2f).Swelling(0.04f) * 0.55f,
        Noise(3000, 1.1f).Swelling(0.25f).Fluttering(23, 1) * 0.04f);

    /// <summary>
    /// The faint 3600 Hz tone outlasts the bang by far, like ringing ears, and stretches the sound
    /// to 2.57 s.
    /// </summary>
    public static readonly Sound Flashbang = Driven(
        "Flashbang", 0.8f, 2.4f, Noise(4200, 0.16f), Tone(210, 0.2f, to: 70),
        Noise(900, 0.9f) * 0.3f, Tone(3600, 2.4f).Swelling(0.15f) * 0.03f);

    /// <summary>
    /// The crack of the bullet, the body of the blast and its thump, and the tail thrown back by the walls.
    /// </summary>
    static Sound Shot(string name, float level, float crack, float body,
        float thump, float length, float tail, params Voice[] action) => Driven(
        name, level, 1.7f,
        [
            Noise(crack, 0.035f) * 1.1f,
            Noise(body * 1.8f, length, to: body * 0.6f),
            Tone(thump * 1.6f, length * 1.1f, to: thump * 0.4f) * 1.2f,
            Noise(body * 1.4f, tail, to: body * 0.5f).Swelling(0.03f) * 0.13f,
            .. action,
        ]);

    /// <summary>
    /// The slow swell keeps the noise from starting with a click, so it stays apart from the clacks
    /// around it.
    /// </summary>
    static Voice Rustle(float at) => Noise(2600, 0.2f).Swelling(0.08f).After(at) * 0.12f;
}
