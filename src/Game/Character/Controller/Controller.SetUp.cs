/*
 * Connects the character to its scene and resets it whenever it is enabled. OnCreate finds the
 * components and managers, and OnFirstFrame links the body colliders and the voice button.
 * OnEnable then restores health, animator, camera and capsule in that order, and adds the player's
 * tag, layer and aim for a character that is not a remote copy. A character in a lobby gets only
 * its animator and inventory from OnCreate, and OnEnable skips it.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game;

public sealed partial class Controller
{
    const float CapsuleHeight = 1, CapsuleRadius = 0.35f, CapsuleSkin = 0.01f;

    /// <summary>Installed afresh each time the character is enabled.</summary>
    public AnimatorGraph? characterAnimatorController;

    /// <summary>Weapons keep this at their muzzle, to feel for walls.</summary>
    public Entity ColliderToObjectsDetection = null!;

    /// <summary>
    /// True until the first enabling outside a lobby, which picks the camera and records full
    /// health.
    /// </summary>
    bool firstTake = true;

    protected override void OnCreate()
    {
        anim = Entity.Require<Animator>();
        WeaponManager = Entity.Require<InventoryManager>();
        isCharacterInLobby = Scene.Find<Lobby>() is not null;
        // Leaves UIManager and CharacterController unset, so the callbacks that need them test
        // isCharacterInLobby first.
        if (isCharacterInLobby)
            return;

        JoinScene();
        if (!projectSettings.IsInstalled)
            Log.Error("<color=red>Missing component</color> [Project Settings]. Please reimport this kit.");
        CharacterController = Entity.GetOrAdd<CapsuleMover>();
        if (!Entity.Has<CharacterSync>())
            Entity.GetOrAdd<NavigationObstacle>();

        AdjustmentScene = Scene.Find<Adjustment>() is not null;
        // A character without a NetworkView counts as owned here: null does not match the pattern,
        // so the negation is true.
        var isOwnedHere = Entity.Get<NetworkView>() is not { IsMine: false };
        if (projectSettings.IsTouchRun && isOwnedHere && !AdjustmentScene)
            TouchLayout.SetUp(this);
    }

    protected override void OnFirstFrame()
    {
        body = Entity.Get<BodyDetector>();
        body?.controller = this;
        Helper.ManageBodyColliders(BodyParts, this);
        ColliderToObjectsDetection = new("ColliderToCheckObjects", BodyObjects.TopBody);
        if (roomManager.Exists && !isMultiplayerCharacter && UIManager.VoiceChat is { } voiceButton)
        {
            voiceButton.SetShown(true);
            voiceButton.Clicked = roomManager.ChangeVoiceChatStatus;
        }
    }

    protected override void OnEnable()
    {
        if (isCharacterInLobby)
            return;
        WeaponManager.pressInventoryButton = projectSettings.PressInventoryButton;
        if (firstTake)
        {
            ChooseFirstCamera();
            (firstTake, healthPercent) = (false, PlayerHealth);
        }
        // Changes nothing the first time, as healthPercent was just taken from PlayerHealth. Later
        // enablings refill a character that died or was hurt.
        PlayerHealth = healthPercent;

        // Must come before SetUpCapsule: it clears isCrouch, on which the capsule's centre depends
        // in first person.
        RestartAnimator();
        AimDirectionObjects();
        var hasRig = SetUpCamera();
        SetUpCapsule();
        Start(SetDefaultHeight());
        // Made once and kept through later enablings.
        noiseCollider ??= Helper.CreateNoiseCollider(Entity);
        if (hasRig)
            CameraController.SetAnimVariables();
        if (!isMultiplayerCharacter)
            SetUpLocalCharacter(hasRig);
    }

    // The rig leaves the character's tree, so it would otherwise outlive it.
    protected override void OnDestroy() => CameraController.OrNull?.Dismantle();

    void JoinScene()
    {
        roomManager = Scene.Find<RoomManager>();
        var gameManager = Scene.Find<GameManager>();
        if (gameManager is not null)
        {
            CanKillOthers = MultiplayerHelper.CanKillOthers.Everyone;
            Visibility.HideAll(PlayerHealthBarBackground, PlayerHealthBar);
        }

        // The game manager's UI takes precedence over the room's.
        var ofScene = gameManager?.CurrentUIManager ?? roomManager?.currentUIManager;
        if (ofScene is null)
            Log.Error("UI Manager was not be loaded.");
        // One without any elements lets the character carry on, with nothing to show.
        UIManager = ofScene ?? new Entity("Blank UI", Entity).Add<UIManager>();
    }

    // The animator forgets the stance, so the character does too.
    void RestartAnimator()
    {
        MoveVector = Vector3.Zero;
        // Flips multiplayerCrouch if the character was crouching and otherwise leaves it alone, so
        // it has to run before isCrouch is cleared.
        multiplayerCrouch ^= isCrouch;
        isSprint = isCrouch = isJump = flyingUp = false;
        crouchTimeOut = true;
        anim.Graph = characterAnimatorController ?? anim.Graph;
        // Assumes ground until HeightDetection first runs in full, which waits for the body to be
        // measured. CanJump needs OnFloor.
        anim[AnimParams.OnFloor] = anim[AnimParams.OnFloorForward] = true;
        anim[AnimParams.MovementInAllDirections] = movementType == MovementType.AllDirections && IsThirdPerson;
        if (IsFirstPerson)
            anim.Play(AnimLayers.Base, AnimStates.Walk);
    }

    void AimDirectionObjects()
    {
        // A missing object is reported and replaced by a new one on the upper body, so the
        // rotation below has something to act on.
        if (!DirectionObject.Exists)
        {
            Log.Error(
                "<color=yellow>Missing component</color>: [Direction Object]. Please create your character again.");
            DirectionObject = new("Direction Object", BodyObjects.TopBody);
        }
        DirectionObject.LocalEulerAngles = CharacterOffset.directionObjRotation;
        handDirectionObject?.LocalEulerAngles = CharacterOffset.handsDirectionObjRotation;
    }

    // A character without a rig is reported, and the rest of its set-up goes on without one.
    bool SetUpCamera()
    {
        // The search includes inactive rigs and takes the last one found. The reference is kept
        // for later enablings, when the rig may no longer be below the character.
        CameraController ??= Entity.GetAllBelow<CameraController>(includeInactive: true).LastOrDefault()!;
        if (CameraController is null)
        {
            Log.Error("<Color=red>Missing component</color> [This camera] in Controller Script", this);
            return false;
        }
        thisCamera.ActiveSelf = true;
        return true;
    }

    void SetUpCapsule()
    {
        // ProcessMotion uses this as a speed and does not accumulate it: a gravity of -9.81 means
        // a steady fall of 9.81 metres a second.
        currentGravity = defaultGravity = Physics.Gravity.Y;
        (CharacterController.Height, CharacterController.Radius) = (CapsuleHeight, CapsuleRadius);
        CharacterController.Skin = CapsuleSkin;
        SnapBodyHeight();
    }

    void SetUpLocalCharacter(bool hasRig)
    {
        Helper.ChangeLayersRecursively(Entity, Layers.Character);
        Entity.Tag = Tags.Player;
        // Cleared before the test below, so that standard movement does not start out aiming.
        if (movementType == MovementType.Standard)
            CameraParameters.alwaysTPAim = false;
        if (hasRig && CameraParameters.alwaysTPAim && !CameraController.CameraAim)
            CameraController.Aim();
    }
}
