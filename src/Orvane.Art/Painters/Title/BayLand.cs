/*
 * Paints the still part of the title picture on one canvas, from the far mountains to the near
 * fences. Paint lays two ranges and four slopes, each slope covering the lower rows of the one
 * behind, and then adds the lane, buildings, trees and fences. Slope walks the pixels under a
 * skyline, while Headland, Patchwork, Meadow and Wheat choose their tones. The order of calls in
 * Paint decides what hides what, and all drawing goes to the shared land canvas, which Paint
 * returns.
 */
namespace Orvane.Art;

/// <summary>Everything in the title picture that stands still: far mountains, the headlands, the fields and what is built on them.</summary>
sealed class BayLand(Palette palette)
{
    static readonly (int X, int Y, int Size)[] Trees =
    [
        (452, 222, 5), (463, 226, 6), (492, 216, 5), (560, 222, 6), (574, 226, 7), (640, 212, 5), (655, 218, 6), (40, 212, 5), (56, 216, 6),
        (118, 226, 5), (132, 232, 6), (20, 250, 8), (190, 262, 7), (520, 254, 8), (690, 254, 9), (446, 262, 8), (463, 268, 9),
        (248, 286, 10), (276, 290, 12), (96, 290, 13), (122, 296, 10), (606, 296, 14), (632, 302, 10),
    ];

    readonly Ramp grass = palette["grass"], leaf = palette["leaf"], gold = palette["gold"], sand = palette["sand"], wood = palette["wood"];
    /// <summary>
    /// Starts at row 0 and covers the full size, so positions on it are picture positions.
    /// </summary>
    readonly Canvas land = Bay.Layer(0, Bay.Height);
    readonly BayBuildings buildings = new(palette);

    public Canvas Paint()
    {
        Mountains(palette["snow"][1].Mix(palette["violet"][4], 0.4f), height: 44, seed: 3);
        Mountains(palette["snow"][0].Mix(palette["water"][2], 0.3f), height: 26, seed: 8);
        Slope(Bay.Shore, Headland);
        Slope(x => 274 - Bay.Hill(x, 480, 110, 32) - Bay.Hill(x, 70, 120, 30), Patchwork);
        Slope(x => 292 - Bay.Hill(x, 290, 90, 17) - Bay.Hill(x, 620, 90, 16) - Bay.Hill(x, 80, 70, 14),
            (x, y, depth) => Meadow(x, y, depth, 0.4f));
        Slope(WheatEdge, Wheat);
        Lane();
        land.Place(buildings.Lighthouse(), 156, 226).Place(buildings.Windmill(), 414, 240);
        foreach (var (x, y, size) in Trees) land.Place(Tree(size), x, y);
        land.Place(buildings.Cottage(), 316, 296);
        // The gap between columns 340 and 392 lets the lane through.
        Fence(from: 150, to: 340);
        Fence(from: 392, to: 560);
        return land;
    }

    static float WheatEdge(int x) => 312 - Bay.Hill(x, 470, 100, 18) - Bay.Hill(x, 170, 80, 6);

    /// <summary>Fills each column from its top row down with the tone for that depth below the top.</summary>
    void Slope(Func<int, float> topAt, Func<int, int, int, Pixel> toneAt)
    {
        // Enough for each slope to run under the next. The wheat has nothing in front of it, but
        // it starts at about row 294 or lower, so 110 rows still reach the bottom.
        const int Deepest = 110;
        for (var x = 0; x < Bay.Width; x++)
        {
            var top = (int)topAt(x);
            for (var y = top; y < Math.Min(Bay.Height, top + Deepest); y++) land[x, y] = toneAt(x, y, y - top);
        }
    }

    void Mountains(Pixel tone, int height, int seed)
    {
        var lit = tone.Mix(palette["paper"][3], 0.25f);
        for (var x = 0; x < Bay.Width; x++)
        {
            // Within 24 columns of the sun the ridge has no height, so this loop does not run
            // there.
            for (var y = Bay.Horizon - (int)Ridge(x); y < Bay.Horizon; y++)
            {
                // The noise shifts the column by up to three, which roughens the border between
                // lit and unlit slopes. Ground that climbs to the right faces left and is lit.
                var along = x + (int)(6 * Noise.Smooth(x / 9f, y / 4f)) - 3;
                land[x, y] = Ridge(along + 3) > Ridge(along - 3) ? lit : tone;
            }
        }

        // The range sinks into the sea on both sides of the sun.
        float Ridge(int x) => height * Math.Clamp((Math.Abs(x - Bay.SunX) - 24) / 70f, 0, 1)
            * (0.3f + 0.7f * Noise.Smooth(x / 34f, 0, seed) + 0.16f * Noise.Smooth(x / 8f, 0, seed));
    }

    Pixel Headland(int x, int y, int depth)
    {
        // y - depth is the slope's top row, so low shores get sand and high ones none: a top at
        // 262 gives 7 rows, one at 196 gives -9. The negative result is cut to 0 below, or the
        // meadow would start too deep.
        var beach = (y - depth - 232) / 4;
        if (depth < beach) return sand[depth == 0 ? 2 : Noise.At(x, y) < 0.08f ? 4 : 3];
        return Meadow(x, y, depth - Math.Max(0, beach), 0.55f);
    }

