using System.Text;

namespace Orvane.Desktop;

/// <summary>The log of this run. The one before it is kept too, since a player starts again before thinking to look.</summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk that the saves are on.
    public const long MostBytes = 8 << 20;

    // Enough for a stack trace; a setting pasted in by mistake can be megabytes long.
    public const int MostLineChars = 16 << 10;

    static readonly byte[] FullLine = Encoding.UTF8.GetBytes("The log is full: what follows is left out.\n");

    readonly FileStream stream;
    // The save thread writes here as well as the game's own.
    readonly Lock writing = new();
    bool isFull;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "game.log");
        if (File.Exists(Path)) File.Move(Path, $"{Path}.old", overwrite: true);
        stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {Shortened(message)}\n");
        lock (writing)
        {
            if (isFull || !stream.CanWrite) return;
            // Room is kept for saying that the log is full, so that the file never passes its cap.
            if (stream.Position + line.Length > MostBytes - FullLine.Length) (line, isFull) = (FullLine, true);
            try
            {
                stream.Write(line);
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing.
                Console.Error.WriteLine(Shortened(message));
            }
        }
    }

    public void Dispose()
    {
        // A save that finishes while the window closes may still have a line to write.
        lock (writing) stream.Dispose();
    }

    static string Shortened(string message)
    {
        if (message.Length <= MostLineChars) return message;
        var cut = char.IsHighSurrogate(message[MostLineChars - 1]) ? MostLineChars - 1 : MostLineChars;
        return $"{message[..cut]}… ({message.Length - cut} more characters left out)";
    }
}
