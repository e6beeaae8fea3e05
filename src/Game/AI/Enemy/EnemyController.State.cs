namespace Skirmish.Game;

// What an enemy works out while it plays.
public sealed partial class EnemyController
{
    /// <summary>Entry 0 is the current target. Only the client that owns the enemy fills the list.</summary>
    public List<AIHelper.Player> Players = [];

    /// <summary>The swap buffer of the sort by distance.</summary>
    public List<AIHelper.Player> TempPlayers = [];

    public AIHelper.EnemyStates State = AIHelper.EnemyStates.Waypoints;

    /// <summary>
    /// Raised by the alert values; lowered only on the way back to patrol and at the end of a search.
    /// </summary>
    public bool warning, attack;

    /// <summary>The enemy knows where the target is without seeing or hearing it.</summary>
    public bool IKnowWherePlayerIs;

    /// <summary>The death has been announced to every client.</summary>
    public bool killed;

    /// <summary>Sight is blinded, by smoke or by a flash.</summary>
    public bool InSmoke;

    /// <summary>The enemy stands in grass.</summary>
    public bool inGrass;

    /// <summary>The target is inside the cone of direct sight in this frame.</summary>
    public bool directVision;

    public bool playerOnNavMesh;

    // A hit lifts the alert values toward this over a few frames, and holds off their decay for a while.
    public float currentWarningValue;
    public bool canReduceValue = true;
    public float reduceTimeout;

    /// <summary>Seconds since creation; targets are looked for after the first two.</summary>
    public float findPlayersTimer;

    public float currentDamageAnimationTime;

    /// <summary>Seconds since the last attack; it starts full, so that the first attack needs no wait.</summary>
    public float rateOfAttack;

    /// <summary>The health on the first frame: the whole of the health bar.</summary>
    public float healthValuePercent;

    public float findAfterAttackTimeout, findAfterAttackTimer, seeCheckPointTimeout;
    public float behindCoverTimeout, timeBehindCover, randomMovementTimeout;

    // The patrol.
    public MovementBehavior? Behaviour;
    public int nextBehaviour, currentBehaviour, lastBehaviour;
    public Vector3 currentWaypointPosition;
    public bool HasIndex, isNextAction, isMovementPause;

    // The search.
    public List<Entity> checkPositions = [];
    public int currentCheckPointNumber;
    public bool createPointsForCheck, checkedPoint;

    /// <summary>Try counters of the point generator.</summary>
    public float addPointToCheckFunctionCount, addMovePointFunctionCount;

    // The fight.
    public Entity? CoverPoint;
    public Entity? currentCover;
    public Vector3 currentCoverDirection;
    public bool setCoverPoint, reachedCoverPoint;
    public Entity? MovementPoint;
    public bool setRandomMovementPoint;

    /// <summary>The facing toward the target, and its signed yaw from the enemy's, positive to the right.</summary>
    public Quaternion desiredRotation = Quaternion.Identity;

    public float desiredRotationAngle;

    /// <summary>The agent is to stand; applied to it every frame.</summary>
    public bool agentIsStopped;

    public bool playAttackPhrase;

    /// <summary>The strike that touches the enemy has been charged.</summary>
    public bool meleeDamage;

    public bool canPlayAttackAnimation;

    // Animation.
    public Animator anim = null!;

    /// <summary>The clips that replace the animator's placeholders, applied together.</summary>
    public Dictionary<ClipSlot, Clip?> ClipOverrides = [];

    public bool isHuman;

    // Neighbours.
    public NavigationAgent agent = null!;
    public AudioSource AudioSource = null!;
    public EnemyAttack EnemyAttack = null!;

    /// <summary>The single-player manager of the scene; none in a room.</summary>
    public GameManager? gameManager;

    public Image? blipRawImage;

    /// <summary>Every hit box of the body.</summary>
    public List<BodyPartCollider> allBodyColliders = [];

    /// <summary>
    /// The placeholders of the strafing clips, in the order of <see cref="AllSidesMovementAnimations"/>.
    /// </summary>
    public readonly ClipSlot[] allSidesMovementOverrideAnimations =
    [
        EnemyAnimClips.MoveForward, EnemyAnimClips.MoveForwardLeft, EnemyAnimClips.MoveForwardRight,
        EnemyAnimClips.MoveLeft, EnemyAnimClips.MoveRight,
        EnemyAnimClips.MoveBackwardLeft, EnemyAnimClips.MoveBackwardRight, EnemyAnimClips.MoveBackward,
    ];

    /// <summary>The entry of the single-player spawn list that made this enemy.</summary>
    public int indexInGameManager;

    /// <summary>The speed that the direction of travel allows, when root motion is off.</summary>
    public float currentSpeed;
}
