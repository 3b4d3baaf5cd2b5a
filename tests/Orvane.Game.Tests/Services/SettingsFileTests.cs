/*
 * Checks how the settings file is loaded from a file system held in memory: a missing file is
 * written with its defaults, an edited one is read leniently, and a broken one is refused with a
 * message that names the place and leaves the file as it was. xUnit builds a new instance for each
 * case, so every case starts with its own file store. FullDisk wraps that same store and makes a
 * write fail halfway, so that the test can look for leftovers in it.
 */
using System.Text;
using Orvane.Desktop;

namespace Orvane.Game.Tests;

public sealed class SettingsFileTests
{
    readonly MemoryFileSystem files = new();

    [Fact]
    public void AMissingFileIsWrittenAndAnEditedOneIsRead()
    {
        Assert.Equal(500, SettingsFile.Load(files).ComplianceCode);
        Assert.Equal([SettingsFile.Name], files.Paths);

        // A byte order mark, a comment and a trailing comma must all be accepted, since editing by
        // hand can bring them in.
        files.Write(SettingsFile.Name, "\uFEFF{ /* a child */ \"complianceCode\": 1100, }"u8.ToArray());
        Assert.Equal(1100, SettingsFile.Load(files).ComplianceCode);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("{\n\"complianceCode\": \"many\" }", "line 2")]
    [InlineData("{ \"colour\": 1 }", "colour")]
    [InlineData("{ \"storeClientId\": null }", "storeClientId")]
    [InlineData("{ \"storeClientToken\": topsecret }", "storeClientToken")]
    public void ABrokenFileIsNamedWithoutBeingQuotedOrReplaced(string text, string place)
    {
        files.Write(SettingsFile.Name, Encoding.UTF8.GetBytes(text));

        var message = Assert.Throws<StartupException>(() => SettingsFile.Load(files)).Message;

        Assert.StartsWith(SettingsFile.Name, message);
        Assert.Contains(place, message);
        // Only the last case can trip this: its message must give the key, storeClientToken, but
        // not the unquoted value topsecret.
        Assert.DoesNotContain("secret", message);
        Assert.Equal(text, Encoding.UTF8.GetString(files.Read(SettingsFile.Name)));
    }

    [Fact]
    public void AFullDiskLeavesNoDraftBehind()
    {
        Assert.ThrowsAny<IOException>(() => SettingsFile.Load(new FullDisk(files)));
        Assert.Empty(files.Paths);
    }

    /// <summary>Takes a write as far as creating the file, as a disk with no room left does, then fails it.</summary>
    sealed class FullDisk(MemoryFileSystem files) : IFileSystem
    {
        public bool HasFile(string path) => files.HasFile(path);

        public bool HasFolder(string path) => files.HasFolder(path);

        public IReadOnlyList<string> Entries(string folder) => files.Entries(folder);

        public byte[] Read(string path) => files.Read(path);

        public void Write(string path, ReadOnlyMemory<byte> bytes)
        {
            // Leaves an empty file in the shared store before failing, so the test passes only if
            // Load removes what it had begun.
            files.Write(path, ReadOnlyMemory<byte>.Empty);
            throw new IOException("No space left on device");
        }

        public void Move(string from, string to) => files.Move(from, to);

        public void Replace(string from, string to, string backup) => files.Replace(from, to, backup);

        public void Delete(string path) => files.Delete(path);

        public void DeleteFolder(string path) => files.DeleteFolder(path);
    }
}
