using Microsoft.Extensions.Logging;

namespace Skirmish.Desktop.Tests;

public sealed class FileLoggerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    // Every bot reports the same search in every frame of a match.
    [Fact]
    public void A_line_that_comes_every_frame_is_written_ever_more_rarely_and_costs_nothing_in_between()
    {
        const string Search = "Finding closest enemy";
        var path = Path.Combine(folder.FullName, "run.log");
        var allocated = 0L;
        using (var logger = new FileLogger(path))
        {
            for (var line = 1; line <= 300; line++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                logger.Log(LogLevel.Information, default, Search, null, static (text, _) => text);
                if (line > 256)
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            logger.Log(LogLevel.Warning, default, "Room not found", null, static (text, _) => text);
        }

        var written = File.ReadAllLines(path).Select(line => line[(line.IndexOf(' ') + 1)..]).ToArray();
        string[] expected =
        [
            $"Information: {Search}", .. new[] { 2, 4, 8, 16, 32, 64, 128, 256 }.Select(times => $"({times} times) Information: {Search}"),
            "Warning: Room not found",
        ];
        Assert.Equal(expected, written);
        Assert.Equal(0, allocated);
    }
}
