/*
 * Runs a jump from take-off to landing. Jump sets a target height, capped by any near ceiling, and
 * JumpProcess lifts the capsule towards it while flyingUp holds. After that currentGravity, which
 * ProcessMotion applies as vertical speed, eases back to its default. HeightDetection tests the
 * floor and ends the jump through Land.
 */
namespace Skirmish.Game;

public sealed partial class Controller
{
    /// <summary>A ceiling within this distance of the head is near enough to matter.</summary>
    const float CeilingReach = 2;

    const float CeilingClearance = 1, LeastRoomToJump = 2;
    const float TopOfJumpWithin = 0.1f;
    const float ReseatHandsDelay = 0.7f;

    public bool activeJump = true;

    /// <summary>The height that the jump rises to.</summary>
    float JumpPosition;

    public bool isJump { get; private set; }

    /// <summary>The jump is still rising.</summary>
    public bool flyingUp { get; private set; }

    bool CanJump => activeJump && !isPause && !isCrouch && !isJump && anim[AnimParams.OnFloor] && !IsDrawingWeapon;

    public void Jump()
    {
        if (CanJump)
            CalculateJumpParameters();
    }

    void CalculateJumpParameters()
    {
        (isJump, SmoothIKSwitch) = (true, 0);
        (anim[AnimParams.Jump], anim[AnimParams.OnFloor]) = (true, false);

        var newJumpHeight = SpeedsOfCamera.JumpHeight;
        var hasCeiling = CharacterHelper.CheckIfCeiling(CharacterController, out var ceiling);
        // With headHeight 1.7, a ceiling at 3.5 is within 3.7 and leaves room for 2.5, so a
        // JumpHeight of 3 is cut to 2.5. A ceiling at 2.9 leaves 1.9, under the least room, and
        // there is no rise.
        if (hasCeiling && ceiling.Distance <= headHeight + CeilingReach)
        {
            var room = ceiling.Distance - CeilingClearance;
            if (room < LeastRoomToJump)
            {
                Log.Info("Your character has not jump because the ceiling is too low.");
                // isJump is already true and flyingUp is not set, so the next HeightDetection that
                // finds the floor ends the jump.
                return;
            }
            newJumpHeight = MathF.Min(newJumpHeight, room);
        }
        (JumpPosition, flyingUp) = (Entity.Position.Y + newJumpHeight, true);
    }

    void JumpProcess()
    {
        if (flyingUp)
            Rise();
        // Tested again because Rise may just have cleared it, and gravity then starts to return in
        // the same frame.
        if (flyingUp)
            return;
        // Also on the floor: a jump that tops out just above a ledge has landed before it has begun to fall.
        currentGravity = currentGravity.LerpTo(defaultGravity, Time.Delta);
        if (currentGravity.IsNear(defaultGravity, 0.5f))
            currentGravity = defaultGravity;
    }

    void Rise()
    {
        currentGravity = 0;
        var start = Entity.Position.Y;
        // Each frame covers a share of the remaining height: JumpSpeed 50 at 0.02 s gives a tenth.
        // The rise therefore slows towards the top and needs TopOfJumpWithin to finish.
        var lift = start.LerpTo(JumpPosition, SpeedsOfCamera.JumpSpeed * 0.1f * Time.Delta) - start;
        CharacterController.Move(Vector3.Up * lift);
        // Drifting under an overhang must end the rise, or the character would hang there.
        var wasStopped = Entity.Position.Y - start < lift / 2;
        flyingUp = !wasStopped && JumpPosition - Entity.Position.Y >= TopOfJumpWithin;
    }

    void HeightDetection()
    {
        if (defaultHeight == NotMeasured)
            return;
        var isOnFloor = anim[AnimParams.OnFloor] = CharacterHelper.CheckIfGrounded(CharacterController);
        // The floor can still be in reach just after take-off, so a rising jump must not count as
        // landed.
        if (isOnFloor && isJump && !flyingUp)
            Land();
        ProbeGroundAhead();
    }

    void Land()
    {
        (isJump, SmoothIKSwitch, anim[AnimParams.Jump]) = (false, 1, false);
        // A second landing within the delay restarts it, which leaves one pending call.
        Stop(nameof(SetHandsAfterJumpTimeout));
        if (HeldWeapon is { aimWhileJumping: true })
            Start(nameof(SetHandsAfterJumpTimeout), SetHandsAfterJumpTimeout());
    }

    IEnumerable<Wait> SetHandsAfterJumpTimeout()
    {
        yield return Wait.Seconds(ReseatHandsDelay);
        HeldWeapon?.ReseatHands();
    }

    void ProbeGroundAhead()
    {
        var isFound = Helper.FindGround(BodyObjects.Hips.Position + Entity.Forward * 2, out var ground);
        var isLevel = isFound && ground.Distance <= defaultHeight + 1;
        // Must precede the write to OnFloorForward below: the height is stored only in the frame
        // where level ground gives way to a drop.
        if (isFound && !isLevel && anim[AnimParams.OnFloorForward])
            anim[AnimParams.FallingHeight] = ground.Distance;
        anim[AnimParams.OnFloorForward] = isLevel;
    }
}
