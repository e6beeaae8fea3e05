/*
 * Checks rays, sphere casts and box queries against answers worked out in a simpler way. The
 * larger tests build random colliders or triangle soups, find the nearest hit by trying every
 * shape, and compare it with what the search trees return. The smaller ones place a few shapes at
 * known distances, so expected hits can be worked out by hand. Throughout, a miss is turned into a
 * number, -1 or the full range, so hits and misses go through one comparison.
 */
using CsCheck;

namespace Skirmish.Engine.Tests.Physics;

public sealed class QueryTests : TestWorld
{
    static readonly Ray Ahead = new(default, Vector3.Forward);

    [Fact]
    public void Casts_through_the_trees_agree_with_brute_force_while_things_move_and_vanish()
    {
        var random = new RandomSource(1);
        var terrain = Props.Terrain(Props.Hills, squares: 12);
        (terrain.Entity.LocalScale, terrain.Entity.Rotation) = (new(1, 2, 0.8f), Quaternion.Euler(5, 30, 0));
        // The triangles are taken to world space after the terrain is scaled and turned; done
        // earlier, they would not match it. The terrain stays out of the things that move, so they
        // remain valid.
        var triangles = Array.ConvertAll(terrain.Mesh.Triangles, local => local.Transformed(terrain.Entity.Matrix));
        var things = Enumerable.Range(0, 300).Select(_ => RandomCollider(random)).ToArray();
        for (var round = 0; round < 1500; round++)
        {
            // Nothing steps the world between these changes and the cast, so queries have to
            // notice a moved or disabled collider at once.
            if (random.Happens(0.1f))
                random.Pick(things).Entity.Position += random.InSphere();
            if (random.Happens(0.2f))
                random.Pick(things).Enabled ^= true;

            var ray = new Ray(random.InSphere() * 25, round % 5 == 0 ? Vector3.Down : random.Direction());
            // Misses count as -1 and are filtered out. Appending 40, the range of the cast, gives
            // the minimum a value when nothing is hit and caps triangles that lie further away.
            var expected = things.Where(thing => thing.Enabled)
                .Select(thing => thing.MakeShape().CastRay(ray, 40, out var hit) ? hit.Distance : -1)
                .Concat(triangles.Select(triangle => triangle.DistanceAlong(ray.Origin, ray.Direction)))
                .Where(distance => distance >= 0).Append(40).Min();
            Assert.Equal(expected, ThisWorld.Physics.CastRay(ray, out var found, 40) ? found.Distance : 40, 0.005f);
        }
    }

    /// <summary>
    /// Soups of triangles from specks to slivers that cross the whole soup, some stacked many times over, so that the
    /// tree has to fall back on halving.
    /// </summary>
    [Fact]
    public void A_ray_through_any_soup_of_triangles_meets_the_one_that_brute_force_finds_first()
    {
        var point = Gen.Select(Gen.Float[-1, 1], Gen.Float[-1, 1], Gen.Float[-1, 1], (x, y, z) => new Vector3(x, y, z));
        var triangle = Gen.Select(point, Gen.Float[0.001f, 30], point, point, point, (centre, size, a, b, c) =>
            new Triangle(centre * 15 + a * size, centre * 15 + b * size, centre * 15 + c * size));
        var stacked = Gen.Select(triangle.Array[1, 30], Gen.Int[2, 40],
            (triangles, copies) => triangles.SelectMany(one => Enumerable.Repeat(one, copies)).ToArray());
        var ray = Gen.Select(
            point, point, Gen.Float[0, 80], (from, towards, range) => (new Ray(from * 25, towards), range));

        // Each sample builds its own mesh and leaves the shared world alone, so these samples need
        // no limit to one thread.
        Gen.Select(Gen.OneOf(triangle.Array[1, 400], stacked), ray.Array[20]).Sample((soup, rays) =>
        {
            // Corners are written out for each triangle and not shared, so the indices simply
            // count up.
            Vector3[] corners = [.. soup.SelectMany(one => (Vector3[])[one.A, one.B, one.C])];
            var mesh = new CollisionMesh(corners, [.. Enumerable.Range(0, corners.Length)]);
            var placed = new PlacedMesh(mesh, Matrix4x4.Identity);
            // A ray with next to no direction points nowhere, so neither side could give a
            // meaningful distance.
            foreach (var (cast, range) in rays.Where(one => !one.Item1.Direction.IsTiny))
            {
                // Needles are left out here because the tree is expected to pass over them. The
                // comparison below has no tolerance, so both sides have to compute distances
                // identically.
                var nearest = soup.Where(one => !one.IsNeedle)
                    .Select(one => one.DistanceAlong(cast.Origin, cast.Direction))
                    .Where(distance => distance >= 0 && distance <= range).DefaultIfEmpty(-1).Min();
                Assert.Equal(nearest, placed.CastRay(cast, range, out var hit) ? hit.Distance : -1);
            }
        }, iter: 300);
    }

