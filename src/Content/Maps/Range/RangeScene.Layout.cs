/*
 * Holds the measures and places of the yard and builds its floor, climbs, obstacles and pit from
 * them. The builders don't depend on each other's results, only on these constants, so a place
 * that moves takes its feature along. Some constants have to agree, though: the slope and the
 * stairs must both end at the deck's south edge, and the ground must leave out just the square
 * that BuildPit fills.
 */
namespace Skirmish.Content;

// The public places are on the ground, and each feature lies north of its place: walking forward leads into it.
public static partial class RangeScene
{
    public const float DeckHeight = 2, SlopeLength = 6, StepRise = 0.2f, StepRun = 0.35f;
    public const float ShelterHeight = 2.6f, CanopyHeight = 4.2f, CrateHeight = 1;

    /// <summary>
    /// PitDepth is also the thickness of the ground, whose sides thereby serve as the walls of the
    /// pit.
    /// </summary>
    const float PitDepth = 6, PitSide = 6, LaneWidth = 7;

    public static readonly Vector3 Start = new(0, 0, -24);

    /// <summary>Both lead up to the deck, whose north side is a ledge.</summary>
    public static readonly Vector3 SlopeFoot = new(-17, 0, -16), StairsFoot = new(-11, 0, -13.5f);

    public static readonly Vector3 CrateFace = new(-12, 0, 6), WallFace = new(11, 0, -14);

    /// <summary>The middles of what they name.</summary>
    public static readonly Vector3 Shelter = new(20, 0, -16), Canopy = new(20, 0, -6), Meadow = new(11, 0, -2);

    public static readonly Vector3 PitEdge = new(14, 0, 12);

    static readonly Vector3 Board = new(-5.4f, 0, -17);
    /// <summary>What can be walked in: the yard wall stands just inside it.</summary>
    public static readonly Bounds Yard = new(new(-26, -1, -30), new(26, 6, 30));

    static void BuildYard()
    {
        var (west, east, south, north) = (Yard.Min.X, Yard.Max.X, Yard.Min.Z, Yard.Max.Z);
        // The pit spans x from 11 to 17 and z from 12 to 18. Four boxes go round it: one west and
        // one east over the full length, and two between them, south and north of the hole.
        var (pitWest, pitEast, pitNorth) = (PitEdge.X - PitSide / 2, PitEdge.X + PitSide / 2, PitEdge.Z + PitSide);
        Ground(west, pitWest, south, north);
        Ground(pitEast, east, south, north);
        Ground(pitWest, pitEast, south, PitEdge.Z);
        Ground(pitWest, pitEast, pitNorth, north);

        // Lies 0.01 m above the ground, and the marks on it reach 0.015 m, so that each layer
        // shows over the one below.
        Solid("Lane", Road, new(0, 0, 0), new(LaneWidth, 0.01f, 56));
        Decoration("Lane marks", Block(Colour.White, 0.16f, 0.015f, 1.5f).Repeated(11, z: 5), new(0, 0, -25));

        Stuff[] samples = [Metal, Wood, Earth, Snow];
        // Squares of 4 m at steps of 4 m, so they join into one strip from z = 10 to z = 26.
        for (var i = 0; i < samples.Length; i++)
            Solid("Sample", samples[i], new(-8, 0, 12 + 4 * i), new(4, 0.03f, 4));

        // Sunk by its own height, which brings the top to exactly zero.
        static void Ground(float west, float east, float south, float north) => Solid(
            "Ground",
            Concrete,
            new((west + east) / 2, -PitDepth, (south + north) / 2),
            new(east - west, PitDepth, north - south));
    }

    static void BuildClimbs()
    {
        // -16 + 6 = -10, where the stairs also arrive: ten steps of 0.35 m from -13.5. After a
        // change to the rise or the run of a step, StairsFoot has to be moved to match.
        var deckEdge = SlopeFoot.Z + SlopeLength;
        Solid("Deck", Plaster, new(-15, 0, deckEdge + 3), new(12, DeckHeight, 6), DeckTrim(12, DeckHeight, 6));
        Slope("Slope", Wood, SlopeFoot, width: 4, DeckHeight, SlopeLength);
        // Rounded because the quotient of two floats may come out just under 10, which would lose
        // the top step.
        for (var step = 1; step <= MathF.Round(DeckHeight / StepRise); step++)
        {
            // Each step is a full block from the ground up. The third is 0.6 m high with its
            // middle at z = -13.5 + 2.5 * 0.35 = -12.625.
            var foot = StairsFoot + Vector3.Forward * (step - 0.5f) * StepRun;
            var nosing = Block(Palette.Yellow, 3.02f, 0.03f, 0.07f)
                .At(0, step * StepRise - 0.02f, -StepRun / 2 + 0.03f);
            Solid("Step", Metal, foot, new(3, step * StepRise, StepRun), nosing);
        }

        // Moved north by half its depth, so that its south face is at CrateFace. The tall one
        // adjoins it on the west, and the low one serves as a step up to it.
        Crate("Crate", CrateFace + Vector3.Forward, new(2, CrateHeight, 2));
        Crate("Tall crate", CrateFace + new Vector3(-2, 0, 1), new(2, 2 * CrateHeight, 2));
    }

