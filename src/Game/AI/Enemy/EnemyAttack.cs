namespace Skirmish.Game;

/// <summary>Carries out an enemy's attacks, and times its reloads and its blindness after a flash.</summary>
public sealed partial class EnemyAttack : Behaviour
{
    /// <summary>A strike keeps its colliders on for this long, unless its clip switches them.</summary>
    const float StrikeSeconds = 1;

    const float ReloadSeconds = 0.5f, BlindSeconds = 3;

    /// <summary>Muzzle flashes and flames last this long.</summary>
    const float FlashSeconds = 0.17f;

    public EnemyController EnemyController = null!;

    AudioSource? _audio;
    AIHelper.EnemyAttack? _attack;

    /// <summary>The looping flame sound has been started.</summary>
    public bool attackAudioPlay;

    /// <summary>A flash's blindness is being timed; a second flash keeps the first timer.</summary>
    public bool FlashEffectTimeout;

    /// <summary>A strike switched the melee colliders on, and they are due to go off.</summary>
    public bool disableColliders;

    /// <summary>Seconds since the last strike.</summary>
    public float disableCollidersTimeout;

    protected override void OnFirstFrame()
    {
        _audio = Entity.Get<AudioSource>();
        _attack = EnemyController.Attacks[0];
        SwitchColliders(false);
    }

    protected override void OnFrame()
    {
        if (_attack is null)
            return;
        TrackAim();
        if (_attack.AttackType == AIHelper.AttackTypes.Fire && !EnemyController.anim[EnemyAnimParams.Attack])
        {
            if (_audio is { IsPlaying: true })
            {
                attackAudioPlay = false;
                _audio.Stop();
            }
            SwitchColliders(false);
        }
        disableCollidersTimeout += Time.Delta;
        if (disableCollidersTimeout > StrikeSeconds && disableColliders)
        {
            disableColliders = false;
            SwitchColliders(false);
        }
    }

    /// <summary>One attack of the record: a volley, a rocket from each muzzle, or a frame of flame.</summary>
    public void Attack(AIHelper.EnemyAttack record)
    {
        switch (record.AttackType)
        {
            case AIHelper.AttackTypes.Bullets: BulletsAttack(record); break;
            case AIHelper.AttackTypes.Rockets: RocketsAttack(record); break;
            case AIHelper.AttackTypes.Fire: FireAttack(record); break;
        }
    }

    /// <summary>Strikes with the melee colliders for about a second.</summary>
    public void MeleeAttack()
    {
        MeleeColliders(AnimEvents.On);
        (disableColliders, disableCollidersTimeout) = (true, 0);
    }

    /// <summary>The event of a melee clip: "on" switches the striking colliders on, anything else off.</summary>
    public void MeleeColliders(string status) => SwitchColliders(status == AnimEvents.On);

    public IEnumerable<Wait> ReloadTimeout()
    {
        yield return Wait.Seconds(ReloadSeconds);
        EnemyController.anim[EnemyAnimParams.Reload] = false;
    }

    public IEnumerable<Wait> FlashGrenadeEffect()
    {
        yield return Wait.Seconds(BlindSeconds);
        EnemyController.InSmoke = FlashEffectTimeout = false;
    }

    void SwitchColliders(bool isOn)
    {
        foreach (var collider in _attack?.DamageColliders ?? [])
        {
            if (collider is null)
                continue;
            collider.IsTrigger = true;
            collider.Enabled = isOn;
        }
    }

    // A room shows every client the effect; alone, it is only this client's.
    static Entity ShortLived(Template template, Entity at)
    {
        var effect = (Network.IsInRoom ? Network.SpawnForRoom(template, at.Position, at.Rotation) : null)
            ?? template.Instantiate(at.Position, at.Rotation);
        effect.Add(new DestroyObject { DestroyTime = FlashSeconds });
        return effect;
    }
}
