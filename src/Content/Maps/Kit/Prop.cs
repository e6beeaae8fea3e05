namespace Skirmish.Content;

/// <summary>
/// A model with what makes it solid. It is meshed once, when first drawn, however often it is placed.
/// </summary>
/// <param name="surface">What it is made of; null for what can never be hit.</param>
public sealed class Prop(string name, SurfaceParameters? surface, Func<Shape> model) : SetPiece(name)
{
    readonly Mesh mesh = Shape.Mesh(name, model);

    public Solid[] Solids { get; init; } = [];

    /// <summary>For what boxes cannot follow: slopes, rocks, rolling ground. It is hollow, so keep it simple.</summary>
    public Func<Shape>? Hull { get; init; }

    public PropRole Role { get; init; }

    public Material Material { get; init; } = Material.Lit;

    public Shadows Shadows { get; init; }

    /// <summary>The contact shadow goes round a disc in each solid instead of round its box.</summary>
    public bool IsRound { get; init; }

    /// <summary>Shows the model's outline on the minimap in this colour. Without it, the solids are shown.</summary>
    public Colour? Charted { get; init; }

    internal Shape Model => model();

    CollisionMesh HullMesh => field ??= Hull!().ToCollisionMesh();

    /// <summary>Something only to look at.</summary>
    public static Prop Ornament(string name, Func<Shape> model) => new(name, null, model);

    /// <summary>Something only to look at that casts no shadow, since it is flat or far away.</summary>
    public static Prop Shadowless(string name, Func<Shape> model) => new(name, null, model) { Shadows = Shadows.Off };

    protected override void Equip(Entity entity)
    {
        entity.Add(new MeshRenderer { Mesh = mesh, Material = Material, Shadows = Shadows, IsStatic = true });
        if (Role == PropRole.Barrier)
            entity.Layer = Layers.Barrier;
        if (surface is not null)
            entity.Add(new Surface
            {
                Material = surface, Cover = Role == PropRole.Cover, Grass = Role == PropRole.Grass,
            });
        foreach (var solid in Solids)
            entity.Add(new BoxCollider
            {
                Centre = solid.Centre, Size = solid.Size, IsTrigger = Role == PropRole.Grass,
            });
        if (Hull is not null)
            entity.Add(new MeshCollider { Mesh = HullMesh });
    }
}

public enum PropRole
{
    Obstacle,

    /// <summary>Enemies crouch behind it, and see over it. It should be low, and one solid round its origin.</summary>
    Cover,

    /// <summary>Its solids are walked through, and hide whoever is in them.</summary>
    Grass,

    /// <summary>Stops walkers but neither bullets nor cameras: railings, wire fences, the edge of the map.</summary>
    Barrier,
}

/// <summary>A box in a prop's own space.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size)
{
    public float Top => Centre.Y + Size.Y / 2;

    public float Bottom => Centre.Y - Size.Y / 2;

    /// <summary>Stands on the origin, as <see cref="Shapes.Block"/> does.</summary>
    public static Solid Block(float width, float height, float depth) =>
        new(new(0, height / 2, 0), new(width, height, depth));

    public Solid At(float x, float y, float z) => this with { Centre = Centre + new Vector3(x, y, z) };

    public Shape Drawn(Colour colour, float bevel = 0) => Box(colour, Size.X, Size.Y, Size.Z, bevel).At(Centre);
}
