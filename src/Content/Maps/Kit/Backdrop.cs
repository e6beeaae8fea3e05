namespace Skirmish.Content;

/// <summary>What lies beyond a map: hills in the haze, clouds, stars and the sea.</summary>
public static class Backdrop
{
    static readonly Material InTheSky = Material.Unlit with { IsFogged = false };

    /// <summary>
    /// A faceted hill that stands on the origin. What is above <paramref name="capFrom"/> of its height is capped.
    /// </summary>
    /// <param name="steepness">1 is a cone; less is a dome, more a peak.</param>
    public static Shape Hill(Colour colour, float width, float height, int seed,
        float steepness = 0.6f, Colour? cap = null, float capFrom = 0.6f)
    {
        const int Sides = 11, Bands = 5;
        var chance = new RandomSource(seed);
        var rings = Enumerable.Range(0, Bands + 1)
            .Select(band => Enumerable.Range(0, Sides).Select(side => Corner(band, side)).ToArray()).ToArray();
        var facets =
            from band in Enumerable.Range(0, Bands)
            from side in Enumerable.Range(0, Sides)
            let next = (side + 1) % Sides
            from corners in new Vector3[][] { [rings[band][side], rings[band][next], rings[band + 1][side]],
                [rings[band][next], rings[band + 1][next], rings[band + 1][side]] }
            let facet = new Facet(colour, corners)
            select facet with { Colour = facet.Centre.Y > height * capFrom ? cap ?? colour : colour };
        return new Shape(facets).Shading(0.12f);

        Vector3 Corner(int band, int side)
        {
            if (band == Bands)
                return new(0, height, 0);
            var inwards = band == 0 ? 0 : (band + chance.Between(-0.3f, 0.3f)) / Bands;
            var (bearing, radius) = ((side + band * 0.5f) * 360 / Sides, width / 2 * (1 - inwards));
            var rise = steepness < 1 ? inwards.LerpTo(Angle.Sin(inwards * 90), (1 - steepness) * 2)
                : MathF.Pow(inwards, steepness);
            return new(Angle.Sin(bearing) * radius,
                rise * height * chance.Between(0.88f, 1.08f), Angle.Cos(bearing) * radius);
        }
    }

    /// <summary>Things along an arc round the origin, between two bearings. Each is given a seed of its own.</summary>
    public static Shape Arc(float distance, float fromYaw, float toYaw, int count, Func<RandomSource, Shape> one)
    {
        var chance = new RandomSource((int)(distance + fromYaw));
        return Shape.Each(count, i => one(chance)
            .At(0, 0, distance * chance.Between(0.92f, 1.12f))
            .Turned(yaw: fromYaw.LerpTo(toYaw, (i + chance.Between(0.25f, 0.75f)) / count)));
    }

    /// <summary>A ring of hills of about that size.</summary>
    /// <param name="isHidden">Which facets nothing shows, as where the hills sink into rising ground in front of
    /// them.</param>
    public static Prop Hills(Colour colour, float distance, float width, float height, float fromYaw = 0,
        float toYaw = 360, float steepness = 0.6f, Colour? cap = null, Func<Facet, bool>? isHidden = null) =>
        Prop.Shadowless("Hills", () => Arc(
            distance,
            fromYaw,
            toYaw,
            (int)MathF.Ceiling((toYaw - fromYaw) * Angle.ToRadians * distance / (width * 0.52f)),
            chance => Hill(colour, width * chance.Between(0.9f, 1.25f), height * chance.Between(0.6f, 1.25f),
                chance.Below(1000), steepness, cap, 0.45f)).At(0, -3, 0)
            .Without(isHidden ?? (_ => false)));

