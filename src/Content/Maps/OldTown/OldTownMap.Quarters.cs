using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OldTownMap
{
    /// <summary>What lies on the line between the halves, once: the hall, the well house and the tower.</summary>
    static Scenery Centre =>
    [
        MarketHall,
        WellHouse,
        Props.TownWell.At(-21, 0),
        ClockTower.At(TowerX, 0),
        Terrace,
        Props.Palm.On(new(6, -8.8f, 30), new(6, 8.8f, 200)),
        Props.Sacks.At(13.2f, 0, 15), Props.Barrels.On(new(13.5f, -8.6f), new(13.5f, 8.6f, 160)),
        Props.Jars.On(new(10.6f, -5.4f), new(10.6f, 5.4f)), Props.Crate.On(new(6.4f, -3.4f, 20), new(6.4f, 3.4f, -20)),
    ];

    /// <summary>Where the alley opens out between the well house and the hall.</summary>
    static Scenery WestCourt =>
    [
        Props.Stall(Clay, Orange).At(-22.8f, -9, 90),
        Props.Handcart.At(-20.5f, -4.5f, 200),
        Props.Jars.At(-14.8f, -5.2f),
        Props.Palm.At(-14.2f, -10.8f, 140),
        Props.CrateStack.At(-28.3f, -17.5f, 90),
        Props.Barrels.At(-25.2f, -11),
        Props.Sacks.At(-28.6f, -26, 20),
    ];

    /// <summary>The street of stalls between the southern houses and the hall, where A is.</summary>
    static Scenery Souk =>
    [
        Props.Stall(Red, Orange).At(-11.6f, -24.5f, 90),
        Props.Stall(Tilework, Leaf).At(-11.6f, -13.8f, 90),
        Props.Stall(Indigo, Yellow).At(2.6f, -18, -90),
        Props.Jars.On(new(-7.6f, -20.4f), new(2.4f, -11.4f)),
        Props.Handcart.At(-8.4f, -10.8f, 20),
        Props.Sacks.At(-0.4f, -14.2f, 8),
        Props.CrateStack.At(2.2f, -26.4f, 90),
        Props.Crate.At(-1.2f, -24.6f, 12),
    ];

    /// <summary>The narrow way under the terrace, and the ways up to it.</summary>
    static Scenery Lane =>
    [
        TerraceSteps,
        Props.CrateStack.At(20.6f, -27.4f),
        Props.Sandbags.At(18.8f, -9, 90),
        Props.Barrels.At(17.8f, -23.8f, 30),
        Props.Jars.At(29.2f, -29.6f),
    ];

    /// <summary>The southern base: open sand where Blue starts, between the town gate and the first houses.</summary>
    static Scenery Base =>
    [
        Props.Lorry(Clay, Plaster.Shaded(0.92f)).At(-13, -37, 90),
        Props.Palm.On(new(-28, -40.5f, 20), new(6.5f, -40.6f, 250), new(27.4f, -40.2f, 110), new(-9, -30.2f, 300)),
        Props.Stall(Red, Leaf).At(12, -30.2f, 180),
        Props.Handcart.At(1.2f, -31.6f, 160),
        Props.CrateStack.At(-19.6f, -30.6f),
        Props.Sacks.At(23.6f, -35.4f, 30),
        Props.Sandbags.At(12.4f, -36.5f, 90),
        Props.Jars.At(-29, -29.2f),
    ];
}
