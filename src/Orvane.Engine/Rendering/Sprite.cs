namespace Orvane.Engine.Rendering;

/// <summary>
/// A named picture. It is drawn and packed when first looked at, so art that a scene never shows costs nothing. It is drawn once
/// whichever threads ask: one that asks while another draws it waits for that picture.
/// </summary>
public sealed class Sprite(string name, Func<SpriteImage> draw)
{
    /// <summary>Pixels to one world unit, which is one grid cell.</summary>
    public const int PixelsPerUnit = 16;

    readonly Lazy<SpriteImage> image = new(draw);

    public string Name { get; } = name;
    public SpriteImage Image => image.Value;
    public bool IsDrawn => image.IsValueCreated;
    public Int2 PixelSize => new(Image.Area.Width, Image.Area.Height);

    /// <summary>The size in world units.</summary>
    public Vector2 Size => (Vector2)PixelSize / PixelsPerUnit;

    /// <summary>
    /// Draws the sprites on other threads, for a scene to begin behind its curtain on what it is sure to show at once: each drawn
    /// as the world asks for it would cost the frame where it first shows, a walk drawn a layer and a pose at a time.
    /// </summary>
    public static Task DrawAhead(IEnumerable<Sprite> sprites)
    {
        Sprite[] waiting = [.. sprites.Where(sprite => !sprite.IsDrawn).Distinct()];
        return waiting.Length == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(waiting, sprite => _ = sprite.Image));
    }

    public override string ToString() => Name;
}
