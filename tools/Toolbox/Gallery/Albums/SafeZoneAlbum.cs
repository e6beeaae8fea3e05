namespace Skirmish.Toolbox;

/// <summary>
/// The safe zone's wall and the next circle on the first battle-royale map, from inside, outside and above.
/// </summary>
sealed class SafeZoneAlbum : IAlbum
{
    const float Radius = 45, NextRadius = 20;

    static readonly Vector3 Middle = new(10, 0, -20);

    public void AddTo(Gallery gallery) => gallery.Add("maps/safe-zone", film =>
    {
        var map = Maps.Islands[0];
        using var world = Film.Stage(() =>
        {
            map.Build();
            Circle(SafeZoneLook.Wall, Middle, Radius);
            Circle(SafeZoneLook.NextWall, Middle + new Vector3(-12, 0, 10), NextRadius);
        });
        world.Wait(0.2f);
        film.Snap(Eye(0, -20), Eye(0, 30), 60);
        film.Snap(Eye(-30, 0), Eye(40, 10), 60);
        film.Snap(Eye(0, -80), Eye(0, 0), 60);
        film.Snap(Eye(70, -90, 40), Middle, 60);

        Vector3 Eye(float x, float z, float above = 1.7f) =>
            Middle + new Vector3(x, map.GroundHeight(Middle.X + x, Middle.Z + z) + above, z);

        // As the zone's visualizers place them: on the circle's centre, scaled across but not upright.
        void Circle(Mesh mesh, Vector3 centre, float radius) =>
            new Entity(mesh.Name)
            {
                Position = centre with { Y = map.GroundHeight(centre.X, centre.Z) },
                LocalScale = new(radius * 2, 1, radius * 2),
            }.Add(new MeshRenderer { Mesh = mesh, Material = SafeZoneLook.Material, Shadows = Shadows.Off });
    });
}
