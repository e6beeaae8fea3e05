using System.Collections;
using System.Runtime.CompilerServices;

namespace Skirmish.Content;

/// <summary>
/// A part of a map: a <see cref="Prop"/>, a <see cref="Fixture"/>, or a list of scenery written <c>[a, b, c]</c>.
/// Scenery never changes; placing it gives new scenery that shares its props.
/// </summary>
[CollectionBuilder(typeof(Scenery), nameof(Of))]
public class Scenery : IEnumerable<Scenery>, IShared
{
    readonly Scenery[] parts;
    readonly Siting siting;

    private protected Scenery() : this([], Siting.Origin) { }

    Scenery(Scenery[] parts, Siting siting) => (this.parts, this.siting) = (parts, siting);

    public static Scenery Of(params ReadOnlySpan<Scenery> parts) => new(parts.ToArray(), Siting.Origin);

    public static Scenery Each<T>(IEnumerable<T> items, Func<T, Scenery> sceneryOf) => [.. items.Select(sceneryOf)];

    public static Scenery Each(int count, Func<int, Scenery> sceneryOf) => Each(Enumerable.Range(0, count), sceneryOf);

    /// <summary>Turns it about its origin and then moves it there.</summary>
    public Scenery At(float x, float z, float yaw = 0, float y = 0) => new([this], new(new(x, y, z), yaw, 1));

    public Scenery Raised(float height) => At(0, 0, y: height);

    public Scenery Scaled(float factor) => new([this], Siting.Origin with { Scale = factor });

    public Scenery Repeated(int count, float x = 0, float z = 0) => Each(count, i => At(i * x, i * z));

    /// <summary>A copy on each of the spots.</summary>
    public Scenery On(params Spot[] spots) => Each(spots, spot => At(spot.X, spot.Z, spot.Yaw, spot.Y));

    /// <summary>Itself, and a copy half a turn round the origin: what is fair to both teams.</summary>
    public Scenery BothEnds => [this, At(0, 0, yaw: 180)];

    /// <summary>
    /// North for south. Each prop is turned rather than mirrored, so it should be the same left and right.
    /// </summary>
    public Scenery Reflected => Each(Unpacked(), placed =>
    {
        var (position, yaw, scale) = placed.Siting;
        return placed.Piece.Scaled(scale).At(position.X, -position.Z, 180 - yaw, position.Y);
    });

    public void AddToScene() => Unpacked().ForEach(placed => placed.Piece.AddToScene(placed.Siting));

    public IEnumerator<Scenery> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal List<Placed> Unpacked()
    {
        var found = new List<Placed>();
        Collect(Siting.Origin, found);
        return found;
    }

    void Collect(Siting outer, List<Placed> found)
    {
        if (this is SetPiece piece)
            found.Add(new(piece, outer));
        foreach (var part in parts)
            part.Collect(siting.Within(outer), found);
    }
}

/// <summary>Scenery that becomes one root entity wherever it is placed.</summary>
public abstract class SetPiece(string name) : Scenery
{
    public string Name => name;

    protected abstract void Equip(Entity entity);

    internal void AddToScene(Siting siting) => Equip(new(name)
    {
        LocalPosition = siting.Position,
        LocalRotation = siting.Rotation,
        LocalScale = new(siting.Scale),
    });
}

/// <summary>Scenery that is more than a mesh: a lamp, smoke, something that moves.</summary>
public sealed class Fixture(string name, Action<Entity> equip) : SetPiece(name)
{
    public static Fixture Lamp(Colour colour, float range, float strength = 1) =>
        new("Lamp", entity => entity.Add(new Lamp { Colour = colour, Range = range, Strength = strength }));

    protected override void Equip(Entity entity) => equip(entity);
}

readonly record struct Placed(SetPiece Piece, Siting Siting);

readonly record struct Siting(Vector3 Position, float Yaw, float Scale)
{
    public static readonly Siting Origin = new(default, 0, 1);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * (point * Scale);

    public Shape ToWorld(Shape shape) => shape.Scaled(Scale).Turned(Rotation).At(Position);

    public Siting Within(Siting outer) => new(outer.ToWorld(Position), outer.Yaw + Yaw, outer.Scale * Scale);
}
