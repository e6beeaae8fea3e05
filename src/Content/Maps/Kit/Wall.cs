namespace Skirmish.Content;

public sealed record WallStyle(Colour Face, Colour Plinth, Colour Trim)
{
    public float PlinthHeight { get; init; } = 1;

    /// <summary>The face is made of boards or panels this wide, each a shade different.</summary>
    public float PanelWidth { get; init; } = 100;

    public SurfaceParameters Surface { get; init; } = Surfaces.Concrete;
}

/// <summary>Something on a wall, modelled facing forward from the wall's face, with the hole that it needs.</summary>
public sealed record Fitting(Shape Shape, float HoleWidth = 0, float HoleHeight = 0)
{
    public float Along { get; init; }

    public float Bottom { get; init; }

    public bool IsOpening => HoleWidth > 0;

    public static implicit operator Fitting(Shape shape) => new(shape);

    /// <param name="along">On a building: an x for the north and south walls, a z for the others.</param>
    public Fitting At(float along, float bottom = 0) => this with { Along = along, Bottom = bottom };

    public IEnumerable<Fitting> Row(float bottom, params float[] places) => places.Select(along => At(along, bottom));

    internal bool IsOpenAt(float along, float height) =>
        MathF.Abs(along - Along) < HoleWidth / 2 && height > Bottom && height < Bottom + HoleHeight;
}

/// <summary>A wall along x whose face, at z = 0, shows to the front.</summary>
public sealed record Wall(float Length, float Height, WallStyle Style, params Fitting[] Fittings)
{
    public const float Thickness = 0.4f;

    /// <summary>The wall as a part of a building, with both faces but without ends.</summary>
    public Prop Prop => new("Wall", Style.Surface, () => [Outside, Inside]) { Solids = [.. Solids()] };

    /// <summary>The wall standing by itself, with a coping and a pier at each end.</summary>
    public Prop FreeStanding => new("Wall", Style.Surface, () =>
    [
        Outside,
        Inside,
        Block(Style.Trim, Length, 0.14f, Thickness + 0.14f).At(0, Height - 0.1f, -Thickness / 2),
        Block(Style.Trim, 0.5f, Height + 0.16f, Thickness + 0.2f).At(Length / 2 - 0.22f, 0, -Thickness / 2).BothSides,
    ])
    { Solids = [.. Solids()] };

    internal Shape Outside =>
        [Face(), Shape.Each(Fittings, fitting => fitting.Shape.At(fitting.Along, fitting.Bottom, 0))];

    Shape Inside =>
    [
        Face().Scaled(1, 1, -1).At(0, 0, -Thickness),
        new Shape([new Plot(-Length / 2, -Thickness, Length / 2, 0).Flat(Style.Trim, Height)]).Shading(0),
    ];

    IEnumerable<Fitting> Openings => Fittings.Where(fitting => fitting.IsOpening);

    IEnumerable<float> Jambs =>
        Openings.SelectMany(hole => new[] { hole.Along - hole.HoleWidth / 2, hole.Along + hole.HoleWidth / 2 });

    IEnumerable<float> SillsAndLintels =>
        Openings.SelectMany(hole => new[] { hole.Bottom, hole.Bottom + hole.HoleHeight });

    /// <summary>
    /// One grid through every edge, so that no corner lies on another facet's side and leaves a crack.
    /// </summary>
    Shape Face()
    {
        var seams = Plot.Around(Length, 1).Tiles(Style.PanelWidth, 1).Select(panel => panel.West);
        return new(
            from x in Spans(-Length / 2, Length / 2, Jambs.Concat(seams))
            from y in Spans(0, Height, SillsAndLintels.Append(Style.PlinthHeight))
            where !IsOpen(x, y)
            select new Facet(
                y.To <= Style.PlinthHeight ? Style.Plinth : Style.Face,
                new(x.From, y.From, 0), new(x.To, y.From, 0), new(x.To, y.To, 0), new(x.From, y.To, 0)));
    }

    IEnumerable<Solid> Solids() =>
        from x in Spans(-Length / 2, Length / 2, Jambs)
        let column = this with
        {
            Fittings = [.. Openings.Where(hole => hole.IsOpenAt((x.From + x.To) / 2, hole.Bottom + 0.01f))]
        }
        from y in Spans(0, Height, column.SillsAndLintels)
        where !IsOpen(x, y)
        select new Plot(x.From, -Thickness, x.To, 0).Between(y.From, y.To);

    bool IsOpen((float From, float To) x, (float From, float To) y) =>
        Array.Exists(Fittings, fitting => fitting.IsOpenAt((x.From + x.To) / 2, (y.From + y.To) / 2));

    static IEnumerable<(float From, float To)> Spans(float start, float end, IEnumerable<float> cuts)
    {
        float[] edges = [start, .. cuts.Where(cut => cut > start && cut < end).Distinct().Order(), end];
        return edges.Zip(edges.Skip(1));
    }
}
