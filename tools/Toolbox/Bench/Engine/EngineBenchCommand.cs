using System.CommandLine;

namespace Skirmish.Toolbox;

/// <summary>Measures the engine alone, on ground made for measuring, and ends with a line of JSON.</summary>
sealed class EngineBenchCommand : Command
{
    readonly Option<bool> headless = new("--headless") { Description = "Leave drawing out of the idle frame." };

    public EngineBenchCommand() : base(
        "engine", "Measures rays, movers, a navigation bake and an idle frame, and ends with a line of JSON.")
    {
        Add(headless);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        // The bake is measured first, so that it pays for its first run as a map's loading does.
        var bake = EngineFigures.NavigationBakeMilliseconds();
        var rays = EngineFigures.RaysPerSecond();
        var step = EngineFigures.MoverStepMilliseconds(out var hitBoxes);
        using var window = given.GetValue(headless) ? null : Window.Offscreen(Gallery.Width, Gallery.Height);
        var idle = EngineFigures.IdleFrameAllocatedBytes(window);
        Console.WriteLine(JsonLine.Of(new EngineReport(
            Math.Round(rays), TestGround.Triangles, Math.Round(step, 3), hitBoxes, Math.Round(bake, 1),
            TestGround.Side, idle, window is not null)));
    }

    sealed record EngineReport(
        double RaysPerSecond,
        int MapTriangles,
        double MoverStepMs,
        int HitBoxes,
        double NavigationBakeMs,
        float NavigationSideMetres,
        long IdleFrameAllocatedBytes,
        bool IdleFrameDrawn);
}
