namespace Skirmish.Toolbox;

/// <summary>
/// A square of rolling ground with crates and walls on it: as many collision triangles as a large map has, on a
/// map as wide as any the game has.
/// </summary>
static class TestGround
{
    public const float Side = 200;

    /// <summary>Two triangles a square.</summary>
    public const int Triangles = 2 * Squares * Squares;

    const int Squares = 112;
    const int Crates = 300, Walls = 60;

    public static Bounds Bounds => new(new(-Side / 2, -4, -Side / 2), new(Side / 2, 12, Side / 2));

    public static float HeightAt(float x, float z) => MathF.Sin(x / 9) * MathF.Cos(z / 11) * 1.4f;

    /// <summary>Builds the ground into the current scene.</summary>
    public static void Build()
    {
        new Entity("Ground").Add(new MeshCollider { Mesh = Terrain() });
        var chance = new RandomSource(nameof(TestGround));
        for (var i = 0; i < Crates + Walls; i++)
        {
            var (x, z) = (chance.Between(-Side / 2, Side / 2), chance.Between(-Side / 2, Side / 2));
            var size = i < Crates ? Vector3.One * chance.Between(0.6f, 2.4f) : new(chance.Between(4, 16), 3, 0.3f);
            var yaw = chance.Between(0, 360);
            var position = new Vector3(x, HeightAt(x, z) + size.Y / 2 - 0.2f, z);
            var obstacle = new Entity("Obstacle") { Position = position, EulerAngles = new(0, yaw, 0) };
            obstacle.Add(new BoxCollider { Size = size });
        }
    }

    static CollisionMesh Terrain()
    {
        const int Corners = Squares + 1;
        var positions = new Vector3[Corners * Corners];
        var indices = new List<int>(Squares * Squares * 6);
        for (var i = 0; i < positions.Length; i++)
        {
            var (column, row) = (i % Corners, i / Corners);
            var (x, z) = (column * Side / Squares - Side / 2, row * Side / Squares - Side / 2);
            positions[i] = new(x, HeightAt(x, z), z);
            if (column < Squares && row < Squares)
                indices.AddRange(i, i + Corners, i + 1, i + 1, i + Corners, i + Corners + 1);
        }
        return new(positions, indices.ToArray());
    }
}
