namespace Skirmish.Game;

/// <summary>A scene's minimap. Its manager holds these.</summary>
public sealed class MinimapSettings
{
    public bool useMinimap;

    /// <summary>The level seen from above.</summary>
    public Texture? mapTexture;

    /// <summary>
    /// A rectangle lying flat in the world over what the picture shows, with its top edge to the north. See
    /// <see cref="Cover"/>.
    /// </summary>
    public Element? mapExample;

    /// <summary>Size factors of the picture and of every blip.</summary>
    public float mapScale = 1, blipsScale = 1;

    /// <summary>The picture turns with the camera.</summary>
    public bool rotateMinimap = true;

    public bool rotateBlips = true;

    /// <summary>Blips beyond the mask stay at its edge instead of being cut off.</summary>
    public bool blipsAreAlwaysVisible;

    /// <summary>Such blips shrink beyond <see cref="blipsVisibleDistance"/>.</summary>
    public bool scaleBlipsByDistance;

    /// <summary>From the mask's centre: in metres in a room, in pixels in a single-player scene.</summary>
    public float blipsVisibleDistance = 70;

    /// <summary>Makes a <see cref="mapExample"/> for a square picture whose top is towards +z.</summary>
    public static Element Cover(Vector3 centre, float metres) =>
        new Entity("Map Example") { LocalPosition = centre, LocalEulerAngles = new(90, 0, 0) }.Add(
            new Element { Size = new(metres) });
}

/// <summary>The manager of a scene that can have a minimap.</summary>
public interface IMinimapOwner
{
    MinimapSettings Minimap { get; }

    /// <summary>The character at the minimap's centre; null leaves the picture where it is.</summary>
    Controller? MinimapFocus { get; }
}
