/*
 * Keeps the level's picture lined up with the world and turns world positions into pixels on it.
 * SetUpMinimap makes the picture and measures the level from the example rectangle; after that
 * UpdateMinimap passes the focused character and its camera to PlaceAndRotateMinimap. That method
 * stores the angle and scale which OnPicture uses, both for the picture itself and, through
 * GetUIPosition, for the blips. Blips placed before it has run in a frame therefore use the
 * previous frame's values.
 */
namespace Skirmish.Game;

// The picture slides and turns under the mask so that the character's spot on it stays at the mask's centre.
// Heights play no part: everything is measured across the ground.
public sealed partial class UIManager
{
    const float PictureSize = 512;

    /// <summary>
    /// Shared stand-by settings for a scene without an owner. Its useMinimap is false, so
    /// UpdateMinimap hides the mask.
    /// </summary>
    static readonly MinimapSettings NoMinimap = new();

    /// <summary>How far the picture is turned clockwise, in degrees.</summary>
    public float deltaAngle;

    /// <summary>Pixels of the picture to a metre.</summary>
    public float mapDistanceScale;

    Vector3 mapCenterPosition, mapCornerPosition;
    float northYaw;

    IMinimapOwner? MinimapOwner => (IMinimapOwner?)gameManager ?? roomManager;

    MinimapSettings Minimap => MinimapOwner?.Minimap ?? NoMinimap;

    /// <summary>
    /// False until an example rectangle has been measured, as both points are then zero. This also
    /// keeps the scale from being divided by zero.
    /// </summary>
    bool HasMapExtent => !mapCornerPosition.IsNear(mapCenterPosition);

    /// <summary>The pixel at which an object of the world lies on the picture.</summary>
    public Vector3 GetUIPosition(Entity target) =>
        (CharacterUI.mapPlaceholder?.Entity.Position ?? Vector3.Zero) + OnPicture(target.Position - mapCenterPosition);

    /// <summary>
    /// Without rotate, the picture and deltaAngle keep the turn they last had.
    /// </summary>
    public void PlaceAndRotateMinimap(Entity camera, Entity character, float scale, bool rotate)
    {
        if (CharacterUI is not { mapPlaceholder: { Texture: not null } picture, mapMask: { } mask } || !HasMapExtent)
            return;
        if (rotate)
        {
            deltaAngle = Angle.Delta(camera.EulerAngles.Y, northYaw);
            picture.Entity.EulerAngles = new(0, 0, -deltaAngle);
        }
        picture.Element.Size = new(PictureSize * scale);
        // Measured after the resize, in screen pixels; turning the picture does not alter it. If
        // the picture is 512 pixels wide on screen and covers a square 100 metres wide, the scale
        // is 362 / 70.7, or 5.12 pixels to a metre.
        var halfDiagonal = picture.Entity.Position.DistanceTo(picture.Element.PointAt(Anchor.BottomLeft));
        mapDistanceScale = halfDiagonal / mapCenterPosition.DistanceTo(mapCornerPosition);
        // Needs the new angle and scale. The offset is the reverse of the one GetUIPosition adds
        // for the character, so the two cancel and the character lands on the mask's centre.
        picture.Entity.Position = mask.Entity.Position + OnPicture(mapCenterPosition - character.Position);
    }

    void SetUpMinimap()
    {
        if (CharacterUI.mapMask is not { } mask)
            return;
        // An alpha of 1 in 255 leaves the mask's own image all but invisible.
        mask.Colour = Colour.Bytes(255, 255, 255, 1);
        var picture = new Image { Texture = Minimap.mapTexture, NeedsTexture = true };
        CharacterUI.mapPlaceholder = AddToMinimap("Map Placeholder", picture, PictureSize, mask);

        if (Minimap.mapExample is not { } example)
            return;
        mapCenterPosition = example.PointAt(Anchor.Centre).Flat;
        mapCornerPosition = example.PointAt(Anchor.BottomLeft).Flat;
        northYaw = (example.PointAt(Anchor.Top) - mapCenterPosition).Yaw;
    }

    void UpdateMinimap()
    {
        var (settings, focus) = (Minimap, MinimapOwner?.MinimapFocus.OrNull);
        if (!settings.useMinimap)
            CharacterUI.mapMask.Hide();
        else if (focus?.CameraController.OrNull?.MainCamera.OrNull is { } camera)
            PlaceAndRotateMinimap(camera, focus.Entity, settings.mapScale, settings.rotateMinimap);
    }

    Vector3 OnPicture(Vector3 worldOffset)
    {
        // Taking off northYaw makes the level's north point up the picture, and deltaAngle adds
        // the picture's own turn. Afterwards x runs right and z runs up on the screen.
        var facingUp = Quaternion.Around(Vector3.Up, deltaAngle - northYaw) * worldOffset;
        return new(facingUp.XZ * mapDistanceScale, 0);
    }

    static Image AddToMinimap(string name, Image image, float size, Image mask)
    {
        // As a child of the mask, the element starts at its centre and moves with it.
        Helper.NewUIElement(name, mask.Entity, Vector2.Zero, new(size), Vector3.One).Entity.Add(image);
        return image;
    }
}
