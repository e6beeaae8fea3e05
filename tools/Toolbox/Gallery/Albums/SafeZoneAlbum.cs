namespace Skirmish.Toolbox;

/// <summary>The safe zone's wall and the next circle on the first battle-royale map, from inside, outside and above.</summary>
sealed class SafeZoneAlbum : IAlbum
{
    static readonly Vector3 Middle = new(10, 0, -20);

    const float Radius = 45, NextRadius = 20;

    public void AddTo(Gallery gallery) => gallery.Add("maps/safe-zone", film =>
    {
        var map = Maps.Islands[0];
        using var world = Film.Stage(() =>
        {
            map.Build();
            SafeZoneLook.AddToScene(new Entity("Zone").Add(new Zone()));
        });
        Circle("Safe zone", Middle, Radius);
        Circle("Next safe zone", Middle + new Vector3(-12, 0, 10), NextRadius);
        world.Wait(0.2f);
        film.Snap(Eye(0, -20), Eye(0, 30), 60);
        film.Snap(Eye(-30, 0), Eye(40, 10), 60);
        film.Snap(Eye(0, -80), Eye(0, 0), 60);
        film.Snap(Eye(70, -90, 40), Middle, 60);

        Vector3 Eye(float x, float z, float above = 1.7f) => Middle + new Vector3(x, map.GroundHeight(Middle.X + x, Middle.Z + z) + above, z);

        void Circle(string name, Vector3 centre, float radius)
        {
            var marker = Scene.Find(name)!;
            (marker.Position, marker.LocalScale) = (centre with { Y = map.GroundHeight(centre.X, centre.Z) }, new(radius * 2));
        }
    });
}
