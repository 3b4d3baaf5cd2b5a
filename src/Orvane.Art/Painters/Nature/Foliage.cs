/*
 * Paints leaves, flowers, snow and stems straight onto the canvas it is given and returns that
 * same canvas, so calls can be chained or their result ignored. Leaves builds a ball out of many
 * calls to Tuft, and Limb builds a stem out of one-pixel rows. Spangled and Snowed read what is
 * already painted, so they must come after the shapes they decorate.
 */
namespace Orvane.Art;

/// <summary>The strokes that trees and bushes are made of.</summary>
static class Foliage
{
    const float TuftSpacing = 4.2f, TuftRadius = 2.9f;

    /// <summary>A ball of small overlapping tufts of leaves, lit from the upper left.</summary>
    public static Canvas Leaves(this Canvas canvas, Lobe lobe, Ramp ramp)
    {
        canvas.Ellipse(lobe.X, lobe.Y + 1, lobe.Radius, lobe.Radius * 0.92f, ramp.Between(0.2f + lobe.Lift));
        // One step more than fits, since the test on the offset drops the surplus: a radius of 5
        // gives 2, so 25 places are tried.
        var reach = (int)(lobe.Radius / TuftSpacing) + 1;
        // From the bottom up, so each tuft hangs over the one below.
        for (var row = reach; row >= -reach; row--)
        {
            for (var column = reach; column >= -reach; column--)
            {
                // Lobes in different places get different jitter: (6, 10) gives 196 and (13, 10)
                // gives 413.
                var seed = (int)(lobe.X * 31 + lobe.Y);
                var jitter = new Vector2(Noise.At(column, row, seed), Noise.At(column, row, seed + 1)) - new Vector2(0.5f);
                var offset = new Vector2(column + (row & 1) * 0.5f - 0.25f, row * 0.8f) * TuftSpacing + jitter * 1.6f;
                if (offset.Length() > lobe.Radius - 1) continue;
                // Up and left are negative, so they add light. An offset of (-2, -2) in a lobe of
                // radius 5, without lift or jitter, gives 2.35 + 0.76 = 3.11, which rounds to 3.
                var tone = 2.35f + lobe.Lift - (offset.X * 0.65f + offset.Y * 1.25f) / lobe.Radius + jitter.X * 0.8f;
                canvas.Tuft(new Vector2(lobe.X, lobe.Y) + offset, ramp, MathF.Round(tone * 2) / 2);
            }
        }
        return canvas;
    }

    /// <summary>Dots the painted part of a picture with small flowers or berries.</summary>
    public static Canvas Spangled(this Canvas canvas, Pixel petal, Pixel heart, float chance)
    {
        const int Spacing = 5;
        for (var row = 0; row < canvas.Height / Spacing; row++)
        {
            for (var column = 0; column < canvas.Width / Spacing; column++)
            {
                int x = column * Spacing + Noise.Hash(column, row, 1) % 3 + (row & 1) * 2, y = row * Spacing + Noise.Hash(column, row, 2) % 3;
                // The margin keeps the whole cross on the leaves and off the rim, with most room
                // below.
                var isWellInside = canvas.IsPainted(x - 2, y) && canvas.IsPainted(x + 2, y)
                    && canvas.IsPainted(x, y - 1) && canvas.IsPainted(x, y + 3);
                if (!isWellInside || Noise.At(column, row, 3) >= chance) continue;
                canvas.Line(x - 1, y, x + 1, y, petal).Line(x, y - 1, x, y + 1, petal).Dot(x, y, heart);
            }
        }
        return canvas;
    }

    /// <summary>Lays snow on every surface that is open to the sky, about this many pixels deep.</summary>
    public static Canvas Snowed(this Canvas canvas, Ramp snow, int depth)
    {
        for (var x = 0; x < canvas.Width; x++)
        {
            // The extra depth varies smoothly from column to column: depth 4 with noise 0.7 gives
            // 4 + 2 = 6.
            var cover = depth + (int)(Noise.Smooth(x / 2.5f, 0) * MathF.Min(depth, 3));
            for (int y = 0, below = 0; y < canvas.Height; y++)
            {
                // The count starts again after each gap, so a branch below an opening gets snow of
                // its own.
                below = canvas.IsPainted(x, y) ? below + 1 : 0;
                if (below > 0 && below <= cover) canvas[x, y] = snow[below == cover && cover > 1 ? 2 : x > canvas.Width * 0.6f ? 3 : 4];
            }
        }
        return canvas;
    }

    /// <summary>A tapering stem, lit on its left.</summary>
    public static Canvas Limb(this Canvas canvas, Vector2 from, Vector2 to, float fromWidth, float toWidth, Ramp bark, int tone)
    {
        // Two samples to a pixel leave no row out. Equal ends still give one step, which keeps the
        // divisions below from dividing by zero.
        var steps = (int)(Vector2.Distance(from, to) * 2) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var (point, width) = (Vector2.Lerp(from, to, step / (float)steps), float.Lerp(fromWidth, toWidth, step / (float)steps));
            int left = (int)MathF.Round(point.X - width / 2), pixels = Math.Max(1, (int)MathF.Round(point.X + width / 2) - left);
            canvas.Paint(left, (int)point.Y, pixels, 1, (x, y) =>
            {
                // Four pixels have their centres at 0.125, 0.375, 0.625 and 0.875, so the first is
                // lit, the last is shaded and the two between keep the plain tone.
                var across = (x - left + 0.5f) / pixels;
                var groove = pixels > 3 && Noise.At(x, (y + x * 2) / 4, 9) < 0.22f ? 0.7f : 0;
                return bark.Between(tone - groove + (across < 0.35f ? 0.7f : across > 0.7f ? -0.8f : 0));
            });
        }
        return canvas;
    }

    static void Tuft(this Canvas canvas, Vector2 centre, Ramp ramp, float tone)
    {
        // The shade goes first, lower and to the right, so that the tuft covers all but a rim of
        // it.
        canvas.Ellipse(centre.X + 0.3f, centre.Y + 1.1f, TuftRadius, TuftRadius - 0.5f, ramp.Between(tone - 1));
        canvas.Ellipse(centre.X, centre.Y, TuftRadius, TuftRadius - 0.7f, ramp.Between(tone));
        if (tone >= 2.5f) canvas.Rect((int)centre.X - 1, (int)centre.Y - 1, 2, 1, ramp.Between(tone + 1));
    }
}
