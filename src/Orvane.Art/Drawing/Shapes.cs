/*
 * Draws shapes by giving Canvas.Paint a function that answers for each pixel of a block: the
 * colour, or a clear pixel that leaves the canvas alone. Paint cuts the block to the canvas and
 * blends what it is given. Round shapes go through Around, which finds the block that holds them,
 * and test the middle of each pixel. Line instead steps along its path and dots the pixels itself.
 */
namespace Orvane.Art;

/// <summary>Strokes on a canvas. Each returns the canvas, for chaining.</summary>
public static class Shapes
{
    public static Canvas Fill(this Canvas canvas, Pixel colour) => canvas.Paint((_, _) => colour);

    public static Canvas Rect(this Canvas canvas, int left, int top, int width, int height, Pixel colour) =>
        canvas.Paint(left, top, width, height, (_, _) => colour);

    /// <summary>The outermost pixels of a rectangle.</summary>
    public static Canvas Frame(this Canvas canvas, int left, int top, int width, int height, Pixel colour) =>
        canvas.Paint(left, top, width, height, (x, y) =>
            x == left || y == top || x == left + width - 1 || y == top + height - 1 ? colour : default);

    public static Canvas RoundRect(this Canvas canvas, int left, int top, int width, int height, float radius, Pixel colour)
    {
        // The core is the rectangle drawn in by the radius, and a pixel is painted if its middle
        // is within the radius of it. For 8 by 8 with radius 2, the corner pixel is 2.12 from the
        // core and stays clear, while its neighbour at 1.58 is painted.
        var core = new Rect(left, top, width, height).Grow(-radius);
        return canvas.Paint(left, top, width, height, (x, y) =>
            Vector2.Distance(core.Clamp(Middle(x, y)), Middle(x, y)) <= radius ? colour : default);
    }

    /// <summary>Both ends are painted.</summary>
    public static Canvas Line(this Canvas canvas, int fromX, int fromY, int toX, int toY, Pixel colour)
    {
        // One step for each pixel of the longer axis leaves no gaps: (0, 0) to (4, 2) dots (0, 0),
        // (1, 1), (2, 1), (3, 2) and (4, 2).
        var steps = Math.Max(Math.Abs(toX - fromX), Math.Abs(toY - fromY));
        for (var step = 0; step <= steps; step++)
        {
            // The divisor is at least 1, so a line from a pixel to itself paints that pixel and
            // does not divide zero by zero.
            var point = Int2.Floor(Vector2.Lerp(Middle(fromX, fromY), Middle(toX, toY), step / (float)Math.Max(1, steps)));
            canvas.Dot(point.X, point.Y, colour);
        }
        return canvas;
    }

    /// <summary>The centre is a point, not a pixel: (4, 4) with radius 4 fills a canvas of 8 by 8.</summary>
    public static Canvas Ellipse(this Canvas canvas, float centreX, float centreY, float radiusX, float radiusY, Pixel colour)
    {
        Vector2 centre = new(centreX, centreY), radii = new(radiusX, radiusY);
        // Dividing by the radii turns the ellipse into a circle of radius 1.
        return canvas.Around(centre, radii, (x, y) => ((Middle(x, y) - centre) / radii).LengthSquared() <= 1 ? colour : default);
    }

    public static Canvas Polygon(this Canvas canvas, Pixel colour, params (float X, float Y)[] corners) =>
        canvas.Paint((x, y) => Encloses(corners, Middle(x, y)) ? colour : default);

    /// <summary>A ragged ball lit from the upper left, round the ramp's middle tone. Crowns, bushes and clouds are piles of these.</summary>
    /// <param name="lift">Steps lighter, or darker when negative.</param>
    /// <param name="ragged">How far the rim wanders, in pixels.</param>
    public static Canvas Clump(this Canvas canvas, float centreX, float centreY, float radius, Ramp ramp, float lift = 0, float ragged = 0.7f)
    {
        var centre = new Vector2(centreX, centreY);
        var phase = Noise.At((int)centreX, (int)centreY) * MathF.Tau;
        // A whole number of bumps lets the rim meet itself where the angle jumps from half a turn
        // to minus half a turn.
        var bumps = MathF.Max(5, MathF.Round(radius));
        return canvas.Around(centre, new Vector2(radius + ragged), (x, y) =>
        {
            var offset = Middle(x, y) - centre;
            if (offset.Length() > radius + ragged * MathF.Sin(MathF.Atan2(offset.Y, offset.X) * bumps + phase)) return default;
            var dapple = (Noise.At(x / 2, y) - 0.5f) * ragged * 0.7f;
            // Y grows downwards, so up and left raise the step, with height counting double. With
            // five tones, radius 10 and no lift or dapple, the offset (-5, -5) gives 2 + 0.9, step
            // 3, and (5, 5) gives step 1. Ramp holds steps beyond its ends.
            return ramp[(int)MathF.Round(ramp.Count / 2 + lift + dapple - (offset.X * 0.6f + offset.Y * 1.2f) / radius)];
        });
    }

    static Canvas Around(this Canvas canvas, Vector2 centre, Vector2 reach, Func<int, int, Pixel> colourAt)
    {
        Int2 first = Int2.Floor(centre - reach), size = Int2.Floor(centre + reach) - first;
        // One more column and row take in the pixel that the far edge falls in. The block may be
        // too large, as the function leaves pixels outside the shape clear.
        return canvas.Paint(first.X, first.Y, size.X + 1, size.Y + 1, colourAt);
    }

    static Vector2 Middle(int x, int y) => new Int2(x, y).Centre();

    static bool Encloses((float X, float Y)[] corners, Vector2 point)
    {
        var isInside = false;
        // Starting from the last corner closes the outline. There must be at least one corner.
        var from = corners[^1];
        foreach (var to in corners)
        {
            // An odd number of edges to the right of the point means that it is inside. A level
            // edge never spans the point, so the division below cannot be by zero, and a corner
            // level with the point is not counted twice where the outline passes through.
            var spansPoint = from.Y > point.Y != to.Y > point.Y;
            if (spansPoint && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))) isInside = !isInside;
            from = to;
        }
        return isInside;
    }
}
