namespace Skirmish.Content;

/// <summary>
/// Sways the weapon in view about its middle, and scales it so that a pistol shows as well as a rifle.
/// </summary>
sealed class WeaponTurntable : Behaviour
{
    const float ShownLength = 1.15f, ShownHeight = 0.6f;
    const float SideOn = 90, SwayDegrees = 24, SwaySeconds = 7;

    public required Lobby Lobby;

    Entity? fitted;

    protected override void OnAfterAnimation()
    {
        Entity.LocalRotation = Quaternion.Euler(-6,
            SideOn + SwayDegrees * Angle.Sin((float)(Time.Now / SwaySeconds % 1) * 360), 0);
        if (Lobby.CurrentWeapon is not { } weapon || weapon == fitted)
            return;
        fitted = weapon;
        var bounds = Weapons.Catalogue[Lobby.WeaponIndex].Handhold.Bounds;
        var scale = MathF.Min(ShownLength / bounds.Size.Z, ShownHeight / bounds.Size.Y);
        (weapon.LocalPosition, weapon.LocalRotation, weapon.LocalScale) =
            (-bounds.Centre * scale, Quaternion.Identity, new(scale));
    }
}
