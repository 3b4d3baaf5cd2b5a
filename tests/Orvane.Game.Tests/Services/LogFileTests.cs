/*
 * Checks the log file's limits and its behaviour under two threads, with real files in a temporary
 * folder made for each test and deleted afterwards. Each test writes inside a using block and
 * reads the file once the log is disposed.
 */
using Orvane.Desktop;

namespace Orvane.Game.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AHugeLineIsCutAndTheLogNeverPassesItsCap()
    {
        var log = new LogFile(folder);
        using (log)
        {
            log.Write(LogLevel.Info, "The local store serves client " + new string('x', 50_000_000));
            // The 200 leave room for what is written around the cut text.
            Assert.InRange(new FileInfo(log.Path).Length, LogFile.MostLineChars, LogFile.MostLineChars + 200);

            var line = new string('y', 1000);
            // Offers twice the cap, so the log must stop by itself.
            for (var written = 0L; written < LogFile.MostBytes * 2; written += line.Length) log.Write(LogLevel.Warning, line);
        }

        // The log may end short of the cap by about one line, as a line that does not fit is left
        // out whole.
        Assert.InRange(new FileInfo(log.Path).Length, LogFile.MostBytes - 1100, LogFile.MostBytes);
        Assert.EndsWith("what follows is left out.\n", File.ReadAllText(log.Path));
    }

    [Fact]
    public void LinesWrittenFromTwoThreadsAtOnceAreAllKeptWhole()
    {
        const int Lines = 5000;
        var log = new LogFile(folder);
        using (log)
        {
            Parallel.For(0, 2, thread =>
            {
                for (var i = 0; i < Lines; i++) log.Write(LogLevel.Info, $"thread {thread} line {i} " + new string('z', 40));
            });
        }
        // Writing after disposal must neither throw nor add a line, or the exact count below would
        // fail.
        log.Write(LogLevel.Info, "a save that finishes after the window closed");

        var lines = File.ReadAllLines(log.Path);
        Assert.Equal(2 * Lines, lines.Length);
        Assert.All(lines, line => Assert.Matches(@" Info +thread [01] line \d+ z{40}$", line));
    }
}
