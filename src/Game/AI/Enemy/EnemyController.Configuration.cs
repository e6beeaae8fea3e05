namespace Skirmish.Game;

// What a designer sets on an enemy's template.
public sealed partial class EnemyController
{
    /// <summary>Sight range in metres, and the base of the attack, cover and strafing ranges.</summary>
    public float DistanceToSee = 30;

    /// <summary>The attack range, as a percentage of <see cref="DistanceToSee"/>.</summary>
    public float attackDistancePercent = 50;

    /// <summary>Full openings of sight in degrees; a direct angle of 0 switches direct sight off.</summary>
    public float peripheralHorizontalAngle = 60, centralHorizontalAngle = 30;

    /// <summary>The height that sight spans at <see cref="DistanceToSee"/>, in metres.</summary>
    public float HeightToSee = 20;

    /// <summary>Speeds in metres a second, used when root motion is off.</summary>
    public float walkForwardSpeed = 2, runForwardSpeed = 3, runBackwardSpeed = 1, runLateralSpeed = 1;

    /// <summary>A factor on the speed of root motion; the animator gets it too.</summary>
    public float SpeedOffset = 1;

    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>The least seconds between two damage reactions.</summary>
    public float damageAnimationTimeout;

    /// <summary>Seconds that the body lies before it is removed.</summary>
    public float destroyRagdollTime = 10;

    /// <summary>The row of a surface's enemy footsteps.</summary>
    public int EnemyTag;

    public bool RootMotionMovement = true;

    /// <summary>Seek cover while attacking; never with a flame or melee attack.</summary>
    public bool useCovers;

    /// <summary>
    /// Alertness grows over time, and its bars are shown. Without it, any sight or sound alerts at once.
    /// </summary>
    public bool UseStates = true;

    public bool UseHealthBar = true;

    /// <summary>Strafe round the target while attacking.</summary>
    public bool allSidesMovement;

    /// <summary>A humanoid's hit-box bones: two of the body, the head, four of the legs, four of the arms.</summary>
    public List<Entity?> BodyParts = [.. new Entity?[Helper.BodyPartCount]];

    /// <summary>The hit boxes of an enemy that is not built like a person.</summary>
    public List<AIHelper.GenericCollider> genericColliders = [];

    /// <summary>The eyes: where sight starts and which way it looks.</summary>
    public Entity? directionObject;

    /// <summary>The pivot of the spine's aim; made on the first frame when missing.</summary>
    public Entity? bodyDirectionObject;

    /// <summary>Removed at death. Its audio source plays the attack sound.</summary>
    public Entity? Weapon;

    /// <summary>The body left by an enemy that is not built like a person.</summary>
    public Template? ragdoll;

    public AudioSource? FeetAudioSource;
    public AnimatorGraph? AnimatorController;

    /// <summary>Only the first is ever used.</summary>
    public List<AIHelper.EnemyAttack> Attacks = [new()];

    public Clip? IdleAnimation, CrouchIdleAnimation, WalkAnimation, RunAnimation;
    public Clip? LeftRotationAnimation, RightRotationAnimation;
    public List<Clip> FindAnimations = [], DamageAnimations = [];

    /// <summary>Strafing clips, in the order of <see cref="allSidesMovementOverrideAnimations"/>.</summary>
    public Clip?[] AllSidesMovementAnimations = new Clip?[8];

    /// <summary>
    /// Voice lines: on stopping to look at something, on losing the target in a fight, as an attack begins, on
    /// walking to the first check point, and on going back to patrol.
    /// </summary>
    public Sound? phrase1, phrase2, phrase3, phrase4, phrase5;

    /// <summary>Bars in the world above the head.</summary>
    public Canvas? StateCanvas, HealthCanvas;

    /// <summary>Filled with the warning value, the attack value and the share of health left.</summary>
    public Image? yellowImg, redImg, healthBarValue;

    public Texture? blipMainTexture, blipDeathTexture;

    /// <summary>Tints the blip unless it is fully transparent.</summary>
    public Colour blipColor = Colour.Bytes(255, 255, 255, 0);

    /// <summary>Read by the weapons that hit this enemy.</summary>
    public List<Texture> BloodHoles = [];

    public List<Template> BloodFX = [];

    /// <summary>The tracer of the enemy's bullets.</summary>
    public Material? trailMaterial;
}
