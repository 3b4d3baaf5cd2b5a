/*
 * Builds the kill command, which plays one series of rounds on a sound disk and then one on a
 * failing disk. Each series has a temporary folder and a single KillTrial, so every round goes on
 * from the files that the last one left. PlayRound throws when a check fails, which ends the
 * series, and the exit code is 0 only if both series pass.
 */
using System.CommandLine;
using Orvane.Testing;

namespace Orvane.Dev;

static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 50 };
        var faulty = new Option<int>("--faulty")
        {
            Description = "How often to kill it after that on a disk that fails at chosen and random steps.", DefaultValueFactory = _ => 25,
        };
        var command = new Command("kill", "Kills the real game, half the time in mid-save, also on a failing disk, and checks what it leaves.")
        {
            times, faulty,
        };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(faulty)));
        return command;
    }

    static int Run(int times, int faulty)
    {
        // A failure in the first series skips the second.
        var isSound = Trial("kill", times, isFaulty: false) && Trial("faulty kill", faulty, isFaulty: true);
        return isSound ? 0 : 1;
    }

    static bool Trial(string name, int times, bool isFaulty)
    {
        if (times == 0) return true;
        var folder = Directory.CreateTempSubdirectory("orvane-kills-");
        var trial = new KillTrial(folder.FullName, isFaulty);
        List<KillRound> rounds = [];
        try
        {
            for (var round = 1; round <= times; round++)
            {
                // Counting from 1, even rounds are aimed at a save: 25 of 50, or 12 of 25.
                rounds.Add(trial.PlayRound(isInMidSave: round % 2 == 0));
                Console.WriteLine($"{name} {round}: {rounds[^1].Outcome}");
            }
        }
        catch (PlayFailedException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\nThe files are left in {folder.FullName}.");
            return false;
        }
        folder.Delete(recursive: true);

        var (aimed, inCommit) = (rounds.Count(round => round.WasAimed), rounds.Count(round => round.WasAimed && round.WasInCommit));
        var faults = isFaulty ? $"{rounds.Sum(round => round.Faults)} faults injected, " : "";
        var (inputs, changed) = (rounds.Sum(round => round.Inputs), rounds.Count(round => round.HasLedgerChanged));
        // The zero and the "none" are fixed text, as a round that broke either rule would have
        // thrown before this.
        Console.WriteLine($"{name}s: {faults}{times} kills after {inputs} random inputs, {times} restarts loaded, 0 mixed saves, "
            + $"none had lost a finished save, every ledger was that of the last save and {changed} had changed since the kill before; "
            + $"{inCommit} of the {aimed} aimed kills landed inside a save.");
        // At least a third of the aimed kills must land: of 25, 9 pass (27 >= 25) and 8 do not
        // (24). With none aimed, 0 >= 0 passes.
        if (inCommit * 3 >= aimed) return true;
        Console.Error.WriteLine("Too few kills landed inside a save to show anything.");
        return false;
    }
}
