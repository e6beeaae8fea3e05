/*
 * Defines what a shot shows: muzzle flashes, the tracer's material, impacts by kind of surface,
 * blood, a flamethrower's jet and the meshes of shells. Flash and Chips turn a few numbers into
 * layers for Effect, which has Emit add the emitters and choose the one that ends the whole. Blood
 * calls Emit itself, because it puts a sound on the same root.
 */
namespace Skirmish.Content;

public static partial class Effects
{
    public static readonly Template MuzzleFlash = Flash("Muzzle flash", 0.42f);
    public static readonly Template SmallMuzzleFlash = Flash("Small muzzle flash", 0.28f);
    public static readonly Template LargeMuzzleFlash = Flash("Large muzzle flash", 0.62f);

    public static readonly Material Tracer = Material.Veil with { Colour = Colour.Hex(0xFFE9A3) };

    public static readonly Template ConcreteImpact = Chips("Concrete impact", 0xD8D0C0, 0x8F8A82);
    public static readonly Template WoodImpact = Chips("Wood impact", 0xD9B98A, 0xB57A3C);
    public static readonly Template EarthImpact = Chips("Earth impact", 0xC9A474, 0x7A5A3A);
    public static readonly Template GrassImpact = Chips("Grass impact", 0xA89968, 0x6FA03E);
    public static readonly Template SnowImpact = Chips("Snow impact", 0xFFFFFF, 0xDCE9F7);
    public static readonly Template MetalImpact = Effect("Metal impact", Star(0.2f, 0.05f), Sparks(9, 7));

    public static readonly Template Blood = new("Blood", root =>
    {
        var red = Colour.Hex(0xD32B34);
        // The debris lives at least 0.35 seconds against the dust's 0.2, so Emit lets the debris
        // decide when the root goes.
        Emit(root, Dust(red, 3, 0.32f) with { Cone = 180, Life = (0.2f, 0.3f) },
            Debris(red, 7, 0.06f, 3.4f) with { Cone = 180 });
        root.Add(new AudioSource { Sound = SurfaceSounds.Flesh, PlaysOnEnable = true, MaxDistance = 40 });
    });

    /// <summary>One frame's worth of a flamethrower's jet, which reaches about six metres.</summary>
    public static readonly Template Flame = Effect("Flame", new ParticleEffect
    {
        Material = Cloud, Burst = 1, Life = (0.45f, 0.6f), Speed = (14, 17), Cone = 4, Drag = 1.7f, Gravity = -2.5f,
        Size = (0.7f, 1), Growth = [0.08f, 0.55f, 0.95f, 1.25f], Spin = 200,
        Colours = [Colour.Hex(0x8FD8FF), WhiteHeat, Ember,
            Ember.WithAlpha(0.9f), Blaze.WithAlpha(0.8f), Soot.WithAlpha(0)],
    });

    public static readonly Mesh Shell = Shape.Mesh("Shell", () => Cylinder(Outfit.Gold, 0.012f, 0.04f, 5).Forwards);

    /// <summary>
    /// All three rings have the radius 0.02, which makes a straight tube 0.06 long with its red
    /// starting from the ring at 0.014.
    /// </summary>
    public static readonly Mesh ShotgunShell = Shape.Mesh(
        "Shotgun shell",
        () => Loft(Outfit.Gold, 5, (0, 0.02f), (0.014f, 0.02f, WeaponFinish.Red), (0.06f, 0.02f)).Forwards);

    /// <summary>
    /// At size 0.42 the two small stars fly at 3.36 to 7.56, so their 0.05 seconds carry them about
    /// 0.17 to 0.38 forward. The glare, at 0.06 seconds, lives longest and ends the effect.
    /// </summary>
    static Template Flash(string name, float size) => Effect(
        name,
        Glare(Blaze.WithAlpha(0.35f), size * 1.7f, 0.06f),
        Star(size, 0.05f),
        Star(size * 0.5f, 0.05f) with { Burst = 2, Speed = (size * 8, size * 18), Cone = 3 });

    static Template Chips(string name, uint dust, uint chips) =>
        Effect(name, Dust(Colour.Hex(dust), 3, 0.34f), Debris(Colour.Hex(chips), 5, 0.05f, 4));
}
