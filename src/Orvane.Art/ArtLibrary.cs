using System.Diagnostics.CodeAnalysis;

namespace Orvane.Art;

/// <summary>All the game's art. It never changes once loaded, and any number of games and threads may share it.</summary>
public sealed class ArtLibrary : IArtLibrary
{
    readonly ArtCatalog catalog;

    ArtLibrary(ArtCatalog catalog) => this.catalog = catalog;

    public Palette Palette => catalog.Palette;

    /// <summary>Reads and checks the art files; the painting is left until each picture is first shown.</summary>
    public static ArtLibrary Load(ContentFolder content)
    {
        var catalog = new ArtCatalog(content);
        foreach (var path in content.List("art", "*.sprites")) new SpriteFile(catalog).Read(content.Lines(path));
        foreach (var register in Painters.All) register(catalog);
        return new ArtLibrary(catalog);
    }

    public IEnumerable<string> Names<T>() => catalog.Assets.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);

    public bool TryGet<T>(string name, [NotNullWhen(true)] out T? asset) where T : class
    {
        asset = (T?)catalog.Assets.GetValueOrDefault((typeof(T), name))?.Value;
        return asset is not null;
    }

    public Sprite Sprite(string name) => catalog.Sprite(name);
}
