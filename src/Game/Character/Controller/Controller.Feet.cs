/*
 * Keeps the feet on the ground and sounds footsteps on animation events. OnPhysicsStep probes
 * under the feet and OnInverseKinematics then plants them. Both share SmoothIKSwitch, which a jump
 * sets to 0 and a landing to 1.
 */
namespace Skirmish.Game;

public sealed partial class Controller : IAnimationListener
{
    static readonly StateName[] AirborneStates =
    [
        AnimStates.JumpIdle, AnimStates.JumpMovementL, AnimStates.StartFalling, AnimStates.FallingLoop,
        AnimStates.JumpLandHard, AnimStates.JumpLandWalkLoop,
    ];

    public IKHelper.FeetIKVariables IKVariables = new();
    public AudioSource? FeetAudioSource;

    /// <summary>How firmly the feet are held to the ground, in 0..1.</summary>
    public float SmoothIKSwitch = 1;

    public void OnAnimationEvent(in AnimationEvent happening)
    {
        if (happening.Name == AnimEvents.PlayStepSound)
            PlayStepSound(happening.Number);
    }

    public void PlayStepSound(float volume)
    {
        // Without an audio source, ground below or a Surface on that ground, the step is silent.
        if (FeetAudioSource.Exists
            && Helper.FindGround(Entity.Position + Vector3.Up * 2, out var ground)
            && ground.Entity.Get<Surface>() is { } surface)
            CharacterHelper.PlayStepSound(surface, FeetAudioSource, characterTag, volume, Walker.Character);
    }

    protected override void OnPhysicsStep()
    {
        if (!isCharacterInLobby)
            IKHelper.ProbeFeet(this);
    }

    protected override void OnInverseKinematics(int layer)
    {
        if (isCharacterInLobby || layer != AnimLayers.Base)
            return;
        // A remote copy's feet are planted too, but its weight is not faded here.
        if (!isMultiplayerCharacter)
            FadeFeetWeight();
        IKHelper.PlantFeet(this);
    }

    void FadeFeetWeight()
    {
        if (IsFirstPerson)
        {
            // In first person the 0 set at take-off holds until Land.
            SmoothIKSwitch = isJump ? SmoothIKSwitch : 1;
            return;
        }
        float target = isJump && anim.IsIn(AnimLayers.Base, AirborneStates) ? 0 : 1;
        // At 60 frames a second each frame closes a twelfth of the gap. LerpTo alone would only
        // approach the target, so the last 0.1 is snapped.
        SmoothIKSwitch = SmoothIKSwitch.IsNear(target, 0.1f) ? target : SmoothIKSwitch.LerpTo(target, Time.Delta * 5);
    }
}
