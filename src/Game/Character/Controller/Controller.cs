using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game;

/// <summary>
/// Makes a humanoid a player's character. The same class serves the character that the local player drives, the idle
/// ones of a single-player scene, the copies of other players in a match, and the model on display in the lobby.
/// </summary>
public sealed partial class Controller : Behaviour
{
    public BodyObjects BodyObjects = new();
    public CharacterOffset CharacterOffset = new();

    /// <summary>An index into the settings' character tags; it picks footstep sounds and weapon poses.</summary>
    public int characterTag;

    /// <summary>The owner's display name in a room.</summary>
    public string CharacterName = "";

    /// <summary>This is the character that the local player drives.</summary>
    public bool ActiveCharacter;

    /// <summary>This is a copy of another player's character.</summary>
    public bool isMultiplayerCharacter;

    /// <summary>The character ignores input and stands still, until the scene's manager lets it play.</summary>
    public bool isPause = true;

    public Animator anim = null!;
    public CapsuleMover CharacterController = null!;
    public InventoryManager WeaponManager = null!;
    public UIManager UIManager = null!;

    /// <summary>Set by that component itself; absent outside a match.</summary>
    public CharacterSync? CharacterSync;

    public RoomManager? roomManager;
    public BodyDetector? body;

    /// <summary>The character is in the lobby, for display only.</summary>
    public bool isCharacterInLobby { get; private set; }

    /// <summary>The character is in the scene where weapon poses are adjusted.</summary>
    public bool AdjustmentScene { get; private set; }

    public ProjectSettings projectSettings => ProjectSettings.Current;

    /// <summary>Null with bare hands.</summary>
    public WeaponController? HeldWeapon => WeaponManager.HeldWeapon;

    protected override void OnFrame()
    {
        if (isCharacterInLobby)
            return;
        changeCameraTypeTimeout += Time.Delta;
        if (AdjustmentScene)
        {
            if (Input.WasPressed(AdjustmentCameraKey))
                ChangeCameraType();
            return;
        }

        noiseCollider?.Radius = noiseRadius;
        GetDamageInBodyColliders();
        CreateNewBlip();
        if (isMultiplayerCharacter)
            return;
        PlaceBlip(IsFirstPerson ? CameraController.MainCamera : Entity);
        if (ActiveCharacter)
            Play();
        else
            StandStill();
        anim[AnimParams.Blocked] = isObstacle || isPause;
    }

    protected override void OnAfterAnimation()
    {
        if (isMultiplayerCharacter)
            PlaceBlip(Entity);
    }

    /// <summary>The frame of the character that the local player drives.</summary>
    void Play()
    {
        CheckHealth();
        if (!IsLive)
            return;
        currentCharacterControllerCenter = CharacterController.Centre.Y;
        anim[AnimParams.CameraAngle] = Helper.AngleBetween(Entity.Forward, LookDirection);

        ReadCameraKeys();
        if (Controls.WasPressed(InputAction.Jump))
            Jump();
        if (!projectSettings.IsTouchRun)
            ReadStanceKeys();

        HeightDetection();
        GetLocomotionInput();
        SnapAlignCharacterWithCamera();
        ProcessMotion();
        JumpProcess();
        CheckOnNavMesh();
    }
}
