using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

/// <summary>
/// A weapon. It is live while a character holds it: it reads that character's input or, on a remote copy, replays what
/// the owner did. A template leaves it disabled.
/// </summary>
public sealed partial class WeaponController : Behaviour
{
    public List<Attack> Attacks = [new()];
    public int currentAttack;
    public WeaponWeight weight;
    public WeaponAnimation characterAnimations = new();

    /// <summary>Its pictures in the HUD and the kill feed, and on the minimap once it is dropped.</summary>
    public Texture? weaponImage, blipImage;

    public Sound? DropWeaponAudio, PickUpWeaponAudio;

    /// <summary>The parts that a skin changes.</summary>
    public List<MeshRenderer> WeaponBody = [];

    /// <summary>A mesh for each part of <see cref="WeaponBody"/>.</summary>
    public Mesh[] OriginalSkin = [], ColoredSkin = [], GraffitiSkin = [];

    /// <summary>Whoever carries it; set before it is enabled.</summary>
    public Controller Controller = null!;
    public InventoryManager WeaponManager = null!;

    /// <summary>It is held by the copy of another player, so it has no input and none of the owner's limits.</summary>
    public bool isMultiplayerWeapon;

    /// <summary>
    /// Set when the owner acts; <see cref="CharacterSync"/> announces and clears them in the same frame.
    /// </summary>
    public bool MultiplayerReload, MultiplayerBulletAttack, MultiplayerFire, MultiplayerChangeAttack;
    public bool MultiplayerRocket, MultiplayerRocketRaycast;

    public Attack ActiveAttack => Attacks[currentAttack];

    Animator Anim => Controller.anim;

    CameraController Rig => Controller.CameraController;

    AudioSource Speaker => Entity.GetOrAdd<AudioSource>();

    bool TakesInput => !isMultiplayerWeapon && Controller.ActiveCharacter && !Controller.AdjustmentScene;

    /// <summary>A skin that the weapon does not have changes nothing.</summary>
    public void Wear(WeaponSkin skin)
    {
        var meshes = skin switch
        {
            WeaponSkin.Original => OriginalSkin,
            WeaponSkin.Coloured => ColoredSkin,
            WeaponSkin.Graffiti => GraffitiSkin,
            _ => [],
        };
        foreach (var (part, mesh) in WeaponBody.Zip(meshes))
            part.Mesh = mesh;
    }

    /// <summary>Puts the weapon into a character's right hand and enables it.</summary>
    public void GiveTo(InventoryManager inventory)
    {
        (WeaponManager, Controller) = (inventory, inventory.Controller);
        Entity.AttachTo(Controller.BodyObjects.RightHand);
        Enabled = true;
    }

    /// <summary>A loose weapon falls and tumbles; one in the hand touches nothing.</summary>
    internal static void SetLoose(Entity weapon, bool isLoose)
    {
        if (weapon.Get<Collider>() is { } outline)
            (outline.Enabled, outline.IsTrigger) = (isLoose, false);
        if (weapon.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.HasGravity) = (!isLoose, isLoose);
    }

    protected override void OnEnable()
    {
        SetLoose(Entity, false);
        if (!Controller.Exists)
            return;
        isMultiplayerWeapon = Controller.isMultiplayerCharacter;
        PrepareAttacks();
        PrepareHands();
    }

    protected override void OnFirstFrame()
    {
        switchToFpCamera |= useAimTexture;
        ActiveDebug &= Controller.Exists && Controller.AdjustmentScene;
        ActiveAttack.FillMagazine();
    }

    protected override void OnFrame()
    {
        if (!Controller.Exists)
            return;
        rateOfAttackTimer += Time.Delta;
        SpinBarrel();
        LowerIdleAim();
        MoveHands();
        if (!TakesInput)
            return;
        CheckWall();
        ReloadIfEmpty();
        CheckButtons();
    }

    protected override void OnDisable()
    {
        if (!Controller.Exists)
            return;
        uiButtonAttack = isThrowing = false;
        AbandonReload();
        EndAttack();
        LeaveWall();
    }

    protected override void OnDestroy() => IkObjects?.Destroy();

    /// <summary>Whether the arms or the upper body are in a state; each camera shows one of the two layers.</summary>
    bool Plays(StateName state) => Anim.IsIn(AnimLayers.Arms, state) || Anim.IsIn(AnimLayers.Weapon, state);

    void PlayOrWarn(Sound? sound, string warning)
    {
        if (sound is null)
            Log.Warning(warning, Entity);
        Speaker.PlayOnce(sound);
    }
}
