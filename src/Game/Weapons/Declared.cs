/*
 * Declares public state and entry points of WeaponController and InventoryManager, with small
 * helper declarations beside them. The inventory works out what is in the hand from two sources:
 * the entry selected in the current slot, and the WeaponController reference, which HeldWeapon
 * yields only while hasAnyWeapon is set. Code that changes weapons has to keep both in step.
 */
namespace Skirmish.Game;

public sealed partial class WeaponController
{
    /// <summary>
    /// OnFirstFrame turns switchToFpCamera on whenever useAimTexture is set, so clearing only the
    /// former in a template has no effect.
    /// </summary>
    public bool isAimEnabled, activeAimMode = true, useScope, useAimTexture, switchToFpCamera, wasSetSwitchToFP, aimWhileJumping;
    /// <summary>
    /// ReloadTimeout waits, frame by frame, until setHandsPositionsAim is true. It starts true, so
    /// a reload before any aiming is not held up.
    /// </summary>
    public bool setHandsPositionsAim = true, setHandsPositionsCrouch = true, setHandsPositionsObjectDetection = true;
    /// <summary>
    /// ReloadProcess clears isReloadEnabled 0.3 seconds before the clip ends, and DisableAnimation
    /// copies it to the animator at the end. With a 2 second clip it clears at 1.7, so the animator
    /// gets false at 2 unless another reload has begun.
    /// </summary>
    public bool DetectObject, isReloadEnabled, attackAudioPlay, canAttack, uiButtonAttack;
    public float aimingSpeed = 1, scopeDepth, aimTextureDepth, BarrelRotationSpeed;
    public int animationIndex, crouchAnimationIndex, settingsSlotIndex;
    public Hit Hit;

    /// <summary>"12/24"; the count of grenades; a blade's name.</summary>
    public string AmmoText => Entity.Name;

    public void Aim(bool instantly = false, bool notSendToMultiplayer = false, bool gamepadInput = false) { }
    public void CrouchHands() { }
    public void ReseatHands() { }
    public void OnCameraChanged() { }
    public void Reload() { }
    public void ChangeAttack() { }
    public void BulletAttack() { }
    public void RocketAttack() { }
    public void ThrowGrenade(bool fullBody) { }
    public void MeleeAttack() { }
    public void MeleeAttackOff() { }
    public void ShowFlame() { }
    public void FireAttackOff() { }
}

public sealed partial class InventoryManager : Behaviour
{
    public const int SlotCount = 8;
    /// <summary>
    /// The constructor runs once per index, so the slots are separate objects. CurrentEntry indexes
    /// this array unchecked, so currentSlot must stay within it.
    /// </summary>
    public CharacterHelper.InventorySlot[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new CharacterHelper.InventorySlot())];
    public List<CharacterHelper.Kit> HealthKits = [], ReserveAmmo = [];
    public int currentSlot, currentAmmoKit, currentHealthKit, allWeaponsCount, animationIndex;
    public bool hasAnyWeapon, hasWeaponTaken, isPickUp, inventoryIsOpened, pressInventoryButton, pressedUIInventoryButton, HasFistAttack;
    public float SmoothIKSwitch, FistDamage = 20;
    public string DropIdMultiplayer = "", currentPickUpId = "";
    public Vector3 DropDirection;
    public Texture? FistIcon;
    public RenderTexture? ScopeScreenTexture;
    public Template? BloodProjector, BloodShotFX;
    public Material trailMaterial = Material.Glow;
    public BoxCollider? LeftHandCollider, RightHandCollider;
    public WeaponController? WeaponController;
    public Entity? currentWeapon => WeaponController?.Entity;
    /// <summary>
    /// Null while hasAnyWeapon is false, even if WeaponController is still set; currentWeapon does
    /// not look at that flag.
    /// </summary>
    public WeaponController? HeldWeapon => hasAnyWeapon ? WeaponController.OrNull : null;
    public CharacterHelper.Weapon? CurrentEntry => slots[currentSlot].Selected;
    /// <summary>
    /// The pattern fails on null, so an empty selection counts as no fists.
    /// </summary>
    public bool HoldsFists => CurrentEntry is { fistAttack: true };

    public void ReplayChange(int slot, int entry, bool hasWeapon) { }
    public void SetCrosshair() { }
    public void WeaponUp() { }
    public void WeaponDown() { }
    public void DropWeapon(bool getNewWeapon) { }
    public void Punch() { }
    public void DisablePunchAttack() { }
    public void DeactivateInventory() { }
    public void UIAttack() { }
    public void UIEndAttack() { }
    public void UIAim() { }
    public void UIReload() { }
    public void UIChangeAttackType() { }
    public void UIPickUp() { }
    public void UIInventory() { }
    public void UIActivateInventory() { }
    public void UIDeactivateInventory() { }
}

public sealed class HitMarker : Behaviour;

public sealed class GrassPatch : Component;

public static partial class WeaponsHelper
{
    public static void SetWeaponPositions(WeaponController weapon) { }
}

public static partial class CharacterHelper
{
    public static void CreateHitMarker(Controller player, Entity? attacker, Vector3 source) { }
}
