/*
 * Gives enemy code one shared set of typed names for the parameters, states and clip placeholders
 * of its animator, so that callers need not repeat the strings. The strafing helpers show the
 * flow: they clear the flags in the direction array, ease the two axes toward the chosen
 * direction, then set that direction's flag. The fields are static and readonly, so all enemies
 * share the names, while the values are read and written through each one's own animator. A name's
 * text has to match the animator's own, whatever the field is called.
 */
namespace Skirmish.Game;

/// <summary>The parameters of an enemy's animator.</summary>
public static class EnemyAnimParams
{
    public static readonly BoolParameter Move = new("Move");
    public static readonly BoolParameter Run = new("Run");
    public static readonly BoolParameter Attack = new("Attack");
    public static readonly BoolParameter Crouch = new("Crouch");
    /// <summary>
    /// Not part of Directions, so clearing the directions leaves this flag as it was.
    /// </summary>
    public static readonly BoolParameter AllSidesMovement = new("AllSidesMovement");
    public static readonly BoolParameter Find = new("Find");
    public static readonly BoolParameter Reload = new("Reload");
    public static readonly BoolParameter Melee = new("Melee");

    // While the enemy strafes, exactly one of these is set.
    public static readonly BoolParameter Forward = new("Forward");
    /// <summary>
    /// Chosen for angles above 23 and up to 68 degrees: 23 still counts as Forward, while 45 lands
    /// here and draws both axes toward 0.75.
    /// </summary>
    public static readonly BoolParameter ForwardRight = new("ForwardRight");
    public static readonly BoolParameter ForwardLeft = new("ForwardLeft");
    public static readonly BoolParameter Left = new("Left");
    public static readonly BoolParameter Right = new("Right");
    public static readonly BoolParameter BackwardLeft = new("BackwardLeft");
    public static readonly BoolParameter BackwardRight = new("BackwardRight");
    /// <summary>
    /// The fallback of the angle switch, which takes what lies beyond 158 degrees on either side:
    /// 170 and -170 both end here.
    /// </summary>
    public static readonly BoolParameter Backward = new("Backward");

    /// <summary>
    /// NullDirectionAnimations clears just what is listed here, so a direction left out would stay
    /// set beside the next one. Static fields initialise in textual order, so the array must stay
    /// below the eight it holds.
    /// </summary>
    public static readonly BoolParameter[] Directions =
        [Forward, ForwardRight, ForwardLeft, Left, Right, BackwardLeft, BackwardRight, Backward];

    public static readonly FloatParameter SpeedOffset = new("SpeedOffset", Initial: 1);

    /// <summary>The signed yaw from the enemy's heading to its target, positive to the right.</summary>
    public static readonly FloatParameter Angle = new("Angle");

    /// <summary>
    /// Eased by Time.Delta per call, not set outright: from 0 toward 1 with frames of 0.02 s, it
    /// reads 0.02, then 0.0396. Positive is to the right.
    /// </summary>
    public static readonly FloatParameter Horizontal = new("Horizontal");
    public static readonly FloatParameter Vertical = new("Vertical");
}

/// <summary>The states of an enemy's animator.</summary>
public static class EnemyAnimStates
{
    public const int BaseLayer = 0, UpperBody = 1;

    public static readonly StateName Idle = new("Idle");
    public static readonly StateName Walk = new("Walk");
    public static readonly StateName Run = new("Run");
    /// <summary>
    /// Spelt with a hyphen and spaces, unlike the parameter whose field has the same name.
    /// </summary>
    public static readonly StateName AllSidesMovement = new("All-Sides Movement");
    public static readonly StateName Find = new("Find");
    public static readonly StateName Crouch = new("Crouch");
    public static readonly StateName LeftRotate = new("Left Rotate 1");
    public static readonly StateName RightRotate = new("Right Rotate 1");
    public static readonly StateName DamageReaction = new("Damage Reaction");
    public static readonly StateName Attack = new("Attack");
    public static readonly StateName Reload = new("Reload");
    public static readonly StateName HandsIdle = new("Hands Idle");
}

/// <summary>The placeholders of an enemy's animator, which a template's clips replace.</summary>
public static class EnemyAnimClips
{
    public static readonly ClipSlot Walk = new("_EnemyWalk");
    public static readonly ClipSlot Idle = new("_EnemyIdle");
    /// <summary>
    /// The two rotation slots lack the "Enemy" that the other slots' texts carry.
    /// </summary>
    public static readonly ClipSlot LeftRotation = new("_LeftRotation");
    public static readonly ClipSlot RightRotation = new("_RightRotation");
    public static readonly ClipSlot CrouchIdle = new("_EnemyCrouchIdle");
    public static readonly ClipSlot Run = new("_EnemyRun");
    public static readonly ClipSlot HandsIdle = new("_EnemyHandsIdle");
    public static readonly ClipSlot HandsAttack = new("_EnemyHandsAttack");
    public static readonly ClipSlot HandsReload = new("_EnemyHandsReload");
    public static readonly ClipSlot Attack = new("_EnemyAttack");
    public static readonly ClipSlot Find = new("_EnemyFind");
    public static readonly ClipSlot Damage = new("_EnemyDamage");

    /// <summary>
    /// From here on, one slot for each entry of EnemyAnimParams.Directions.
    /// </summary>
    public static readonly ClipSlot MoveForward = new("_EnemyMoveForward");
    public static readonly ClipSlot MoveForwardLeft = new("_EnemyMoveForwardLeft");
    public static readonly ClipSlot MoveForwardRight = new("_EnemyMoveForwardRight");
    public static readonly ClipSlot MoveLeft = new("_EnemyMoveLeft");
    public static readonly ClipSlot MoveRight = new("_EnemyMoveRight");
    public static readonly ClipSlot MoveBackwardLeft = new("_EnemyMoveBackwardLeft");
    public static readonly ClipSlot MoveBackwardRight = new("_EnemyMoveBackwardRight");
    public static readonly ClipSlot MoveBackward = new("_EnemyMoveBackward");
}
