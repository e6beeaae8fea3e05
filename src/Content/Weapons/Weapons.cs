/*
 * Defines the game's weapons as static data: each design joins a model, price, slot, weight and
 * hold to an attack built by a helper from Attacks, along with its sounds, effects and timings.
 * The three thrown weapons share their common values through Grenade. Catalogue lists what is for
 * sale, and All adds the one weapon that is not. Static fields are initialised from top to bottom,
 * so Catalogue must stay below the weapons it names and All below Catalogue; a list moved above
 * them would be filled with nulls.
 */
using static Skirmish.Content.Attacks;
using static Skirmish.Game.WeaponsHelper.WeaponWeight;

namespace Skirmish.Content;

/// <summary>Every weapon. A soldier has 100 health, and a hit on the head counts double.</summary>
public static class Weapons
{
    /// <summary>Good at everything; the best at nothing.</summary>
    public static readonly WeaponDesign AssaultRifle = new(WeaponModels.AssaultRifle,
        price: 0, slot: 1, Light, HoldStyle.LongGun)
    {
        Attack = Bullets(magazine: 30, reserve: 150,
            single: new(Damage: 26, EverySeconds: 0.14f, Scatter: 0.006f),
            automatic: new(Damage: 18, EverySeconds: 0.09f, Scatter: 0.018f)),
        Sound = WeaponSounds.AssaultRifle, MuzzleFlash = Effects.MuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 1.9f, AttackSeconds = 0.16f,
    };

    /// <summary>Wins up close, and sprays at any distance.</summary>
    public static readonly WeaponDesign Smg = new(WeaponModels.Smg, price: 0, slot: 2, Light, HoldStyle.LongGun)
    {
        Attack = Bullets(magazine: 36, reserve: 180, automatic: new(Damage: 15, EverySeconds: 0.06f, Scatter: 0.036f)),
        Sound = WeaponSounds.Smg, MuzzleFlash = Effects.SmallMuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 1.6f, Kick = 0.7f,
    };

    /// <summary>Five to seven pellets: one blast kills within a few steps.</summary>
    public static readonly WeaponDesign Shotgun = new(WeaponModels.Shotgun, price: 800, slot: 2, Medium, HoldStyle.Pump)
    {
        Attack = Bullets(magazine: 6, reserve: 36, single: new(Damage: 20, EverySeconds: 0.75f, Scatter: 0.06f)),
        Sound = WeaponSounds.Shotgun, ReloadSound = WeaponSounds.ShellReload,
        MuzzleFlash = Effects.LargeMuzzleFlash, Shell = Ordnance.ShotgunShell,
        ReloadSeconds = 2.4f, AttackSeconds = 0.7f, Kick = 3,
    };

    /// <summary>Three hits at any range, without giving up the view round the scope.</summary>
    public static readonly WeaponDesign MarksmanRifle = new(WeaponModels.MarksmanRifle,
        price: 1500, slot: 3, Medium, HoldStyle.LongGun)
    {
        Attack = Bullets(magazine: 12, reserve: 60, single: new(Damage: 44, EverySeconds: 0.28f, Scatter: 0.004f)),
        Sound = WeaponSounds.MarksmanRifle, MuzzleFlash = Effects.MuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 2.1f, AttackSeconds = 0.26f, Kick = 1.1f, LensDegrees = 8, EyeRelief = 0.115f,
    };

    /// <summary>One hit on the head, or on anyone who has been scratched.</summary>
    public static readonly WeaponDesign SniperRifle = new(WeaponModels.SniperRifle,
        price: 2500, slot: 3, Heavy, HoldStyle.LongGun)
    {
        Attack = Bullets(magazine: 5, reserve: 25, single: new(Damage: 95, EverySeconds: 1.1f, Scatter: 0.002f)),
        Sound = WeaponSounds.SniperRifle, MuzzleFlash = Effects.LargeMuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 2.6f, AttackSeconds = 0.5f, Kick = 3, ScopeDegrees = 13, EyeRelief = 0.13f,
    };

    /// <summary>Two seconds to spin up; after that nothing crosses the street.</summary>
    public static readonly WeaponDesign Minigun = new(WeaponModels.Minigun,
        price: 4000, slot: 4, Heavy, HoldStyle.Heavy)
    {
        Attack = Spinning(magazine: 150, reserve: 300,
            automatic: new(Damage: 17, EverySeconds: 0.045f, Scatter: 0.034f)),
        Sound = WeaponSounds.Minigun, ReloadSound = WeaponSounds.HeavyReload,
        MuzzleFlash = Effects.LargeMuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 3, Kick = 0.8f, EyeRelief = 0.32f,
    };

    /// <summary>
    /// The dearest weapon in the catalogue. Its full 120 damage exceeds a soldier's 100 health, so
    /// one rocket at full damage kills even an unhurt soldier. Rockets takes only a reserve, with
    /// no magazine size as Lobbed has, and no Shell is set here, as with the grenade launcher.
    /// </summary>
    public static readonly WeaponDesign RocketLauncher = new(WeaponModels.RocketLauncher,
        price: 5000, slot: 5, Heavy, HoldStyle.Launcher)
    {
        Attack = Rockets(damage: 120, speed: 32, reserve: 6),
        Sound = WeaponSounds.RocketLauncher, ReloadSound = WeaponSounds.HeavyReload,
        MuzzleFlash = Effects.LargeMuzzleFlash,
        ReloadSeconds = 2.2f, AttackSeconds = 0.45f, Kick = 3,
    };

