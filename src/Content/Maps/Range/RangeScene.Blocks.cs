namespace Skirmish.Content;

public static partial class RangeScene
{
    static readonly Stuff Concrete = new(Colour.Hex(0xCFC3AD), Surfaces.Concrete);
    static readonly Stuff Road = new(Colour.Hex(0x737988), Surfaces.Concrete);
    static readonly Stuff Plaster = new(Colour.Hex(0xECC596), Surfaces.Concrete);
    static readonly Stuff Brick = new(Colour.Hex(0xD9503A), Surfaces.Concrete);
    static readonly Stuff Metal = new(Colour.Hex(0x25A39A), Surfaces.Metal);
    static readonly Stuff Wood = new(Colour.Hex(0xD69C58), Surfaces.Wood);
    static readonly Stuff Earth = new(Colour.Hex(0x9A7048), Surfaces.Earth);
    static readonly Stuff Snow = new(Colour.Hex(0xF2F6FB), Surfaces.Snow);
    static readonly Stuff Turf = new(Colour.Hex(0x6FA03E), Surfaces.Grass);

    /// <summary>A box that stands on a point.</summary>
    static Surface Solid(string name, Stuff stuff, Vector3 foot, Vector3 size)
    {
        var entity = Decoration(name, Block(stuff.Colour, size.X, size.Y, size.Z), foot);
        entity.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
        return entity.Add(new Surface { Material = stuff.Material });
    }

    /// <summary>A wedge that rises northwards from the middle of its foot.</summary>
    static void Slope(string name, Stuff stuff, Vector3 foot, float width, float rise, float run)
    {
        var wedge = Slab(stuff.Colour, width, 0, (0, 0), (run, rise), (run, 0));
        var entity = Decoration(name, wedge, foot);
        entity.Add(new MeshCollider { Mesh = wedge.ToCollisionMesh() });
        entity.Add(new Surface { Material = stuff.Material });
    }

    static Entity Decoration(string name, Shape shape, Vector3 position)
    {
        var entity = new Entity(name) { LocalPosition = position };
        entity.Add(new MeshRenderer { Mesh = shape.ToMesh(name), IsStatic = true });
        return entity;
    }

    sealed record Stuff(Colour Colour, SurfaceParameters Material);
}
