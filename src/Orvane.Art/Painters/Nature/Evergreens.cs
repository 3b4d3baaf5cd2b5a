/*
 * Draws a pine or a palm on a new canvas whose pivot is at the foot of the trunk. Pine lays its
 * tiers from the lowest up, asking IsInTier for the outline and TierColour for the light. Palm
 * builds its trunk row by row, adds the fronds through Frond, and sets two clumps over the place
 * where they meet.
 */
namespace Orvane.Art;

static class Evergreens
{
    const int TierStep = 8, TierHeight = 16, BareTrunk = 7;

    /// <summary>
    /// Painted in this order, each over those before it, so Lift grows down the list and the
    /// frontmost fronds are the lightest.
    /// </summary>
    static readonly (float X, float Y, float Lift)[] Fronds =
        [(15, -3, -1), (-15, -2, -0.6f), (21, -12, -0.2f), (-22, -11, 0.2f), (13, -22, 0.3f), (-13, -23, 0.7f)];

    /// <param name="snow">Null for a tree without any.</param>
    public static Canvas Pine(Palette palette, int tiers, Ramp? snow)
    {
        // Halving before doubling keeps the width even, so the trunk has a true middle: 5 tiers
        // give 14 + 12 * 2 = 38 across and 4 * 8 + 16 + 7 = 55 down.
        int width = 14 + tiers * 5 / 2 * 2, height = (tiers - 1) * TierStep + TierHeight + BareTrunk;
        var canvas = new Canvas(width, height).PivotAt(width / 2, height - 1)
            .Limb(new Vector2(width / 2, height - 12), new Vector2(width / 2, height - 1), 4, 6, palette["wood"], 1);
        var shade = (snow ?? palette["needle"])[0];
        for (var tier = tiers - 1; tier >= 0; tier--)
        {
            var (top, reach) = (tier * TierStep, float.Lerp(6, width / 2f - 1, tier / (tiers - 1f)));
            // The tier's own outline, two pixels lower, shades only what is already painted, so
            // this has to come before the tier itself.
            canvas.Paint(0, top + TierStep, width, TierHeight - TierStep + 2, (x, y) =>
                canvas.IsPainted(x, y) && IsInTier(x - width / 2, y - top - 2, reach, tier) ? shade : default);
            canvas.Paint(0, top, width, TierHeight, (x, y) => TierColour(x - width / 2, y - top, reach, tier, palette["needle"], snow));
        }
        return canvas;
    }

    public static Canvas Palm(Palette palette)
    {
        var canvas = new Canvas(50, 56).PivotAt(20, 55);
        Vector2 head = new(26, 17);
        for (var y = 55; y > head.Y; y--)
        {
            var rise = (55 - y) / (55 - head.Y);
            var (middle, tone) = (new Vector2(20 + 6 * rise * rise, y), y % 4 == 0 ? 2 : 3);
            canvas.Limb(middle, middle, 6.5f - rise * 2.5f, 6.5f - rise * 2.5f, palette["wood"], tone);
        }
        foreach (var (x, y, lift) in Fronds)
        {
            Frond(canvas, head, new Vector2(x, y), palette["lime"], lift);
        }
        return canvas.Clump(23.5f, 20, 2.6f, palette["wood"], -0.6f, ragged: 0).Clump(28.5f, 20.5f, 2.6f, palette["wood"], -0.9f, ragged: 0);
    }

    static bool IsInTier(int x, int y, float reach, int tier)
    {
        var fromMiddle = MathF.Abs(x + 0.5f);
        // The hem is a zigzag that repeats every five pixels, shifts with the tier and rises
        // towards its ends. Adding 64 keeps the remainder from going negative left of the middle.
        var hem = TierHeight - 1 - Math.Abs((x + 64 + tier * 2) % 5 - 2) - fromMiddle / reach * 2.5f;
        return y <= hem && fromMiddle <= 0.6f + reach * Math.Clamp(y / (TierHeight - 6f), 0, 1);
    }

    static Pixel TierColour(int x, int y, float reach, int tier, Ramp needles, Ramp? snow)
    {
        if (!IsInTier(x, y, reach, tier)) return default;
        var side = x / (1 + reach * y / TierHeight);
        // Testing three rows further down leaves a fringe of needles bare along the hem.
        if (snow is not null && IsInTier(x, y + 3, reach + 3, tier)) return snow[side < 0.1f ? 4 : side < 0.6f ? 3 : 2];
        var streak = Noise.At((int)(side * 5 + 9), y / 3, tier) < 0.3f ? -0.5f : 0;
        return needles.Between(MathF.Round((2.1f - side * 1.1f + streak + (IsInTier(x, y + 2, reach, tier) ? 0 : 0.6f)) * 2) / 2);
    }

    /// <summary>A rib thrown out from the head of the palm and pulled down by its weight, with leaflets hanging from it.</summary>
    static void Frond(Canvas canvas, Vector2 head, Vector2 sweep, Ramp leaves, float lift)
    {
        const int Steps = 40;
        const float Droop = 15;
        for (var step = 0; step <= Steps; step++)
        {
            var share = step / (float)Steps;
            var (x, y) = Int2.Floor(head + sweep * share * new Vector2(1, 1.3f - share * 0.3f) + new Vector2(0, Droop * share * share));
            // Every third column hangs two pixels shorter, which parts the leaflets: halfway out
            // they reach 5 or 3 pixels down.
            var hang = (int)(1 + 4.5f * MathF.Sin(share * MathF.PI)) - (x % 3 == 0 ? 2 : 0);
            canvas.Rect(x, y, 1, hang + 1, leaves.Between(1.7f + lift - (x % 3 == 1 ? 0.5f : 0))).Rect(x, y - 1, 1, 2, leaves.Between(3 + lift));
        }
    }
}
