namespace Skirmish.Game;

public sealed partial class WeaponController
{
    /// <summary>The attack button on the screen is held. An attack that needs a press for each use clears it.</summary>
    public bool uiButtonAttack;

    /// <summary>The aim lasts only as long as the gamepad's button is held.</summary>
    bool activeAimByGamepadButton;

    bool wasTouched;

    // The mouse stands in for a finger then, and must not fire as well.
    static bool ReadsButtons => !ProjectSettings.Current.mobileDebug;

    void CheckButtons()
    {
        if (ReadsButtons)
            ReadAim();
        if (Controls.WasPressed(InputAction.ChangeAttack))
            ChangeAttack();
        if (ActiveAttack.autoAttack)
            AttackByItself();
        else
            ReadTrigger();
        if (Controls.WasPressed(InputAction.Reload))
            Reload();
    }

    // A key toggles the aim, and a gamepad holds it; but stepping into a scope takes a second press on either.
    void ReadAim()
    {
        if (!switchToFpCamera)
            ReadHeldAim();
        if (Controls.WasPressed(InputAction.Aim, switchToFpCamera ? InputDevices.Any : InputDevices.Keyboard))
        {
            activeAimByGamepadButton = false;
            Aim();
        }
    }

    void ReadHeldAim()
    {
        var isHeld = Controls.IsHeld(InputAction.Aim, InputDevices.Gamepad);
        if (isHeld ? !isAimEnabled : isAimEnabled && activeAimByGamepadButton)
            Aim(gamepadInput: true);
    }

    void ReadTrigger()
    {
        var isTouched = uiButtonAttack && ProjectSettings.Current.IsEnabled(InputAction.Attack);
        var isPressed = isTouched || ReadsButtons && Controls.WasPressed(InputAction.Attack);
        var isHeld = isPressed || ReadsButtons && Controls.IsHeld(InputAction.Attack);
        if (isPressed && !wasTouched)
            playNoAmmoSound = false;
        wasTouched = isTouched;
        Attack(ActiveAttack.IsContinuous ? isHeld : isPressed);
    }

    void AttackByItself()
    {
        var isAimedByStick = ProjectSettings.Current.IsTouchRun
            && Controller.IsTopDownView
            && Controller.CameraParameters.lockCamera;
        var hasTarget = isAimedByStick ? Rig.useCameraJoystic : IsReadyForTarget && IsAimingAtEnemy();
        Attack(hasTarget && !ActiveAttack.IsHandGrenade && (ActiveAttack.IsContinuous || IsRested));
    }

    bool IsReadyForTarget =>
        isAimEnabled
        || !Controller.IsThirdPerson && !(Controller.IsFirstPerson && Anim.IsIn(AnimLayers.Arms, AnimStates.Run));

    bool IsAimingAtEnemy()
    {
        var eye = Controller.IsTopDownView ? Controller.DirectionObject : Controller.thisCamera;
        return LineOfFire.Cast(
                new(eye.Position, eye.Forward), ActiveAttack.attackDistance, Controller.Entity, out var hit)
            && hit.Entity.Root.Has<EnemyController>();
    }
}