    /// <summary>Found by the soups: an overlap that the tree passed over, and hits that rounding made up.</summary>
    public static readonly TheoryData<string, Vector3[], Vector3, Vector3, float> Meetings = new()
    {
        {
            "just past the edge of a large triangle, within the overlap that seals its seams",
            [new(0, 0, 0), new(30, 0, 0), new(0, 0, 30)], new(15, 1, -0.0002f), Vector3.Down, 1
        },
        {
            "along the plane of a triangle, in line with an edge",
            [
                new(16.774464f, -7.5688133f, -12), new(8.472167f, -1.2332999E-33f, 0),
                new(9.069767f, 6.6744E-24f, 1.07352E-06f),
            ],
            new(0.80645156f, -1.821057E-39f, -7.15E-21f), Vector3.Right, -1
        },
        {
            "square at a triangle too thin to be met, a needle",
            [new(15, -6.802025f, 11.850133f), new(15, 0, -5.034008E-07f), new(15, 1.2212E-15f, -8.7284997E-13f)],
            new(-5.86493f, 0, -1.2545E-23f), Vector3.Right, -1
        },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_ray_meets_a_triangle_where_it_is_and_nowhere_else(
        string how, Vector3[] corners, Vector3 origin, Vector3 direction, float distance)
    {
        Props.Place(new MeshCollider { Mesh = new(corners, [0, 1, 2]) }, default);

        var isHit = ThisWorld.Physics.CastRay(new(origin, direction), out var hit, 80);

        // An expected distance of -1 means a miss. Distances are compared exactly.
        Assert.True(distance == (isHit ? hit.Distance : -1), $"A ray {how} met it at {hit.Distance}.");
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
            // Casts skip what they start inside, so a sphere that already touches something would
            // pass through it and break the check below. The extra centimetre also leaves out near
            // contacts.
            if (ThisWorld.Physics.AnyInSphere(ray.Origin, radius + 0.01f))
                continue;
            var isHit = ThisWorld.Physics.CastSphere(ray, radius, out var hit, 10);
            // The path is sampled every 0.1 m up to the stop, or for the full 10 m after a miss,
            // with a sphere 5 mm smaller so that grazing contact passes.
            for (var along = 0f; along < (isHit ? hit.Distance : 10); along += 0.1f)
                Assert.False(ThisWorld.Physics.AnyInSphere(ray.At(along), radius - 0.005f));
            // From the contact point, one radius along the normal must lead back to the sphere's
            // centre at the stop.
            if (isHit)
                Assert.Equal(0, ray.At(hit.Distance).DistanceTo(hit.Point + hit.Normal * radius), 0.005f);
        }
    }

    [Fact]
    public void Queries_see_triggers_obey_layers_and_skip_what_they_start_inside()
    {
        // The ray starts in the middle of this block, which must therefore be missing from the
        // hits.
        Props.Block(default, Vector3.One);
        var wall = Props.Block(new(0, 0, 9), new(4, 4, 2));
        var pole = Props.Place(new CapsuleCollider(), new(0, 0.2f, 6));
        var smoke = Props.Place(new SphereCollider { IsTrigger = true }, new(0, 0, 3));
        pole.Entity.Layer = new(9);

        var hits = ThisWorld.Physics.CastRayAll(Ahead, []);
        // Hits come nearest first, at the near faces: 3 - 0.5, 6 - 0.5 and 9 - 1.
        Assert.Equal([(smoke, 2.5f), (pole, 5.5f), (wall, 8f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.All(hits, hit => Assert.True(hit.Normal.IsNear(Vector3.Back)));
        // The filter drops the trigger, and the inverted layer drops the pole, so the wall behind
        // them is the first hit.
        Assert.True(
            ThisWorld.Physics.CastSphere(Ahead, 0.2f, out var solid, 20, QueryFilter.Solid(~pole.Entity.Layer)));
        Assert.Same(wall, solid.Collider);
        // The line ends at 2.4, just short of the smoke's face at 2.5. The next one has no length
        // and must hit nothing.
        Assert.False(ThisWorld.Physics.CastLine(default, new(0, 0, 2.4f), out _));
        Assert.False(ThisWorld.Physics.CastLine(Vector3.One, Vector3.One, out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(45, 3)]
    public void A_box_query_turns_with_its_rotation(float yaw, int expected)
    {
        // All three things begin 1.3 m from the centre. The size is given as half extents:
        // unturned, the box reaches 1 m and finds none; at 45 degrees its corners reach about 1.41
        // m and it finds all three.
        Props.Block(new(1.8f, 0, 0), Vector3.One);
        Props.Place(new SphereCollider(), new(-1.8f, 0, 0));
        Props.Sheet(new(0, 0, 1.3f), width: 4);
        Assert.Equal(
            expected, ThisWorld.Physics.FindInBox(default, Vector3.One, Quaternion.Euler(0, yaw, 0), []).Count);
    }

    /// <summary>
    /// The type argument is spelled out because the switch yields three different classes. Abs
    /// keeps box sizes from going negative.
    /// </summary>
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
