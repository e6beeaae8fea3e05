namespace Skirmish.Game;

// Turning the whole character.
public sealed partial class Controller
{
    /// <summary>A sharper change of heading is left to the clips, which turn the character on the spot.</summary>
    const float SharpestTurnOnTheMove = 135;

    static readonly StateName[] WalkingForwardStates =
    [
        AnimStates.WalkForward, AnimStates.WalkForwardStart, AnimStates.WalkStart90L, AnimStates.WalkStart90R,
        AnimStates.RunForward, AnimStates.RunStart, AnimStates.RunStart90L, AnimStates.RunStart90R,
    ];

    /// <summary>The character's rotation after this frame's turn, as the owner's copy streams it.</summary>
    public Quaternion CurrentRotation = Quaternion.Identity;

    /// <summary>Where the player looks: at the cursor under a locked camera, and otherwise along the camera.</summary>
    Vector3 LookDirection =>
        IsLockedTopDown ? CameraController.BodyLookAt.Position - Entity.Position : thisCamera.Forward;

    bool TurnsToWhereItWalks =>
        anim.IsIn(AnimLayers.Base, AnimStates.CrouchWalkForward)
        || !anim[AnimParams.Aim] && anim.IsIn(AnimLayers.Base, WalkingForwardStates);

    bool FacesWhereThePlayerLooks =>
        IsTopDown || anim[AnimParams.Aim] || anim[AnimParams.MovementInAllDirections]
        || anim.IsIn(AnimLayers.Base, AnimStates.FallingLoop)
        || IsFirstPerson && MoveVector.XZ.Exceeds(0.8f);

    void SnapAlignCharacterWithCamera()
    {
        if (TurnsToWhereItWalks)
        {
            if (MathF.Abs(angleBetweenCharacterAndCamera) < SharpestTurnOnTheMove)
                TurnBy(angleBetweenCharacterAndCamera * (Time.Delta * 3).Clamped01);
        }
        else if (FacesWhereThePlayerLooks)
        {
            var heading = IsLockedTopDown ? LookDirection : CameraController.MainCamera.Forward;
            TurnBy(Helper.AngleBetween(Entity.Forward, heading) * (Time.Delta * 5).Clamped01);
        }
        CurrentRotation = Entity.Rotation;
    }

    void TurnBy(float yaw) => Entity.Rotation = Quaternion.Euler(0, yaw, 0) * Entity.Rotation;
}
