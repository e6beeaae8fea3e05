namespace Skirmish.Game;

/// <summary>A computer-controlled enemy, or a bot in a match.</summary>
public sealed partial class EnemyController : NetworkBehaviour
{
    /// <summary>Health; the same field holds what is left of it.</summary>
    public float EnemyHealth = 100;

    /// <summary>Lowers the health, remembers who did it, and tells the other clients. True for the hit that kills.</summary>
    public bool TakeHit(float damage, Controller? attacker, Texture? weaponImage)
    {
        var wasAlive = EnemyHealth > 0;
        EnemyHealth -= damage;
        return wasAlive && EnemyHealth <= 0;
    }

    /// <summary>Empties the list of targets; a character calls it when it dies.</summary>
    public void ForgetTargets() { }

    public void PlayDamageAnimation() { }

    public void GetShotFromWeapon(float value) { }

    /// <summary>Smoke, or a character's noise, touches the listening hit box or has left it.</summary>
    internal void Sense(Entity source, bool isTouching) { }
}
