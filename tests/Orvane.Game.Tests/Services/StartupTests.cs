using System.Diagnostics;
using Orvane.Desktop;

namespace Orvane.Game.Tests;

/// <summary>Runs the real program, which must give up before it opens a window.</summary>
public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--scene", "moon", "'moon'")]
    [InlineData("--size", "1x1", "--size")]
    [InlineData("--seed", "many", "--seed")]
    public void ABadOptionIsNamedAndNothingIsWritten(string option, string value, string named)
    {
        Assert.Contains(named, Refusal("--data-dir", folder, option, value));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        Assert.Contains($"'{file}' cannot be written", Refusal("--data-dir", file));
    }

    [Fact]
    public void ASecondCopyLeavesTheFolderToTheFirst()
    {
        using var first = DataFolderLock.TryAcquire(folder);

        Assert.Contains("Another copy", Refusal("--data-dir", folder));
        Assert.Single(Directory.EnumerateFileSystemEntries(folder));
    }

    static string Refusal(params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameSetup).Assembly.Location, .. options]) { RedirectStandardError = true };
        using var game = Process.Start(start)!;
        var message = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.DoesNotContain("Exception", message);
        return message;
    }
}
