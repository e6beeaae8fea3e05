/*
 * Fills the east side with the bench and the practice targets, and sets a stack of loose crates
 * and a smoke cloud west of the lane. BuildArmoury drives it all: it derives the bench's length
 * from the number of weapons and kits, then lays them out by a running index through PlaceOnBench.
 * A new weapon or kit therefore lengthens the bench by itself.
 */
namespace Skirmish.Content;

// East of the lane: a bench with every weapon and kit, and beyond it things to try them on.
public static partial class RangeScene
{
    const float BenchHeight = 0.8f, BenchSpacing = 0.8f;

    /// <summary>The south end of the bench, on the ground.</summary>
    public static readonly Vector3 Bench = new(5.2f, 0, -23);

    /// <summary>
    /// Measured northwards from the start at z = -24, these are 28, 36 and 49 m away. Their x keeps
    /// them off the lane, which ends at 3.5.
    /// </summary>
    static readonly Vector3[] TargetPlaces = [new(4.5f, 0, 4), new(8, 0, 12), new(6, 0, 25)];
    static readonly Vector3 CrateStack = new(-5.6f, 0, 4), SmokeCloud = new(-19, 1.4f, 22);

    /// <summary>
    /// Modelled about its middle, as the centred collider in BuildCrates expects; the frame brings
    /// the 0.66 m core out to the collider's 0.7 m.
    /// </summary>
    static readonly Mesh LooseCrate = Shape.Mesh("Loose crate", () =>
    [
        Box(Colour.Hex(0xD69C58), 0.66f, 0.66f, 0.66f),
        Box(Colour.Hex(0xA96F35), 0.09f, 0.7f, 0.09f).At(0.305f, 0, 0.305f).Radial(4),
        Box(Colour.Hex(0xA96F35), 0.52f, 0.09f, 0.09f).At(0, -0.305f, 0.305f).Repeated(2, y: 0.61f).Radial(4),
        Box(Colour.Hex(0xBC8143), 0.08f, 0.76f, 0.03f).Turned(roll: 45).At(0, 0, 0.33f).Radial(4),
    ]);

    static void BuildArmoury()
    {
        var length = (Weapons.All.Count + PickUps.All.Count) * BenchSpacing;
        BuildBench(length);
        foreach (var (i, weapon) in Weapons.All.Index())
            PickUps.Lay(weapon, PlaceOnBench(i), yaw: 60);
        // Kits go on counting where the weapons stopped, so the two never share a place.
        foreach (var (i, item) in PickUps.All.Index())
            item.Instantiate(PlaceOnBench(Weapons.All.Count + i), Quaternion.Euler(0, 90, 0));

        foreach (var place in TargetPlaces)
        {
            Decoration("Target mark", Cylinder(Theme.Gold, 1.3f, 0.02f, sides: 16), place);
            // Turned by 180 degrees to face south, towards the start.
            new Entity("Target")
            {
                LocalPosition = place, LocalEulerAngles = new(0, 180, 0),
            }.Add(new PracticeTarget { Soldier = Soldiers.Breacher });
        }
        BuildCrates();
        BuildSmoke();
    }

    /// <summary>
    /// The half step centres an item in its stretch of the bench: index 0 lies at z = -23 + 0.4 =
    /// -22.6.
    /// </summary>
    static Vector3 PlaceOnBench(int index) => Bench + new Vector3(0, BenchHeight, (index + 0.5f) * BenchSpacing);

    static void BuildBench(float length)
    {
        const float TopThickness = 0.1f, Width = 1.2f;
        const int Trestles = 6;
        Solid("Bench", Wood, Bench + new Vector3(0, BenchHeight - TopThickness, length / 2),
            new(Width, TopThickness, length));
        for (var i = 0; i < Trestles; i++)
        {
            // Spreads the trestles evenly with 0.3 m left at both ends. A bench of 8 m has them
            // 7.4 / 5 = 1.48 m apart.
            var along = 0.3f + i * (length - 0.6f) / (Trestles - 1);
            Solid("Trestle", Metal, Bench + Vector3.Forward * along,
                new(Width - 0.2f, BenchHeight - TopThickness, 0.12f));
        }
    }

    static void BuildCrates()
    {
        const float Side = 0.7f;
        // Places are in crate sides: three below, two on them, one on top. The factor 1.05 leaves
        // 0.035 m between neighbours in the bottom row, so that the bodies don't start out
        // overlapping and push each other away.
        foreach (var (along, up) in ((float, int)[])[(-1.05f, 0), (0, 0), (1.05f, 0), (-0.52f, 1), (0.52f, 1), (0, 2)])
        {
            var crate = new Entity("Loose crate")
            {
                LocalPosition = CrateStack + new Vector3(along, up + 0.5f, 0) * Side,
            };
            crate.Add(new MeshRenderer { Mesh = LooseCrate });
            crate.Add(new BoxCollider { Size = new(Side) });
            crate.Add(new RigidBody { Mass = 9 });
            crate.Add(new Surface { Material = Surfaces.Wood });
        }
    }

    static void BuildSmoke()
    {
        var smoke = new Entity("Smoke") { LocalPosition = SmokeCloud, Tag = Tags.Smoke, Layer = Layers.Smoke };
        // A trigger blocks nobody; the tag and the layer are what tell other code that this is
        // smoke.
        smoke.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        smoke.Add(new ParticleEmitter { Effect = Effects.SmokeScreen, Loops = true });
    }
}
