using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

public static partial class UIHelper
{
    public enum MiniMapType { Circle, Rectangle }

    /// <summary>
    /// Where the markers of incoming damage sit: on the screen's border, or on a circle round its centre.
    /// </summary>
    public enum HitIndicatorsBorder { Screen, Circle }

    /// <summary>The HUD of the local character, which the character, its camera and its inventory write to.</summary>
    public sealed partial class CharacterUI
    {
        public Entity? MainObject;
        public Label? WeaponAmmo, Health;
        public Image? WeaponAmmoImagePlaceholder, HealthBar;

        /// <summary>The prompt to pick something up, where there is no touch button for it.</summary>
        public Image? PickupImage;

        /// <summary>Overlays of the whole screen: for low health, a scope and a flash grenade.</summary>
        public Image? bloodSplatter, aimPlaceholder, flashPlaceholder;

        /// <summary>The hidden originals of the markers of incoming damage.</summary>
        public List<Image> hitMarkers = [];

        public HitIndicatorsBorder hitIndicatorsBorder;
        public int circleRadius = 300;

        public Element? crosshairMainObject;
        public Image? topCrosshairPart, bottomCrosshairPart, leftCrosshairPart, rightCrosshairPart, middleCrosshairPart;

        /// <summary>The minimap's window, and the picture of the level that the UI manager puts under it.</summary>
        public Image? mapMask, mapPlaceholder;

        public MiniMapType currentMiniMapType;

        public Inventory Inventory = new();

        public void ActivateAll() =>
            ShowAll(MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder, Health, HealthBar, mapMask);

        public void DisableAll() => HideAll(
            MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder,
            Health, HealthBar, PickupImage, mapMask, Inventory.MainObject);
    }

    /// <summary>
    /// Moves a point on the screen, with its depth in z, out to a border along its line from the centre.
    /// </summary>
    /// <param name="angle">The direction of that line in radians, anticlockwise from the right.</param>
    /// <param name="screenBounds">Half the border's width and height.</param>
    public static void GetScreenTarget(
        ref Vector3 screenPosition, out float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        var offset = screenPosition - screenCentre;
        if (offset.Z < 0)
            offset = -offset;
        angle = MathF.Atan2(offset.Y, offset.X);
        var (y, x) = MathF.SinCos(angle);
        var reach = MathF.Min(screenBounds.X / MathF.Abs(x), screenBounds.Y / MathF.Abs(y));
        screenPosition = screenCentre + new Vector3(x, y, 0) * reach;
    }
}
