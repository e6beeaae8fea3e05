namespace Skirmish.Engine.Tests;

public sealed class QueryTests : TestWorld
{
    static readonly Ray Ahead = new(default, Vector3.Forward);

    [Fact]
    public void Casts_through_the_trees_agree_with_brute_force_while_things_move_and_vanish()
    {
        var random = new RandomSource(1);
        var terrain = Props.Terrain(Props.Hills, squares: 12);
        (terrain.Entity.LocalScale, terrain.Entity.Rotation) = (new(1, 2, 0.8f), Quaternion.Euler(5, 30, 0));
        var triangles = Array.ConvertAll(terrain.Mesh.Triangles, local => local.Transformed(terrain.Entity.Matrix));
        var things = Enumerable.Range(0, 300).Select(_ => RandomCollider(random)).ToArray();
        for (var round = 0; round < 1500; round++)
        {
            if (random.Happens(0.1f))
                random.Pick(things).Entity.Position += random.InSphere();
            if (random.Happens(0.2f))
                random.Pick(things).Enabled ^= true;

            var ray = new Ray(random.InSphere() * 25, round % 5 == 0 ? Vector3.Down : random.Direction());
            var expected = things.Where(thing => thing.Enabled)
                .Select(thing => thing.MakeShape().CastRay(ray, 40, out var hit) ? hit.Distance : -1)
                .Concat(triangles.Select(triangle => triangle.DistanceAlong(ray.Origin, ray.Direction)))
                .Where(distance => distance >= 0).Append(40).Min();
            Assert.Equal(expected, Physics.CastRay(ray, out var found, 40) ? found.Distance : 40, 0.005f);
        }
    }

    [Fact]
    public void A_cast_sphere_stops_where_overlapping_begins()
    {
        var random = new RandomSource(2);
        Props.Terrain(Props.Hills);
        for (var i = 0; i < 200; i++)
            RandomCollider(random);
        for (var round = 0; round < 600; round++)
        {
            var (ray, radius) = (new Ray(random.InSphere() * 20, random.Direction()), random.Between(0.05f, 0.6f));
            if (Physics.AnyInSphere(ray.Origin, radius + 0.01f))
                continue;
            var isHit = Physics.CastSphere(ray, radius, out var hit, 10);
            for (var along = 0f; along < (isHit ? hit.Distance : 10); along += 0.1f)
                Assert.False(Physics.AnyInSphere(ray.At(along), radius - 0.005f));
            if (isHit)
                Assert.Equal(0, ray.At(hit.Distance).DistanceTo(hit.Point + hit.Normal * radius), 0.005f);
        }
    }

    [Fact]
    public void Queries_see_triggers_obey_layers_and_skip_what_they_start_inside()
    {
        Props.Block(default, Vector3.One);
        var wall = Props.Block(new(0, 0, 9), new(4, 4, 2));
        var pole = Props.Place(new CapsuleCollider(), new(0, 0.2f, 6));
        var smoke = Props.Place(new SphereCollider { IsTrigger = true }, new(0, 0, 3));
        pole.Entity.Layer = new(9);

        var hits = Physics.CastRayAll(Ahead, []);
        Assert.Equal([(smoke, 2.5f), (pole, 5.5f), (wall, 8f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.All(hits, hit => Assert.True(hit.Normal.IsNear(Vector3.Back)));
        Assert.True(Physics.CastSphere(Ahead, 0.2f, out var solid, 20, QueryFilter.Solid(~pole.Entity.Layer)));
        Assert.Same(wall, solid.Collider);
        Assert.False(Physics.CastLine(default, new(0, 0, 2.4f), out _));
        Assert.False(Physics.CastLine(Vector3.One, Vector3.One, out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(45, 3)]
    public void A_box_query_turns_with_its_rotation(float yaw, int expected)
    {
        Props.Block(new(1.8f, 0, 0), Vector3.One);
        Props.Place(new SphereCollider(), new(-1.8f, 0, 0));
        Props.Sheet(new(0, 0, 1.3f), width: 4);
        Assert.Equal(expected, Physics.FindInBox(default, Vector3.One, Quaternion.Euler(0, yaw, 0), []).Count);
    }

    static Collider RandomCollider(RandomSource random) => Props.Place<Collider>(
        random.Below(3) switch
        {
            0 => new BoxCollider { Size = Vector3.Abs(random.InSphere()) * 6 },
            1 => new SphereCollider { Radius = random.Between(0.1f, 1.5f) },
            _ => new CapsuleCollider { Height = random.Between(0.5f, 4) },
        },
        random.InSphere() * 20,
        random.Rotation());
}
