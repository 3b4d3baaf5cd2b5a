/*
 * Defines the tour command, which plays one tour in this process or all of them in child
 * processes. With a name, the action calls WindowTour directly. Without one, PlayAll starts this
 * same program once for each tour, with the name filled in, so each child takes the direct path.
 * Failures come back as exit codes, and any failure makes the whole command return 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Orvane.Desktop;
using Orvane.Tours;

namespace Orvane.Dev;

static class TourCommand
{
    /// <summary>
    /// Sets how many tours run at once: 8 cores give 4, and a single core still gives 1.
    /// </summary>
    const int CoresPerTour = 2;

    static readonly Int2 UsualSize = new(720, 960);

    public static Command Create()
    {
        var name = new Argument<string?>("name") { Description = "The tour to play; without one, all.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);
        var folder = new Option<DirectoryInfo>("--out") { Description = "Gets a folder of pictures for each tour.", Required = true };
        var size = CommandLine.SizeOption();
        var command = new Command("tour", "Plays tours in a window, as fast as they will go.") { name, folder, size };
        command.SetAction(given =>
        {
            var (pictures, windowSize) = (given.GetRequiredValue(folder).FullName, given.GetValue(size) ?? UsualSize);
            // Single always finds a match, because the argument accepts only names taken from
            // Tour.All.
            var hasPassed = given.GetValue(name) is { } wanted
                ? WindowTour.Play(Tour.All.Single(tour => tour.Name == wanted), Path.Combine(pictures, wanted), windowSize)
                : PlayAll(pictures, windowSize);
            return hasPassed ? 0 : 1;
        });
        return command;
    }

    /// <summary>A window belongs to its process's main thread, so each tour gets a process of its own.</summary>
    static bool PlayAll(string pictures, Int2 size)
    {
        var failures = 0;
        var fewAtATime = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / CoresPerTour) };
        Parallel.ForEach(Tour.All, fewAtATime, tour =>
        {
            // The child gets the common folder, not the tour's own, because it adds the tour's
            // name itself.
            string[] arguments = [typeof(TourCommand).Assembly.Location, "tour", tour.Name, "--out", pictures, "--size", $"{size.X}x{size.Y}"];
            using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Read to the end before waiting: a child that filled the pipe would block, and
            // waiting first would then never end.
            var report = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            // Each report is written in one piece, so parallel tours don't mix their lines. An
            // empty one means the child ended before it could report, and only its exit code is
            // left to show.
            Console.Write(report.Length > 0 ? report : $"tour {tour.Name}: failed with exit code {process.ExitCode}\n");
            if (process.ExitCode != 0) Interlocked.Increment(ref failures);
        });
        return failures == 0;
    }
}
