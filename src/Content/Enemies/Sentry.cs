/*
 * Builds two templates on one skeleton: the walking sentry, with its animator, controller, hit
 * boxes and bars, and the wreck that the controller holds as its ragdoll. Both go through Dress,
 * so the drone and its remains wear the same meshes. The code counts on the bone order of
 * SentryRig: the body at 0, the head at 1 and the leg bones after them. The living sentry gets
 * kinematic hit boxes, while the wreck's bones get free rigid bodies linked by joints.
 */
using static Skirmish.Content.SentryModel;
using static Skirmish.Game.AIHelper;

namespace Skirmish.Content;

/// <summary>
/// A walking drone that guards a place. Its hit boxes are its own: the eye-bearing head, the body and the legs.
/// </summary>
public static class Sentry
{
    /// <summary>
    /// The layer that moves a soldier's arms from the chest up takes over at the head here, because
    /// the head carries the guns.
    /// </summary>
    static readonly AnimatorGraph Graph = EnemyAnimator.For(SentryRig.Skeleton, "Sentry", upperBody: SentryRig.Head);

    static readonly Mesh BodyMesh = Shape.Mesh("Sentry body", () => Body);
    static readonly Mesh HeadMesh = Shape.Mesh("Sentry head", () => Head);
    static readonly Mesh UpperLegMesh = Shape.Mesh("Sentry upper leg", () => UpperLeg(Hip, Knee));
    static readonly Mesh LowerLegMesh = Shape.Mesh("Sentry lower leg", () => LowerLeg(Knee, Foot));

    public static readonly Template Template = new("Sentry", root =>
    {
        var bones = SentryRig.Skeleton.Build(root);
        Dress(bones);
        root.Add(new Animator { Graph = Graph });
        root.Add(new NavigationAgent { Radius = 0.55f, Acceleration = 10, TurnSpeed = 240 });
        root.Add(new AudioSource { MinDistance = 4, MaxDistance = 60 });
        root.Add<BodyDetector>();
        var enemy = root.Add(NewController(root, bones));
        EnemyBars.AddTo(enemy);
        // Puts alertness at 1.35 m and health 0.2 m below it. This has to follow AddTo, which
        // creates the canvases.
        foreach (var canvas in (Canvas?[])[enemy.StateCanvas, enemy.HealthCanvas])
            canvas?.Entity.LocalPosition = new(0, canvas == enemy.StateCanvas ? 1.35f : 1.15f, 0);
    });

    /// <summary>What is left: the same parts, loose, falling apart where they were joined.</summary>
    public static readonly Template Wreck = new("Sentry wreck", root =>
    {
        var bones = SentryRig.Skeleton.Build(root);
        Dress(bones);
        // The body has no joint of its own; the head and legs hang from it, directly or through a
        // parent bone, so it must be made first.
        var body = Loose(bones[0], new BoxCollider { Size = new(0.46f, 0.18f, 0.4f) }, mass: 12);
        Loose(bones[1], new BoxCollider { Centre = new(0, 0.12f, 0), Size = new(0.4f, 0.26f, 0.32f) }, mass: 5, body);
        // Each leg bone joins its parent's rigid body, so a parent must come before its children
        // in the skeleton, or there is nothing yet to join.
        for (var leg = 2; leg < bones.Length; leg++)
            Loose(bones[leg], new SphereCollider { Radius = 0.07f }, mass: 1.5f,
                bones[SentryRig.Skeleton.ParentOf(leg)].Get<RigidBody>());
    });

    static void Dress(Entity[] bones)
    {
        bones[0].Add(new MeshRenderer { Mesh = BodyMesh });
        bones[1].Add(new MeshRenderer { Mesh = HeadMesh });
        foreach (var (corner, x, z) in Corners)
        {
            // The corner's signs become a scale: front right, with -1 and 1, gives (-1, 1, 1),
            // which turns the upper leg's sideways run from -0.22 to 0.22 and leaves its depth
            // alone.
            var mirror = new Vector3(x, 1, z);
            Rigid(bones, SentryRig.HipOf(corner), UpperLegMesh, mirror);
            Rigid(bones, SentryRig.KneeOf(corner), LowerLegMesh, mirror);
        }
    }

    // The legs are modelled for the front left corner, and mirrored onto the others.
    static void Rigid(Entity[] bones, string bone, Mesh mesh, Vector3 mirror)
    {
        var at = bones[SentryRig.Skeleton.IndexOf(bone)];
        // The mirroring scale sits on a child entity, so it does not reach the bone's other
        // children or its collider.
        new Entity("Shell", at) { LocalScale = mirror }.Add(new MeshRenderer { Mesh = mesh });
    }

