namespace Skirmish.Toolbox;

/// <summary>One small yard that shows everything the renderer can do.</summary>
sealed class RenderingAlbum : IAlbum
{
    static readonly Lighting Dusk = Skies.Dusk with { SunYaw = -25 };

    static readonly Lighting Night = new()
    {
        Sun = Colour.Hex(0x9FB8FF),
        SunStrength = 0.25f,
        AmbientStrength = 0.12f,
        Fog = new(Colour.Hex(0x1B2747), 10, 120),
        Sky = new(Colour.Hex(0x1B2747), Colour.Hex(0x141C38), Colour.Hex(0x090D20)),
    };

    static readonly ParticleEffect Sparks = new()
    {
        Material = Material.Glow with { Texture = Texture.SoftDisc },
        Rate = 90,
        Speed = (2, 5),
        Cone = 35,
        Gravity = 9,
        Size = 0.07f,
        Streak = 0.06f,
        Colours = [Colour.White, Colour.Hex(0xFF7A2E)],
    };

    static readonly ParticleEffect Smoke = new() { Rate = 14, Life = 2, Speed = 1.2f, Size = 0.6f, Growth = [1, 3] };

    public void AddTo(Gallery gallery)
    {
        gallery.Scene("rendering/day", () => Yard(Lighting.Day), seconds: 1.5f);
        gallery.Scene("rendering/dusk", () => Yard(Dusk), seconds: 1.5f);
        gallery.Scene("rendering/night", () => Yard(Night, hasLamps: true), seconds: 1.5f);
        gallery.Add("rendering/daze", film =>
        {
            using var world = Film.Stage(() => Yard(Lighting.Day));
            // Yard has already placed the camera by now, so the main one can be found and given
            // its Motion.
            var eye = Camera.Main!.Entity.Add<Motion>().Entity;
            for (var frame = 0; frame < 4; frame++)
            {
                // The turn comes before the step, so every rendered frame sees the camera moved by
                // 2 degrees, 8 in all over the four pictures.
                eye.Turn(Quaternion.Euler(0, 2, 0));
                world.Step();
                film.Snap(shrink: 2);
            }
        });
    }

    static void Yard(Lighting lighting, bool hasLamps = false)
    {
        lighting.AddToScene();
        Gallery.Look(new(0.6f, 1.7f, -3), new(0, 1.2f, 10), fieldOfView: 60);
        StandInYard.Build();
        // The pitch of -90 tips the emitters from facing along the ground to facing up.
        foreach (var (effect, x) in ((ParticleEffect, float)[])[(Sparks, -2.5f), (Smoke, 3.5f)])
            new Entity("Fountain") { Position = new(x, 0, 5), EulerAngles = new(-90, 0, 0) }.Add(
                new ParticleEmitter { Effect = effect, Loops = true });
        new Entity("Stain") { Position = new(1.5f, 0, 1.5f), EulerAngles = new(-90, 0, 0) }.Add(
            new Decal { Size = 1, Tint = Colour.Hex(0x801010) });
        // Dividing by 10 brings the curve to scale: it starts at (1, 1, 0), peaks at a height of
        // 1.8 for i = 7 and 8, and ends at about (3, -0.43, 8), below the ground.
        new Entity("Arc").Add(new LineRenderer
        {
            Points = [.. Enumerable.Range(0, 21).Select(i => new Vector3(10 + i, 10 + i * (15 - i) / 7f, i * 4) / 10)],
            StartColour = Colour.White.WithAlpha(0),
        });
        // Without lamps the condition fails at once. With them, six hang at x = -4 and 4 in turn,
        // from z = 3 to z = 43.
        for (var i = 0; hasLamps && i < 6; i++)
            new Entity("Lamp") { Position = new(i % 2 * 8 - 4, 4, 3 + i * 8) }.Add(new Lamp { Range = 9 });
    }
}
