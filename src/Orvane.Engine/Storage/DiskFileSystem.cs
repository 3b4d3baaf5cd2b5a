using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Orvane.Engine.Storage;

public sealed class DiskFileSystem(string root) : IFileSystem
{
    // A save puts the same few files in place again and again, from the game's thread and the writing one: each is found once.
    readonly ConcurrentDictionary<string, Place> places = [];

    public bool IsSlow => true;

    /// <summary>Raised with a folder once the changes to its names are on the disk.</summary>
    public event Action<string>? FolderSynced;

    public bool HasFile(string path) => File.Exists(Locate(path));

    public bool HasFolder(string path) => Directory.Exists(Locate(path));

    public IReadOnlyList<string> Entries(string folder) =>
        HasFolder(folder) ? [.. Directory.EnumerateFileSystemEntries(Locate(folder)).Select(entry => Path.GetFileName(entry))] : [];

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        var (file, folder) = Find(path);
        CreateFolder(folder);
        var isNew = !File.Exists(file);
        // Written whole at once, so the stream needs no buffer of its own.
        using (var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(bytes.Span);
            stream.Flush(flushToDisk: true);
        }
        if (isNew) SyncFolder(folder);
    }

    public void Move(string from, string to)
    {
        File.Move(Locate(from), Locate(to), overwrite: true);
        SyncFolders(Find(from).Folder, Find(to).Folder);
    }

    public void Replace(string from, string to, string backup)
    {
        File.Replace(Locate(from), Locate(to), Locate(backup));
        SyncFolders(Find(from).Folder, Find(to).Folder, Find(backup).Folder);
    }

    public void Delete(string path)
    {
        if (!HasFile(path)) return;
        File.Delete(Locate(path));
        SyncFolder(Find(path).Folder);
    }

    public void DeleteFolder(string path)
    {
        var folder = new DirectoryInfo(Locate(path));
        if (!folder.Exists) return;
        // Renamed first, so that an interruption leaves all of it or none of it under its own name.
        if (folder.LinkTarget is null)
        {
            folder.MoveTo($"{folder.FullName}.deleted-{Path.GetRandomFileName()}");
            SyncFolderOf(Locate(path));
        }
        folder.Delete(recursive: folder.LinkTarget is null);
        SyncFolderOf(Locate(path));
    }

    string Locate(string path) => Find(path).File;

    Place Find(string path) => places.GetOrAdd(path, static (path, root) =>
    {
        var file = Path.GetFullPath(Path.Combine(root, path));
        return new Place(file, Path.GetDirectoryName(file)!);
    }, root);

    void CreateFolder(string folder)
    {
        if (Directory.Exists(folder)) return;
        CreateFolder(Path.GetDirectoryName(folder)!);
        Directory.CreateDirectory(folder);
        SyncFolderOf(folder);
    }

    void SyncFolders(string first, string second, string? third = null)
    {
        SyncFolder(first);
        if (second != first) SyncFolder(second);
        if (third is not null && third != first && third != second) SyncFolder(third);
    }

    void SyncFolderOf(string fullPath) => SyncFolder(Path.GetDirectoryName(fullPath)!);

    /// <summary>
    /// A rename, a new name or a removed one lives in the folder, not in the file, and stays in memory until the folder itself is
    /// flushed: without this a power cut could bring back a save without the file that its other files were saved with.
    /// </summary>
    void SyncFolder(string folder)
    {
        // Windows has no handle on a folder to flush it through; its file system logs a change of names before it is done,
        // and replays that log in order, so that a power cut can lose the newest save but never leave half of one.
        if (OperatingSystem.IsWindows()) return;
        var handle = Posix.Open(folder, Posix.ReadOnly);
        // A folder that cannot be opened for this has been renamed in all the same; nothing more can be done.
        if (handle < 0) return;
        try
        {
            if (Posix.Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != Posix.NotSupported)
            {
                throw new IOException($"The folder {folder} could not be written to the disk (error {error}).");
            }
        }
        finally
        {
            _ = Posix.Close(handle);
        }
        FolderSynced?.Invoke(folder);
    }

    readonly record struct Place(string File, string Folder);

    static class Posix
    {
        public const int ReadOnly = 0;

        // What a file system that cannot flush a folder answers, on Linux and macOS alike.
        public const int NotSupported = 22;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Sync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int handle);
    }
}