    static RigidBody Loose(Entity bone, Collider collider, float mass, RigidBody? joinedTo = null)
    {
        var body = bone.Add(new RigidBody { Mass = mass });
        bone.Add(collider);
        if (joinedTo is not null)
            bone.Add(new RagdollJoint { ConnectedTo = joinedTo, MinBend = -40, MaxBend = 40, Sway = 30 });
        return body;
    }

    static EnemyController NewController(Entity root, Entity[] bones)
    {
        var head = bones[SentryRig.Head];
        // Sides -1 and 1 put the muzzles at x -0.22 and 0.22 in the head's space, so both turn
        // with the head.
        var muzzles = new[] { -1f, 1f }
            .Select(side => (Entity?)new Entity("Muzzle", head) { LocalPosition = Muzzle(side) }).ToList();
        // The body and leg boxes sit on the same bone without overlapping: in height the body's
        // spans -0.09 to 0.09 and the legs' -0.5 to -0.1.
        return new()
        {
            EnemyHealth = 100, DistanceToSee = 35, attackDistancePercent = 55, peripheralHorizontalAngle = 90,
            allSidesMovement = true, damageAnimationTimeout = 0.8f,
            genericColliders =
            [
                HitBox("Head", head,
                    new BoxCollider { Centre = new(0, 0.13f, 0.02f), Size = new(0.5f, 0.28f, 0.34f) }, 1.4f),
                HitBox("Body", bones[0], new BoxCollider { Size = new(0.46f, 0.18f, 0.4f) }, 1),
                // The spread legs under the body: most of what a soldier sees of it, and worth less than a hit on it.
                HitBox("Legs", bones[0],
                    new BoxCollider { Centre = new(0, -0.3f, 0.05f), Size = new(0.9f, 0.4f, 0.8f) }, 0.6f),
            ],
            directionObject = new("Eyes", head) { LocalPosition = new(0, 0.13f, 0.2f) },
            ragdoll = Wreck,
            FeetAudioSource = new Entity("Feet", root).Add(new AudioSource { MinDistance = 3, MaxDistance = 24 }),
            AnimatorController = Graph,
            Attacks =
            [
                new()
                {
                    // One attack serves both guns, with a single count of 30 rounds and two spawn
                    // points.
                    AttackType = AttackTypes.Bullets, Damage = 3, Scatter = 0.45f, RateOfAttack = 0.45f, AimLag = 1.2f,
                    InventoryAmmo = 30, CurrentAmmo = 30, UseReload = true, AttackSpawnPoints = muzzles,
                    AttackAudio = WeaponSounds.Smg, MuzzleFlash = Effects.SmallMuzzleFlash,
                },
            ],
            IdleAnimation = SentryRig.Idle, WalkAnimation = SentryRig.Walk, RunAnimation = SentryRig.Run,
            CrouchIdleAnimation = SentryRig.Crouch,
            LeftRotationAnimation = SentryRig.Walk, RightRotationAnimation = SentryRig.Walk,
            FindAnimations = [SentryRig.LookAround], DamageAnimations = [SentryRig.Jolt],
            AllSidesMovementAnimations = [.. Enumerable.Repeat(SentryRig.Walk, 8)],
            phrase1 = EnemyVoices.SentryAlert, phrase2 = EnemyVoices.SentryCalm, phrase3 = EnemyVoices.SentryAlert,
            phrase4 = EnemyVoices.SentryAlert, phrase5 = EnemyVoices.SentryCalm,
            blipMainTexture = HudArt.EnemyBlip, blipDeathTexture = HudArt.DeathBlip,
            BloodHoles = [Sprites.BulletHole], BloodFX = [Effects.MetalImpact],
            trailMaterial = Effects.Tracer,
        };
    }

    /// <summary>
    /// The box gets its own entity under the bone, so it follows the animation and the enemy layer
    /// is set on it alone. Being kinematic, it is not pushed off the bone by forces or collisions.
    /// </summary>
    static GenericCollider HitBox(string name, Entity bone, Collider collider, float multiplier)
    {
        var box = new Entity($"{name} hit box", bone) { Layer = Layers.Enemy };
        box.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        return new() { name = name, collider = box.Add(collider), damageMultiplier = multiplier };
    }
}
