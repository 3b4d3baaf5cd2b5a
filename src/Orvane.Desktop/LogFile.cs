using System.Text;

namespace Orvane.Desktop;

/// <summary>The log of this run. The one before it is kept too, since a player starts again before thinking to look.</summary>
sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk that the saves are on.
    const long MostBytes = 8 << 20;

    readonly FileStream stream;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "game.log");
        if (File.Exists(Path)) File.Move(Path, $"{Path}.old", overwrite: true);
        stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        if (stream.Position > MostBytes) return;
        try
        {
            stream.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
        }
        catch (IOException)
        {
            // A full disk is no reason to stop playing.
            Console.Error.WriteLine(message);
        }
    }

    public void Dispose() => stream.Dispose();
}
