namespace Orvane.Engine.Rendering;

/// <summary>A named picture. It is drawn and packed when first looked at, so art that a scene never shows costs nothing.</summary>
public sealed class Sprite(string name, Func<SpriteImage> draw)
{
    /// <summary>Pixels to one world unit, which is one grid cell.</summary>
    public const int PixelsPerUnit = 16;

    readonly Lazy<SpriteImage> image = new(draw);

    public string Name { get; } = name;
    public SpriteImage Image => image.Value;
    public Int2 PixelSize => new(Image.Area.Width, Image.Area.Height);

    /// <summary>The size in world units.</summary>
    public Vector2 Size => (Vector2)PixelSize / PixelsPerUnit;

    public override string ToString() => Name;
}
