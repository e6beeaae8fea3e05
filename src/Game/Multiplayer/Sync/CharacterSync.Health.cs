using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// A hit is resolved by whoever dealt it, on their own copy of the victim, which then reports what health is left.
public sealed partial class CharacterSync
{
    const float SmallestReportedLoss = 0.1f;

    /// <summary>
    /// A flame hurts in every frame, but the player hears of hits no more often than this, in seconds.
    /// </summary>
    const float HitSoundInterval = 0.08f, HurtSoundInterval = 0.3f;

    /// <summary>The health that the other clients know of.</summary>
    float currentHealth;

    double nextHitSound, nextHurtSound;

    /// <summary>Tells the copies that the owner's health has gone up.</summary>
    public void UseHealthKit() => RaiseCached(NetworkEventCodes.ChangeHealth, currentHealth = controller.PlayerHealth);

    /// <summary>Has the victim's client point at the attacker, who is given by the id of its view.</summary>
    public void CreateHitMark(int id) => Raise(NetworkEventCodes.CreateHitMark, id);

    /// <summary>Has the victim's client point at where an explosive came from.</summary>
    public void CreateHitMark(Vector3 startPosition) => Raise(NetworkEventCodes.CreateHitMark, startPosition);

    /// <summary>Lets the player hear that this character's attack has hurt someone.</summary>
    public void ConfirmHit()
    {
        if (!IsCopy)
            PlayAtIntervals(RoomManager.HitSound, ref nextHitSound, HitSoundInterval);
    }

    void ReportHealth()
    {
        var health = controller.PlayerHealth;
        var isNews = currentHealth - health > SmallestReportedLoss || health <= 0;
        if (currentHealth <= 0 || !isNews)
            return;
        RaiseCached(NetworkEventCodes.ChangeHealth, health, controller.KillerName);
        NoteLoss(health);
    }

    // Two attackers report past each other. Every copy keeps the lower health, so that all agree and none is revived.
    void TakeHealthReport(float health, string killerName)
    {
        if (controller.PlayerHealth <= 0 || health >= controller.PlayerHealth)
            return;
        NoteLoss(controller.PlayerHealth = health);
        if (health <= 0)
            (controller.KillerName, controller.KilledWeaponImage) = (killerName, WeaponImageOf(killerName));
    }

    void NoteLoss(float health)
    {
        currentHealth = health;
        if (!IsCopy)
            PlayAtIntervals(RoomManager.HurtSound, ref nextHurtSound, HurtSoundInterval);
    }

    void ShowHitMark(NetValue source)
    {
        if (source.Is(out int id) && Network.FindView(id)?.Entity is { } attacker && attacker.Has<CharacterSync>())
            CharacterHelper.CreateHitMarker(
                controller, attacker, CharacterHelper.FarBeyond(attacker.Position, controller));
        else if (source.Is(out Vector3 origin))
            CharacterHelper.CreateHitMarker(controller, null, CharacterHelper.FarBeyond(origin, controller));
    }

    void PlayAtIntervals(Sound? sound, ref double next, float interval)
    {
        if (Time.Now < next)
            return;
        next = Time.Now + interval;
        RoomManager.Play(sound);
    }

    static Texture? WeaponImageOf(string characterName)
    {
        foreach (var character in Scene.All<Controller>())
        {
            if (character.CharacterName == characterName)
                return character.HeldWeapon?.weaponImage ?? character.WeaponManager.FistIcon;
        }
        return null;
    }
}