    static void BuildObstacles()
    {
        BrickWall("Wall", WallFace + Vector3.Forward * 0.25f, new(7, 3, 0.5f));
        // Starts at x = 14.5, where the wall ends, and runs south from the wall's back, so the two
        // close into a corner without overlapping.
        BrickWall("Side wall", WallFace + new Vector3(3.75f, 0, -1.5f), new(0.5f, 3, 4));
        Roof("Shelter", Shelter, ShelterHeight);
        Roof("Canopy", Canopy, CanopyHeight);

        Solid("Turf", Turf, Meadow, new(6, 0.02f, 6));
        var grass = Decoration("Grass", Tufts(), Meadow);
        // The turf below carries whoever walks here; this box is a trigger 1 m high that only
        // marks the space as grass.
        grass.Add(new BoxCollider { Centre = Vector3.Up / 2, Size = new(6, 1, 6), IsTrigger = true });
        grass.Add(new Surface { Material = Surfaces.Grass, Grass = true });
    }

    static void BuildPit()
    {
        // The floor block is 1 m thick and stands on this point, so one lands at -5, not at -6.
        var bottom = PitEdge + new Vector3(0, -PitDepth, PitSide / 2);
        Solid("Pit floor", Earth, bottom, new(PitSide, 1, PitSide));
        var line = Block(Theme.Gold, PitSide + 0.6f, 0.015f, 0.3f).At(0, 0, PitSide / 2 + 0.15f);
        Decoration("Warning line", line.Radial(4), bottom.Flat);
        // Spans heights from -5.5 to -2.5: it is entered in mid-fall, and it reaches into the
        // floor so that nobody can stand beneath it.
        var killBox = new Entity("Kill Box") { LocalPosition = bottom + Vector3.Up * 2 };
        killBox.Add(new BoxCollider { Size = new(PitSide, 3, PitSide), IsTrigger = true });
        killBox.Add<KillBox>();
    }

    static void Roof(string name, Vector3 middle, float height)
    {
        Solid(name, Metal, middle + Vector3.Up * height, new(6, 0.2f, 6), RoofSheeting(6, 0.2f));
        // At 2.85 m out, posts 0.2 m wide end at 2.95, just within the roof's edge at 3.
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            Solid("Post", Metal, middle + new Vector3(x, 0, z) * 2.85f, new(0.2f, height, 0.2f));
    }

    /// <summary>Corrugations along the top and a darker fascia round the edge.</summary>
    static Shape RoofSheeting(float size, float thickness) =>
    [
        Block(Metal.Colour.Shaded(1.1f), 0.1f, 0.05f, size)
            .At(-size / 2 + 0.25f, thickness, 0).Repeated(12, x: (size - 0.5f) / 11),
        Block(Metal.Colour.Shaded(0.7f), size + 0.06f, thickness * 0.6f, 0.06f)
            .At(0, thickness * 0.2f, size / 2).Radial(4),
    ];

    static Shape Tufts()
    {
        // Seeded with the method's name, so renaming the method would rearrange the meadow. A yaw
        // of up to 90 degrees is enough, since a tuft repeats itself at each quarter turn.
        var chance = new RandomSource(nameof(Tufts));
        var tuft = Sheet(
            Turf.Colour.Shaded(1.15f), new(-0.05f, 0, 0.03f), new(0.05f, 0, 0.03f), new(0, 0.7f, 0.22f)).Radial(4);
        return Shape.Each(170, _ => tuft.Scaled(chance.Between(0.7f, 1.2f)).Turned(yaw: chance.Between(0, 90))
            .At(chance.Between(-2.8f, 2.8f), 0, chance.Between(-2.8f, 2.8f)));
    }
}
