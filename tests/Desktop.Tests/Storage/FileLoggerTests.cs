/*
 * Checks on real files how the logger treats runs that follow each other, a file that grows too
 * long and a line that repeats. Each test writes through FileLogger in a temporary folder of its
 * own, closes the loggers and then reads the files back. FileLogger.Older names the file of a
 * given age, where 1 is the one just before the current file.
 */
using Microsoft.Extensions.Logging;

namespace Skirmish.Desktop.Tests.Storage;

public sealed class FileLoggerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    // A run that is killed leaves its file open and unfinished, which the next runs must keep all the same.
    [Fact]
    public void The_logs_of_the_last_runs_are_kept_beside_the_current_one_and_only_their_owner_can_read_them()
    {
        var path = Path.Combine(folder.FullName, "server.log");
        File.WriteAllText(path, "Run 0\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        var killed = new List<FileLogger>();
        // With Run 0 there are KeptFiles + 3 runs for KeptFiles + 1 files, the current one and the
        // older ones, so runs 0 and 1 must be gone at the end.
        for (var run = 1; run <= FileLogger.KeptFiles + 2; run++)
        {
            var logger = new FileLogger(path);
            logger.Log(LogLevel.Information, default, $"Run {run}", null, static (text, _) => text);
            if (run % 2 == 1)
                killed.Add(logger);
            else
                logger.Dispose();
        }
        killed.ForEach(logger => logger.Dispose());

        var older = Enumerable.Range(1, FileLogger.KeptFiles).Select(age => FileLogger.Older(path, age));
        string[] expected = [path, .. older];
        Assert.Equal(expected.Order(), folder.GetFiles().Select(file => file.FullName).Order());
        for (var age = 0; age <= FileLogger.KeptFiles; age++)
        {
            // Age 0 is the current file with the last run, and each further age is one run
            // earlier, down to Run 2 at age KeptFiles.
            var run = FileLogger.KeptFiles + 2 - age;
            Assert.EndsWith($"Information: Run {run}", File.ReadAllText(expected[age]).TrimEnd());
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(expected[age]));
        }
    }

    [Fact]
    public void A_run_that_fills_its_file_goes_on_in_a_fresh_one_and_its_start_is_kept_as_a_run_before_would_be()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        File.WriteAllText(path, "The run before\n");
        var text = new string('x', 1000);
        // Each line is longer than the text alone, so 100 lines more than the limit holds of the
        // text must overflow the file.
        var lines = (int)(FileLogger.LongestFile / text.Length) + 100;
        using (var logger = new FileLogger(path))
        {
            for (var line = 0; line < lines; line++)
                logger.Log(LogLevel.Information, default, line, null, (number, _) => $"{number} {text}");
        }

        var (start, rest) = (File.ReadAllLines(FileLogger.Older(path, 1)), File.ReadAllLines(path));
        var filled = new FileInfo(FileLogger.Older(path, 1)).Length;
        // The file may not pass its limit, yet it must be filled to within two texts of it before
        // the next one is begun.
        Assert.InRange(filled, FileLogger.LongestFile - 2 * text.Length, FileLogger.LongestFile);
        Assert.Contains("goes on from", rest[0], StringComparison.Ordinal);
        // A line reads as time, level, number and text, so the number is the third part. The fresh
        // file opens with a note about the switch, which is skipped; the numbers must then run
        // from 0 without a gap or a repeat.
        var numbers = start.Concat(rest.Skip(1)).Select(line => int.Parse(line.Split(' ')[2]));
        Assert.Equal(Enumerable.Range(0, lines), numbers);
        Assert.Equal("The run before", File.ReadAllText(FileLogger.Older(path, 2)).TrimEnd());
    }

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

        // Drops the time, which is everything up to the first space.
        var written = File.ReadAllLines(path).Select(line => line[(line.IndexOf(' ') + 1)..]).ToArray();
        string[] expected =
        [
            $"Information: {Search}",
            .. new[] { 2, 4, 8, 16, 32, 64, 128, 256 }.Select(times => $"({times} times) Information: {Search}"),
            "Warning: Room not found",
        ];
        Assert.Equal(expected, written);
        Assert.Equal(0, allocated);
    }
}
