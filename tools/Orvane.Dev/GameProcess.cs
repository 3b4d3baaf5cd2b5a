using System.Diagnostics;
using Orvane.Testing;

namespace Orvane.Dev;

/// <summary>The real game in a window of its own, watched through its data folder.</summary>
/// <param name="command">A program and its arguments, to which the folder is added.</param>
sealed class GameProcess(string folder, params string[] command) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process = Start(folder, command);

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string Log => File.Exists(LogIn(folder)) ? File.ReadAllText(LogIn(folder)) : "";

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience) throw new PlayFailedException($"The game has got nowhere in {Patience}:\n{Log}");
            if (process.HasExited && !condition()) throw new PlayFailedException($"The game has ended by itself:\n{Log}");
        }
    }

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakResidentBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>It saves on its way out.</summary>
    public void AskToClose() => Process.Start("kill", ["-TERM", $"{process.Id}"]).Dispose();

    public void Kill()
    {
        if (process.HasExited) return;
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static string LogIn(string folder) => Path.Combine(folder, "game.log");

    static Process Start(string folder, string[] command)
    {
        File.Delete(LogIn(folder));
        return Process.Start(command[0], [.. command[1..], "--data-dir", folder]);
    }
}
