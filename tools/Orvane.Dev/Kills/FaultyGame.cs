using Orvane.Desktop;

namespace Orvane.Dev;

/// <summary>The real game, on a disk that fails as a plan says. Started by the kill trial, never by a person.</summary>
static class FaultyGame
{
    public const string CommandName = "faulty-game";

    public static int Run(string plan, string[] game) =>
        CommandLine.Run(game, options => Launcher.Play(options, Console.Error.WriteLine, disk =>
            new FaultyDisk(disk, FaultPlan.Parse(plan), Path.Combine(options.DataFolder, KillTrial.JournalName))));
}
