/*
 * Registers a set of views for each map, computed from its layout rather than placed by hand,
 * apart from the postcard. AddTo turns bounds, spawns, hard points and weapon spots into
 * viewpoints, and its local Add and AddViews turn each set into one gallery entry. An entry builds
 * the map once and takes all of its pictures in that one world.
 */
namespace Skirmish.Toolbox;

/// <summary>
/// Each map from above, from its spectator cameras, and as a player sees it wherever the rules send one.
/// </summary>
sealed class MapAlbum : IAlbum
{
    /// <summary>The raid's valley is no match's map, yet it is looked at as closely.</summary>
    static readonly MapDesign[] Pictured = [.. Maps.All, RaidMap.Design];

    const float EyeHeight = 1.8f, FieldOfView = 60;

    public void AddTo(Gallery gallery)
    {
        foreach (var map in Pictured)
        {
            var (name, layout) = ($"maps/{map.Name.ToLowerInvariant().Replace(' ', '-')}", map.Layout);
            var (centre, reach) = (layout.Bounds.Centre.Flat, layout.Bounds.Size.Z);
            Add("postcard", map.Postcard);
            // Offsets scale with the depth of the map: at a reach of 100 the camera is 30 to the
            // side, 72 up and 58 back, aimed 8 behind the centre.
            Add("above", new Viewpoint(
                centre + new Vector3(0.3f, 0.72f, -0.58f) * reach, centre - Vector3.Forward * reach * 0.08f));
            Add("spectators", layout.Spectators);
            Add("spawns", [.. layout.Spawns.Select(area => Facing(area.Centre))]);
            Add("points",
                [.. layout.HardPoints.Select(area => area.Centre).Concat(layout.Weapons).SelectMany(BothWays)]);
            gallery.Textures($"{name}-minimap", () => [map.Minimap]);

            void Add(string view, params Viewpoint[] viewpoints)
            {
                // A map without, say, hard points and weapons gets no entry instead of an empty
                // one.
                if (viewpoints.Length > 0)
                    AddViews(view, viewpoints);
            }

            void AddViews(string view, Viewpoint[] viewpoints) => gallery.Add(
                $"{name}-{view}",
                film =>
                {
                    using var world = Film.Stage(map.Build);
                    world.Wait(0.5f);
                    foreach (var (from, at) in viewpoints)
                        film.Snap(from, at, FieldOfView, shrink: viewpoints.Length > 1 ? 2 : 1);
                },
                columns: viewpoints.Length > 4 ? 3 : 2);
        }
        gallery.Textures("maps/cards", () => Maps.All.Select(map => map.Card), columns: 3);
    }

    /// <summary>
    /// The spot's own yaw is replaced by two that are 180 degrees apart, so both sides of the place
    /// are seen.
    /// </summary>
    static Viewpoint[] BothWays(Spot spot) => [Facing(spot with { Yaw = 60 }), Facing(spot with { Yaw = 240 })];

    static Viewpoint Facing(Spot spot)
    {
        var eye = spot.Position + Vector3.Up * EyeHeight;
        return new(eye, eye + spot.Rotation * Vector3.Forward);
    }
}
