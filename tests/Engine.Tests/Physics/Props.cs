/*
 * Builds the floors, hills, sheets, stairs, loose bodies and ragdolls that the physics tests
 * share. Nearly everything goes through Place, which makes an entity for one component; Loose then
 * gives a collider's entity a RigidBody so that it can fall. ContactLog is added by tests that
 * need to know what an entity was told about its contacts.
 */
namespace Skirmish.Engine.Tests.Physics;

/// <summary>Scenery and bodies for tests of physics and navigation.</summary>
static class Props
{
    /// <summary>
    /// The entity is positioned before the component is added, so the component never exists at the
    /// origin first. The name comes from the static type T, not from the component's actual class.
    /// </summary>
    public static T Place<T>(T component, Vector3 position, Quaternion? rotation = null) where T : Component =>
        new Entity(typeof(T).Name) { Position = position, Rotation = rotation ?? Quaternion.Identity }.Add(component);

    public static BoxCollider Block(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        Place(new BoxCollider { Size = size }, centre, rotation);

    /// <summary>Level ground at height 0.</summary>
    public static Collider Floor(bool asMesh = false) =>
        asMesh ? Terrain((_, _) => 0) : Block(new(0, -0.5f, 0), new(200, 1, 200));

    public static MeshCollider Terrain(Func<float, float, float> height, int squares = 40, float size = 60)
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        for (var i = 0; i < (squares + 1) * (squares + 1); i++)
        {
            // Vertices run row by row. With 40 squares, index 42 is column 1, row 1, at x = z =
            // -28.5.
            var (column, row) = (i % (squares + 1), i / (squares + 1));
            var (x, z) = (column * size / squares - size / 2, row * size / squares - size / 2);
            positions.Add(new(x, height(x, z), z));
            // Vertices in the last column or row start no square. In each triangle the cross
            // product of the first edge with the second points up, which keeps both halves of a
            // square facing the same way.
            if (column < squares && row < squares)
                indices.AddRange(i, i + squares + 1, i + 1, i + 1, i + squares + 1, i + squares + 2);
        }
        return Place(new MeshCollider { Mesh = new([.. positions], [.. indices]) }, default);
    }

    /// <summary>
    /// The product of sine and cosine keeps heights between -1.2 and 1.2.
    /// </summary>
    public static float Hills(float x, float z) => MathF.Sin(x / 4) * MathF.Cos(z / 5) * 1.2f;

    /// <summary>An upright sheet without thickness, facing along z.</summary>
    public static MeshCollider Sheet(Vector3 centre, float width, Quaternion? rotation = null)
    {
        // It reaches 90 m up and down from its centre, so bodies in these tests cannot pass over
        // it.
        var (across, up) = (Vector3.Right * width / 2, Vector3.Up * 90);
        Vector3[] corners = [-across - up, across - up, across + up, up - across];
        return Place(new MeshCollider { Mesh = new(corners, [0, 1, 2, 0, 2, 3]) }, centre, rotation);
    }

    /// <summary>A flight that rises towards greater z from its foot.</summary>
    public static void Stairs(Vector3 foot, int steps, float rise, float width = 2, float tread = 0.3f)
    {
        // Each step is a solid block from the foot's level to its own top. With rise 0.18 and
        // tread 0.3, step 3 is 0.54 high and centred 0.75 along.
        for (var step = 1; step <= steps; step++)
            Block(foot + new Vector3(0, step * rise / 2, (step - 0.5f) * tread), new(width, step * rise, tread));
    }

    public static RigidBody Loose(Collider collider) => collider.Entity.Add<RigidBody>();

    /// <summary>The eleven kinematic bones of a standing figure, the hips first.</summary>
    public static List<RigidBody> Ragdoll(Entity root)
    {
        // The local function appends to this list, so parents come before their children and
        // callers can rely on index 0 being the hips.
        var bones = new List<RigidBody>();
        var hips = Bone(null, new(0, 0.95f, 0), 0.15f, 0.14f, 14, 0, 0, 0);
        var chest = Bone(hips, new(0, 0.15f, 0), 0.42f, 0.16f, 20, -20, 40, 15);
        Bone(chest, new(0, 0.45f, 0), 0.24f, 0.11f, 5, -30, 40, 25);
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Bone(hips, new(side * 0.1f, -0.03f, 0), -0.44f, 0.08f, 8, -90, 20, 35);
            Bone(thigh, new(0, -0.44f, 0), -0.47f, 0.06f, 4, 0, 130, 5);
            var arm = Bone(chest, new(side * 0.24f, 0.38f, 0), -0.3f, 0.05f, 2.5f, -120, 50, 70);
            Bone(arm, new(0, -0.3f, 0), -0.34f, 0.045f, 1.5f, -130, 0, 5);
        }
        return bones;

        RigidBody Bone(
            RigidBody? parent, Vector3 at, float length, float radius, float mass, float min, float max, float sway)
        {
            // A negative length lets a limb hang down from its joint: -0.44 puts the centre at
            // -0.22, while the capsule's height stays 0.44.
            var centre = Vector3.Up * length / 2;
            // Bones are nested, so the given place is relative to the parent bone, and only the
            // hips are relative to the root.
            var bone = new Entity("Bone", parent?.Entity ?? root) { LocalPosition = at };
            bone.Add(new CapsuleCollider { Centre = centre, Height = MathF.Abs(length), Radius = radius });
            bones.Add(bone.Add(new RigidBody { Mass = mass, IsKinematic = true }));
            if (parent is not null)
                bone.Add(new RagdollJoint { ConnectedTo = parent, MinBend = min, MaxBend = max, Sway = sway });
            return bones[^1];
        }
    }

    extension(RandomSource random)
    {
        public Vector3 Heading() => random.Direction().Flat.Normalized;

        public Quaternion Rotation() => Quaternion.Around(random.Direction(), random.Between(0, 360));
    }
}

/// <summary>
/// Stays are counted apart from Events, so tests can compare the exact order of begins, ends and
/// impacts however long an overlap lasts.
/// </summary>
sealed class ContactLog : Component, IOverlapListener, IImpactListener
{
    public List<string> Events { get; } = [];

    public int Stays { get; private set; }

    public void OnOverlapBegin(Collider other) => Events.Add("begin");

    public void OnOverlapStay(Collider other) => Stays++;

    public void OnOverlapEnd(Collider other) => Events.Add("end");

    public void OnImpact(Collider other) => Events.Add("impact");
}
