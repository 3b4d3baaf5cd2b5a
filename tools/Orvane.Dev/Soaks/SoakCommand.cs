/*
 * Defines the soak command, which plays the game at random for a range of seeds and reports on
 * each. The action calls Passes once for each seed, one after another, and returns 0 only if all
 * of them passed. Passes owns the temporary folder of a run on the disk: it deletes the folder at
 * the end, unless the play failed and the files are needed to look into it.
 */
using System.CommandLine;
using Orvane.Testing;

namespace Orvane.Dev;

static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to play, from that one up.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 60 };
        var verbose = new Option<bool>("--verbose") { Description = "Names everything that was reached." };
        var disk = new Option<bool>("--disk") { Description = "Plays on a real folder on the disk, not on files in memory." };
        var command = new Command("soak", "Plays at random without a window, and fails on an exception or a broken invariant.")
        {
            seed, runs, minutes, verbose, disk,
        };
        command.SetAction(given =>
        {
            // Seed 5 with 3 runs plays 5, 6 and 7. With 0 runs nothing is played and the result is
            // 0.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs));
            // Count goes through every seed, so one failed play doesn't stop the later ones.
            var passed = seeds.Count(each => Passes(each, given.GetValue(minutes), given.GetValue(verbose), given.GetValue(disk)));
            return passed == given.GetValue(runs) ? 0 : 1;
        });
        return command;
    }

    static bool Passes(int seed, float minutes, bool isVerbose, bool isOnDisk)
    {
        // Null means the run keeps its files in memory, and the rest of the method tests for that.
        var folder = isOnDisk ? Directory.CreateTempSubdirectory($"orvane-soak-{seed}-") : null;
        var soak = new Soak(seed, folder?.FullName);
        try
        {
            soak.Play(minutes);
            Console.WriteLine($"soak {seed}: passed{(folder is null ? "" : " on the disk")}, reaching {soak.Journal.Summary}");
            Console.WriteLine($"ledger {seed}: {soak.Accounts.Summary}");
            if (isVerbose) Console.WriteLine(soak.Journal.Details);
            return true;
        }
        catch (PlayFailedException failure)
        {
            // The innermost exception's stack trace is printed, as it shows where the trouble
            // began and not where it was wrapped.
            Console.WriteLine($"soak {seed}: failed\n{failure.Message}\n{failure.GetBaseException().StackTrace}");
            if (folder is not null) Console.WriteLine($"The files are left in {folder.FullName}.");
            // Clearing the variable makes the finally block skip the deletion. Other exceptions
            // don't come through here, so they still remove the folder on their way out.
            folder = null;
            return false;
        }
        finally
        {
            folder?.Delete(recursive: true);
        }
    }
}
