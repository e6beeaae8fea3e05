/*
 * Plays sounds through a Mixer in a test world and measures the samples that come out. Listen is
 * the centre: it steps the world frame by frame, lets the caller start sounds before each step,
 * and collects the mixed output, which Loudness reduces to one figure. One test mixes a crowded
 * fight and looks for clipping; the other measures sounds one by one through LoudnessAlone and
 * compares them. The world and mixer are shared by all the measurements of a test, so each sound
 * must have died away before the next.
 */
namespace Skirmish.Game.Tests.Content;

using Weapons = Skirmish.Content.Weapons;

/// <summary>
/// The game's sounds as the mixer puts them out, with no device: a fire fight at its worst, and each sound alone.
/// </summary>
public sealed class SoundLevelTests : IDisposable
{
    /// <summary>
    /// One channel's share of a frame; the mixer's buffers hold twice as many, for two channels.
    /// </summary>
    const int FrameSamples = Sound.SampleRate / 60;

    /// <summary>What goes bang: the blade's swish, the throw and the flame's roar are not gunfire.</summary>
    static readonly Sound[] Guns =
    [
        .. Weapons.All
            .Select(weapon => weapon.Sound)
            .Except([WeaponSounds.Swing, WeaponSounds.Throw, WeaponSounds.Flame])
            .Distinct(),
    ];

    static readonly Sound[] Steps =
    [
        .. new[]
        {
            SurfaceSounds.Concrete, SurfaceSounds.Metal, SurfaceSounds.Wood,
            SurfaceSounds.Earth, SurfaceSounds.Grass, SurfaceSounds.Snow,
        }.SelectMany(surface => surface.Footsteps),
    ];

    readonly TestWorld world = new();
    readonly Mixer mixer = new();

    public SoundLevelTests()
    {
        world.World.Audio.Mixer = mixer;
        new Entity("Ears").Add<AudioListener>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Ten_players_firing_every_weapon_among_explosions_never_clip_and_stay_loud()
    {
        var shooters = Weapons.All.Where(weapon => weapon.Sound != WeaponSounds.Throw).ToList();
        var barrels = new List<(AudioSource Source, Sound Shot, float Every)>();
        for (var player = 0; player < 10; player++)
        {
            // The ten stand 36 degrees apart, 1.5 to 6.9 from the middle, so all are nearer than
            // the sources' minimum distance of 7.
            var place = Quaternion.Euler(0, player * 36, 0) * new Vector3(0, 0, 1.5f + player * 0.6f);
            foreach (var weapon in shooters)
            {
                barrels.Add((
                    SourceAt(place, minDistance: 7, maxDistance: 160),
                    weapon.Sound,
                    MathF.Max(weapon.Attack().RateOfAttack, 0.06f)));
            }
        }
        var blasts = Enumerable.Range(0, 3)
            .Select(i => SourceAt(new(i * 6 - 6, 0, 8), minDistance: 14, maxDistance: 220))
            .ToList();
        // The samples are read before listening begins, so that none is first asked for in the
        // middle of the fight.
        foreach (var weapon in shooters)
            _ = weapon.Sound.Samples;
        _ = WeaponSounds.Explosion.Samples;

        var heard = Listen(seconds: 4, before: frame =>
        {
            foreach (var (source, shot, every) in barrels)
            {
                // Frame 0 is a multiple of everything, so all barrels fire together with the first
                // blast. The shortest interval, 0.06 s, gives (int)3.6, a shot every third frame.
                if (frame % Math.Max(1, (int)(every * 60)) == 0)
                    source.PlayOnce(shot);
            }
            if (frame % 30 == 0)
                blasts[frame / 30 % blasts.Count].PlayOnce(WeaponSounds.Explosion);
        });

        Assert.All(heard, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) < 1, $"{sample} clips"));
        // The lower bound keeps the mixer from passing the clipping check by turning everything
        // down.
        Assert.InRange(Loudness(heard), 0.25, 0.98);
    }

    /// <summary>
    /// Each pair is heard alone, the first quieter than the second, by their loudest twentieth of a second.
    /// </summary>
    [Fact]
    public void A_pistol_is_quieter_than_a_rocket_steps_are_below_gunfire_and_the_interface_is_heard()
    {
        // Guns may repeat sounds named here, and ToDictionary throws on a repeated key, hence
        // Distinct.
        var levels = new[]
            {
                WeaponSounds.Pistol, WeaponSounds.Smg, WeaponSounds.RocketLauncher, WeaponSounds.SniperRifle,
                WeaponSounds.Shotgun, WeaponSounds.Explosion, InterfaceSounds.Click, Ambience.Harbour,
            }
            .Concat(Guns).Concat(Steps).Distinct().ToDictionary(sound => sound, LoudnessAlone);
        var quietestGun = Guns.Min(gun => levels[gun]);

        Assert.True(levels[WeaponSounds.Pistol] < 0.8 * levels[WeaponSounds.RocketLauncher], Describe(levels));
        Assert.True(levels[WeaponSounds.Smg] < levels[WeaponSounds.SniperRifle], Describe(levels));
        Assert.True(levels[WeaponSounds.Pistol] < levels[WeaponSounds.Shotgun], Describe(levels));
        Assert.True(Guns.All(gun => levels[gun] < levels[WeaponSounds.Explosion]), Describe(levels));
        Assert.True(Steps.All(step => levels[step] < 0.6 * quietestGun), Describe(levels));
        // With the quietest gun at 0.1, the click must lie between 0.015 and 0.1.
        Assert.InRange(levels[InterfaceSounds.Click], 0.15 * quietestGun, quietestGun);
        Assert.True(levels[Ambience.Harbour] < Steps.Min(step => levels[step]), Describe(levels));
    }

    double LoudnessAlone(Sound sound)
    {
        _ = sound.Samples;
        var source = new Entity(sound.Name).Add(new AudioSource { SpatialBlend = 0 });
        source.PlayOnce(sound);
        var heard = Listen(seconds: MathF.Min(sound.Seconds, 2), before: _ => { });
        // What is left of this sound is let out before the next is measured: the source goes, the
        // world runs on, and a second of output is mixed and thrown away.
        source.Entity.Destroy();
        world.Wait(0.2f);
        mixer.Mix(new float[2 * Sound.SampleRate]);
        return Loudness(heard);
    }

    static AudioSource SourceAt(Vector3 place, float minDistance, float maxDistance) =>
        new Entity("Source") { Position = place }
            .Add(new AudioSource { MinDistance = minDistance, MaxDistance = maxDistance });

    /// <summary>
    /// Both channels of what the mixer puts out, frame by frame, with something done before each frame.
    /// </summary>
    float[] Listen(float seconds, Action<int> before)
    {
        // Part frames are dropped: 0.99 s gives 59 frames. Less than a sixtieth of a second gives
        // none, and Loudness then throws on the empty array.
        var frames = (int)(seconds * 60);
        var heard = new float[2 * frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            before(frame);
            world.Step();
            mixer.Mix(heard.AsSpan(2 * frame * FrameSamples, 2 * FrameSamples));
        }
        return heard;
    }

    /// <summary>The root mean square of the loudest twentieth of a second, on both channels.</summary>
    static double Loudness(float[] heard) =>
        heard.Chunk(2 * Sound.SampleRate / 20)
            .Max(slice => Math.Sqrt(slice.Average(sample => (double)sample * sample)));

    static string Describe(Dictionary<Sound, double> levels) =>
        string.Join(", ", levels.Select(level => $"{level.Key.Name} {level.Value:F3}"));
}
