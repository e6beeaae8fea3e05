/*
 * Readies a new enemy from its template: its components, animation clips, first attack and hit
 * boxes. TakeNeighbours has to run first, and its false means that set-up cannot go on, since the
 * other steps use the animator and isHuman that it stores.
 */
namespace Skirmish.Game;

// What an enemy makes of its template when it is created.
public sealed partial class EnemyController
{
    bool TakeNeighbours()
    {
        if (Entity.Get<Animator>() is not { } animator || Attacks is [])
        {
            Log.Error("(Enemy) <color=red>Missing component</color> [Animator] or [Attacks].", this);
            return false;
        }
        anim = animator;
        // Without a controller of its own, the enemy keeps the animator's present graph.
        anim.Graph = AnimatorController ?? anim.Graph;
        isHuman = anim.IsHumanoid;
        gameManager = Scene.Find<GameManager>();
        agent = Entity.GetOrAdd<NavigationAgent>();
        AudioSource = Entity.GetOrAdd<AudioSource>();
        return true;
    }

    void SetUpClips()
    {
        Override(EnemyAnimClips.Walk, WalkAnimation);
        Override(EnemyAnimClips.Idle, IdleAnimation);
        Override(EnemyAnimClips.LeftRotation, LeftRotationAnimation);
        Override(EnemyAnimClips.RightRotation, RightRotationAnimation);
        Override(EnemyAnimClips.CrouchIdle, CrouchIdleAnimation);
        Override(EnemyAnimClips.Run, RunAnimation);
        Override(EnemyAnimClips.HandsIdle, FirstAttack.HandsIdleAnimation);
        Override(EnemyAnimClips.HandsAttack, FirstAttack.HandsAttackAnimation);
        Override(EnemyAnimClips.HandsReload, FirstAttack.HandsReloadAnimation);
        // Set directly and not through Override, so an attack without melee clips writes null to
        // the slot instead of leaving the placeholder.
        ClipOverrides[EnemyAnimClips.Attack] = FirstAttack.MeleeAttackAnimations.FirstOrDefault();
        // Slots and clips pair by position, so the fourth clip goes to MoveLeft. A short list
        // leaves the remaining placeholders in place.
        for (var i = 0; i < allSidesMovementOverrideAnimations.Length; i++)
            Override(allSidesMovementOverrideAnimations[i], AllSidesMovementAnimations.ElementAtOrDefault(i));
        ApplyOverrides();
    }

    void Override(ClipSlot slot, Clip? clip)
    {
        // A missing clip adds no entry, so ApplyOverrides leaves that placeholder alone.
        if (clip is not null)
            ClipOverrides[slot] = clip;
    }

    void ApplyOverrides()
    {
        foreach (var (slot, clip) in ClipOverrides)
            anim[slot] = clip;
    }

    void SetUpAttack()
    {
        var type = FirstAttack.AttackType;
        // A graph may lack this layer, hence the check. Only a humanoid with an attack other than
        // melee gives it weight.
        if (anim.LayerCount > EnemyAnimStates.UpperBody)
            anim.SetLayerWeight(EnemyAnimStates.UpperBody, isHuman && type != AIHelper.AttackTypes.Melee ? 1 : 0);
        // PlayAttackSound looks for this source on the weapon first.
        Weapon?.GetOrAdd<AudioSource>();
        if (type == AIHelper.AttackTypes.Melee)
        {
            FirstAttack.UseReload = false;
            anim[EnemyAnimParams.Melee] = true;
        }
        if (type is AIHelper.AttackTypes.Melee or AIHelper.AttackTypes.Fire)
            useCovers = false;
        FirstAttack.CurrentAmmo = FirstAttack.InventoryAmmo;
        rateOfAttack = FirstAttack.RateOfAttack;
    }

    void AddHitBoxes()
    {
        // Relies on isHuman from TakeNeighbours: humanoids use BodyParts, other bodies their
        // listed generic colliders.
        if (isHuman)
            allBodyColliders = Helper.ManageBodyColliders(BodyParts, this);
        else
            allBodyColliders = Helper.ManageBodyColliders(genericColliders, this);
    }
}
