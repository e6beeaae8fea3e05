namespace Skirmish.Content;

static partial class IslandMap
{
    /// <summary>How far a pack may land from its point, along x and along z alike.</summary>
    const float PackDrift = 19;

    const float SpawnWidth = 6;

    /// <summary>
    /// At each drop a health pack's point comes first and an ammunition pack's this much further along x and z.
    /// </summary>
    const float AmmoAfterHealth = 5;

    static (float X, float Z, float Yaw)[] SpawnPlaces => field ??=
    [
        (-20, 58, 150), (-33, 25, 120), (20, -32, 330), (-31, -27, 60),
        (Harbourside.X + 6, Harbourside.Z - 4, 0), (Farmyard.X - 12, Farmyard.Z - 11, 230),
    ];

    /// <summary>Level ground in the open, where packs are dropped.</summary>
    static readonly (float X, float Z)[] DropPlaces = [(51, -12), (-61, 44), (-4, -2), (-25, 3), (-4, 46), (-13, -35)];

    static MapLayout Layout => field ??= new()
    {
        Bounds = new(new(-Reach + 18, -3, -Reach + 18), new(Reach - 18, 40, Reach - 18)),
        Spawns = [.. SpawnPlaces.Select(place =>
            new SpawnArea(On(place.X, place.Z, place.Yaw), SpawnWidth, SpawnWidth))],
        Bots =
        [
            On(14, -50), On(-22, -34, 40), On(-48, 28, 120), On(42, -8, 260), On(76, 12, 250),
            On(-84, 40, 110), On(26, 72, 200), On(-32, 78, 160), On(-4, 24, 180),
        ],
        AmmoPacks = [.. DropPlaces.Select(place => On(place.X + AmmoAfterHealth, place.Z + AmmoAfterHealth))],
        HealthPacks = [.. DropPlaces.Select(place => On(place.X, place.Z))],
        FirstCircles = [Circle(0, 0, 112, atSeaLevel: true),
            Circle(8, -8, 108, atSeaLevel: true), Circle(-8, 6, 110, atSeaLevel: true)],
        // The last stand is always in a settlement, on level ground and among walls.
        LastCircles = [.. ((Site[])[Harbourside, Farmyard, Churchyard, Barracks])
            .Select(site => Circle(site.X, site.Z, 16))],
        // All within the first circles, so that the zone's wall is seen across the island and not through its
        // near side.
        Spectators =
        [
            new(At(28, -88, 16), At(20, 0, -40)),
            new(At(-10, 30, 24), At(-14, 90, 0)), new(At(-84, 38, 14), At(-70, 6, 0)),
            new(At(66, 62, 16), At(56, 46, 2)), new(At(-70, -62, 12), At(-50, -50, 0)),
        ],
    };

    /// <summary>Where a pack may land, from its point to the furthest that it can drift.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> PackDrifts => Layout.AmmoPacks.Concat(Layout.HealthPacks)
        .Select(spot => (spot.Position, spot.Position + new Vector3(PackDrift, 0, PackDrift)));

    /// <summary>
    /// A circle at the height of the lowest ground within it, since the zone's wall rises from the circle's height; one
    /// that takes in the shore stands at the sea's.
    /// </summary>
    static CircleArea Circle(float x, float z, float radius, bool atSeaLevel = false) =>
        new(new(x, z, Y: atSeaLevel ? 0 : LowestWithin(x, z, radius)), radius);

    static float LowestWithin(float x, float z, float radius) =>
        (from across in Enumerable.Range(-8, 17)
         from along in Enumerable.Range(-8, 17)
         where across * across + along * along <= 64
         select Land.HeightAt(x + across * radius / 8, z + along * radius / 8)).Min();
}
