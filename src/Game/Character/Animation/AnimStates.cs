/*
 * Gives the animator's states as shared read-only values, each built from its text alone, so that
 * text and not the field's name says which state is meant. The fields run from the states of the
 * base layer to those of the layers of the arms, but a value holds no layer: code that uses one
 * has to know from this grouping which layer of AnimLayers it belongs to.
 */
namespace Skirmish.Game;

/// <summary>The states of a character's animator that the game plays or looks for.</summary>
public static class AnimStates
{
    // The base layer.
    public static readonly StateName MainIdle = new("Main Idle");
    public static readonly StateName WalkForward = new("Walk_Forward");
    public static readonly StateName WalkForwardStart = new("Walk_Forward_Start");
    public static readonly StateName WalkStart90L = new("Walk_Start_90_L");
    public static readonly StateName WalkStart90R = new("Walk_Start_90_R");
    public static readonly StateName RunForward = new("Run_Forward");
    public static readonly StateName RunStart = new("Run_Start");
    public static readonly StateName RunStart90L = new("Run_Start_90_L");
    public static readonly StateName RunStart90R = new("Run_Start_90_R");

    public static readonly StateName CrouchIdle = new("Crouch_Idle");
    /// <summary>
    /// The arrow is part of the text of this one state.
    /// </summary>
    public static readonly StateName CrouchToIdle = new("Crouch->Idle");
    public static readonly StateName CrouchWalkForward = new("Crouch_Walk_Forward");
    public static readonly StateName CrouchAimIdle = new("Crouch_Aim_Idle");
    public static readonly StateName CrouchAimTurn90L = new("Crouch_Aim_Turn_90_L");
    public static readonly StateName CrouchAimTurn90R = new("Crouch_Aim_Turn_90_R");

    /// <summary>
    /// The text differs from the field's name here and in the next line. A field can be renamed
    /// freely, but a change to its text makes it name another state.
    /// </summary>
    public static readonly StateName JumpIdle = new("Jumple_Idle");
    public static readonly StateName JumpMovementL = new("Jump_Movemement_L");
    public static readonly StateName StartFalling = new("Start Falling");
    public static readonly StateName FallingLoop = new("Falling Loop");
    public static readonly StateName JumpLandHard = new("Jump_Land_Hard");
    public static readonly StateName JumpLandWalkLoop = new("Jump_Land_Walk Loop");

    public static readonly StateName GrenadeThrow = new("Grenade_Throw");
    public static readonly StateName Melee = new("Melee");
    public static readonly StateName CrouchMelee = new("Crouch Melee");

    /// <summary>On the base layer, all first-person movement; on the layers of the arms, the sway of a walk.</summary>
    public static readonly StateName Walk = new("Walk");

    // The layers of the arms.
    public static readonly StateName Idle = new("Idle");
    public static readonly StateName Run = new("Run");
    /// <summary>
    /// This text has a space, while the parameter AnimParams.TakeWeapon has none. Attack and Reload
    /// share their text with parameters and are told apart only by type.
    /// </summary>
    public static readonly StateName TakeWeapon = new("Take Weapon");
    public static readonly StateName Attack = new("Attack");
    public static readonly StateName Reload = new("Reload");
}
