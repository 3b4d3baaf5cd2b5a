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

        files.Write(SettingsFile.Name, [.. "\uFEFF{ /* a child */ \"complianceCode\": 1100, }"u8]);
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
        Assert.DoesNotContain("secret", message);
        Assert.Equal(text, Encoding.UTF8.GetString(files.Read(SettingsFile.Name)));
    }
}
