namespace Skirmish.Game;

/// <summary>The parameters of a character's animator.</summary>
public static class AnimParams
{
    // The camera in use.
    public static readonly BoolParameter TPS = new("TPS");
    public static readonly BoolParameter FPS = new("FPS");
    public static readonly BoolParameter TDS = new("TDS");
    public static readonly BoolParameter MovementInAllDirections = new("Movement in All Directions");

    // Stance, and the ground.
    public static readonly BoolParameter Sprint = new("Sprint");
    public static readonly BoolParameter Crouch = new("Crouch");
    public static readonly BoolParameter Jump = new("Jump");
    public static readonly BoolParameter OnFloor = new("OnFloor");
    public static readonly BoolParameter OnFloorForward = new("OnFloorForward");
    public static readonly FloatParameter FallingHeight = new("FallingHeight");

    /// <summary>There is movement input in this frame.</summary>
    public static readonly BoolParameter PressMoveAxis = new("PressMoveAxis");

    /// <summary>There was movement input that has not set the character going.</summary>
    public static readonly BoolParameter MoveButtonHasPressed = new("MoveButtonHasPressed");

    /// <summary>Movement input comes to nothing: an obstacle is in the way, or the character is paused.</summary>
    public static readonly BoolParameter Blocked = new("Blocked");

    public static readonly BoolParameter Move = new("Move");
    public static readonly FloatParameter Horizontal = new("Horizontal");
    public static readonly FloatParameter Vertical = new("Vertical");

    /// <summary>The turn from the character's heading to the one that the player asks for.</summary>
    public static readonly FloatParameter Angle = new("Angle");

    /// <summary>The turn from the character's heading to where the player looks.</summary>
    public static readonly FloatParameter CameraAngle = new("CameraAngle");

    /// <summary>The multiplier of root motion.</summary>
    public static readonly FloatParameter SpeedDevider = new("Speed Devider", Initial: 1);

    // While the character moves, exactly one of these is set.
    public static readonly BoolParameter Forward = new("Forward");
    public static readonly BoolParameter ForwardRight = new("ForwardRight");
    public static readonly BoolParameter Right = new("Right");
    public static readonly BoolParameter BackwardRight = new("BackwardRight");
    public static readonly BoolParameter Backward = new("Backward");
    public static readonly BoolParameter BackwardLeft = new("BackwardLeft");
    public static readonly BoolParameter Left = new("Left");
    public static readonly BoolParameter ForwardLeft = new("ForwardLeft");

    // Curves of the clips: how flat each foot stands.
    public static readonly FloatParameter RightFoot = new("RightFoot");
    public static readonly FloatParameter LeftFoot = new("LeftFoot");

    // Weapons.
    public static readonly BoolParameter Aim = new("Aim");
    public static readonly BoolParameter Attack = new("Attack");
    public static readonly BoolParameter MeleeAttack = new("MeleeAttack");
    public static readonly BoolParameter LaunchGrenade = new("LaunchGrenade");
    public static readonly BoolParameter Reload = new("Reload");
    public static readonly BoolParameter TakeWeapon = new("TakeWeapon");
    public static readonly BoolParameter HasWeaponTaken = new("HasWeaponTaken");
    public static readonly BoolParameter CanWalkWithWeapon = new("CanWalkWithWeapon");
    public static readonly BoolParameter NoWeapons = new("NoWeapons");
    public static readonly FloatParameter RunAnimationMultiplier = new("RunAnimationMultiplier", Initial: 1);

    /// <summary>A full-body action has the character to itself.</summary>
    public static readonly BoolParameter Pause = new("Pause");
}