    /// <summary>Reaches behind cover; two rounds kill.</summary>
    public static readonly WeaponDesign GrenadeLauncher = new(WeaponModels.GrenadeLauncher,
        price: 3500, slot: 5, Medium, HoldStyle.LongGun)
    {
        Attack = Lobbed(damage: 65, speed: 26, everySeconds: 0.7f, magazine: 6, reserve: 12),
        Sound = WeaponSounds.GrenadeLauncher, ReloadSound = WeaponSounds.HeavyReload,
        MuzzleFlash = Effects.SmallMuzzleFlash,
        ReloadSeconds = 2.7f, AttackSeconds = 0.4f, Kick = 2.4f, EyeRelief = 0.3f,
    };

    /// <summary>Quick to reload, and true.</summary>
    public static readonly WeaponDesign Pistol = new(WeaponModels.Pistol, price: 0, slot: 6, Light, HoldStyle.Pistol)
    {
        Attack = Bullets(magazine: 12, reserve: 72, single: new(Damage: 25, EverySeconds: 0.15f, Scatter: 0.01f)),
        Sound = WeaponSounds.Pistol, MuzzleFlash = Effects.SmallMuzzleFlash, Shell = Ordnance.Shell,
        ReloadSeconds = 1.3f, AttackSeconds = 0.18f, EyeRelief = 0.4f,
    };

    /// <summary>Needs no aim, and reaches six metres.</summary>
    public static readonly WeaponDesign Flamethrower = new(WeaponModels.Flamethrower,
        price: 3000, slot: 4, Medium, HoldStyle.Heavy)
    {
        Attack = Flame(damagePerSecond: 140, tankSeconds: 8, reserveSeconds: 24),
        Sound = WeaponSounds.Flame, ReloadSound = WeaponSounds.HeavyReload,
        ReloadSeconds = 2.5f, Kick = 0.2f,
    };

    /// <summary>
    /// Two cuts kill: the first takes 65 of 100 health and leaves 35, and the second can follow
    /// 0.55 seconds later. Slash takes no magazine or reserve, so no reload time or reload sound is
    /// set. It shares slot 6 with the pistol.
    /// </summary>
    public static readonly WeaponDesign Machete = new(WeaponModels.Machete, price: 500, slot: 6, Light, HoldStyle.Blade)
    {
        Attack = Slash(damage: 65, everySeconds: 0.55f),
        Sound = WeaponSounds.Swing, AttackSeconds = 0.5f,
    };

    /// <summary>
    /// At full damage, 130 against 100 health, one grenade kills an unhurt soldier with 30 to
    /// spare. StickyGrenade has the same damage and count, but a fuse 0.4 seconds longer.
    /// </summary>
    public static readonly WeaponDesign FragGrenade = Grenade(WeaponModels.FragGrenade,
        price: 700, Thrown(damage: 130, fuse: 1.8f, count: 3));

    /// <summary>
    /// The blinding is what counts here: at 5 damage each, all three grenades together take only 15
    /// of 100 health. The fuse is 0.4 seconds shorter than the frag grenade's.
    /// </summary>
    public static readonly WeaponDesign FlashGrenade =
        Grenade(WeaponModels.FlashGrenade, price: 400, Thrown(damage: 5, fuse: 1.4f, count: 3, blinds: true));

    /// <summary>Found on the Range only.</summary>
    public static readonly WeaponDesign StickyGrenade =
        Grenade(WeaponModels.StickyGrenade, price: 0, Thrown(damage: 130, fuse: 2.2f, count: 3, sticks: true));

    /// <summary>
    /// What the shop sells. A weapon's place here is its number in accounts and rooms, so add to the end.
    /// </summary>
    public static readonly IReadOnlyList<WeaponDesign> Catalogue =
    [
        AssaultRifle, Smg, Shotgun, MarksmanRifle, SniperRifle, Minigun, RocketLauncher, GrenadeLauncher,
        Pistol, Flamethrower, Machete, FragGrenade, FlashGrenade,
    ];

    /// <summary>
    /// StickyGrenade comes after the spread so that each catalogue weapon has the same index in
    /// both lists, 0 for AssaultRifle up to 12 for FlashGrenade. StickyGrenade itself is at 13 and
    /// moves up by one whenever the catalogue grows, so its index here must not be stored as a
    /// lasting number.
    /// </summary>
    public static readonly IReadOnlyList<WeaponDesign> All = [.. Catalogue, StickyGrenade];

    /// <summary>
    /// Gives the thrown weapons their common slot, weight, hold, sound and timing, so a change here
    /// alters all three. The attack arrives as a function and is stored without being called. Field
    /// initialisers above call this method while the class is still being set up, so it must not
    /// read a weapon field or list of this class: that could still be null.
    /// </summary>
    static WeaponDesign Grenade(WeaponModel model, int price, Func<WeaponsHelper.Attack> attack) =>
        new(model, price, slot: 7, Light, HoldStyle.Grenade)
        {
            Attack = attack, Sound = WeaponSounds.Throw, AttackSeconds = 0.6f,
        };
}
