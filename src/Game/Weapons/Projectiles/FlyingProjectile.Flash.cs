namespace Skirmish.Game;

public sealed partial class FlyingProjectile
{
    const float FlashRange = 100;

    /// <summary>The flash shines from this far above the grenade, so that a kerb does not hide it.</summary>
    const float FlashHeight = 1;

    // Every client has a copy of the grenade, and blinds only its own player with it.
    void BlindOnlookers()
    {
        foreach (var character in Scene.All<Controller>())
        {
            if (character is { isMultiplayerCharacter: false, ActiveCharacter: true }
                && IsSeenFrom(character.BodyObjects.Head))
                character.WeaponManager.Flash();
        }
        foreach (var enemy in Scene.All<EnemyController>())
        {
            if (IsSeenFrom(enemy.directionObject ?? enemy.Entity))
                Flash(enemy);
        }
    }

    bool IsSeenFrom(Entity eye)
    {
        var flash = Entity.Position + Vector3.Up * FlashHeight;
        var distance = flash.DistanceTo(eye.Position);
        return distance <= FlashRange
            && !LineOfFire.Cast(new(flash, eye.Position - flash), distance, eye.Root, out _, Layers.Obstacles);
    }

    static void Flash(EnemyController enemy)
    {
        enemy.InSmoke = true;
        if (enemy.EnemyAttack is not { FlashEffectTimeout: false } attack)
            return;
        attack.FlashEffectTimeout = true;
        attack.Start(attack.FlashGrenadeEffect());
    }
}
