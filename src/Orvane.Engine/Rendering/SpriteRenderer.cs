namespace Orvane.Engine.Rendering;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool IsFlipped { get; set; }

    /// <summary>Shifts the picture without changing where it sorts.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When set, the sprite is stretched to this size about the node, as a nine-slice if it has a border.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows a sprite scaled so that its longer side is this long.</summary>
    public void ShowFitted(Sprite? picture, float side) =>
        (Sprite, Size) = (picture, picture is null ? null : picture.Size * (side / MathF.Max(picture.Size.X, picture.Size.Y)));

    protected internal override bool IsSeenIn(Rect view)
    {
        if (Sprite is null || Tint.A <= 0) return false;
        ref readonly var toWorld = ref Node.ToWorld;
        var scale = MathF.Max(MathF.Abs(toWorld.M11) + MathF.Abs(toWorld.M21), MathF.Abs(toWorld.M12) + MathF.Abs(toWorld.M22));
        var area = LocalArea(Sprite.Image);
        var reach = Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max)) + Vector2.Abs(Offset);
        return view.Grow(MathF.Max(reach.X, reach.Y) * scale).Contains(toWorld.Translation);
    }

    protected internal override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        var image = Sprite!.Image;
        var toScreen = new Matrix3x2(IsFlipped ? -1 : 1, 0, 0, 1, Offset.X, Offset.Y) * Node.ToWorld * worldToScreen;
        if (Size is null) quads.Add(image.Bitmap, image.Area, LocalArea(image), toScreen, Tint);
        else quads.AddSliced(image, LocalArea(image), 1f / Sprite.PixelsPerUnit, toScreen, Tint);
    }

    protected internal override void CopyTo(Node node) => node.Add(new SpriteRenderer(Sprite)
    {
        Layer = Layer, Order = Order, Tint = Tint, IsFlipped = IsFlipped, Offset = Offset, Size = Size, IsEnabled = IsEnabled,
    });

    Rect LocalArea(SpriteImage image)
    {
        const float PixelSize = 1f / Sprite.PixelsPerUnit;
        return Size is { } size
            ? Rect.Around(Vector2.Zero, size)
            : new Rect(-image.Pivot.X * PixelSize, -image.Pivot.Y * PixelSize, image.Area.Width * PixelSize, image.Area.Height * PixelSize);
    }
}
