namespace Skirmish.Content;

static partial class IslandMap
{
    /// <summary>How far a pack may land from its point, along x and along z alike.</summary>
    const float PackDrift = 19;

    static MapLayout Layout => field ??= new()
    {
        Bounds = new(new(-Reach + 18, -3, -Reach + 18), new(Reach - 18, 40, Reach - 18)),
        Spawns =
        [
            Area(20, -30, 0), Area(-40, -20, 60), Area(-30, 45, 150), Area(35, 22, 220),
            Area(78, -28, 270), Area(-88, -30, 80), Area(8, 62, 180), Area(-12, -82, 20),
        ],
        Bots =
        [
            On(14, -50), On(-22, -34, 40), On(-48, 28, 120), On(42, -8, 260), On(76, 12, 250),
            On(-84, 40, 110), On(26, 72, 200), On(-32, 78, 160), On(-4, 24, 180),
        ],
        AmmoPacks = [On(-20, -62), On(10, 18), On(-62, -24), On(58, -44), On(-48, 58), On(18, -26)],
        HealthPacks = [On(-36, -44), On(48, 2), On(-8, 40), On(24, -60), On(-82, 22), On(66, -12)],
        Weapons = [On(Harbourside.X - 12, Harbourside.Z + 10, 180), On(Farmyard.X, Farmyard.Z), On(Churchyard.X, Churchyard.Z, 10), On(Barracks.X, Barracks.Z + 4), On(Cape.X - 7, Cape.Z - 5)],
        HealthKits = [On(Harbourside.X + 2, Harbourside.Z - 12), On(Churchyard.X + 13, Churchyard.Z + 2), On(Barracks.X + 1, Barracks.Z - 4)],
        AmmoKits = [On(Harbourside.X + 16, Harbourside.Z - 2), On(Farmyard.X + 2, Farmyard.Z + 6), On(Churchyard.X - 13, Churchyard.Z + 7)],
        FirstCircles = [Circle(0, 0, 112), Circle(8, -8, 108), Circle(-8, 6, 110)],
        LastCircles = [Circle(20, -30, 16), Circle(-40, -18, 16), Circle(32, 24, 16), Circle(-28, 50, 16), Circle(-8, -58, 16)],
        Spectators =
        [
            new(At(30, -118, 16), At(20, 0, -60)), new(At(-10, 30, 24), At(-14, 90, 0)), new(At(-100, 50, 14), At(-70, 6, 0)),
            new(At(90, 80, 16), At(56, 46, 2)), new(At(-88, -88, 12), At(-56, -56, 0)),
        ],
    };

    /// <summary>Where a pack may land, from its point to the furthest that it can drift.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> PackDrifts => Layout.AmmoPacks.Concat(Layout.HealthPacks)
        .Select(spot => (spot.Position, spot.Position + new Vector3(PackDrift, 0, PackDrift)));

    static SpawnArea Area(float x, float z, float yaw) => new(On(x, z, yaw), 8, 8);

    static CircleArea Circle(float x, float z, float radius) => new(On(x, z), radius);
}
