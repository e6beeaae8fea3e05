namespace Skirmish.Engine;

/// <summary>Draws the scene as seen along its entity's forward axis.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The live camera that is drawn first on the screen, the newest if there are several.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Scene.All<Camera>())
            {
                if (camera.ShowsScene && (main is null || camera.Order <= main.Order))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective, and the picture is this many metres high.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>The layers that are drawn. The others still cast their shadows.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public Clearing Clearing { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Where the picture goes; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>What the camera draws for its image effects besides its picture.</summary>
    public CameraTextures Textures { get; set; }

    /// <summary>The strength of a side light that turns with the camera, to model hands held in front of it.</summary>
    public float SideLight { get; set; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PixelSize => Target?.Size ?? World.Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Fills the whole screen, where other cameras draw over it or into a texture.</summary>
    public bool ShowsScene => IsLive && Target is null && Clearing != Clearing.DepthOnly;

    /// <summary>Looks at a model from one side, without perspective, so that it just fits into the picture.</summary>
    public void Frame(Entity model, Quaternion view, float margin)
    {
        var seen = Bounds.Empty;
        foreach (var renderer in model.GetAllBelow<MeshRenderer>())
            seen = renderer.Enabled ? seen.Including(renderer.Extent(view)) : seen;
        var standOff = seen.Size.Length();
        Entity.SetPose(view * (seen.Centre + Vector3.Back * standOff), view);
        OrthographicHeight = MathF.Max(seen.Size.Y, seen.Size.X / Aspect) * margin;
        (Near, Far) = (standOff / 4, standOff * 2);
    }
}

/// <summary>What a camera starts its picture from.</summary>
public enum Clearing
{
    Sky,
    Colour,

    /// <summary>What earlier cameras drew stays, but hides nothing.</summary>
    DepthOnly,
}

/// <summary>The pictures a camera can draw for image effects besides its own.</summary>
[Flags]
public enum CameraTextures
{
    None = 0,
    Depth = 1,

    /// <summary>How each pixel moved on the screen since the frame before, as the camera moved.</summary>
    MotionVectors = 2,
}
