namespace Skirmish.Game;

// The nine directions that the input is sorted into, and the speed that goes with each.
public sealed partial class Controller
{
    static readonly (Direction Direction, BoolParameter Switch)[] Clockwise =
    [
        (Direction.Forward, AnimParams.Forward), (Direction.ForwardRight, AnimParams.ForwardRight),
        (Direction.Right, AnimParams.Right), (Direction.BackwardRight, AnimParams.BackwardRight),
        (Direction.Backward, AnimParams.Backward), (Direction.BackwardLeft, AnimParams.BackwardLeft),
        (Direction.Left, AnimParams.Left), (Direction.ForwardLeft, AnimParams.ForwardLeft),
    ];

    public enum Direction
    {
        Forward, Backward, Left, Right, Stationary, ForwardLeft, ForwardRight, BackwardLeft, BackwardRight,
    }

    public CharacterHelper.Speeds FPSpeed = new(), TPSpeed = new(), TDSpeed = new();

    /// <summary>Divides every speed; the held weapon sets it by its weight.</summary>
    public float speedDevider = 1;

    public Direction MoveDirection { get; private set; }

    CharacterHelper.Speeds SpeedsOfCamera => IsFirstPerson ? FPSpeed : IsTopDown ? TDSpeed : TPSpeed;

    /// <summary>The speed for the present direction and stance.</summary>
    public float MoveSpeed(CharacterHelper.Speeds speeds) => MoveDirection switch
    {
        Direction.Stationary => 0,
        Direction.Left or Direction.Right =>
            ChoiceSpeed(speeds.NormLateralSpeed, speeds.RunLateralSpeed, speeds.CrouchLateralSpeed),
        Direction.Forward or Direction.ForwardLeft or Direction.ForwardRight =>
            ChoiceSpeed(speeds.NormForwardSpeed, speeds.RunForwardSpeed, speeds.CrouchForwardSpeed),
        _ => ChoiceSpeed(speeds.NormBackwardSpeed, speeds.RunBackwardSpeed, speeds.CrouchBackwardSpeed),
    } / speedDevider;

    /// <summary>The one of three values that goes with the stance.</summary>
    public float ChoiceSpeed(float norm, float run, float crouch) => isSprint ? run : isCrouch ? crouch : norm;

    void CurrentMoveDirection()
    {
        MoveDirection = IsLockedTopDown ? DirectionFromHeading() : DirectionFromSigns();
        foreach (var (direction, parameter) in Clockwise)
            anim[parameter] = direction == MoveDirection;
    }

    // Under a locked camera the input is in the world's axes, while the character faces the cursor.
    Direction DirectionFromHeading() => directionVector.XZ.Exceeds(0.01f)
        ? Helper.AngleBetween(Entity.Forward, directionVector) switch
        {
            <= -158 or > 158 => Direction.Backward,
            <= -113 => Direction.BackwardLeft,
            <= -68 => Direction.Left,
            <= -23 => Direction.ForwardLeft,
            <= 23 => Direction.Forward,
            <= 68 => Direction.ForwardRight,
            <= 113 => Direction.Right,
            _ => Direction.BackwardRight,
        }
        : Direction.Stationary;

    Direction DirectionFromSigns() => (directionVector.Z, directionVector.X) switch
    {
        ( > 0, < 0) => Direction.ForwardLeft,
        ( > 0, > 0) => Direction.ForwardRight,
        ( > 0, _) => Direction.Forward,
        ( < 0, < 0) => Direction.BackwardLeft,
        ( < 0, > 0) => Direction.BackwardRight,
        ( < 0, _) => Direction.Backward,
        (_, < 0) => Direction.Left,
        (_, > 0) => Direction.Right,
        _ => Direction.Stationary,
    };
}
