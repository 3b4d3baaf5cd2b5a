namespace Orvane.Engine.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    const string FileName = "game.lock";

    // What Linux, macOS and Windows each report for a file that another process holds.
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Creates the folder if need be. Null when another copy has it; a folder that cannot be written throws.</summary>
    public static IDisposable? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
    }
}
