/*
 * Checks helper functions for angles, random picks, layers and spawn points. The angle and index
 * cases are plain calls with tables of inputs, while the layer and spawn cases build entities and
 * a floor in the TestWorld that each test owns. That world is disposed after each case, so no
 * floor or entity is left to the next one.
 */
namespace Skirmish.Game.Tests.Character;

public sealed class HelperTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, -1, 180)]
    [InlineData(0, 0, 0)]
    public void The_angle_between_directions_is_clockwise(float x, float z, float expected) =>
        Assert.Equal(expected, Helper.AngleBetween(Vector3.Forward, new Vector3(x, 0, z)), 0.001f);

    /// <summary>
    /// 725 loses two turns and gives 5, and -400 becomes -40, which the lower limit raises to 0.
    /// Exactly 360 is not reduced: it clamps to 60, not to 0.
    /// </summary>
    [Theory]
    [InlineData(725, -60, 60, 5)]
    [InlineData(-400, 0, 30, 0)]
    [InlineData(360, -60, 60, 60)]
    public void An_angle_loses_its_whole_turns_before_it_is_clamped(
        float angle, float min, float max, float expected) =>
        Assert.Equal(expected, Helper.ClampAngle(angle, min, max));

    [Theory]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(2, 1, 0, 1, 0)]
    public void A_random_index_never_repeats_while_there_is_a_choice(int count, params int[] expected)
    {
        // Each call reads the previous index through the ref and writes the new one back. With two
        // choices and a start of 0, the sequence can only alternate 1, 0, 1, 0.
        var last = 0;
        Assert.Equal(expected, expected.Select(_ => Helper.GetRandomIndex(ref last, count)).ToArray());
    }

    [Fact]
    public void Relabelling_spares_the_hearing_sphere_always_and_the_head_of_a_local_character()
    {
        var root = new Entity("Root");
        var head = new Entity("Head", root) { Layer = Layers.Head };
        var (hat, sphere) = (new Entity("Hat", head), Helper.CreateNoiseCollider(root).Entity);

        Helper.ChangeLayersRecursively(root, Layers.Character);
        Assert.Equal((Layers.Character, Layers.Head, Layers.NoiseCollider), (root.Layer, hat.Layer, sphere.Layer));
        // The hat, a child of the head, takes Default here although it ended in the head's layer
        // under Character.
        Helper.ChangeLayersRecursively(root, Layer.Default);
        Assert.Equal((Layer.Default, Layers.NoiseCollider), (hat.Layer, sphere.Layer));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Spawn_points_spread_over_their_zone_and_drop_onto_solid_ground(bool floorIsTrigger, float height)
    {
        new Entity("Floor")
            .Add(new BoxCollider { Centre = Vector3.Down / 2, Size = new(50, 1, 50), IsTrigger = floorIsTrigger });
        var zone = new Entity("Zone") { Position = new(0, 5, 0), LocalScale = new(10, 1, 4) }.Add<SpawnZone>();
        // The quarter turn must not affect the result: the spread stays 10 along X and 4 along Z.
        zone.Entity.EulerAngles = new(0, 90, 0);

        var spread = Enumerable.Range(0, 300).Aggregate(
            Bounds.Empty, (all, _) => all.Including(CharacterHelper.SpawnPosition(zone)));
        Near.Equal(new(-5, height, -2), spread.Min, 0.2f);
        Near.Equal(new(5, height, 2), spread.Max, 0.2f);
    }
}
