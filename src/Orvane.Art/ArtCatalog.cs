namespace Orvane.Art;

/// <summary>What the painters fill while the art is loaded. They hand in recipes; nothing is painted until it is looked at.</summary>
public sealed class ArtCatalog
{
    readonly Atlas atlas = new();
    readonly Dictionary<string, Func<Canvas>> recipes = [];

    internal ArtCatalog(ContentFolder content) => (Content, Palette) = (content, new Palette(content));

    public ContentFolder Content { get; }
    public Palette Palette { get; }

    internal Dictionary<(Type Kind, string Name), Lazy<object>> Assets { get; } = [];

    /// <summary>The names of the sprites added so far. The hand-drawn ones come before any painter's.</summary>
    public IEnumerable<string> SpriteNames => recipes.Keys;

    public bool HasSprite(string name) => recipes.ContainsKey(name);

    public Sprite AddSprite(string name, Func<Canvas> paint)
    {
        var sprite = Unlisted(name, paint);
        Add(name, () => sprite);
        recipes[name] = paint;
        return sprite;
    }

    /// <summary>Adds something made of sprites, such as a tile set. Each type has names of its own.</summary>
    public void Add<T>(string name, Func<T> make) where T : class
    {
        if (!Assets.TryAdd((typeof(T), name), new Lazy<object>(make)))
        {
            throw new ContentException($"content/art: more than one {typeof(T).Name} is named '{name}'.");
        }
    }

    /// <summary>
    /// A sprite that cannot be asked for by name: one of the many inside another asset. Safe to call after loading. Its picture
    /// is given back once it is packed, if it was lent.
    /// </summary>
    public Sprite Unlisted(string name, Func<Canvas> paint) => new(name, () =>
    {
        var picture = paint();
        var image = atlas.Pack(picture);
        picture.GiveBack();
        return image;
    });

    public Sprite Sprite(string name) => HasSprite(name) ? (Sprite)Assets[(typeof(Sprite), name)].Value : throw Missing(name);

    /// <summary>A fresh painting of a sprite, to build another from.</summary>
    public Canvas Paint(string name) => recipes.TryGetValue(name, out var paint) ? paint() : throw Missing(name);

    static ContentException Missing(string name) => new($"content/art: there is no Sprite named '{name}'.");
}
