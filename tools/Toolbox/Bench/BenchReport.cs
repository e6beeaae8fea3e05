/*
 * Condenses the measured frames into the figures that are printed: rate, slowest frames,
 * simulation time and memory. There must be at least one frame, as the averages and divisions fail
 * on none.
 */
using System.Diagnostics;
using System.Text.Json.Serialization;

namespace Skirmish.Toolbox;

readonly record struct FrameTime(double SimulationMs, double WholeMs);

sealed record BenchReport(
    double Fps,
    [property: JsonPropertyName("frame_p99_ms")] double FrameP99Ms,
    double FrameMaxMs,
    double SimulationMs,
    long AllocatedBytesPerFrame,
    long PeakRssMib,
    double MapLoadMs)
{
    public static BenchReport Of(FrameTime[] frames, long allocatedBytes, double mapLoadMs)
    {
        // Sorted so that the percentile is an index: 1200 frames give 1188, the twelfth longest,
        // and a single frame gives 0.
        var lengths = frames.Select(frame => frame.WholeMs).Order().ToArray();
        // The rate comes from the mean length, so 8 ms gives 125; shifting by 20 turns bytes into
        // MiB.
        return new(
            Math.Round(1000 / lengths.Average(), 1),
            Math.Round(lengths[lengths.Length * 99 / 100], 2),
            Math.Round(lengths[^1], 2),
            Math.Round(frames.Average(frame => frame.SimulationMs), 3),
            allocatedBytes / frames.Length,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Math.Round(mapLoadMs));
    }
}
