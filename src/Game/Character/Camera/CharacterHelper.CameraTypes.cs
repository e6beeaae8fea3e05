/*
 * Moves a character between first person, third person and top down. SwitchCamera takes a request,
 * works out which type it comes to, and resets the weapon animations; ChangeCameraType does the
 * change through Enter, and also reapplies the present type. Top down with third-person movement
 * is stored as ThirdPerson with tdModeLikeTp set, so the two must be read together. ChangeTDMode
 * only edits the settings and the stored type, and relies on a later ChangeCameraType.
 */
namespace Skirmish.Game;

// A change of camera reaches the animator, the capsule, the weapon's pose and the HUD as well.
public static partial class CharacterHelper
{
    /// <summary>Carries out a request for another camera.</summary>
    public static void SwitchCamera(CameraType curType, CameraType newType, Controller controller)
    {
        // Counting this mode as TopDown lets a request for ThirdPerson pass the test for equal
        // types below, although the stored type is already ThirdPerson.
        if (curType == CameraType.ThirdPerson && controller.tdModeLikeTp)
            (curType, controller.tdModeLikeTp) = (CameraType.TopDown, false);
        if (newType == curType)
            return;
        if (newType == CameraType.ThirdPerson)
            MovementInAllDirectionsStatus(controller);
        // The test for equal types has already run on the type asked for. Going from ThirdPerson
        // to this mode therefore still reaches ChangeCameraType, with two equal types. The
        // strafing flag is cleared here because Enter lets it stand for ThirdPerson.
        if (newType == CameraType.TopDown && !controller.CameraParameters.IsTrueTopDown && !controller.AdjustmentScene)
        {
            (newType, controller.tdModeLikeTp) = (CameraType.ThirdPerson, true);
            controller.anim[AnimParams.MovementInAllDirections] = false;
        }
        ChangeCameraType(curType, newType, controller);
        ResetAnimations(controller);
    }

    /// <summary>Applies a camera type; with two equal types, applies the present one again.</summary>
    public static void ChangeCameraType(CameraType curType, CameraType newType, Controller controller)
    {
        controller.changeCameraType |= curType != newType;
        if (controller.HeldWeapon is { } weapon)
            weapon.setHandsPositionsAim =
                weapon.setHandsPositionsCrouch = weapon.setHandsPositionsObjectDetection = true;
        // Third person is the fallback and is entered even when activeTP is off. Another type that
        // is switched off is not entered, and the steps below then work on the present one.
        if (newType == CameraType.ThirdPerson || controller.CameraParameters.IsActive(newType))
            Enter(newType, curType, controller);
        if (controller.AdjustmentScene)
            FaceFront(controller);
        if (!controller.isMultiplayerCharacter)
        {
            UIHelper.ManageUIButtons(
                controller, controller.WeaponManager, controller.UIManager, controller.CharacterSync.Exists);
            controller.WeaponManager.SetCrosshair();
        }
        // This comes after Enter because Reset reads the controller's mode to choose what to show
        // and which offsets to restore.
        controller.CameraController.Reset();
    }

    /// <summary>
    /// Goes on to the next way of playing top down: moving as in third person, always aiming, under a locked camera,
    /// and locked with the aim on whatever is under the cursor. The caller then applies the camera type again.
    /// </summary>
    public static void ChangeTDMode(Controller controller)
    {
        // From both flags off, the calls give alwaysTDAim, then lockCamera, then lookAtCursor as
        // well, then both off again. lookAtCursor stays set on that last step, and is cleared when
        // the camera is next locked.
        var mode = controller.CameraParameters;
        if (mode.lockCamera && mode.lookAtCursor)
            mode.alwaysTDAim = mode.lockCamera = false;
        else if (mode.lockCamera)
            mode.lookAtCursor = true;
        else if (mode.alwaysTDAim)
            (mode.lockCamera, mode.lookAtCursor) = (true, false);
        else
            mode.alwaysTDAim = true;
        controller.tdModeLikeTp = !mode.IsTrueTopDown;
        controller.TypeOfCamera = mode.IsTrueTopDown ? CameraType.TopDown : CameraType.ThirdPerson;
    }

    static void Enter(CameraType type, CameraType previous, Controller controller)
    {
        var rig = controller.CameraController;
        if (type == CameraType.TopDown)
            controller.DeactivateCrouch();
        controller.TypeOfCamera = type;
        controller.SnapBodyHeight();
        rig.SetAnimVariables();
        controller.anim[AnimParams.MovementInAllDirections] &= type == CameraType.ThirdPerson;

        // Leaving first person starts a glide, while a change between the other two ends any
        // glide, so that Place jumps straight to the new spot. Reapplying either of those two
        // leaves a running glide alone.
        if (type == CameraType.FirstPerson)
            EnterFirstPerson(controller);
        else if (previous == CameraType.FirstPerson)
            SetFPCamera(controller);
        else if (previous != type)
            rig.setCameraType = true;
    }

    static void EnterFirstPerson(Controller controller)
    {
        controller.CameraController.EnterFirstPerson();
        controller.anim[AnimParams.HasWeaponTaken] = false;
        controller.anim.Play(AnimLayers.Base, AnimStates.Walk);
        controller.WeaponManager.SmoothIKSwitch = 0;
    }

    /// <summary>The steps of leaving first person.</summary>
    static void SetFPCamera(Controller controller)
    {
        var (rig, weapon) = (controller.CameraController, controller.HeldWeapon);
        rig.LeaveFirstPerson();
        if (controller.IsTopDown)
        {
            rig.BodyLookAt.Position = controller.Entity.Position + controller.Entity.Forward;
            return;
        }
        if (rig.deepAim && weapon is { switchToFpCamera: true, isAimEnabled: true })
            (weapon.switchToFpCamera, weapon.wasSetSwitchToFP) = (false, true);
        if (controller.isCrouch)
            weapon?.CrouchHands();
    }

    static void MovementInAllDirectionsStatus(Controller controller)
    {
        var strafes = controller.movementType == MovementType.AllDirections;
        controller.anim[AnimParams.MovementInAllDirections] = strafes;
        // The setting itself is dropped when the character does not strafe, and choosing strafing
        // later does not bring it back. The aim is only ever raised here.
        controller.CameraParameters.alwaysTPAim &= strafes;
        controller.CameraController.CameraAim |= controller.CameraParameters.alwaysTPAim;
    }

    static void FaceFront(Controller controller)
    {
        controller.Entity.SetPose(Vector3.Zero, Quaternion.Identity);
        controller.BodyObjects.TopBody.Rotation = Quaternion.Identity;
        // Face comes after the pose because it places the aim point and the follower from the
        // character's position.
        controller.CameraController.Face(0);
    }

    static void ResetAnimations(Controller controller)
    {
        if (!controller.WeaponManager.hasAnyWeapon)
            return;
        controller.HeldWeapon?.OnCameraChanged();
        controller.anim.Play(AnimLayers.Arms, AnimStates.Idle);
        controller.anim.Play(AnimLayers.Weapon, AnimStates.Idle);
        controller.anim[AnimParams.CanWalkWithWeapon] = false;
    }
}
