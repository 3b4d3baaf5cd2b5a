/*
 * Checks that a start which cannot go ahead is refused with a message that names the cause.
 * Refusal runs the built game as a child process and returns what it printed to standard error,
 * while the last theory calls Launcher.Play in this process to catch the text shown to the player.
 * Each case works in its own temporary folder, which Dispose deletes with all it holds.
 */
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
        // A folder that is still empty shows that the options are checked before anything is
        // created in it.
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
        // Held in this process until the method ends, so the folder is taken for as long as the
        // child runs.
        using var first = DataFolderLock.TryAcquire(folder);

        Assert.Contains("Another copy", Refusal("--data-dir", folder));
        Assert.Single(Directory.EnumerateFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("second copy", "Another copy")]
    [InlineData("broken settings", "settings.json, line 1")]
    [InlineData("folder is a file", "cannot be written")]
    public void ARefusalIsToldToThePlayerAsWellAsPrinted(string trouble, string told)
    {
        var dataFolder = Path.Combine(folder, "data");
        Directory.CreateDirectory(dataFolder);
        // A using declaration accepts null, so nothing is disposed in the two cases without a
        // lock.
        using var first = trouble == "second copy" ? DataFolderLock.TryAcquire(dataFolder) : null;
        if (trouble == "broken settings") File.WriteAllText(Path.Combine(dataFolder, SettingsFile.Name), "{");
        // Also points dataFolder at a plain file, so the folder created above is not the one
        // played in.
        if (trouble == "folder is a file") File.WriteAllText(dataFolder = Path.Combine(folder, "file"), "");
        List<string> shown = [];

        Assert.Equal(1, Launcher.Play(new Options(dataFolder, GameScenes.TitleName, null, Seed: 1), shown.Add));
        Assert.Contains(told, Assert.Single(shown));
    }

    static string Refusal(params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameSetup).Assembly.Location, .. options]) { RedirectStandardError = true };
        // Without a display the refusal shows no box, which would wait for somebody to close it.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Read before waiting: a child that filled the pipe would block on its write while this
        // side waited for it to exit.
        var message = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        // A crash also ends with a nonzero code, so this is what tells a worded refusal from a
        // stack trace.
        Assert.DoesNotContain("Exception", message);
        return message;
    }
}
