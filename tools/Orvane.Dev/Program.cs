using System.CommandLine;
using Orvane.Dev;

var root = new RootCommand("Tools for working on the game.")
{
    SheetCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
