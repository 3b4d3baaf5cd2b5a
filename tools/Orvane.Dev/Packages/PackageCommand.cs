/*
 * Defines the package command, which writes a game archive for each chosen runtime. Create
 * declares the options and an action that narrows Package.All to the wanted runtimes, and Run
 * writes those in parallel. A PackageException costs only its own package: it is printed and
 * counted, the others go on, and a count above zero becomes exit code 1.
 */
using System.CommandLine;

namespace Orvane.Dev;

static class PackageCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the archives.", DefaultValueFactory = _ => new(Package.UsualFolder) };
        var only = new Option<string[]>("--runtime") { Description = "Only these systems; without one, all.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Package.All.Select(package => package.Runtime)]);
        var command = new Command("package", "Writes self-contained archives of the game for Linux, Windows and macOS.") { folder, only };
        command.SetAction(given =>
        {
            // Null and empty both mean every runtime. Filtering Package.All afterwards means a
            // runtime named twice is still written once.
            var wanted = given.GetValue(only) is { Length: > 0 } runtimes ? runtimes : [.. Package.All.Select(package => package.Runtime)];
            return Run([.. Package.All.Where(package => wanted.Contains(package.Runtime))], given.GetRequiredValue(folder)) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Side by side: each publish spends most of its time waiting on one core.</summary>
    static bool Run(Package[] packages, DirectoryInfo folder)
    {
        var failures = 0;
        Parallel.ForEach(packages, package =>
        {
            try
            {
                Console.WriteLine($"package {package.Runtime}: written to {package.Write(folder.FullName)}");
            }
            catch (PackageException error)
            {
                Console.WriteLine($"package {package.Runtime}: failed\n{error.Message}");
                // Bodies run on several threads at once, where a plain ++ could lose a failure.
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0;
    }
}
