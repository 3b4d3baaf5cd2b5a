using System.CommandLine;
using Orvane.Testing;

namespace Orvane.Dev;

static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 50 };
        var command = new Command("kill", "Kills the real game, half the time in mid-save, and checks what it leaves.") { times };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    static int Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-kills-");
        var trial = new KillTrial(folder.FullName);
        try
        {
            for (var round = 1; round <= times; round++) Console.WriteLine($"kill {round}: {trial.PlayRound(isInMidSave: round % 2 == 0)}");
        }
        catch (PlayFailedException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\nThe files are left in {folder.FullName}.");
            return 1;
        }
        folder.Delete(recursive: true);
        Console.WriteLine($"All {times} restarts loaded, and none had lost a finished save.");
        return 0;
    }
}
