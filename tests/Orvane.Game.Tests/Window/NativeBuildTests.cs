using System.Reflection;
using System.Xml.Linq;
using Orvane.Desktop;

namespace Orvane.Game.Tests;

public sealed class NativeBuildTests
{
    [Fact]
    public void The_native_build_keeps_whole_every_assembly_of_the_game_that_it_looks_into()
    {
        // Compiled to native code, the game finds by reflection which callbacks each behaviour overrides, and binds content to its
        // types: whatever the build trims, a class that it cut down would never be called, as the advert film was not.
        var project = XDocument.Load(Path.Combine(ContentFolder.Locate().Root, "..", "src", "Orvane.Desktop", "Orvane.Desktop.csproj"));
        var kept = project.Descendants("TrimmerRootAssembly").SelectMany(item => item.Attribute("Include")!.Value.Split(';')).ToHashSet();
        var program = typeof(AdvertCard).Assembly;
        var own = program.GetReferencedAssemblies().Select(name => name.Name!).Where(name => name.StartsWith("Orvane.", StringComparison.Ordinal));

        Assert.Equal([.. own.Append(program.GetName().Name!).Order()], kept.Order());
    }
}
