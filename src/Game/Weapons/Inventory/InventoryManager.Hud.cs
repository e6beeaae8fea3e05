/*
 * Shows the state of the hands on the screen and runs the blindness of a flash grenade. The
 * crosshair and buttons are refreshed when the weapon changes, the ammunition and icon from the
 * frame update. Flash starts the blindness, FlashEffect holds and then fades it frame by frame,
 * and EndFlash clears it; flashTimeout is the state that they share.
 */
namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    const float CursorSize = 70;
    const float BlindSeconds = 2, RecoveryRate = 0.5f, Recovered = 0.01f;

    static readonly Colour OutOfAmmo = new(1, 0, 0);

    /// <summary>Seconds since a flash grenade blinded the player; null when the eyes are clear.</summary>
    float? flashTimeout;

    /// <summary>Gives the crosshair the pictures and size of the current attack.</summary>
    public void SetCrosshair()
    {
        if (Controller.AdjustmentScene || HeldWeapon?.ActiveAttack is not { } attack || Hud is not { } hud)
            return;
        Dress(hud.topCrosshairPart, attack.UpPart, attack.CrosshairSize);
        Dress(hud.bottomCrosshairPart, attack.DownPart, attack.CrosshairSize);
        Dress(hud.leftCrosshairPart, attack.LeftPart, attack.CrosshairSize);
        Dress(hud.rightCrosshairPart, attack.RightPart, attack.CrosshairSize);
        // The cursor replaces only the middle part and has a fixed size; the four outer parts keep
        // the attack's size.
        if (Controller.IsTopDownView && Controller.CameraParameters.CursorImage is { } cursor)
            Dress(hud.middleCrosshairPart, cursor, CursorSize);
        else
            Dress(hud.middleCrosshairPart, attack.MiddlePart, attack.CrosshairSize);
    }

    /// <summary>Whites out the screen and dazes the view.</summary>
    public void Flash()
    {
        if (Hud?.flashPlaceholder is not { } overlay)
            return;
        // A second flash during the fade starts again from zero, with the full white and the full
        // hold.
        flashTimeout = 0;
        overlay.Colour = Colour.White;
        overlay.SetShown(true);
        var daze = Controller.thisCamera.GetOrAdd<Motion>();
        (daze.shutterAngle, daze.sampleCount, daze.frameBlending) = (360, 10, 1);
    }

    static void Dress(Image? part, Texture? picture, float size)
    {
        if (part is not null)
            (part.Texture, part.Element.Size) = (picture, new(size));
    }

    void FlashEffect()
    {
        if (flashTimeout is null
            || (flashTimeout += Time.Delta) <= BlindSeconds
            || Hud?.flashPlaceholder is not { } overlay)
            return;
        // Each frame removes a share of what is left, so the fade slows down and needs a cut-off.
        // From 1 to 0.01 at this rate takes about 9 seconds, or about 11 with the hold.
        overlay.Alpha = overlay.Alpha.LerpTo(0, RecoveryRate * Time.Delta);
        if (overlay.Alpha <= Recovered)
            EndFlash();
    }

    void EndFlash()
    {
        // A call without a flash returns here and leaves the camera's Motion alone.
        if (flashTimeout is null)
            return;
        flashTimeout = null;
        Hud?.flashPlaceholder.Hide();
        if (Controller.thisCamera.Get<Motion>() is not { } daze)
            return;
        (daze.sampleCount, daze.frameBlending, daze.shutterAngle) = (0, 0, 0);
        daze.Destroy();
    }

    void ShowHeldWeapon()
    {
        if (Hud is not { } hud)
            return;
        var weapon = HeldWeapon;
        hud.WeaponAmmo?.Text = weapon?.AmmoText ?? " ";
        // Without a weapon the comparison with null is false, and the colour is white.
        hud.WeaponAmmo?.Colour = weapon?.ActiveAttack.curAmmo <= 0 ? OutOfAmmo : Colour.White;
        // With no icon to show, the previous picture stays.
        if ((weapon is null ? FistIcon : weapon.weaponImage) is { } icon)
            hud.WeaponAmmoImagePlaceholder?.Texture = icon;
    }

    void RefreshButtons()
    {
        if (!IsRemote && Controller.UIManager is { } ui)
            UIHelper.ManageUIButtons(Controller, this, ui, isMultiplayer: Entity.Has<CharacterSync>());
    }
}
