namespace Skirmish.Game;

/// <summary>What a blip shows of its object. One that shows only the rotation sits at the minimap's centre.</summary>
public enum BlipMode { PositionAndRotation, PositionOnly, RotationOnly }

public static partial class UIHelper
{
    /// <summary>
    /// A blip that the UI manager shows, hides and clears away: a character's, or a <see cref="Blip"/>'s.
    /// </summary>
    public sealed class MinimapImage
    {
        public Controller? controller;
        public Image? image;
        public bool isBlipComponent;
    }
}

public sealed partial class UIManager
{
    const float BlipSize = 30;

    static readonly float ReferenceDiagonal = new Vector2(1920, 1080).Length();

    public List<UIHelper.MinimapImage> allMinimapImages = [];

    /// <summary>
    /// Makes a blip for its owner to place with <see cref="SetBlip"/>; null if the HUD has no minimap.
    /// </summary>
    public Image? NewBlip(string name, Texture texture) =>
        CharacterUI.mapMask is { } mask ? AddToMinimap(name, new() { Texture = texture }, BlipSize, mask) : null;

    /// <summary>Places, sizes and turns a blip. Its owner calls this every frame.</summary>
    public void SetBlip(Entity mainTransform, Image? blipImage, BlipMode mode)
    {
        var settings = Minimap;
        if (!blipImage.Exists || CharacterUI.mapMask is not { } mask)
            return;
        if (!settings.useMinimap || !HasMapExtent)
        {
            blipImage.Hide();
            return;
        }

        var turns = mode == BlipMode.RotationOnly
            ? !settings.rotateMinimap
            : mode == BlipMode.PositionAndRotation && settings.rotateBlips;
        SetBlipRotation(turns ? mainTransform : null, blipImage);

        var centre = mask.Entity.Position;
        var position = mode == BlipMode.RotationOnly ? centre : GetUIPosition(mainTransform);
        SetBlipPosition(blipImage, position, mask, settings.blipsAreAlwaysVisible);
        blipImage.Element.Size = new(BlipPixels(position.DistanceTo(centre), settings) / blipImage.Entity.Scale.X);
    }

    public void EnableAllBlips() => ShowBlips(true);

    public void DisableAllBlips() => ShowBlips(false);

    /// <summary>Clears away the blips of characters who are dead or gone.</summary>
    public void ResetMinimap()
    {
        foreach (var blip in allMinimapImages.FindAll(IsStale))
        {
            blip.image.OrNull?.Entity.Destroy();
            allMinimapImages.Remove(blip);
        }

        static bool IsStale(UIHelper.MinimapImage blip) =>
            !blip.isBlipComponent
                && (!blip.controller.Exists || blip.image.Exists && blip.controller.PlayerHealth <= 0);
    }

    void ShowBlips(bool areShown)
    {
        foreach (var blip in allMinimapImages)
            blip.image.SetShown(areShown);
    }

    void SetBlipRotation(Entity? followed, Image blip) =>
        blip.Entity.EulerAngles = new(0, 0, followed is null ? 0 : northYaw - deltaAngle - followed.EulerAngles.Y);

    void SetBlipPosition(Image blip, Vector3 position, Image mask, bool isAlwaysVisible)
    {
        blip.Entity.Parent = isAlwaysVisible ? mask.Entity.Parent : mask.Entity;
        blip.Entity.Position = isAlwaysVisible ? new(KeptWithin(mask.Element.ScreenArea, position.XY), 0) : position;
    }

    Vector2 KeptWithin(Area window, Vector2 pixel) => CharacterUI.currentMiniMapType == UIHelper.MiniMapType.Circle
        ? window.Centre + (pixel - window.Centre).LimitedTo(window.Height / 2)
        : window.Nearest(pixel);

    float BlipPixels(float pixelsFromCentre, MinimapSettings settings)
    {
        var limit = settings.blipsVisibleDistance * (gameManager is null ? mapDistanceScale : 1);
        var shrinks = settings.blipsAreAlwaysVisible && settings.scaleBlipsByDistance;
        var shrinkage = shrinks ? MathF.Max(0, pixelsFromCentre - limit) / 2 : 0;
        return MathF.Max(0, BlipSize - shrinkage) * settings.blipsScale * Screen.Size.Length() / ReferenceDiagonal;
    }
}
