namespace Skirmish.Content;

/// <summary>
/// A place to fight in: its scenery, light and sound, and a layout that says where the rules' things go.
/// </summary>
/// <param name="scenery">Asked for once, when the map is first built or pictured.</param>
public sealed class MapDesign(string name, Func<Scenery> scenery) : Asset(name)
{
    const int CardWidth = 640, CardHeight = 360;
    const float CardFieldOfView = 48, ShadowMargin = 14;

    readonly Lazy<List<Placed>> pieces = new(() => scenery().Unpacked());

    public required MapLayout Layout { get; init; }

    public required Lighting Lighting { get; init; }

    public required Sound Ambience { get; init; }

    /// <summary>Where the <see cref="Card"/> is taken from.</summary>
    public required Viewpoint Postcard { get; init; }

    /// <summary>The height of the ground at an x and a z, for contact shadows to lie on.</summary>
    public Func<float, float, float> GroundHeight { get; init; } = (_, _) => 0;

    /// <summary>The map's picture in the lobby.</summary>
    public Texture Card => field ??= new StudioPicture($"{Name} card", CardWidth, CardHeight, () =>
    {
        AddScenery();
        Postcard.AddCamera().FieldOfView = CardFieldOfView;
    });

    /// <summary>A square plan with north at the top, round the centre of the layout's bounds.</summary>
    public Texture Minimap => field ??= Chart.Of($"{Name} minimap", pieces, Layout.Bounds.Centre, MinimapMetres);

    /// <summary>
    /// How wide the <see cref="Minimap"/> is: wide enough that a player at the boundary does not see its edge.
    /// </summary>
    public float MinimapMetres => MathF.Max(Layout.Bounds.Size.X, Layout.Bounds.Size.Z) * 1.8f;

    Mesh ContactShadows => field ??= Content.ContactShadows.Under(pieces, GroundHeight);

    /// <summary>
    /// Builds all but the layout into the current scene: scenery, light, ambience, boundary and navigation.
    /// </summary>
    public void Build()
    {
        AddScenery();
        Structures.Boundary(Layout.Bounds).AddToScene();
        Content.Ambience.Play(Ambience);
        new Entity("Navigation").Add(new NavigationArea { Bounds = Layout.Bounds });
    }

    /// <summary>Points a manager's minimap at this map, in the current scene.</summary>
    public void SetUp(MinimapSettings minimap)
    {
        const float MetresAtUsualScale = 150;
        (minimap.useMinimap, minimap.mapTexture) = (true, Minimap);
        minimap.mapExample = MinimapSettings.Cover(Layout.Bounds.Centre.Flat, MinimapMetres);
        minimap.mapScale = MathF.Sqrt(MinimapMetres / MetresAtUsualScale);
    }

    /// <summary>Builds the scenery and its light into the current scene, for a picture taken in it.</summary>
    public void AddScenery()
    {
        (Lighting with { ShadowArea = Lighting.ShadowArea ?? Layout.Bounds.Padded(ShadowMargin) }).AddToScene();
        foreach (var (piece, siting) in pieces.Value)
            piece.AddToScene(siting);
        new Entity("Contact shadows").Add(
            new MeshRenderer { Mesh = ContactShadows, Material = Content.ContactShadows.Material, IsStatic = true });
    }
}
