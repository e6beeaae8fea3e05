namespace Skirmish.Game;

/// <summary>Carries out an enemy's attacks, and times its reloads and its blindness after a flash.</summary>
public sealed partial class EnemyAttack : Behaviour
{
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
    }

    public IEnumerable<Wait> FlashGrenadeEffect()
    {
        yield return Wait.Seconds(3);
        Entity.Require<EnemyController>().InSmoke = FlashEffectTimeout = false;
    }
}
