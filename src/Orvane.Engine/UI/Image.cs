namespace Orvane.Engine.UI;

/// <summary>
/// A picture. One with a border is stretched as a nine-slice; any other keeps its shape and is centred.
/// With no sprite it shows nothing.
/// </summary>
public class Image(Widget parent, Sprite? sprite = null) : Widget(parent, sprite?.Name ?? nameof(Image)), ITinted
{
    // Uneven pixels look better than a picture that has lost more of its size than this.
    const float LeastShareForWholePixels = 0.74f;

    public Image(Widget parent, string sprite) : this(parent, Sprites.Get(sprite)) { }

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Colours this picture only, not its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Canvas units to a pixel of art: the thickness of a nine-slice's rim, and the size of a picture that is given none.</summary>
    public float PixelSize { get; set => Change(ref field, value); } = 4;

    /// <summary>Covers the whole rectangle, whatever the shape of the picture.</summary>
    public bool IsStretched { get; set; }

    /// <summary>The share that is shown, from the left. A nine-slice shrinks; any other picture is cut.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    bool IsSliced => Sprite is not null && Sprite.Image.Border != default;

    Vector2 NaturalSize => Sprite is null ? Vector2.Zero : (Vector2)Sprite.PixelSize * PixelSize;

    protected override float ContentWidth() => MathF.Max(base.ContentWidth(), NaturalSize.X);

    protected override float ContentHeight(float width) => MathF.Max(base.ContentHeight(width), NaturalSize.Y);

    protected override void Paint(in Painting painting) => Paint(painting, Sprite);

    protected void Paint(in Painting painting, Sprite? sprite)
    {
        if (sprite is null || FillAmount <= 0) return;
        var (image, tint) = (sprite.Image, painting.Faded(Tint));
        if (IsSliced)
        {
            painting.Quads.AddSliced(image, Filled(LocalArea), painting.WholePixels(PixelSize), painting.ToScreen, tint);
            return;
        }
        var area = IsStretched ? LocalArea : Fitted(sprite.PixelSize, painting.Canvas.PixelsPerUnit);
        painting.Quads.Add(image.Bitmap, Filled(image.Area), Filled(area), painting.ToScreen, tint);
    }

    /// <summary>Screen pixels to a pixel of art: a whole number unless that wastes too much of the room.</summary>
    internal static float Crisp(float zoom)
    {
        const float RoundingSlack = 0.05f;
        var whole = MathF.Floor(zoom + RoundingSlack);
        return whole >= zoom * LeastShareForWholePixels ? whole : zoom;
    }

    Rect Filled(Rect area) => area with { Width = area.Width * FillAmount };

    Rect Fitted(Vector2 pixels, float pixelsPerUnit)
    {
        var room = LocalArea.Size / pixels;
        // Nudged off the half pixel, where the two edges of an odd size could round apart.
        var nudge = new Vector2(0.01f);
        return Rect.Around(nudge, pixels * Crisp(MathF.Min(room.X, room.Y) * pixelsPerUnit) / pixelsPerUnit);
    }
}
