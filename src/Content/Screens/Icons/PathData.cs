using System.Globalization;
using System.Text.RegularExpressions;

namespace Skirmish.Content;

/// <summary>
/// Reads an outline written as commands and coordinates, with y down: <c>M x y</c> starts a line, <c>L x y</c>,
/// <c>H x</c> and <c>V y</c> carry it on, <c>Q cx cy x y</c> bends it and <c>Z</c> closes it. <c>O x y r</c> is a
/// circle, <c>A x y r from to</c> an arc in degrees clockwise from the top, and <c>R x y w h r</c> a rounded box.
/// A command repeats while numbers follow, and the points after an <c>M</c> are joined by lines.
/// </summary>
sealed partial class PathData
{
    const float CurveStep = 0.125f;
    const float DegreesPerStep = 7.5f;

    readonly List<(Vector2 From, Vector2 To)> segments = [];
    readonly Queue<float> numbers = [];
    Vector2 start, pen;

    public static (Vector2 From, Vector2 To)[] Segments(string data)
    {
        var path = new PathData();
        foreach (Match command in Command().Matches(data))
        {
            foreach (Capture number in command.Groups["number"].Captures)
                path.numbers.Enqueue(float.Parse(number.Value, CultureInfo.InvariantCulture));
            path.Follow(command.Value[0]);
            while (path.numbers.Count > 0)
                path.Follow(command.Value[0] == 'M' ? 'L' : command.Value[0]);
        }
        return [.. path.segments];
    }

    [GeneratedRegex(@"[A-Z](\s*(?<number>-?[\d.]+))*")]
    private static partial Regex Command();

    void Follow(char command)
    {
        switch (command)
        {
            case 'M': start = pen = Point(); break;
            case 'L': LineTo(Point()); break;
            case 'H': LineTo(pen with { X = Number() }); break;
            case 'V': LineTo(pen with { Y = Number() }); break;
            case 'Z': LineTo(start); break;
            case 'Q': Bend(pen, Point(), Point()); break;
            case 'O': Arc(Point(), Number(), 0, 360); break;
            case 'A': Arc(Point(), Number(), Number(), Number()); break;
            case 'R': RoundedBox(Point(), Point(), Number()); break;
            default: throw new FormatException($"A path has no command {command}.");
        }
    }

    float Number() => numbers.Dequeue();

    Vector2 Point() => new(Number(), Number());

    void LineTo(Vector2 point)
    {
        segments.Add((pen, point));
        pen = point;
    }

    void Bend(Vector2 from, Vector2 control, Vector2 to)
    {
        for (var along = CurveStep; along <= 1; along += CurveStep)
            LineTo(from.LerpTo(control, along).LerpTo(control.LerpTo(to, along), along));
    }

    void Arc(Vector2 centre, float radius, float from, float to, bool joins = false)
    {
        var steps = MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep);
        if (!joins)
            start = pen = At(from);
        for (var step = 0; step <= steps; step++)
            LineTo(At(from.LerpTo(to, step / steps)));

        Vector2 At(float degrees) => centre + new Vector2(Angle.Sin(degrees), -Angle.Cos(degrees)) * radius;
    }

    void RoundedBox(Vector2 corner, Vector2 size, float radius)
    {
        var (near, far) = (corner + new Vector2(radius), corner + size - new Vector2(radius));
        Arc(new(far.X, near.Y), radius, 0, 90);
        Arc(far, radius, 90, 180, joins: true);
        Arc(new(near.X, far.Y), radius, 180, 270, joins: true);
        Arc(near, radius, 270, 360, joins: true);
        LineTo(start);
    }
}
