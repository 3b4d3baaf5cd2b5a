using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>Quads in drawing order. Clipping happens as they are added, so the window only ever draws whole quads.</summary>
public sealed class QuadList
{
    readonly List<Quad> quads = [];

    /// <summary>The part of the screen that quads added from now on may cover.</summary>
    public Rect Clip { get; set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Reset(Rect screen)
    {
        quads.Clear();
        Clip = screen;
    }

    public void Add(in Quad quad)
    {
        if (quad.Tint.A <= 0) return;
        var bounds = quad.Bounds;
        if (!bounds.Overlaps(Clip)) return;
        var isInside = Clip.Clamp(bounds.Min) == bounds.Min && Clip.Clamp(bounds.Max) == bounds.Max;
        if (isInside || !quad.IsUpright) quads.Add(quad);
        else quads.Add(Cut(quad));
    }

    /// <summary>Adds a block of a bitmap that covers <paramref name="local"/> (y up) in the space that <paramref name="toScreen"/> maps.</summary>
    public void Add(Bitmap? bitmap, Rect source, Rect local, in Matrix3x2 toScreen, Color tint)
    {
        // Corners land on whole pixels, so neighbours meet without a seam at any zoom.
        Add(new Quad(bitmap, source,
            Vector2.Round(Vector2.Transform(new Vector2(local.X, local.Max.Y), toScreen)),
            Vector2.Round(Vector2.Transform(local.Max, toScreen)),
            Vector2.Round(Vector2.Transform(new Vector2(local.Max.X, local.Y), toScreen)),
            Vector2.Round(Vector2.Transform(local.Min, toScreen)),
            tint));
    }

    /// <summary>Adds a picture stretched over <paramref name="local"/> with its border kept at <paramref name="pixelSize"/> units a pixel.</summary>
    public void AddSliced(SpriteImage image, Rect local, float pixelSize, in Matrix3x2 toScreen, Color tint)
    {
        var (area, border) = (image.Area, image.Border);
        var across = MathF.Min(pixelSize, local.Width / MathF.Max(1, border.Left + border.Right));
        var down = MathF.Min(pixelSize, local.Height / MathF.Max(1, border.Top + border.Bottom));
        ReadOnlySpan<float> us = [area.X, area.X + border.Left, area.X + area.Width - border.Right, area.X + area.Width];
        ReadOnlySpan<float> vs = [area.Y, area.Y + border.Top, area.Y + area.Height - border.Bottom, area.Y + area.Height];
        ReadOnlySpan<float> xs = [local.X, local.X + border.Left * across, local.Max.X - border.Right * across, local.Max.X];
        ReadOnlySpan<float> ys = [local.Max.Y, local.Max.Y - border.Top * down, local.Y + border.Bottom * down, local.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && image.HasClearMiddle) continue;
                var source = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                var slice = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                if (!source.IsEmpty && !slice.IsEmpty) Add(image.Bitmap, source, slice, toScreen, tint);
            }
        }
    }

    Quad Cut(in Quad quad)
    {
        Vector2 first = Clip.Clamp(quad.TopLeft), last = Clip.Clamp(quad.BottomRight);
        var sourcePerPixel = quad.Source.Size / (quad.BottomRight - quad.TopLeft);
        var source = Rect.Between(
            quad.Source.Min + (first - quad.TopLeft) * sourcePerPixel,
            quad.Source.Min + (last - quad.TopLeft) * sourcePerPixel);
        return new Quad(quad.Bitmap, source, first, new Vector2(last.X, first.Y), last, new Vector2(first.X, last.Y), quad.Tint);
    }
}
