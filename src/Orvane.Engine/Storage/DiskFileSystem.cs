namespace Orvane.Engine.Storage;

public sealed class DiskFileSystem(string root) : IFileSystem
{
    public bool IsSlow => true;

    public bool HasFile(string path) => File.Exists(Locate(path));

    public bool HasFolder(string path) => Directory.Exists(Locate(path));

    public IReadOnlyList<string> Entries(string folder) =>
        HasFolder(folder) ? [.. Directory.EnumerateFileSystemEntries(Locate(folder)).Select(entry => Path.GetFileName(entry))] : [];

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public void Write(string path, byte[] bytes)
    {
        var file = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(Locate(from), Locate(to), overwrite: true);

    public void Replace(string from, string to, string backup) => File.Replace(Locate(from), Locate(to), Locate(backup));

    public void Delete(string path)
    {
        if (HasFile(path)) File.Delete(Locate(path));
    }

    public void DeleteFolder(string path)
    {
        var folder = new DirectoryInfo(Locate(path));
        if (!folder.Exists) return;
        // Renamed first, so that an interruption leaves all of it or none of it under its own name.
        if (folder.LinkTarget is null) folder.MoveTo($"{folder.FullName}.deleted-{Path.GetRandomFileName()}");
        folder.Delete(recursive: folder.LinkTarget is null);
    }

    string Locate(string path) => Path.GetFullPath(Path.Combine(root, path));
}
