/*
 * Turns the data sheet into a template that assembles a humanoid enemy under a root entity. Build
 * makes the skeleton first, because the look, the eyes and the ragdoll need its bones, then adds
 * the components, the controller and its bars. NewController arms the enemy and passes the
 * weapon's muzzle to NewAttack, which fills in what the attack type needs. A bot also gets the
 * components that synchronise it over the network.
 */
using static Skirmish.Game.AIHelper;

namespace Skirmish.Content;

public sealed partial record EnemyDesign
{
    /// <summary>A flame reaches this far from the muzzle.</summary>
    const float FlameReach = 6;

    /// <summary>Where a blow reaches, in front of the enemy.</summary>
    static readonly Vector3 StrikeCentre = new(0, 1.1f, 0.75f), StrikeSize = new(1, 1.2f, 1.1f);

    /// <summary>
    /// Made on the first read and kept, so later reads of this design give the same template.
    /// </summary>
    public Template Template => field ??= new(TemplateName, Build);

    void Build(Entity root)
    {
        var bones = SoldierSkeleton.Rig.Build(root);
        Look.AddTo(root, bones);
        TeamColours.Wear(root, Uniform);
        root.Add(new Animator { Graph = EnemyAnimator.Graph });
        root.Add(new NavigationAgent { Radius = 0.45f, Acceleration = 12, TurnSpeed = 300 });
        // The sound loops just for a flame, which burns on instead of firing single shots.
        root.Add(new AudioSource { MinDistance = 4, MaxDistance = 60, Loops = AttackType == AttackTypes.Fire });
        var body = root.Add(new BodyDetector { isBot = IsBot });
        // The controller joins the root before the bars are added, since they hang on its entity.
        var enemy = root.Add(NewController(root, bones));
        body.enemyController = enemy;
        EnemyBars.AddTo(enemy);
        if (IsBot)
            AddSynchronisation(root);
    }

    EnemyController NewController(Entity root, Entity[] bones)
    {
        Entity Bone(HumanBone bone) => bones[(int)bone];
        var weapon = Mannequin.Arm(root, Weapon, WeaponSkin.Original);
        // A child of the weapon, so that the spawn point and a flame's trigger follow the gun.
        var muzzle = new Entity("Muzzle", weapon) { LocalPosition = Weapon.Model.Muzzle };
        var enemy = new EnemyController
        {
            EnemyHealth = Health, DistanceToSee = DistanceToSee, attackDistancePercent = AttackDistancePercent,
            useCovers = UseCovers, allSidesMovement = AllSidesMovement,
            headMultiplier = 2, handsMultiplier = 0.8f, legsMultiplier = 0.8f, damageAnimationTimeout = 0.6f,
            BodyParts = [.. SoldierRagdoll.AddTo(bones)],
            directionObject = new("Eyes", Bone(HumanBone.Head)) { LocalPosition = SoldierSkeleton.Eye },
            Weapon = weapon,
            FeetAudioSource = new Entity("Feet", root).Add(new AudioSource { MinDistance = 3, MaxDistance = 28 }),
            AnimatorController = EnemyAnimator.Graph,
            Attacks = [NewAttack(root, muzzle)],
            IdleAnimation = EnemyClips.Idle, CrouchIdleAnimation = EnemyClips.CrouchIdle,
            WalkAnimation = EnemyClips.Walk, RunAnimation = EnemyClips.Run,
            LeftRotationAnimation = EnemyClips.TurnLeft, RightRotationAnimation = EnemyClips.TurnRight,
            FindAnimations = [EnemyClips.LookAround, EnemyClips.LookBehind],
            DamageAnimations = [EnemyClips.Flinch, EnemyClips.Stagger],
            AllSidesMovementAnimations = [.. EnemyClips.Strafing],
            phrase1 = EnemyVoices.Noticed, phrase2 = EnemyVoices.Lost, phrase3 = EnemyVoices.Contact,
            phrase4 = EnemyVoices.Checking, phrase5 = EnemyVoices.AllClear,
            blipMainTexture = HudArt.EnemyBlip, blipDeathTexture = HudArt.DeathBlip,
            BloodHoles = [Sprites.BloodStain], BloodFX = [Effects.Blood],
            trailMaterial = Effects.Tracer,
        };
        return enemy;
    }

    AIHelper.EnemyAttack NewAttack(Entity root, Entity muzzle)
    {
        // At its peak a rocket's shot clip shifts back by 0.105 and leans by 7.5, against 0.035
        // and 2.5 for a kick of 1.
        var hands = new EnemyHands(Weapon, kick: AttackType == AttackTypes.Rockets ? 3 : 1);
        var attack = new AIHelper.EnemyAttack
        {
            AttackType = AttackType, Damage = Damage, Scatter = Scatter, RateOfAttack = RateOfAttack, AimLag = AimLag,
            InventoryAmmo = Magazine, CurrentAmmo = Magazine, UseReload = UseReload,
            AttackSpawnPoints = [muzzle], AttackAudio = Weapon.Sound,
            HandsIdleAnimation = hands.Idle, HandsAttackAnimation = hands.Attack, HandsReloadAnimation = hands.Reload,
        };
        // The fields common to all types are set above, and a case adds just the effects, clips or
        // colliders of its own type.
        switch (AttackType)
        {
            case AttackTypes.Bullets:
                attack.MuzzleFlash = Weapon.MuzzleFlash;
                break;
            case AttackTypes.Rockets:
                (attack.Rocket, attack.Explosion, attack.MuzzleFlash) =
                    (EnemyOrdnance.Rocket, Effects.Explosion, Weapon.MuzzleFlash);
                break;
            case AttackTypes.Fire:
                attack.Fire = Effects.Flame;
                // The trigger's centre lies half the reach ahead, at 3 m, so its 6 m length runs
                // from the muzzle to the full reach and not behind it.
                attack.DamageColliders = [WeaponDesign.AddTrigger(muzzle, Tags.Fire,
                    new(0, 0, FlameReach / 2), new(1.1f, 1.1f, FlameReach))];
                break;
            // The strike box spans 0.2 to 1.3 m ahead of the root and 0.5 to 1.7 m above it.
            case AttackTypes.Melee:
                attack.MeleeAttackAnimations = [.. Weapon.Handhold.Clips.FullBodyAttacks];
                // In front of the body and not on the swinging blade, which would touch a body again and again
                // in one blow.
                attack.DamageColliders = [WeaponDesign.AddTrigger(root, Tags.MeleeCollider, StrikeCentre, StrikeSize)];
                break;
        }
        return attack;
    }

    static void AddSynchronisation(Entity root)
    {
        var view = root.Add<NetworkView>();
        root.Add<SimpleHealth>();
        // Two layers, the body's and the arms', as EnemyAnimator.For puts them in the graph; the
        // count must match if a layer is added there.
        var animation = root.Add(new AnimatorSync
        {
            Switches = EnemySync.Switches, Numbers = EnemySync.Numbers, Layers = 2,
        });
        view.Observed.AddRange([animation, root.Add<TransformSync>()]);
    }
}
