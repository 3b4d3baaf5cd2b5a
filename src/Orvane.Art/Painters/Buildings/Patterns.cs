/*
 * Gives walls and roofs their texture, one pixel at a time. The repeating patterns divide the
 * surface into cells: the remainder finds joints and highlights, while the quotient names the
 * cell, which Variety can turn into a change of tone for the whole cell. Stones, Bricks and Slates
 * share Blocks and differ in cell size. Coordinates should start at zero, since a negative
 * remainder would miss the joints.
 */
namespace Orvane.Art;

/// <summary>What walls and roofs are made of. Each gives the step on a ramp for a pixel.</summary>
static class Patterns
{
    public static float Plaster(int x, int y) => Noise.At(x / 3, y / 2) < 0.1f ? 2.5f : 3;

    /// <summary>
    /// The seam row is tested first, so the end joints do not cut through it. They come every 23
    /// columns and move 9 columns from one plank to the next.
    /// </summary>
    public static float Planks(int x, int y) => (y % 4) switch
    {
        3 => 1.5f,
        _ when (x + y / 4 * 9) % 23 == 0 => 2,
        0 => 3,
        _ => 2.5f,
    };

    public static float Boards(int x, int y) => x % 4 == 3 ? 1 : 2 + Variety(x / 4, (y + x / 4 * 5) / 13) / 2;

    public static float Logs(int x, int y) => (y % 5) switch
    {
        0 => 3,
        4 => 1,
        3 => 2,
        _ => Noise.At(x / 4, y) < 0.15f ? 2 : 2.5f,
    };

    public static float Stones(int x, int y) => Blocks(x, y, 8, 5);

    public static float Bricks(int x, int y) => Blocks(x, y, 6, 3);

    public static float Slates(int x, int y) => Blocks(x, y, 5, 4) - 0.5f;

    /// <summary>Shingles with rounded lower edges.</summary>
    public static float Scales(int x, int y)
    {
        // Every other course moves by 3, half the width of a scale.
        var shifted = x + y / 5 % 2 * 3;
        return (shifted % 6, y % 5) switch
        {
            (0, >= 2) or (1 or 5, 4) => 1,
            (_, 4) or (0, _) => 1.5f,
            (_, 3) => 2.5f + Variety(shifted / 6, y / 5) / 2,
            _ => 2 + Variety(shifted / 6, y / 5) / 2,
        };
    }

    /// <summary>Rows of curved clay tiles.</summary>
    public static float Tiles(int x, int y) => (x % 5) switch { 0 => 1, 1 => 3, 4 => 1.5f, _ => 2.5f } - (y % 7 == 6 ? 1 : 0);

    public static float Thatch(int x, int y)
    {
        // The offset, shared by two columns, makes the edges of the courses uneven.
        var row = y + Noise.Hash(x / 2, 0) % 3;
        return (row % 8 >= 6 ? 1 : 2.5f - row % 8 / 4 * 0.5f) + Variety(x, row / 4) / 2;
    }

    static float Blocks(int x, int y, int width, int height)
    {
        var shifted = x + y / height % 2 * (width / 2);
        if (y % height == height - 1 || shifted % width == 0) return 1.5f;
        return 2.5f + Variety(shifted / width, y / height) / 2 + (y % height == 0 ? 0.5f : 0);
    }

    /// <summary>
    /// Callers halve the result, so neighbouring cells differ in half steps.
    /// </summary>
    static float Variety(int x, int y) => Noise.At(x, y) switch { < 0.18f => -1, > 0.78f => 1, _ => 0 };
}
