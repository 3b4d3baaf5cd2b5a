/*
 * Open takes the lock, reads the settings and starts the log, and the object it returns owns the
 * lock and the log until Dispose.
 */
namespace Orvane.Desktop;

/// <summary>The player's data folder, held against other copies of the game for as long as this one runs.</summary>
sealed class DataFolder(IDisposable hold, IFileSystem files, Settings settings, LogFile log) : IDisposable
{
    public IFileSystem Files => files;
    public Settings Settings => settings;
    public LogFile Log => log;

    public static DataFolder Open(string path, Func<IFileSystem, IFileSystem>? disk = null)
    {
        try
        {
            // The lock comes before the log, because a new LogFile moves the existing game.log
            // aside, and that may belong to a running copy.
            var hold = DataFolderLock.TryAcquire(path)
                ?? throw new StartupException($"Another copy of the game is already using the data folder '{path}'.");
            var files = disk?.Invoke(new DiskFileSystem(path)) ?? new DiskFileSystem(path);
            return new DataFolder(hold, files, SettingsFile.Load(files), new LogFile(path));
        }
        catch (Exception error) when (FileFault.Is(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        // The log closes while the folder is still held, so no other copy can move it too early.
        log.Dispose();
        hold.Dispose();
    }
}
