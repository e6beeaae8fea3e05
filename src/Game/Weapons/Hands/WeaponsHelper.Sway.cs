namespace Skirmish.Game;

public static partial class IKHelper
{
    /// <summary>How far a hand lags behind the first-person view, to the right and upwards.</summary>
    public sealed class HandsPositions
    {
        /// <summary>In metres, and in degrees.</summary>
        public Vector2 currentHandPosition, currentHandRotation;

        public Placement Sway(Placement hand) => new(
            hand.Position + new Vector3(currentHandPosition, 0),
            Quaternion.Euler(-currentHandRotation.Y, currentHandRotation.X, 0) * hand.Rotation);
    }
}

public static partial class WeaponsHelper
{
    const float LookPerMetreOfSway = 500;
    const float WidestSway = 0.3f;
    const float FreeHandLag = 1.5f;

    /// <summary>Lets the hands trail a turn of the first-person view, and come back when it stops.</summary>
    public static void SmoothWeaponMovement(WeaponController weapon)
    {
        var look = weapon.Controller.CameraController.OrNull?.mouseDelta ?? Vector2.Zero;
        weapon.canUseSmoothWeaponRotation |= look.X != 0;
        var isSwaying = Sways(weapon);
        // Pumping moves the hands along the weapon, which a sway would pull away from it.
        if (isSwaying && weapon.isShotgun && weapon.Controller.anim.IsIn(AnimLayers.Arms, AnimStates.Attack))
            return;
        var lag = isSwaying ? -look : Vector2.Zero;
        var (speed, degrees) = weapon.weight switch
        {
            WeaponWeight.Light => (9f, 6f),
            WeaponWeight.Medium => (7f, 7f),
            _ => (6f, 9f),
        };
        CalculateHandPosition(weapon.RightHandPositions, lag, degrees, speed);
        CalculateHandPosition(weapon.LeftHandPositions, lag, degrees, speed / FreeHandLag);
    }

    static bool Sways(WeaponController weapon) =>
        weapon is
        {
            canUseSmoothWeaponRotation: true, isMultiplayerWeapon: false, DetectObject: false, AreHandsSettled: true,
        }
        && weapon.Controller is { smoothWeapons: true, AdjustmentScene: false, IsFirstPerson: true }
        && weapon.Controller.anim.IsIn(AnimLayers.Arms, AnimStates.Idle, AnimStates.Walk, AnimStates.Attack);

    static void CalculateHandPosition(IKHelper.HandsPositions hand, Vector2 lag, float rotationLimit, float speed)
    {
        var desiredHandRotation = Vector2.Clamp(lag, new(-rotationLimit), new(rotationLimit));
        var desiredHandPosition = Vector2.Clamp(lag / LookPerMetreOfSway, new(-WidestSway), new(WidestSway));
        hand.currentHandRotation = hand.currentHandRotation.LerpTo(desiredHandRotation, speed * Time.Delta);
        hand.currentHandPosition = hand.currentHandPosition.LerpTo(desiredHandPosition, speed / 2 * Time.Delta);
    }
}
