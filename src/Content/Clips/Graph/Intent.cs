using static Skirmish.Game.AnimParams;

namespace Skirmish.Content;

/// <summary>What the parameters of a soldier's animator add up to.</summary>
static class Intent
{
    /// <summary>In metres a second. A step down a stair never gets this fast.</summary>
    const float FallingSpeed = 6.5f;

    extension(Animator soldier)
    {
        // "Move" waits for the damped axes, a fifth of a second in which a key would seem to do nothing.
        public bool WantsToMove => soldier[PressMoveAxis] && !soldier[Blocked];

        public bool WantsToRun => soldier.WantsToMove && soldier[Sprint];

        /// <summary>The controller moves the character and the legs keep up; otherwise root motion moves it.</summary>
        public bool IsCarried => soldier[FPS] || soldier[TDS] || soldier[Aim];

        /// <summary>Root motion goes in eight directions, and the body keeps facing away from the camera.</summary>
        public bool Strafes => soldier.WantsToMove && soldier[MovementInAllDirections];

        public bool IsFalling => !soldier[OnFloor] && soldier.Velocity.Y < -FallingSpeed;

        public bool HasLanded => soldier[OnFloor] && !soldier[Jump];

        public float GroundSpeed => soldier.Velocity.XZ.Length();
    }
}
