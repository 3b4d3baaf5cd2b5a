namespace Orvane.Testing;

/// <summary>
/// A real folder on the disk, which the game reads and writes as it would its data folder, with every change made to it made in
/// <see cref="HeadlessGame.Files"/> as well, so that a test can look at the files as usual. What a test writes there itself between
/// two runs is put on the disk by <see cref="Sync"/>. Each run has its own, which is cut off when the run ends, as a killed game
/// writes nothing more.
/// </summary>
public sealed class MirroredFolder(string root, MemoryFileSystem memory) : IFileSystem
{
    readonly DiskFileSystem disk = new(root);
    readonly Lock gate = new();
    bool isCut;

    public string Root => root;

    public bool IsSlow => disk.IsSlow;

    /// <summary>Whatever the run that used this still has under way is dropped, save for a step already begun.</summary>
    public void Cut()
    {
        lock (gate) isCut = true;
    }

    /// <summary>Makes the disk hold what the memory holds, and nothing else.</summary>
    public void Sync()
    {
        lock (gate)
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
            foreach (var path in memory.Paths) disk.Write(path, memory.Read(path));
        }
    }

    public bool HasFile(string path) => disk.HasFile(path);

    public bool HasFolder(string path) => disk.HasFolder(path);

    public IReadOnlyList<string> Entries(string folder) => disk.Entries(folder);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlyMemory<byte> bytes) => Both(files => files.Write(path, bytes));

    public void Move(string from, string to) => Both(files => files.Move(from, to));

    public void Replace(string from, string to, string backup) => Both(files => files.Replace(from, to, backup));

    public void Delete(string path) => Both(files => files.Delete(path));

    public void DeleteFolder(string path) => Both(files => files.DeleteFolder(path));

    // The disk first: what fails there never reaches the memory.
    void Both(Action<IFileSystem> change)
    {
        lock (gate)
        {
            if (isCut) return;
            change(disk);
            change(memory);
        }
    }
}
