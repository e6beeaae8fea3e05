namespace Skirmish.Desktop;

/// <summary>One world, made ready to draw: what is baked from its scene, and what moves in this frame.</summary>
sealed class Stage(GraphicsDevice device, ShadowPass shadows, World world) : IDisposable
{
    int bakedVersion = -1;
    ShadowMap? farShadow;

    public World World => world;

    public Quality Quality => world.Graphics.Quality;

    public float ShadowDistance => world.Graphics.ShadowDistance;

    public Lighting Lighting { get; private set; } = Lighting.Day;

    public Scenery Scenery { get; private set; } = null!;

    public LampMap? Lamps { get; private set; }

    public ShadowMap FarShadow => farShadow ??= shadows.DrawFar(Scenery, Lighting);

    public List<(Renderer Renderer, Bounds Bounds)> Movers { get; } = [];

    public List<(MeshRenderer Renderer, Bounds Bounds)> Casters { get; } = [];

    /// <summary>Holds all that casts a shadow, moving or not.</summary>
    public Bounds CasterBounds { get; private set; }

    /// <summary>The live cameras, in the order in which they draw: into textures first.</summary>
    public List<Camera> Cameras { get; } = [];

    public void Refresh()
    {
        if (bakedVersion != world.Graphics.SceneryVersion)
            Bake();
        var lighting = Lighting.Current;
        if (lighting.TowardsSun != Lighting.TowardsSun || lighting.ShadowArea != Lighting.ShadowArea)
            ForgetFarShadow();
        Lighting = lighting;
        GatherMovers();
        GatherCameras();
    }

    public void Dispose()
    {
        Scenery?.Dispose();
        Lamps?.Dispose();
        ForgetFarShadow();
    }

    void Bake()
    {
        Dispose();
        bakedVersion = world.Graphics.SceneryVersion;
        List<MeshRenderer> renderers = [];
        // Scenery that is switched off just now is baked too: showing it again changes nothing but a flag.
        foreach (var root in world.Scene.Roots)
            root.GetAllBelow(includeInactive: true, renderers);
        Scenery = new(device.Gl, renderers.Where(renderer => renderer is { IsStatic: true, Mesh: not null }));
        List<Lamp> lamps = [.. world.Scene.All<Lamp>()];
        Lamps = lamps.Count > 0 ? new(device.Gl, lamps) : null;
    }

    void ForgetFarShadow()
    {
        farShadow?.Dispose();
        farShadow = null;
    }

    void GatherMovers()
    {
        Movers.Clear();
        Casters.Clear();
        CasterBounds = Scenery.CasterBounds;
        foreach (var renderer in world.Scene.All<Renderer>())
        {
            if (!renderer.IsLive || renderer is MeshRenderer { IsStatic: true } or MeshRenderer { Mesh: null })
                continue;
            var bounds = renderer.Bounds;
            Movers.Add((renderer, bounds));
            if (renderer is not MeshRenderer { CastsShadow: true } caster)
                continue;
            Casters.Add((caster, bounds));
            CasterBounds = CasterBounds.Including(bounds);
        }
    }

    void GatherCameras()
    {
        Cameras.Clear();
        foreach (var camera in world.Scene.All<Camera>())
        {
            var place = Cameras.Count;
            while (place > 0 && TurnOf(camera) < TurnOf(Cameras[place - 1]))
                place--;
            if (camera.IsLive)
                Cameras.Insert(place, camera);
        }
        DropOverdrawnCameras();

        static long TurnOf(Camera camera) => camera.Order - (camera.Target is null ? 0 : (long)uint.MaxValue);
    }

    /// <summary>A camera that starts the screen afresh wipes out the work of all before it.</summary>
    void DropOverdrawnCameras()
    {
        var last = Cameras.FindLastIndex(static camera => camera.ShowsScene);
        var first = Cameras.FindIndex(static camera => camera.Target is null);
        if (last > first)
            Cameras.RemoveRange(first, last - first);
    }
}
