namespace Skirmish.Game;

/// <summary>Carries out an enemy's attacks.</summary>
public sealed partial class EnemyAttack : Behaviour
{
    public bool FlashEffectTimeout;

    public IEnumerable<Wait> FlashGrenadeEffect()
    {
        yield return Wait.Seconds(3);
        Entity.Require<EnemyController>().InSmoke = FlashEffectTimeout = false;
    }
}