    Pixel Meadow(int x, int y, int depth, float sunniness)
    {
        if (depth < 2) return grass[4];
        // The limit drops with depth. At a sunniness of 0.4 it starts at 0.7 and reaches zero by
        // depth 35, beneath which no patch is sunny.
        var isSunny = Noise.Smooth(x / 26f, y / 6f) + 0.12f * Noise.At(x, y) < sunniness + 0.3f - depth / 50f;
        if (y > 280 && Noise.At(x, y, 5) < 0.012f) return Noise.At(x, y, 6) < 0.5f ? palette["paper"][4] : palette["pink"][3];
        return grass[(isSunny ? 3 : 2) - (Noise.At(x / 2, y, 4) < 0.035f ? 1 : 0)];
    }

    Pixel Patchwork(int x, int y, int depth)
    {
        const int FieldWidth = 58, FieldDepth = 15;
        // Slants the field borders outwards from the middle as they near the viewer. At depth 26
        // the shift is 52 at x = 100 and -52 at x = 620.
        var across = x + depth * (Bay.Width / 2 - x) / 130 + FieldWidth;
        if (Math.Abs(x - 300) < 62 - depth) return Meadow(x, y, depth, 0.5f);
        if (depth % FieldDepth < 2 || across % FieldWidth < 2) return leaf[Noise.At(x, y) < 0.4f ? 2 : 3];
        var isFurrow = depth % 3 == 0 && Noise.At(x / 2, y) < 0.8f;
        // One field across adds 1 and one field down adds 2, so fields that share a border never
        // share a crop.
        return ((across / FieldWidth + 2 * (depth / FieldDepth)) % 3) switch
        {
            0 => grass[isFurrow ? 3 : 4],
            1 => isFurrow ? gold[2] : gold[3],
            _ => isFurrow ? gold[3] : gold[3].Mix(gold[4], 0.6f),
        };
    }

    Pixel Wheat(int x, int y, int depth)
    {
        if (depth < 2) return gold[Noise.At(x, 0) < 0.5f ? 4 : 3];
        // Stalks lengthen towards the viewer, and the wind lays broad waves of light across them.
        var stalk = 2 + depth / 18;
        // Rows divided by the stalk length share one noise value, four rows at depth 36. The
        // offset by column staggers where stalks end.
        var grain = Noise.At(x, (y + Noise.Hash(x, 0) % stalk) / stalk);
        var wave = Noise.Smooth(x / 46f + y / 30f, y / 7f, 9);
        return gold[(int)Math.Clamp(2.55f + wave * 1.2f + (grain - 0.5f) * 1.25f - depth / 95f, 1, 4)];
    }

    void Lane()
    {
        // The row at which Paint places the cottage; the two must move together.
        const int Door = 296;
        for (var y = Door; y < Bay.Height; y++)
        {
            var along = y - Door;
            // Swings right quickly, then winds more widely as it nears the viewer: 320 at the
            // door, about 352 nine rows down.
            var middle = 320 + 52 * (1 - MathF.Exp(-along / 9f)) - 16 * MathF.Sin(along / 24f) * along / 50;
            var half = 6 + along * 0.2f + 1.5f * Noise.At(0, y / 2);
            land.Paint((int)(middle - half) - 2, y, (int)(2 * half) + 4, 1, (x, _) =>
                MathF.Abs(x - middle) > half - 1 ? (x < middle ? sand[1] : grass[2])
                : sand[Noise.At(x / 2, y) switch { < 0.06f => 1, < 0.16f => 3, _ => 2 }]);
        }
    }

    void Fence(int from, int to)
    {
        for (var x = from; x <= to; x++)
        {
            // Uses the same edge as the wheat slope, so the fence follows the field if that curve
            // changes.
            var foot = (int)WheatEdge(x) + 1;
            land.Dot(x, foot - 6, wood[3]).Dot(x, foot - 5, wood[1]).Dot(x, foot - 3, wood[2]);
            if (x % 10 == 0) land.Rect(x - 1, foot - 8, 1, 9, wood[3]).Rect(x, foot - 8, 1, 9, wood[1]);
        }
    }

    Canvas Tree(int size)
    {
        // Multiples of 5 above 5 get a pink crown, which among the listed sizes means 10 alone.
        var crown = size % 5 == 0 && size > 5 ? palette["pink"] : leaf;
        var tree = new Canvas(size * 3, size * 3);
        float middle = size * 1.5f, trunk = MathF.Max(2, size / 3f);
        return tree.Rect((int)(middle - trunk / 2), size * 2, (int)trunk, size, wood[1])
            .Clump(middle + size * 0.55f, size * 1.7f, size * 0.7f, crown, lift: -0.2f)
            .Clump(middle - size * 0.55f, size * 1.7f, size * 0.7f, crown, lift: 0.3f)
            .Clump(middle, size * 1.1f, size * 0.85f, crown, lift: 0.7f)
            .Outlined().Shadowed(size * 2);
    }
}
