namespace Skirmish.Game;

// A shot is resolved on the shooter's device, against its copy of the victim.
public sealed partial class Controller
{
    /// <summary>The attacker's name for any enemy or bot.</summary>
    public const string EnemyName = "Enemy";

    const int OneShotOverkill = 50;

    public MultiplayerHelper.Teams MyTeam = MultiplayerHelper.Teams.Null;

    /// <summary>Who may hurt whom.</summary>
    public MultiplayerHelper.CanKillOthers CanKillOthers;

    /// <summary>Any hit by a player is lethal.</summary>
    public bool oneShotOneKill;

    /// <summary>The bones with hit boxes: two of the trunk, the head, four of the legs and four of the arms.</summary>
    public Entity?[] BodyParts = new Entity?[Helper.BodyPartCount];

    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>The decals and the effects of a hit on this character.</summary>
    public List<Texture> BloodHoles = [];
    public List<Template> BloodFX = [];

    /// <summary>The markers on the HUD that point at whatever is hurting this character.</summary>
    public List<HitMarker> hitMarkers = [];

    public string KillerName = "";
    public Texture? KilledWeaponImage;

    int LethalDamage => (int)PlayerHealth + OneShotOverkill;

    /// <summary>A bullet's hit. The team rules, the hit box's multiplier and the reward are the caller's.</summary>
    /// <param name="killerName">The attacking player's name, or <see cref="EnemyName"/>.</param>
    public void Damage(int damage, string killerName, Texture? weaponImage, bool oneShot)
    {
        if (killerName == EnemyName)
            TakeEnemyHit(damage, weaponImage);
        else
            TakePlayerHit(oneShot ? LethalDamage : damage, killerName, weaponImage);
    }

    /// <inheritdoc cref="Damage"/>
    public void ExplosionDamage(int damage, string killerName, Texture? weaponImage, bool oneShot) =>
        Damage(damage, killerName, weaponImage, oneShot);

    /// <summary>Without teams, everyone is an opponent.</summary>
    public bool Opposes(Controller other) => other.MyTeam != MyTeam || MyTeam == MultiplayerHelper.Teams.Null;

    /// <summary>The rule for blades and flames, which never hurt their own bearer.</summary>
    public bool CanBeHurtBy(Controller attacker) => attacker != this && MayFight(attacker);

    /// <summary>Whether this character's rule allows damage between it and another, or itself.</summary>
    public bool MayFight(Controller other) => CanKillOthers switch
    {
        MultiplayerHelper.CanKillOthers.NoOne => false,
        MultiplayerHelper.CanKillOthers.OnlyOpponents => Opposes(other),
        _ => true,
    };

    /// <summary>
    /// True for the one hit that kills on this client; those on the dead change nothing but the health.
    /// </summary>
    bool LoseHealth(float damage)
    {
        var wasAlive = PlayerHealth > 0;
        PlayerHealth -= damage;
        return wasAlive && PlayerHealth <= 0;
    }

    void TakeEnemyHit(float damage, Texture? weaponImage = null)
    {
        // Outside a match with bots, some enemy did it.
        if (LoseHealth(damage))
            (KillerName, KilledWeaponImage) = (GameSystem.RandomBotName(EnemyName), weaponImage ?? KilledWeaponImage);
    }

    bool TakePlayerHit(float damage, string attackerName, Texture? weaponImage)
    {
        if (PlayerHealth > 0)
            CharacterSync?.UpdateKillAssists(attackerName);
        var kills = LoseHealth(damage);
        if (kills)
            (KillerName, KilledWeaponImage) = (attackerName, weaponImage ?? KilledWeaponImage);
        return kills;
    }
}
