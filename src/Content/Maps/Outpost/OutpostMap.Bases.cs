using static Skirmish.Content.Fittings;
using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    /// <summary>
    /// The mess hut closes the southern base off from the field: one leaves it by its door or round its fences.
    /// </summary>
    static Plot Hut => new(-9, -31, 9, -26);

    const float PocketDepth = 6;

    /// <summary>
    /// The southern base, which the northern repeats in the other team's colour: its hut is trimmed in it.
    /// </summary>
    static Scenery Base(Colour team)
    {
        var barrel = Props.Barrel(team);
        var window = Window(Signal, false, 1.3f, 1);
        var fence = new Wall(PocketDepth, 2.6f,
            new(Planks, Timber, Timber) { PanelWidth = 0.5f, PlinthHeight = 0.3f, Surface = Surfaces.Wood });
        return
        [
            new Building(Hut, 4,
                new(Planks, Timber, team) { PanelWidth = 0.45f, PlinthHeight = 0.6f, Surface = Surfaces.Wood },
                Roofs.Gabled(Snow, 2, crosswise: true))
            {
                South = [.. Doorway(team).Row(0, -5, 5), window.At(0, 1.3f)],
                North = [Doorway(team).At(3), .. window.Row(1.3f, -6, -2.2f, 7),
                    Sign(Timber, Chalk, "MESS", 0.5f).At(-4.1f, 2.9f)],
                East = [window.At(-28.5f, 1.3f)],
                West = [window.At(-28.5f, 1.3f)],
                Floor = Wood.Shaded(0.7f),
            },
            Scenery.Each([Hut.West, Hut.East], x => fence.FreeStanding.At(x, Hut.South - PocketDepth / 2, 90)),
            Flag(team).At(0, -43),
            barrel.On(new(-3.5f, -43.2f), new(6.6f, -43.2f, 30)),
            Props.Crate.On(new(-7.6f, -32.2f, 8), new(7.5f, -32.3f, -6)), Props.Sacks.At(-3, -32.3f),
            Props.Generator(team.Shaded(0.8f)).At(3.2f, -43, 90),
            Props.LogPile.At(-15, -33.5f, 70),
            Props.SnowBank.On(new(-14, -24, 15), new(12.4f, -24.6f, -20), new(-26, -31, 90)),
            Props.Snowcat(Signal).At(-27, -39.5f, 80), Props.SnowBank.On(new(-18.5f, -39, 90), new(12, -35, 90)),
            Props.StorageTank(Chalk, Signal, 4.6f, 5.4f).At(31, -37.5f, 200),
            Props.StorageTank(Chalk, team, 4.6f, 5.4f).At(25.4f, -40.2f, 120),
            Props.Barrels.At(29.2f, -33.2f, 15), Props.CrateStack.At(-21.5f, -26, 40),
            Props.SnowyPine.On(new(-33.5f, -42), new(-30.5f, -28.5f, 40)),
            Props.Drifts(3.6f, new(-5, Hut.North + 0.2f), new(7.5f, Hut.North + 0.2f), new(-6.5f, Hut.South - 0.2f)),
            Props.LampPost(false).At(9.6f, -25.6f, -90),
        ];
    }

    /// <summary>A pole with the team's colours, whose flag hangs out to the east.</summary>
    static Prop Flag(Colour team) => new("Flag", Surfaces.Metal, () =>
    [
        Cylinder(Iron, 0.5f, 0.3f, 6),
        Cylinder(Zinc, 0.1f, 7.5f, 5),
        Ball(Yellow, 6, 3).Scaled(0.22f).At(0, 7.6f, 0),
        Sheet(team, new(0.05f, 7.3f, 0), new(2.3f, 7.15f, 0.05f), new(2.2f, 5.95f, 0.05f), new(0.05f, 5.9f, 0)),
    ])
    { Solids = [Solid.Block(0.3f, 3, 0.3f)], IsRound = true };
}
