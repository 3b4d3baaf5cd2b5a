namespace Orvane.Engine;

/// <summary>The folder of authored text files. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    const string FolderName = "content";

    public string Root => root;

    /// <summary>The nearest content folder beside or above the program, or among the resources of the Mac app it is in.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            foreach (var candidate in (string[])[Path.Combine(folder.FullName, FolderName), Path.Combine(folder.FullName, "Resources", FolderName)])
            {
                if (Directory.Exists(candidate)) return new ContentFolder(candidate);
            }
        }
        throw new ContentException($"There is no '{FolderName}' folder beside or above {AppContext.BaseDirectory}.");
    }

    /// <summary>The matching files in a folder and below it, in the same order on every system.</summary>
    public IEnumerable<string> List(string folder, string pattern)
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory)) return [];
        return Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public IEnumerable<ContentLine> Lines(string path) => ContentLine.Split(path, Read(path));

    public string Read(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, path));
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            throw new ContentException($"{FolderName}/{path}: {error.Message}", error);
        }
    }
}
