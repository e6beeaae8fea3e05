/*
 * Provides the building blocks that the rest of the range is put together from. Decoration makes
 * an entity that is only drawn, and the other builders add a collider and a Surface to it, so that
 * it can be stood on or hit. Stuff pairs the colour that is drawn with the material of that
 * Surface. Positions are the middle of the underside, so a height can be changed without moving
 * the foot.
 */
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
    /// <param name="finish">Drawn with it, so that the top-down camera hides both together.</param>
    static Surface Solid(string name, Stuff stuff, Vector3 foot, Vector3 size, Shape? finish = null)
    {
        // The finish joins the same mesh but not the collider, which keeps the bare size. The
        // Surface is returned so that a caller can go on to mark it as cover.
        var entity = Decoration(name, [Block(stuff.Colour, size.X, size.Y, size.Z), finish ?? []], foot);
        entity.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
        return entity.Add(new Surface { Material = stuff.Material });
    }

    /// <summary>A wooden crate to climb on and hide behind, with its frame and braces showing.</summary>
    static void Crate(string name, Vector3 foot, Vector3 size)
    {
        var (frame, brace) = (Wood.Colour.Shaded(0.72f), Wood.Colour.Shaded(0.85f));
        var (w, h, d) = (size.X, size.Y, size.Z);
        // For a crate 2 m wide and 1 m high the brace is rolled by about 26.6 degrees and is 2.24
        // - 0.3 = 1.94 m long, which ends it short of the corners.
        var diagonal = Angle.Atan2(h, w);
        // Radial copies parts round the upright axis, so width and depth must be equal for the
        // posts and braces to land on the other sides. The frame stands 0.01 m proud of the
        // planks, as faces in one plane would flicker.
        Shape look =
        [
            Block(Wood.Colour, w, h, d),
            Block(frame, 0.14f, h + 0.02f, 0.14f).At(w / 2 - 0.06f, 0, d / 2 - 0.06f).Radial(4),
            Block(frame, w + 0.02f, 0.14f, 0.14f).At(0, 0, d / 2 - 0.06f).Repeated(2, y: h - 0.14f).Radial(2),
            Block(frame, 0.14f, 0.14f, d + 0.02f).At(w / 2 - 0.06f, 0, 0).Repeated(2, y: h - 0.14f).BothSides,
            Box(brace, MathF.Sqrt(w * w + h * h) - 0.3f, 0.12f, 0.04f)
                .Turned(roll: diagonal).At(0, h / 2, d / 2 + 0.01f).Radial(4),
        ];
        var entity = Decoration(name, look, foot);
        entity.Add(new BoxCollider { Centre = Vector3.Up * h / 2, Size = size });
        entity.Add(new Surface { Material = Wood.Material, Cover = true });
    }

    /// <summary>Cover of brick: joints between its courses and a concrete coping.</summary>
    static void BrickWall(string name, Vector3 foot, Vector3 size)
    {
        const float Course = 0.25f, Joint = 0.025f;
        // One joint fewer than there are courses, as none is needed at the top: a wall of 3 m has
        // 12 courses and 11 joints, from 0.25 m to 2.75 m.
        var courses = (int)(size.Y / Course) - 1;
        Shape look =
        [
            Block(Brick.Colour.Shaded(0.8f), size.X + Joint, Joint, size.Z + Joint)
                .At(0, Course, 0).Repeated(courses, y: Course),
            Block(Palette.Stone, size.X + 0.1f, 0.1f, size.Z + 0.1f).At(0, size.Y, 0),
        ];
        Solid(name, Brick, foot, size, look).Cover = true;
    }

    /// <summary>A coping round the top of a raised floor and a darker band along its foot.</summary>
    static Shape DeckTrim(float width, float height, float depth) =>
    [
        Block(Palette.Chalk, width + 0.12f, 0.12f, 0.3f).At(0, height - 0.1f, (depth - 0.18f) / 2).Radial(2),
        Block(Palette.Chalk, 0.3f, 0.12f, depth + 0.12f).At((width - 0.18f) / 2, height - 0.1f, 0).BothSides,
        Block(Palette.Stone, width + 0.04f, 0.35f, depth + 0.04f),
    ];

    /// <summary>A wedge that rises northwards from the middle of its foot.</summary>
    static void Slope(string name, Stuff stuff, Vector3 foot, float width, float rise, float run)
    {
        // The corners are pairs of distance north and height: the foot, the top edge, and the
        // point on the ground below it. The collider is made from this same wedge, so what is
        // walked on is what is seen.
        var wedge = Slab(stuff.Colour, width, 0, (0, 0), (run, rise), (run, 0));
        var entity = Decoration(name, wedge, foot);
        entity.Add(new MeshCollider { Mesh = wedge.ToCollisionMesh() });
        entity.Add(new Surface { Material = stuff.Material });
    }

    /// <summary>
    /// Without a collider it is passed through. It is marked static, so use it only for what stays
    /// put.
    /// </summary>
    static Entity Decoration(string name, Shape shape, Vector3 position)
    {
        var entity = new Entity(name) { LocalPosition = position };
        entity.Add(new MeshRenderer { Mesh = shape.ToMesh(name), IsStatic = true });
        return entity;
    }

    sealed record Stuff(Colour Colour, SurfaceParameters Material);
}
