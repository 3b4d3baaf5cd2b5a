namespace Orvane.Engine.Storage;

/// <summary>
/// The player's data folder. Paths are relative to it and use forward slashes.
/// Any operation may fail with an exception that <see cref="FileFault.Is"/> recognises.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether writing takes too long for a frame to wait. If so, it is done on another thread.</summary>
    bool IsSlow => false;

    bool HasFile(string path);

    bool HasFolder(string path);

    /// <summary>The names of the files and folders directly inside a folder; none if it is not there.</summary>
    IReadOnlyList<string> Entries(string folder);

    byte[] Read(string path);

    /// <summary>Creates or overwrites the file and its folders, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlyMemory<byte> bytes);

    /// <summary>Renames a file in one step, over any that has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Renames a file over an existing one in one step, and keeps the one replaced as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string path);

    /// <summary>Deletes a folder and all in it, if it is there. A link is removed, never followed.</summary>
    void DeleteFolder(string path);
}
