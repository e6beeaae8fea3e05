/*
 * Eases the crosshair's outer parts towards the held weapon's layout and chooses which parts are
 * on screen. The easing changes the caller's array in place and touches no image, so the caller
 * must keep that array between frames and apply the positions itself. The show and hide methods
 * deal only with the images.
 */
namespace Skirmish.Game;

public static partial class UIHelper
{
    /// <summary>
    /// Eases the four outer parts of the crosshair (entries 1 to 4) to where the held weapon wants them.
    /// </summary>
    public static void CalculateCrosshairPartsPositions(
        Controller controller, float crosshairMultiplier, Vector2[] currentCrosshairPositions)
    {
        const float EasingRate = 5, IgnoredSpread = 0.1f;
        if (controller.Entity.Get<InventoryManager>()?.WeaponController.OrNull is not { } weapon)
            return;
        // A multiplier close to 1, such as 1.05, counts as 1 and leaves the parts at their resting
        // places.
        var spread = crosshairMultiplier.IsNear(1, IgnoredSpread) ? 1 : crosshairMultiplier;
        var resting = weapon.ActiveAttack.crosshairPartsPositions;
        // Entry 0 is skipped and the shorter array sets the end. At 60 frames a second a step
        // covers 5/60 of the distance left.
        for (var part = 1; part < Math.Min(resting.Length, currentCrosshairPositions.Length); part++)
            currentCrosshairPositions[part] =
                currentCrosshairPositions[part].LerpTo(resting[part] * spread, EasingRate * Time.Delta);
    }

    public sealed partial class CharacterUI
    {
        /// <summary>Leaves the middle part as it is.</summary>
        public void DisableAllCrosshairParts() =>
            Visibility.HideAll(rightCrosshairPart, leftCrosshairPart, topCrosshairPart, bottomCrosshairPart);

        public void ManageCrosshairParts(WeaponsHelper.CrosshairType type)
        {
            // Any type but OnePart shows the sides; only FourParts adds the top and bottom.
            var (hasSides, hasEnds) =
                (type != WeaponsHelper.CrosshairType.OnePart, type == WeaponsHelper.CrosshairType.FourParts);
            // The middle part goes by its texture, whatever the type.
            middleCrosshairPart.SetShown(middleCrosshairPart?.Texture is not null);
            rightCrosshairPart.SetShown(hasSides);
            leftCrosshairPart.SetShown(hasSides);
            topCrosshairPart.SetShown(hasEnds);
            bottomCrosshairPart.SetShown(hasEnds);
        }
    }
}
