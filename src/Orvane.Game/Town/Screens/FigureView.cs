namespace Orvane.Game.Town;

/// <summary>Shows a figure as it is dressed and posed right now, as large as fits, standing on the bottom edge.</summary>
public sealed class FigureView(Widget parent, CharacterSkinManager figure) : Widget(parent, nameof(FigureView))
{
    // In pixels of art, with room for a hat.
    const float FigureHeight = 26;
    const float ShadowDepth = 2;

    readonly SpriteRenderer[] layers = [.. figure.皮肤Animator.Concat(figure.服饰Animator).Select(layer => layer.Renderer!)];

    protected override void Paint(in Painting painting)
    {
        var pixel = painting.WholePixels(LocalArea.Height / FigureHeight);
        var feet = new Vector2(0, LocalArea.Y + ShadowDepth * pixel);
        for (var order = 0; order <= layers.Length; order++)
        {
            foreach (var layer in layers)
            {
                if (layer.Order == order && layer.Sprite is { } sprite) Paint(painting, layer, sprite.Image, feet, pixel);
            }
        }
    }

    static void Paint(in Painting painting, SpriteRenderer layer, SpriteImage image, Vector2 feet, float pixel)
    {
        var place = feet + layer.Offset * Sprite.PixelsPerUnit * pixel;
        var toScreen = new Matrix3x2(layer.IsFlipped ? -pixel : pixel, 0, 0, pixel, place.X, place.Y) * painting.ToScreen;
        var area = new Rect(-image.Pivot.X, -image.Pivot.Y, image.Area.Width, image.Area.Height);
        painting.Quads.Add(image.Bitmap, image.Area, area, toScreen, painting.Faded(layer.Tint));
    }
}
