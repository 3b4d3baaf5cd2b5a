namespace Orvane.Engine.Rendering;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    // Worked out again whenever the node or the looks change: the picture, where it lies about the pivot, what takes that into
    // the world (the flip and shift, then the node), and the pivot in the world with how far from it the picture may reach.
    SpriteImage? image;
    Rect area;
    Matrix3x2 toWorld;
    Vector2 centre;
    float reach;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool IsFlipped { get; set => Change(ref field, value); }

    /// <summary>Shifts the picture without changing where it sorts.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>When set, the sprite is stretched to this size about the node, as a nine-slice if it has a border.</summary>
    public Vector2? Size { get; set => Change(ref field, value); }

    /// <summary>Shows a sprite scaled so that its longer side is this long.</summary>
    public void ShowFitted(Sprite? picture, float side) =>
        (Sprite, Size) = (picture, picture is null ? null : picture.Size * (side / MathF.Max(picture.Size.X, picture.Size.Y)));

    protected internal override bool IsSeenIn(Rect view) => Sprite is not null && Tint.A > 0 && view.Grow(reach).Contains(centre);

    protected internal override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        var toScreen = toWorld * worldToScreen;
        if (Size is null) quads.Add(image!.Bitmap, image.Area, area, toScreen, Tint);
        else quads.AddSliced(image!, area, 1f / Sprite.PixelsPerUnit, toScreen, Tint);
    }

    protected internal override void CopyTo(Node node) => node.Add(new SpriteRenderer(Sprite)
    {
        Layer = Layer, Order = Order, Tint = Tint, IsFlipped = IsFlipped, Offset = Offset, Size = Size, IsEnabled = IsEnabled,
    });

    private protected override void OnRefresh()
    {
        if (Sprite is null) return;
        (image, area) = (Sprite.Image, LocalArea(Sprite.Image));
        ref readonly var nodeToWorld = ref Node.ToWorld;
        toWorld = IsFlipped || Offset != Vector2.Zero ? new Matrix3x2(IsFlipped ? -1 : 1, 0, 0, 1, Offset.X, Offset.Y) * nodeToWorld : nodeToWorld;
        var scale = MathF.Max(MathF.Abs(nodeToWorld.M11) + MathF.Abs(nodeToWorld.M21), MathF.Abs(nodeToWorld.M12) + MathF.Abs(nodeToWorld.M22));
        var corner = Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max)) + Vector2.Abs(Offset);
        (centre, reach) = (nodeToWorld.Translation, MathF.Max(corner.X, corner.Y) * scale);
    }

    void Change<T>(ref T part, T value)
    {
        if (Changes(ref part, value)) MarkStale();
    }

    Rect LocalArea(SpriteImage image)
    {
        const float PixelSize = 1f / Sprite.PixelsPerUnit;
        return Size is { } size
            ? Rect.Around(Vector2.Zero, size)
            : new Rect(-image.Pivot.X * PixelSize, -image.Pivot.Y * PixelSize, image.Area.Width * PixelSize, image.Area.Height * PixelSize);
    }
}
