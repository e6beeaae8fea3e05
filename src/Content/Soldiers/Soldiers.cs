/*
 * Declares the playable characters as templates, each with a callback that assembles one soldier
 * under the given root. Of builds the bones first, because the model, the ragdoll and the
 * controller all take them. The controller comes next, because the camera, the health bar, the
 * blips and the weapons are set up on it. Only the model differs between the calls, so a change in
 * Of or its helpers reaches every character.
 */
namespace Skirmish.Content;

/// <summary>The characters that a player can be. They differ in looks alone.</summary>
public static class Soldiers
{
    public static readonly Template Ranger = Of(SoldierModels.Ranger);
    public static readonly Template Breacher = Of(SoldierModels.Breacher);
    public static readonly Template Scout = Of(SoldierModels.Scout);
    public static readonly Template Hunter = Of(SoldierModels.Hunter);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this array must stay below the
    /// templates it lists; above them it would collect fields that are not yet set.
    /// </summary>
    public static readonly Template[] All = [Ranger, Breacher, Scout, Hunter];

    static Template Of(SoldierModel model) => new(model.Name, root =>
    {
        var bones = SoldierSkeleton.Rig.Build(root);
        var (trunk, head, _) = model.AddTo(root, bones);
        head.Entity.Layer = Layers.Head;
        root.Add(new Animator { Graph = SoldierAnimator.Graph });
        root.Add<BodyDetector>();
        root.Add<ChangeName>();
        root.Add<SimpleHealth>();

        var soldier = root.Add(NewController(root, bones, trunk));
        SoldierCamera.AddTo(soldier);
        AddHealthBar(soldier);
        (soldier.blipMainTexture, soldier.blipMultiplayerTexture) = (HudArt.PlayerBlip, HudArt.OtherBlip);
        soldier.blipDeathTexture = HudArt.DeathBlip;
        Armoury.Equip(soldier);
    });

    static Controller NewController(Entity root, Entity[] bones, SkinnedRenderer trunk)
    {
        // The cast works because Rig lists its bones in the order of HumanBone, so a bone's value
        // is also its index here.
        Entity Bone(HumanBone bone) => bones[(int)bone];
        return new()
        {
            characterAnimatorController = SoldierAnimator.Graph,
            // Free to move from the first frame, so that a match's warm-up is one.
            isPause = false,
            BodyObjects = new()
            {
                Hips = Bone(HumanBone.Hips), TopBody = Bone(SoldierSkeleton.TopBody), Chest = Bone(HumanBone.Chest),
                Head = Bone(HumanBone.Head), LeftHand = Bone(HumanBone.LeftHand), RightHand = Bone(HumanBone.RightHand),
                Trunk = trunk,
            },
            DirectionObject = new("Direction Object", Bone(SoldierSkeleton.TopBody)),
            handDirectionObject = new("Hand Direction Object", Bone(HumanBone.RightHand)),
            FeetAudioSource = new Entity("Feet", root).Add(new AudioSource { MinDistance = 3, MaxDistance = 28 }),

            BodyParts = SoldierRagdoll.AddTo(bones),
            headMultiplier = 2, handsMultiplier = 0.8f, legsMultiplier = 0.8f,
            BloodHoles = [Sprites.BloodStain], BloodFX = [Effects.Blood],

            movementType = CharacterHelper.MovementType.Standard,
            FPSpeed = NewSpeeds(), TPSpeed = NewSpeeds(), TDSpeed = NewSpeeds(),
            CrouchHeight = 0.42f,
            IdleNoise = 1, CrouchIdleNoise = 0.5f, MovementNoise = 6, CrouchMovementNoise = 2, SprintMovementNoise = 13,
        };
    }

    // The gaits are made for the default speeds. The jump clears a waist-high crate.
    static CharacterHelper.Speeds NewSpeeds() => new() { JumpHeight = 1.25f, JumpSpeed = 70 };

    static void AddHealthBar(Controller soldier)
    {
        // At this scale the 130 by 14 units of the bar come to 0.78 m by 0.084 m. The canvas sits
        // 2.05 m above the feet, 0.25 m over the top of a soldier 1.8 m tall.
        const float MetresPerUnit = 0.006f;
        var canvas = Helper.NewCanvas("Health Bar", soldier.Entity).Entity;
        (canvas.LocalPosition, canvas.LocalScale) = (new(0, 2.05f, 0), new(MetresPerUnit));
        // The fill is nested in the background, and the background alone is placed under the
        // canvas and hidden, so the whole bar starts out of sight.
        soldier.PlayerHealthBar = Pieces.Box(Theme.Green, radius: 5).Filled(1).Filling(2);
        soldier.PlayerHealthBarBackground =
            Pieces.Box(Theme.Glass, radius: 7).Sized(130, 14).With(soldier.PlayerHealthBar).Under(canvas).Hidden();
    }
}
