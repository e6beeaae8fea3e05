using static Skirmish.Content.Palette;

namespace Skirmish.Content;

static partial class OutpostMap
{
    static readonly Colour Rock = Colour.Hex(0x7F90AE), Drifted = Colour.Hex(0xE2EAF6);

    /// <summary>The wire round the station, the forest beyond it, and the mountains beyond that.</summary>
    static Scenery Surroundings =>
    [
        Structures.Fence((West - 0.3f, -15), (West - 0.3f, -End - 0.3f), (East + 0.3f, -End - 0.3f),
            (East + 0.3f, End + 0.3f), (West - 0.3f, End + 0.3f), (West - 0.3f, 15)),
        Props.SnowyPine.On(
            new(40, -36), new(41.5f, -18, 60), new(39.5f, -4, 20), new(42, 9, 100), new(40, 27, 10), new(43, 40, 45),
            new(-40, -38, 30), new(-41, -22), new(-40.5f, 24, 80), new(-42, 38), new(-20, -48),
            new(6, -49, 50), new(25, -47), new(-14, 48.5f), new(12, 48, 30), new(28, 49.5f)),
        Prop.Shadowless("Forest", () => Shape.Of(
            Backdrop.Arc(72, 0, 360, 62, Distant),
            Backdrop.Arc(96, 8, 368, 66, Distant))),
        Backdrop.Hills(Drifted, distance: 170, width: 120, height: 22, steepness: 0.55f),
        Backdrop.Hills(Rock, distance: 330, width: 190, height: 85,
            fromYaw: 180, toYaw: 470, steepness: 0.95f, cap: Snow),
        Backdrop.Hills(Rock.Shaded(1.12f), distance: 420, width: 260,
            height: 120, fromYaw: 20, toYaw: 200, steepness: 1.1f, cap: Snow),
        Backdrop.Clouds(Colour.White, Colour.Hex(0xD2DCEE), count: 9, flatness: 1.8f),
        Snowfall,
    ];

    /// <summary>
    /// A pine for the far side of the wire: two tiers and no trunk, at a third of the near one's cost.
    /// </summary>
    static Shape Distant(RandomSource chance)
    {
        var needles = Fir.Shaded(chance.Between(0.7f, 0.95f));
        return Shape.Of(
            Loft(needles, 5, (0.3f, 3.6f), (1.6f, 2.1f, Snow), (2.6f, 0)),
            Loft(needles, 5, (2, 2.6f), (3.1f, 1.3f, Snow), (4.1f, 0)).Turned(yaw: 36)).Scaled(chance.Between(1.1f, 2));
    }

    /// <summary>
    /// Flakes that drift down over the field, few and large enough to read at a glance and cost nothing much.
    /// </summary>
    static Fixture Snowfall => new("Snowfall", entity =>
    {
        entity.Position = new(0, 16, 0);
        entity.EulerAngles = new(90, 0, 0);
        entity.Add(new ParticleEmitter
        {
            Loops = true,
            Effect = new()
            {
                Material = Material.Glow with { Texture = Texture.SoftDisc },
                Burst = 240, Rate = 24, Life = (8, 12), Speed = (1.2f, 1.8f), Cone = 25, Radius = 48,
                Size = (0.09f, 0.15f),
                Colours = [Colour.White.WithAlpha(0.9f), Colour.White.WithAlpha(0.9f), Colour.White.WithAlpha(0)],
            },
        });
    });
}
