/*
 * Turns a weapon's numbers into a factory for its attack. Each public method captures its
 * arguments in a delegate and builds nothing yet; running the delegate gives a new Attack with its
 * own ammunition counts. Guns go through Gun and explosives through Explosive, which fill in what
 * their kind has in common, and the explosive methods then overwrite what differs. Flame and Slash
 * fill in an Attack directly.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Content;

/// <summary>The kinds of attack that a <see cref="WeaponDesign"/> is written with.</summary>
public static class Attacks
{
    /// <summary>The names that ammunition goes by.</summary>
    public const string Cartridges = "gun", Explosives = "explosive", Fuel = "fuel";

    /// <summary>Units of the crosshair's gap for each unit of scatter, which is about true to the view.</summary>
    const float GapPerScatter = 600, NarrowestGap = 14;

    /// <summary>
    /// Guns and explosives start with this multiplier; Thrown replaces it with 1, and Flame sets 8.
    /// </summary>
    const float GunNoise = 30;

    /// <summary>One fire mode. A shot can follow another in the first frame after that many seconds.</summary>
    public sealed record Mode(int Damage, float EverySeconds, float Scatter);

    /// <summary>
    /// At least one mode has to be given. With neither, this call still succeeds, and the exception
    /// comes from Gun when the delegate runs.
    /// </summary>
    public static Func<Attack> Bullets(int magazine, int reserve, Mode? single = null, Mode? automatic = null) =>
        () => Gun(TypeOfAttack.Bullets, magazine, reserve, single, automatic);

    public static Func<Attack> Spinning(int magazine, int reserve, Mode automatic) =>
        () => Gun(TypeOfAttack.Minigun, magazine, reserve, single: null, automatic);

    public static Func<Attack> Rockets(int damage, float speed, int reserve) => () =>
    {
        var attack = Explosive(TypeOfAttack.Rockets, damage, speed, everySeconds: 0.8f, magazine: 1, reserve);
        attack.attackEffects = [Ordnance.RocketSmoke];
        return attack;
    };

    public static Func<Attack> Lobbed(int damage, float speed, float everySeconds, int magazine, int reserve) => () =>
    {
        var attack = Explosive(TypeOfAttack.GrenadeLauncher, damage, speed, everySeconds, magazine, reserve);
        attack.projectile = Ordnance.LaunchedGrenade;
        return attack;
    };

    /// <summary>
    /// The count fills the magazine and the reserve alike: 3 gives a curAmmo, maxAmmo and
    /// inventoryAmmo of 3. A blinding grenade applies no force but keeps its damage value.
    /// </summary>
    public static Func<Attack> Thrown(int damage, float fuse, int count,
        bool sticks = false, bool blinds = false) => () =>
    {
        var attack = Explosive(TypeOfAttack.Grenade, damage, speed: 17,
            everySeconds: 0.7f, magazine: count, reserve: count);
        (attack.ExplodeWhenTouchGround, attack.GrenadeExplosionTime, attack.StickToObject) = (false, fuse, sticks);
        (attack.flashExplosion, attack.applyForce) = (blinds, !blinds);
        attack.Explosion = blinds ? Effects.Flashbang : Effects.Explosion;
        // Has to follow the call to Explosive, which has already put GunNoise here.
        attack.attackNoiseRadiusMultiplier = 1;
        return attack;
    };

    /// <summary>
    /// Ammunition is counted in seconds of flame, and damage is given per second, hence no interval
    /// between attacks.
    /// </summary>
    public static Func<Attack> Flame(int damagePerSecond, int tankSeconds, int reserveSeconds) => () => new()
    {
        AttackType = TypeOfAttack.Flame,
        weapon_damage = damagePerSecond,
        RateOfAttack = 0,
        curAmmo = tankSeconds, maxAmmo = tankSeconds, inventoryAmmo = reserveSeconds, ammoName = Fuel,
        attackEffects = [Effects.Flame],
        attackNoiseRadiusMultiplier = 8,
        MiddlePart = HudArt.Circle, CrosshairSize = 72,
    };

    /// <summary>
    /// A blade has no ammunition to name, yet gets a magazine of one with nothing in reserve.
    /// </summary>
    public static Func<Attack> Slash(int damage, float everySeconds) => () => new()
    {
        AttackType = TypeOfAttack.Melee,
        weapon_damage = damage,
        RateOfAttack = everySeconds,
        curAmmo = 1, maxAmmo = 1, inventoryAmmo = 0,
        MiddlePart = HudArt.Dot,
    };

    // The shop reads the first mode, so one that cannot be selected still carries the weapon's numbers.
    static Attack Gun(TypeOfAttack type, int magazine, int reserve, Mode? single, Mode? automatic)
    {
        // Automatic wins when both modes are given, and its numbers become the weapon's own.
        var main = automatic ?? single ?? throw new ArgumentException("A gun needs a fire mode.");
        // A scatter of 0.02 gives 14 + 0.02 * 600 = 26, the distance of each bar from the centre.
        // With no scatter it is 14, which keeps the bars off the dot.
        var gap = NarrowestGap + main.Scatter * GapPerScatter;
        return new()
        {
            AttackType = type,
            BulletsSettings = [Settings(single), Settings(automatic)],
            currentBulletType = automatic is null ? BulletsSettings.Single : BulletsSettings.Automatic,
            weapon_damage = main.Damage, RateOfAttack = main.EverySeconds, ScatterOfBullets = main.Scatter,
            curAmmo = magazine, maxAmmo = magazine, inventoryAmmo = reserve, ammoName = Cartridges,
            attackNoiseRadiusMultiplier = GunNoise,
            sightType = CrosshairType.FourParts,
            UpPart = HudArt.UprightBar, DownPart = HudArt.UprightBar,
            LeftPart = HudArt.LevelBar, RightPart = HudArt.LevelBar,
            MiddlePart = HudArt.Dot,
            crosshairPartsPositions = [Vector2.Zero, new(0, gap), new(0, -gap), new(gap, 0), new(-gap, 0)],
        };

        // A missing mode is inactive but takes main's numbers, so both entries are filled in,
        // single first and automatic second.
        BulletsSettings Settings(Mode? mode) => new()
        {
            Active = mode is not null,
            weapon_damage = (mode ?? main).Damage,
            RateOfShoot = (mode ?? main).EverySeconds,
            ScatterOfBullets = (mode ?? main).Scatter,
        };
    }

    static Attack Explosive(TypeOfAttack type, int damage, float speed,
        float everySeconds, int magazine, int reserve) => new()
        {
            AttackType = type,
            weapon_damage = damage, FlySpeed = speed, RateOfAttack = everySeconds,
            curAmmo = magazine, maxAmmo = magazine, inventoryAmmo = reserve, ammoName = Explosives,
            Explosion = Effects.Explosion,
            attackNoiseRadiusMultiplier = GunNoise,
            sightType = CrosshairType.TwoParts,
            LeftPart = HudArt.LevelBar, RightPart = HudArt.LevelBar, MiddlePart = HudArt.Dot,
        };
}
