/*
 * Hands the arguments to a subcommand and returns its exit code, turning content and startup
 * errors into a message on standard error and exit code 1.
 */
using System.CommandLine;
using Orvane.Desktop;
using Orvane.Dev;

// Tested before the parser runs, so the game's own options are never parsed as this tool's.
if (args is [FaultyGame.CommandName, var plan, .. var game]) return FaultyGame.Run(plan, game);

var root = new RootCommand("Tools for working on the game.")
{
    SheetCommand.Create(),
    TourCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    PaceCommand.Create(),
    PackageCommand.Create(),
    StaffCommand.Create(),
};

try
{
    // The default handler would swallow exceptions before the filter below could see them.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
