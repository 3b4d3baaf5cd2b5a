namespace Orvane.Engine.Tests;

/// <summary>Lets a number of changes through and fails the rest, a write after half its bytes, as a power cut or a full disk would.</summary>
sealed class FailingFileSystem(IFileSystem files) : IFileSystem
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>When set, this many changes go through, then one fails, and the disk goes on as before: a passing fault.</summary>
    public int? ChangesBeforeFault { get; set; }

    public List<string> Written { get; } = [];

    /// <summary>When set, the disk is a slow one, and no change is made until this is done.</summary>
    public Task? Delay { get; set; }

    public bool IsSlow => Delay is not null;

    public bool HasFile(string path) => files.HasFile(path);

    public bool HasFolder(string path) => files.HasFolder(path);

    public IReadOnlyList<string> Entries(string folder) => files.Entries(folder);

    /// <summary>When set, asked before each read: the error that it is to fail with, if any.</summary>
    public Func<string, Exception?>? ReadFault { get; set; }

    public byte[] Read(string path) => ReadFault?.Invoke(path) is { } error ? throw error : files.Read(path);

    public void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        files.Write(path, bytes[..(bytes.Length / 2)]);
        Change(() => files.Write(path, bytes));
        Written.Add(path);
    }

    public void Move(string from, string to) => Change(() => files.Move(from, to));

    public void Replace(string from, string to, string backup) => Change(() => files.Replace(from, to, backup));

    public void Delete(string path) => Change(() => files.Delete(path));

    public void DeleteFolder(string path) => Change(() => files.DeleteFolder(path));

    void Change(Action change)
    {
        Delay?.Wait();
        if (ChangesLeft-- <= 0) throw new IOException("No space left on device");
        if (ChangesBeforeFault-- == 0) throw new IOException("Input/output error");
        change();
    }
}
