/*
 * Settles the mouse cursor, the pick-up prompt and the crosshair from the present state of the
 * character, the camera and the held weapon. CrosshairAnimation runs the steps in order: the
 * cursor, then the prompt, whose result also hides the crosshair, then the crosshair's visibility,
 * spread and place. The conditions are properties worked out afresh at each reading, and only the
 * positions of the parts are kept in a field.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

// The crosshair, the mouse cursor and the prompt to pick something up.
public sealed partial class CameraController
{
    /// <summary>Where the crosshair stands under the free top-down camera, from the centre of the screen.</summary>
    public float CrosshairOffsetX, CrosshairOffsetY = 300;

    /// <summary>A menu that needs the mouse opens when the character is paused.</summary>
    public bool canUseCursorInPause;

    /// <summary>Of the middle, top, bottom, right and left parts.</summary>
    readonly Vector2[] currentCrosshairPositions = new Vector2[5];

    /// <summary>
    /// Death does not count as a menu, so UpdateCursor tests health as well.
    /// </summary>
    bool IsInMenu => Controller.isPause || cameraPause || Hud.Inventory.MainObject.IsShown;

    /// <summary>
    /// The cursor itself marks the aim here, so this both shows it and keeps the crosshair away.
    /// </summary>
    bool AimsWithCursor => Controller.IsLockedTopDown && !AimsWithStick;

    bool IsMenuWorkedByMouse =>
        (Controller.isPause || cameraPause) && canUseCursorInPause && !useGamepad && !Controller.UIManager.useGamepad;

    bool IsCursorWanted =>
        AimsWithCursor || IsMenuWorkedByMouse || Controller.projectSettings.IsTouchRun
        || Controller.WeaponManager.inventoryIsOpened || Controller.PlayerHealth <= 0;

    /// <summary>
    /// Third person wants the crosshair only while aiming, first person only while not. Sprint
    /// hides it in first person only together with movement.
    /// </summary>
    bool DoesViewNeedCrosshair => Controller.TypeOfCamera switch
    {
        CharacterHelper.CameraType.TopDown => !AimsWithCursor,
        CharacterHelper.CameraType.ThirdPerson => CameraAim && !cameraOcclusion,
        _ => !CameraAim && !(Controller.isSprint && Controller.anim[AnimParams.Move]),
    };

    /// <summary>
    /// Attacking is tested first, so an attack on the move gives 1.5 and not 2.
    /// </summary>
    float crosshairMultiplier => Controller.anim[AnimParams.Attack] ? 1.5f : Controller.IsStriding ? 2 : 1;

    void CrosshairAnimation()
    {
        UpdateCursor();
        var canPickUp = !IsInMenu && Controller.WeaponManager.isPickUp;
        var isTouchRun = Controller.projectSettings.IsTouchRun;
        Hud.PickupImage.SetShown(canPickUp && !isTouchRun);
        Controller.UIManager.uiButtons[TouchButton.PickUp].SetShown(canPickUp && isTouchRun);

        // The cursor and the prompt come before this return, so they work without a crosshair.
        if (Hud.crosshairMainObject is not { } crosshair)
            return;
        var weapon = Controller.HeldWeapon;
        var isWanted = !IsInMenu && !canPickUp && DoesViewNeedCrosshair;
        // Comes before the return below, so that losing the weapon or opening a menu still hides
        // the crosshair.
        crosshair.SetShown(isWanted && weapon is not null && IsReadyToFire(weapon));
        if (weapon is null || IsInMenu)
            return;
        SpreadCrosshair(weapon);
        PlaceCrosshair(crosshair);
    }

    void UpdateCursor()
    {
        var isPlaying = !IsInMenu && Controller.PlayerHealth > 0;
        Screen.IsCursorVisible = IsCursorWanted;
        Screen.CursorImage = isPlaying && AimsWithCursor ? Parameters.CursorImage : null;
        // A locked cursor cannot travel, so locked top down only confines it to the window.
        Screen.CursorMode = !isPlaying || Controller.projectSettings.IsTouchRun ? CursorMode.Free
            : Controller.IsLockedTopDown ? CursorMode.Confined
            : CursorMode.Locked;
    }

    bool IsReadyToFire(WeaponController weapon)
    {
        var lobs = weapon.ActiveAttack.AttackType is TypeOfAttack.Grenade or TypeOfAttack.GrenadeLauncher;
        var showsTrajectory = lobs && weapon.isAimEnabled;
        // A weapon that lobs loses the crosshair while aiming, and isReloadEnabled hides it only
        // outside top down.
        return !weapon.DetectObject && !showsTrajectory && (!weapon.isReloadEnabled || Controller.IsTopDown);
    }

    void SpreadCrosshair(WeaponController weapon)
    {
        UIHelper.CalculateCrosshairPartsPositions(Controller, crosshairMultiplier, currentCrosshairPositions);
        ReadOnlySpan<Image?> parts =
            [Hud.topCrosshairPart, Hud.bottomCrosshairPart, Hud.rightCrosshairPart, Hud.leftCrosshairPart];
        // Entry 0 belongs to the middle part, so the top part (0) reads entry 1 and the left part
        // (3) entry 4. The list above must keep that order.
        for (var part = 0; part < parts.Length; part++)
            parts[part]?.Element.Offset = currentCrosshairPositions[part + 1];

        if (Controller.IsTopDownView)
        {
            Hud.middleCrosshairPart.SetShown(true);
            Hud.DisableAllCrosshairParts();
        }
        else
        {
            Hud.ManageCrosshairParts(weapon.ActiveAttack.sightType);
        }
    }

    void PlaceCrosshair(Element crosshair)
    {
        // Offsets count from the anchors, so a zero offset is the centre of the screen.
        crosshair.AnchorMin = crosshair.AnchorMax = Anchor.Centre;
        if (Controller.IsLockedTopDown)
            crosshair.Entity.Position = new(Camera.ToScreen(BodyLookAt.Position).XY, 0);
        else
            crosshair.Offset = Controller.IsTopDownView ? new(CrosshairOffsetX, CrosshairOffsetY) : Vector2.Zero;
    }
}
