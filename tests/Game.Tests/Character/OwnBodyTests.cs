/*
 * Checks that the first-person cameras do not show the soldier's own body from inside, and that
 * the hidden trunk comes back when that view ends. The main test moves the view through its range
 * in several postures. At each stop it measures the exact distance from every live camera to every
 * body mesh that camera would draw. The geometry helpers at the end place the skinned vertices by
 * their bones and take the smallest distance to a triangle.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Character;

public class OwnBodyTests
{
    /// <summary>Nearer than this, a camera's near plane cuts into a shell and shows it from inside.</summary>
    const float Clearance = 0.12f;

    [Theory]
    [InlineData("standing")]
    [InlineData("crouched")]
    [InlineData("walking")]
    [InlineData("turning")]
    [InlineData("climbing stairs")]
    public void In_first_person_no_camera_of_the_soldier_draws_his_body_from_within(string how)
    {
        using var player = Play.OnRange(CameraType.FirstPerson);
        if (how == "crouched")
            player.Hold(Key.LeftControl);
        if (how == "climbing stairs")
            player.StandAt(RangeScene.StairsFoot + Vector3.Back * 4);
        if (how is "walking" or "climbing stairs")
            player.Hold(Key.W);
        player.Wait(1);
        var (sawAWall, highest) = (false, 0f);
        // From level to the lowest the view goes, and then up to the highest.
        foreach (var pixels in (int[])[.. Enumerable.Repeat(-40, 14), .. Enumerable.Repeat(80, 14)])
        {
            // The mouse moves -40 pixels fourteen times and then 80 fourteen times, so the view
            // goes 560 down and ends 560 above where it began. Turning adds 60 sideways at each
            // step.
            player.MoveMouse(new(how == "turning" ? 60 : 0, pixels));
            player.Wait(0.1f);
            highest = MathF.Max(highest, player.Position.Y);
            foreach (var camera in player.Rig.Entity.GetAllBelow<Camera>().Where(camera => camera.IsLive))
            {
                // Remembers whether the overlay camera was ever live, because the crouched case
                // proves nothing about that camera if it never switched on.
                sawAWall |= camera.Entity == player.Rig.LayerCamera;
                foreach (var mesh in player.Soldier.Entity.GetAllBelow<SkinnedRenderer>()
                    .Where(mesh => Draws(camera, mesh)))
                {
                    Assert.True(
                        NearestPoint(mesh, camera.Entity.Position) > Clearance,
                        $"{camera.Entity.Name} is in {mesh.Entity.Name}");
                }
            }
        }
        // Crouched, looking down puts the muzzle into the ground, and the overlay camera draws the soldier.
        Assert.True(sawAWall || how != "crouched");
        // Makes sure that the stairs were really climbed, since a soldier stuck at the foot would
        // pass the distance checks without testing them.
        Assert.True(highest > 1 || how != "climbing stairs");
        // Hiding the trunk from view must not remove its shadow.
        Assert.True(player.Soldier.BodyObjects.Trunk!.CastsShadow);
    }

    [Theory]
    [InlineData("third person")]
    [InlineData("death")]
    public void The_trunk_that_first_person_hides_is_drawn_again_after(string what)
    {
        using var player = Play.OnRange(CameraType.FirstPerson);
        var trunk = player.Soldier.BodyObjects.Trunk!;
        // Confirms the starting state, a trunk that belongs to the soldier and is drawn only as a
        // shadow. Without it the final check could pass on a trunk that was never hidden.
        Assert.Equal((player.Soldier.Entity, Shadows.Only), (trunk.Entity.Root, trunk.Shadows));
        if (what == "third person")
            player.Soldier.ChangeCameraType(CameraType.ThirdPerson);
        else
            player.Soldier.FallOut();
        player.Wait(3);
        Assert.Equal(Shadows.Cast, trunk.Shadows);
    }

    /// <summary>
    /// A mesh that only casts a shadow does not count as drawn, which is why the hidden trunk may
    /// surround the camera.
    /// </summary>
    static bool Draws(Camera camera, MeshRenderer mesh) =>
        mesh.IsLive && mesh.Shadows != Shadows.Only && camera.Mask.Has(mesh.Entity.Layer);

    /// <summary>
    /// Places each vertex by its single bone, then tests the triangles, three indices at a time.
    /// Vertices alone would not do, because a camera can be close to the middle of a large triangle
    /// and far from its corners. A mesh without indices gives float.MaxValue and so passes as far
    /// away.
    /// </summary>
    static float NearestPoint(SkinnedRenderer mesh, Vector3 point)
    {
        var vertices = mesh.Mesh!.Vertices;
        var placed = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            placed[i] = Vector3.Transform(vertices[i].Position, mesh.PlacementOf(vertices[i].Bone));
        var indices = mesh.Mesh.Indices;
        var nearest = float.MaxValue;
        for (var i = 0; i < indices.Length; i += 3)
        {
            nearest = MathF.Min(
                nearest, DistanceToTriangle(point, placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]));
        }
        return nearest;
    }

    /// <summary>The distance from a point to the nearest point of a triangle, inside it or on its edges.</summary>
    static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // The normal is not scaled to length one. A nearly zero length means the corners lie
        // almost on a line, so the division is skipped and the edges alone decide.
        if (normal.LengthSquared() > 1e-12f)
        {
            // Dividing by the squared length makes up for the unscaled normal. With corners
            // (0,0,0), (2,0,0) and (0,0,2) the normal is (0,-4,0). For the point (0.5,3,0.5) the
            // factor is -12 / 16 = -0.75, which lands on (0.5,0,0.5), at a distance of 3.
            var onPlane = p - normal * (Vector3.Dot(p - a, normal) / normal.LengthSquared());
            if (IsInside(onPlane, a, b, c, normal))
                return p.DistanceTo(onPlane);
        }
        // When the projection falls outside the triangle, the nearest point lies on one of the
        // three edges.
        return MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));

        // The point is inside when it is on the inner side of all three edges. Zero is accepted,
        // so a point exactly on an edge counts as inside.
        static bool IsInside(Vector3 q, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
            Vector3.Dot(Vector3.Cross(b - a, q - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, q - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, q - c), normal) >= 0;

        static float ToSegment(Vector3 p, Vector3 a, Vector3 b)
        {
            var along = b - a;
            // The clamp keeps the nearest point on the segment: a share of 1.5 becomes 1, which is
            // the end b. An edge of no length gives 0 and so the distance to a.
            var share = along.LengthSquared() > 0 ? (Vector3.Dot(p - a, along) / along.LengthSquared()).Clamp(0, 1) : 0;
            return p.DistanceTo(a + along * share);
        }
    }
}
