/*
 * Holds files as byte arrays by full path in one sorted map; a folder is not stored, and exists
 * only while some path begins with its name and a slash.
 */
namespace Orvane.Engine.Storage;

/// <summary>A data folder that leaves nothing behind, for games played without a window.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => files.Keys;

    public bool HasFile(string path) => files.ContainsKey(path);

    public bool HasFolder(string path) => FilesIn(path).Any();

    /// <summary>
    /// Files a/b/c, a/b/d and a/e give b and e for folder a.
    /// </summary>
    public IReadOnlyList<string> Entries(string folder) =>
        [.. FilesIn(folder).Select(path => path[(folder.Length + 1)..].Split('/')[0]).Distinct()];

    public byte[] Read(string path) => files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    /// <summary>
    /// Copied, because SaveFile fills the same buffer again for a later draft.
    /// </summary>
    public void Write(string path, ReadOnlyMemory<byte> bytes) => files[path] = bytes.ToArray();

    public void Move(string from, string to)
    {
        files[to] = Read(from);
        files.Remove(from);
    }

    public void Replace(string from, string to, string backup)
    {
        files[backup] = Read(to);
        Move(from, to);
    }

    public void Delete(string path) => files.Remove(path);

    /// <summary>
    /// Listed first, since removing entries while the map is being enumerated would throw.
    /// </summary>
    public void DeleteFolder(string path) => FilesIn(path).ToList().ForEach(Delete);

    /// <summary>
    /// The slash keeps saves2/x out of folder saves.
    /// </summary>
    IEnumerable<string> FilesIn(string folder) => Paths.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal));
}