    /// <summary>Flat-bottomed clouds all round. The flatter, the more they are drawn out into streaks.</summary>
    public static Prop Clouds(Colour top, Colour underside,
        int count = 14, float flatness = 1) => new("Clouds", null, () =>
        Arc(430, 0, 360, count, chance =>
        {
            var puffs = chance.Whole(3, 5);
            var cloud = Shape.Each(puffs, i =>
            {
                var size = 24 + 26 * Angle.Sin((i + 0.5f) * 180 / puffs) * chance.Between(0.6f, 1.1f);
                return Loft(top, 8, (0, 0.8f), (0.07f, 1), (0.24f, 0.88f), (0.39f, 0.58f), (0.46f, 0.16f))
                    .Without(IsTop).Scaled(size).At((i - puffs / 2f) * 21, i % 2, chance.Between(-8, 8));
            });
            return cloud.Painted(facet => underside.LerpTo(top, facet.Normal.Y * 0.7f + 0.62f))
                .Scaled(MathF.Sqrt(flatness), 1 / flatness, 1)
                .Scaled(chance.Between(0.6f, 1.15f)).At(0, chance.Between(75, 190), 0);
        }).Shading(0))
        { Material = InTheSky, Shadows = Shadows.Off };

    /// <summary>Nobody is ever above a cloud.</summary>
    static bool IsTop(Facet facet) => facet.Normal.Y > 0.99f;

    public static Prop Stars => field ??= new("Stars", null, () =>
    {
        var chance = new RandomSource("Stars");
        return Shape.Each(420, _ => Patch(Colour.Hex(0xDDE8FF).Shaded(chance.Between(0.55f, 1)), 1, 1)
            .Scaled(chance.Between(1.1f, 2.4f)).Turned(yaw: 180, roll: 45).At(0, 0, 700)
            .Turned(pitch: Angle.Acos(chance.Between(0.12f, 1)) - 90, yaw: chance.Between(0, 360)));
    })
    { Material = InTheSky, Shadows = Shadows.Off };

    /// <summary>Water out to the horizon, which deepens in colour with the distance from the origin.</summary>
    /// <param name="underLand">Where the water would be hidden anyway.</param>
    public static Scenery Sea(float level, float shallowsRadius, Plot underLand = default) =>
        Ground.Overlay(Chart.Water, () =>
        {
            var (shallow, deep) = (Colour.Hex(0x1FB5BD), Colour.Hex(0x1682C0));
            float[] radii = [0,
                .. Enumerable.Range(0, 11).Select(i => shallowsRadius * 0.6f + i * i * i * 0.4f + i * 5), 900];
            var facets = radii.Zip(radii.Skip(1))
                .SelectMany((band, i) => Enumerable.Range(0, 36).SelectMany(side => new Facet[]
            {
                new(shallow, On(band.First, side, i), On(band.Second, side, i + 1), On(band.First, side + 1, i)),
                new(shallow, On(band.First, side + 1, i),
                    On(band.Second, side, i + 1), On(band.Second, side + 1, i + 1)),
            }));
            return new Shape(facets.Where(facet => !facet.Corners.All(underLand.Contains)))
                .Painted(facet => shallow.LerpTo(deep,
                    facet.Centre.Length().FractionOf(shallowsRadius * 0.7f, shallowsRadius + 90))).Shading(0.01f);

            static Vector3 On(float radius, int side, int band) =>
                Quaternion.Euler(0, side * 10 + band * 5, 0) * Vector3.Forward * radius;
        }).Raised(level);

    /// <summary>Glints and wave crests that drift to and fro over a plot of water.</summary>
    public static Scenery Ripples(Plot plot, int count) => Scenery.Each(2, half => Sway.Of(
        Shape.Mesh("Ripples", () => Ground.Strewn(plot, count / 2 + half, chance =>
            GroundMark(Colour.Hex(chance.Happens(0.3f) ? 0xE6FAFFu : 0x6FD6E4u),
                0.04f + half * 0.02f, (-1.1f, 0), (0, 0.13f), (1.1f, 0), (0, -0.13f)))),
        new(half - 0.5f, 0, 0.5f),
        seconds: 5 + half * 2));
}
